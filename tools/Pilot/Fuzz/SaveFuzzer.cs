using System.Security.Cryptography;
using SQLite;

namespace Roadhold.Pilot;

/// <summary>What a changed save got from the game.</summary>
public enum FuzzOutcome
{
    /// <summary>The game brought the cell back to a sound value, or set its row aside.</summary>
    Repaired,

    /// <summary>The game named the save as damaged and left its file as it was.</summary>
    Refused,

    /// <summary>The cell still holds the hostile value after play, and nothing else went wrong.</summary>
    Kept,

    /// <summary>SQLite itself turns the value away, so no save can hold it.</summary>
    Unstorable,

    Failed,
}

public sealed record FuzzResult(FuzzCase Case, FuzzOutcome Outcome, string Detail = "");

/// <summary>
/// Plays one changed copy of a save at a time, in this process: from the splash to the home screen, through every screen that
/// reads a stored value, takes a claim, fights for a few seconds, closes the game and starts it again. It fails a case on any
/// exception or error that the game logs, on a broken rule of <see cref="Invariants"/>, on a stored number outside the range of a
/// sound save, on a refused save whose file changed, on a balance that fell with nothing bought or rose with nothing granted,
/// and on a column or key that <see cref="SoundSave"/> does not describe.
/// </summary>
public sealed class SaveFuzzer
{
    /// <summary>What the claim grants: a little of each balance that a reward can add to, with the balance that it raises.</summary>
    private static readonly (string Reward, string Balance, double Count)[] Claimed =
    [
        ("Gem:100", "gems", 100), ("Coins:100", "coins", 100), ("Scrap:100", "scrap", 100),
        ("ResearchPoint:100", "research points", 100), ("Punch:100", "boss points", 100), ("Treasure:100:1", "keys of crate 1", 100),
        ("HeroCard:100:1", "cards of hero 1", 100), ("SkillItem:1:6", "battle item 6", 1),
    ];

    private const float FightSeconds = 3;

    /// <summary>
    /// How the game names a record of rewards owed that it cannot read, and keeps aside: for a case that changed the record, that
    /// is its refusal of damaged data, as a save named damaged is one.
    /// </summary>
    private const string OwedSetAside = "The rewards owed cannot be read";

    private readonly string template;
    private readonly int seed;
    private readonly DateTime now;
    private readonly HashSet<string> richKeys;

    private List<Balance> rich = [];

    public SaveFuzzer(string template, int seed, DateTime now)
    {
        (this.template, this.seed, this.now) = (template, seed, now);
        using var db = new SQLiteConnection(Path.Combine(template, PlayerManager.DB_NAME), SQLiteOpenFlags.ReadOnly);
        richKeys = [.. db.QueryScalars<string>("SELECT pKey FROM GamePropertyDB")];
    }

    /// <summary>
    /// The rich save: far into both modes, every screen that stores something played once (<see cref="FuzzRoutes.PlayRich"/>) and
    /// the tour of the cases played once too, so that it holds every key that play writes; on the campaign's home screen, with two
    /// heroes given pets and one row in every table that it leaves empty.
    /// </summary>
    public static void MakeRichSave(string folder, HarnessOptions options)
    {
        using (var game = new GameHarness(options with { DataFolder = folder }))
        {
            FuzzRoutes.PlayRich(game);
            game.Play("scene HomeSceneCampaign\nuntil-no LoadingCover", "the campaign's home");
            if (FuzzRoutes.Tour(game) is { Count: > 0 } missed)
                throw new PilotException($"The rich save's tour does not reach {string.Join("; ", missed.Values)}.");
            Prefs.SetString(GameConstant.LAST_MODE_KEY, nameof(GameMode.Campaign));
            game.RunFrames();
        }

        using var db = new SQLiteConnection(Path.Combine(folder, PlayerManager.DB_NAME));
        FuzzMatrix.FillEmptyTables(db);
        FuzzMatrix.GivePets(db);
    }

    /// <summary>Plays the rich save unchanged, which must pass, and keeps its balances to compare every changed one with.</summary>
    public void Control()
    {
        var result = Run(null);
        if (result.Outcome != FuzzOutcome.Kept)
            throw new PilotException($"The rich save itself does not pass: {result.Detail}");
    }

    public FuzzResult Run(FuzzCase? change)
    {
        var folder = Directory.CreateTempSubdirectory("roadhold-fuzz-").FullName;
        try
        {
            foreach (var file in Directory.GetFiles(template))
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));

            FuzzTarget? target;
            try
            {
                target = change is null ? null : Change(folder, change);
            }
            catch (SQLiteException refusal) when (refusal.Result == SQLite3.Result.Mismatch)
            {
                // A column declared INTEGER PRIMARY KEY is the table's rowid, which holds a whole number of 64 bits and nothing
                // else: no file can hold NULL, a word or a real there. Any other refusal is a case that the fuzzer failed to make.
                return new FuzzResult(change!, FuzzOutcome.Unstorable, refusal.Message);
            }
            catch (Exception unmade) when (unmade is PilotException or SQLiteException)
            {
                return Fail(change!, $"the case cannot be made: {unmade.Message}");
            }

            return Play(folder, change, target);
        }
        catch (Exception failure) when (failure is not PilotException && change is not null)
        {
            return Fail(change, $"the fuzzer could not judge this case: {failure.GetType().Name}: {failure.Message}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static FuzzTarget Change(string folder, FuzzCase change)
    {
        using var db = new SQLiteConnection(Path.Combine(folder, PlayerManager.DB_NAME));
        return change.Apply(db);
    }

    private FuzzResult Play(string folder, FuzzCase? change, FuzzTarget? target)
    {
        var print = change ?? new FuzzCase("(none)", "(none)", HostileKind.Zero);
        var before = Fingerprint(folder);
        var logged = new List<string>();
        var refusedAsDamaged = false;
        var changesOwed = change is not null && (OwedEntry.Of(change) is not null || change.Column == OwedRewards.Key);
        void Listen(LogLevel level, string message, Exception? exception)
        {
            if (level < LogLevel.Error)
                return;
            if (exception is SaveDamagedException && message == "Loading failed.")
                refusedAsDamaged = true;
            else if (!(changesOwed && message.StartsWith(OwedSetAside, StringComparison.Ordinal)))
                logged.Add(Line(level, message, exception));
        }

        // What granting the changed record of rewards owed may add; nothing else may rise on loading.
        var granted = change is null ? null : OwedEntry.Of(change)?.Raises(change.Kind);
        Log.Written += Listen;
        try
        {
            string? kept;
            using (var game = new GameHarness(new HarnessOptions { DataFolder = folder, Seed = seed, Now = now }))
            {
                if (!ReachHome(game))
                {
                    game.Dispose();
                    if (logged.Count > 0 || !refusedAsDamaged)
                        return Fail(print, logged.FirstOrDefault() ?? "the save was refused, though not as damaged");
                    return Fingerprint(folder) == before
                        ? new FuzzResult(print, FuzzOutcome.Refused)
                        : Fail(print, "the save was refused as damaged, and its file changed");
                }

                var invariants = new Invariants();
                invariants.Check();
                if (StoredRanges.FirstOutside(PlayerManager.GetInstance().DBConnection) is { } outside)
                    return Fail(print, $"read outside its range: {outside}");
                kept = target?.ReadBack(PlayerManager.GetInstance().DBConnection);
                var read = Balance.Read();
                if (change is null)
                    rich = read;
                else if (Balance.Fell(rich, read, balance => balance.MayDiffer(change, target!)) is { } lost)
                    return Fail(print, $"on loading, {lost}");
                else if (Balance.Rose(rich, read, balance => balance.MayDiffer(change, target!) || balance.Name == granted
                    ? double.PositiveInfinity : 0) is { } found)
                    return Fail(print, $"on loading, {found} without a grant");

                var missed = FuzzRoutes.Tour(game);
                if (change is null && missed.Count > 0)
                    return Fail(print, $"the tour does not reach {string.Join("; ", missed.Values)}");
                invariants.Check();
                var toured = Balance.Read();
                if (Balance.Rose(read, toured, _ => 0) is { } given)
                    return Fail(print, $"on the screens that read the save, {given} without a grant");
                if (StoredRanges.FirstOutside(PlayerManager.GetInstance().DBConnection) is { } shown)
                    return Fail(print, $"on the screens that read the save, stored outside its range: {shown}");

                Claim(game);
                var claimed = Balance.Read();
                if (Balance.Rose(toured, claimed, balance => Claimed.Where(claim => claim.Balance == balance.Name).Sum(claim => claim.Count)) is { } more)
                    return Fail(print, $"after a claim, {more}, more than the claim grants");
                if (Balance.Fell(toured, claimed, _ => false) is { } lessened)
                    return Fail(print, $"after a claim, {lessened}");

                Fight(game);
                game.Restart();
                if (!ReachHome(game))
                    return Fail(print, "the save that the game wrote was refused at the next start");
                invariants.Restarted();
                invariants.Check();
                var db = PlayerManager.GetInstance().DBConnection;
                if (StoredRanges.FirstOutside(db) is { } later)
                    return Fail(print, $"after a claim, a fight and a restart, stored outside its range: {later}");
                if (Balance.Fell(claimed, Balance.Read(), _ => false) is { } fell)
                    return Fail(print, $"after a claim, a fight and a restart, {fell}");
                if (logged.Count == 0 && Undescribed(db, change, target) is { } unknown)
                    return Fail(print, unknown);
            }

            if (logged.Count > 0)
                return Fail(print, logged[0]);
            return new FuzzResult(print, target is null || kept == target.Written ? FuzzOutcome.Kept : FuzzOutcome.Repaired,
                target is null ? "" : $"{target.Written ?? "no row"} became {kept ?? "no row"}");
        }
        catch (PilotException failure)
        {
            // The first line says what broke; the outline of the screen after it is too long for a report.
            return Fail(print, logged.FirstOrDefault() ?? failure.Message.Split('\n')[0]);
        }
        finally
        {
            Log.Written -= Listen;
        }
    }

    /// <summary>
    /// Why the case cannot be judged against a sound save although it passed: <see cref="SoundSave"/> does not describe the column
    /// or key that it changed, or a key that the game wrote beyond those of the rich save and the one that the case itself put
    /// in place of a key. Null when all are described.
    /// </summary>
    private string? Undescribed(SQLiteConnection db, FuzzCase? change, FuzzTarget? target)
    {
        var undescribed = StoredRanges.Undescribed(db);
        var changed = change is null ? null
            : OwedEntry.Of(change) is not null ? $"{change.Table}.{OwedRewards.Key}" : $"{change.Table}.{change.Column}";
        if (changed is not null && undescribed.Contains(changed))
            return $"SoundSave does not describe {changed}";
        // The key column's affinity turns the case's value into the text that the change stored.
        var renamed = change?.Column == nameof(GamePropertyDB.pKey) ? target?.Key : null;
        return db.QueryScalars<string>("SELECT pKey FROM GamePropertyDB WHERE pKey IS NOT ? ORDER BY pKey", renamed)
            .FirstOrDefault(key => !richKeys.Contains(key) && Described.Key(key) is null) is { } written
            ? $"the game wrote the key {written}, which SoundSave does not describe"
            : null;
    }

    /// <summary>Takes a claim on the home screen.</summary>
    private static void Claim(GameHarness game) => game.Play($"""
        claim {string.Join(' ', Claimed.Select(claim => claim.Reward))}
        until btnBack 10
        click btnBack
        until-no PopupClaimBonusItem 5
        """, "claim");

    /// <summary>Fights a few seconds of the next level, which may earn what a fight earns.</summary>
    private static void Fight(GameHarness game)
    {
        game.Play("click btnStartLevel", "fight");

        // A save without the energy for a level offers more instead; the player turns that down and stays at home.
        game.RunUntil(() => SingletonClass<GameManager>.Instance?.GetState() == GameState.Fighting || GameUIManager.TopPopup() is PopupNoEnergy,
            10, "a fight");
        if (GameUIManager.TopPopup() is PopupNoEnergy)
            game.Play("key Escape\nuntil-no PopupNoEnergy 5");
        game.RunSeconds(FightSeconds);
    }

    /// <summary>From the splash to the home screen, past whatever popup a start brings; false when the splash names a problem.</summary>
    private static bool ReachHome(GameHarness game)
    {
        game.RunUntil(() => Problem() is not null || Start() is { Interactable: true }, GameHarness.Patience, "the splash to let the player in");
        if (Problem() is not null)
            return false;

        game.Play("click btnStart");
        var frames = 0;
        game.RunUntil(() => StartLevel() is { } button && OnScreen.ObstacleTo(button) is null && !MainController.GetInstance().IsBusy
            || CloseTopPopup(game, ++frames), GameHarness.Patience, "the home screen");
        return true;

        static Node? Problem() => OnScreen.NodesIn(Scenes.World, node => node.Name == "lblProblem").FirstOrDefault();
        static Control? Start() => OnScreen.NodesIn(Scenes.World, node => node.Name == "btnStart").FirstOrDefault()?.Get<Control>();
        static Node? StartLevel() => OnScreen.NodesIn(Scenes.World, node => node.Name == "btnStartLevel").FirstOrDefault();
    }

    // A gift or offer that a start brings up stands between the player and the level; Escape closes it, as a player would.
    private static bool CloseTopPopup(GameHarness game, int frame)
    {
        if (GameUIManager.TopPopup() is not null && frame % GameHarness.FrameRate == 0)
            game.Runtime.Input.PressKey(Key.Escape);
        return false;
    }

    private static string Fingerprint(string folder) => string.Join(",", Directory.GetFiles(folder).Order(StringComparer.Ordinal)
        .Select(file => $"{Path.GetFileName(file)}:{Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))}"));

    /// <summary>The log's line, cut to its first line and the first frame of the game's own code that it names.</summary>
    private static string Line(LogLevel level, string message, Exception? exception)
    {
        var lines = $"{message}\n{exception?.GetType().Name}: {exception?.Message}\n{exception?.StackTrace}".Split('\n');
        var frame = lines.FirstOrDefault(line => line.TrimStart().StartsWith("at Roadhold.", StringComparison.Ordinal))?.Trim();
        var what = exception is null ? lines[0] : $"{lines[0]} {lines[1]}";
        return $"{level}: {what}{(frame is null ? "" : $" ({frame})")}";
    }

    private static FuzzResult Fail(FuzzCase change, string why) => new(change, FuzzOutcome.Failed, why.ReplaceLineEndings(" | "));
}
