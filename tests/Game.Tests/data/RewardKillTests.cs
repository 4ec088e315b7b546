/*
 * Plays one reward scene per case and copies the save at the end of each frame while the paying
 * script runs. The result of a query, the mark, tells whether a copy already holds the payment,
 * and so which ledger, before or after, its owned and owed parts must add up to. Keep files the
 * copies into at most four slots, and StartsWellFrom then starts the game on each of them to see
 * that the owed part is completed. The messages collected from Log.Written supply the ticket
 * numbers and show whether a start completed anything.
 */
using SQLite;
using Tally = System.Collections.Generic.SortedDictionary<string, double>;

namespace Roadhold.Tests;

/// <summary>
/// A power cut at any frame of a reward's reveal, from the press that pays to the end: the save then holds either neither the
/// payment nor any of the reward, or the payment, and the reward split between what is owned and what is still owed.
/// </summary>
public sealed class RewardKillTests : IDisposable
{
    private const string Shop = "skip-tutorials\nclick btnStart\nuntil-no LoadingCover\nclick tabShop\nwait 0.3\n";
    private const string Crates = Shop + "click sectionToggle[2]\nwait 0.5\n";
    private const string TapThroughOne = "wait 1\nclick btnBox\nwait 2\nclick btnBox\nwait 1\nclick btnBox\n";
    private const string AutoOpen = "wait 0.5\nclick tgAutoClaim\n";
    private const string ShowList = "until \"Click to see your loot\" 30\nclick btnBox\nuntil btnClose 3\nclick btnClose";
    private const string CutShort = "wait 2.5\nkey Escape\nwait 0.3";
    private const string ClaimPopupGone = "until-no PopupClaimBonusItem 10";
    /// <summary>
    /// This text and the next must match the game's log messages to the letter, trailing space
    /// included. TicketsOwed cuts the ticket number off right behind this one.
    /// </summary>
    private const string Owed = "Checkpoint => Rewards owed ";
    private const string CompletedAtStart = "Checkpoint => Rewards completed at start ";
    private const string CratesOpened = $"select pValue from GamePropertyDB where pKey = '{TreasureContants.TreaSureTotalOpenPrefix}'";

    /// <summary>
    /// SetUp runs before any frame is watched, so it must stop just short of the press that pays.
    /// Pay runs under watch and must play the reveal to its end, because nothing may be owed
    /// afterwards. Mark is a query whose result has to change with the payment itself, such as the
    /// number of rows in ItemsDBModel when weapons are recycled.
    /// </summary>
    private static readonly Dictionary<string, (string SetUp, string Pay, string Mark)> Reveals = new()
    {
        ["a shop pack"] = (Shop + "click startPack/btnBuy", "click btnConfirm\n" + ClaimPopupGone, "select count(*) from IAPStoreDBModel"),
        ["a crate for gems"] = ("give Gem 300\n" + Crates, "click TreasurePackUI[2]/btnBuy\n" + TapThroughOne + ShowList, CratesOpened),
        ["five crates for gems, cut short"] = ("give Gem 300\n" + Crates, "click crateBundle[2]/btnBuy\n" + CutShort, CratesOpened),
        ["a crate for a key"] = (
            "give Treasure 1 2\n" + Crates,
            "click TreasurePackUI[2]/btnKey\n" + TapThroughOne + ShowList,
            CratesOpened),
        ["two crates for keys"] = (
            "give Treasure 2 2\n" + Crates + "click TreasurePackUI[2]/btnKey\nwait 0.3",
            "click PopupConfirm/\"x2\"\n" + AutoOpen + ShowList,
            CratesOpened),
        ["a level's win"] = (
            "skip-tutorials\nclick btnStart\nuntil btnStartLevel\nuntil-no LoadingCover\nclick btnStartLevel\nfight btnClaim 300",
            "click btnClaim\nuntil btnBack\nclick btnBack\nuntil btnStartLevel",
            "select progress from CampaignDataModel"),
        ["the offline reward"] = (
            "skip-tutorials\nscene HomeSceneIdle\nrestart +7h\nskip-tutorials\nscene HomeSceneIdle\nuntil \"6H 0M\"",
            "click btnClaim\nuntil btnBack\nclick btnBack",
            $"select pValue from GamePropertyDB where pKey = '{GameConstant.OFFLINE_REWARD}'"),
        ["six hours away for an advertisement"] = (
            "skip-tutorials\nscene HomeSceneIdle\nrestart +10m\nskip-tutorials\nscene HomeSceneIdle\nuntil \"0H 10M\"",
            "click btn6h\nuntil btnContinue\nclick btnContinue\nuntil btnBack\nclick btnBack",
            $"select pValue from GamePropertyDB where pKey = '{GameConstant.OFFLINE_6H_CLAIM}'"),
        ["a day of the first week"] = (
            "skip-tutorials\nreach campaign 10\nclick btnStart\nuntil-no LoadingCover\nwait 0.5\nclick btnGift\nwait 0.3",
            "click btnClaim\n" + ClaimPopupGone,
            "select gift7day from PlayerDataModel"),
        ["a login gift"] = (
            "skip-tutorials\nreach campaign 10\ngifts-claimed 7\nclick btnStart\nuntil-no LoadingCover\nuntil PopupDailyGiftUI/btnClaim",
            "click btnClaim\n" + ClaimPopupGone,
            "select gift7day from PlayerDataModel"),
        ["a daily quest"] = (
            "skip-tutorials\nreach campaign 10\nquests OpenBox UpgradeWeapon FusionWeapon FusionHero KillDudivo\n"
                + "quest-progress OpenBox 100\nclick btnStart\nuntil-no LoadingCover\nclick btnDailyQuest\nwait 0.3",
            "click \"Claim\"\n" + ClaimPopupGone,
            "select status from DailyQuestDBModel where questID = 0"),
        ["the distance rewards"] = (
            "skip-tutorials\nreach idle 30\nclick btnStart\nuntil-no LoadingCover\nclick objProgressReward\nwait 0.3",
            "click btnClaimAll\nwait 1.2\nkey Escape\nwait 0.3",
            "select progressClaimList from IdleDataModel"),
        ["recycled weapons"] = (
            "skip-tutorials\ngive ItemWeapon 1 5\nclick btnStart\nuntil-no LoadingCover\nclick tabItem\nwait 0.3\n"
                + "click ListItemUIController/\"Longshot\"\nclick btnRecycle\nwait 0.3",
            "click btnConfirmRecycle\n" + ClaimPopupGone,
            "select count(*) from ItemsDBModel"),
        ["a perk bought with research points"] = (
            "skip-tutorials\ngive ResearchPoint 1000\nclick btnStart\nuntil-no LoadingCover\nclick tabResearch\n"
                + "click btnGetPerkSP\nuntil btnGetOne 6",
            "click btnGetOne\n" + ClaimPopupGone,
            "select reSearchPoint from PlayerDataModel"),
    };

    private readonly DirectoryInfo cuts = Directory.CreateTempSubdirectory("roadhold-cuts-");
    private readonly List<string> log = [];

    /// <summary>
    /// xUnit builds a new instance for each case, so the log and the folder of cuts belong to one
    /// reveal. Dispose has to undo this subscription, or the event would keep the instance alive
    /// and go on filling its log.
    /// </summary>
    public RewardKillTests() => Log.Written += Record;

    public static TheoryData<string> Cases => [.. Reveals.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_save_cut_at_any_frame_of_a_reveal_owns_or_owes_each_reward_once(string reveal)
    {
        var (setUp, pay, markQuery) = Reveals[reveal];
        var kept = new Dictionary<string, Ledger>();
        List<Ledger> frames = [];
        Ledger before, after;
        using (var game = new GameHarness())
        {
            game.Play(setUp);
            game.RunFrames(2);
            before = CutOff(game, "before", markQuery);
            // Attached only after the baseline is taken, since Keep compares each cut with it and
            // no frame of the set-up may count. Each copy is written to "now", and Keep moves it
            // away before the next frame needs that name.
            game.FrameEnded += () => frames.Add(Keep(CutOff(game, "now", markQuery), kept, before));
            game.Play(pay);
            game.RunFrames(2);
            after = CutOff(game, "after", markQuery);
        }

        // These checks give the loop below its meaning: if the mark or the holdings had not
        // changed, paid and unpaid frames could not be told apart.
        Assert.NotEqual(before.Mark, after.Mark);
        Assert.NotEqual(before.Owned, after.Owned);
        Assert.Empty(after.Owed);
        foreach (var (frame, cut) in frames.Index())
        {
            // Any mark other than the first counts as paid here; the next assertion then rejects a
            // third value. A paid frame may own one half of the reward and owe the other, as long
            // as both together equal the final holdings.
            var (expected, what) = cut.Mark == before.Mark ? (before.Owned, "unpaid") : (after.Owned, "paid");
            Assert.True(
                cut.Mark == before.Mark || cut.Mark == after.Mark,
                $"Frame {frame} holds the mark {cut.Mark}, neither {before.Mark} nor {after.Mark}.");
            Assert.True(
                Ledger.Same(Ledger.Sum(cut.Owned, cut.Owed), expected),
                $"Frame {frame} of {frames.Count}, {what}: owns {Ledger.Show(cut.Owned)} and is owed {Ledger.Show(cut.Owed)}, "
                + $"but should hold {Ledger.Show(expected)}.");
            // The sum alone would accept an unpaid frame that owned too little and owed the
            // difference, so the debt is checked by itself.
            Assert.True(what == "paid" || cut.Owed.Count == 0, $"Frame {frame} owes {Ledger.Show(cut.Owed)} without the payment.");
        }

        Assert.Contains("paid", kept.Keys);
        // Read before the loop below, because StartsWellFrom clears the log.
        var tickets = TicketsOwed();
        Assert.NotEmpty(tickets);
        // The log is a list, so a whole message must equal this text: each ticket that was owed
        // was also paid off within the same game.
        Assert.All(tickets, ticket => Assert.Contains($"Checkpoint => Rewards paid {ticket}", log));
        foreach (var (name, cut) in kept)
        {
            // A cut with the payment must reach the full final holdings, even if it owned only
            // part of the reward; one without it must come back to the holdings from before.
            StartsWellFrom(name, cut, cut.Mark == before.Mark ? before : after, markQuery, tickets);
        }
    }

    public void Dispose()
    {
        // Unsubscribes first, so that no later message reaches an instance whose case is over.
        Log.Written -= Record;
        cuts.Delete(recursive: true);
    }

    /// <summary>Starts the game on a cut save. Once the splash has loaded it, everything is owned once and nothing is owed.</summary>
    private void StartsWellFrom(string name, Ledger cut, Ledger expected, string markQuery, long[] earlierTickets)
    {
        // Emptied so that a completion message found below can only come from this start.
        log.Clear();
        using var game = new GameHarness(new HarnessOptions { DataFolder = Path.Combine(cuts.FullName, name) });
        game.Play("until \"Click to play\"");
        game.RunFrames(2);
        var started = CutOff(game, "started", markQuery);
        Assert.Equal(cut.Mark, started.Mark);
        Assert.Empty(started.Owed);
        Assert.True(Ledger.Same(started.Owned, expected.Owned), $"After the {name} cut it owns {Ledger.Show(started.Owned)}.");
        // Holds in both directions: a cut that owed something must log a completion, and a cut
        // that owed nothing must not.
        Assert.Equal(cut.Owed.Count > 0, log.Exists(line => line.StartsWith(CompletedAtStart, StringComparison.Ordinal)));

        // A kill may take the last ticket's number with it; the next one must still be new.
        var next = OwedRewards.Pay(static () => { }, [BonusItems.Of(BonusItemType.Gem, 1)], CurrencySource.Other);
        Assert.DoesNotContain(next.Id, earlierTickets);
    }

    // Keeps the last cut before the payment, the first after it, the first with part of the reward granted, and the last.
    private Ledger Keep(Ledger cut, Dictionary<string, Ledger> kept, Ledger before)
    {
        // Take six cuts: two unpaid, two paid that owe A and B, one that owes only B, and one that
        // owes nothing. They go to unpaid, unpaid, paid, last, partly and last.
        var slot = cut.Mark == before.Mark ? "unpaid"
            : !kept.ContainsKey("paid") ? "paid"
            : !kept.ContainsKey("partly") && cut.Owed.Count > 0 && !Ledger.Same(cut.Owed, kept["paid"].Owed) ? "partly"
            : "last";
        var folder = Path.Combine(cuts.FullName, slot);
        // Directory.Move fails if its target exists, and the unpaid and last slots are refilled
        // many times.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        Directory.Move(Path.Combine(cuts.FullName, "now"), folder);
        kept[slot] = cut;
        return cut;
    }

    /// <summary>Copies the save as it lies on the disk at the end of this frame, and reads it as the next start would.</summary>
    private Ledger CutOff(GameHarness game, string name, string markQuery)
    {
        // The connection is closed on return, which lets Keep move the folder afterwards.
        using var save = SaveCut.CopyTo(game.Host.DataFolder, Path.Combine(cuts.FullName, name));
        Assert.Equal("ok", save.ExecuteScalar<string>("pragma integrity_check"));
        return Ledger.Read(save, markQuery);
    }

    /// <summary>
    /// The number runs from the end of the prefix to the next space, so "Checkpoint =&gt; Rewards
    /// owed 12 ..." gives 12.
    /// </summary>
    private long[] TicketsOwed() =>
        [.. log.Where(line => line.StartsWith(Owed, StringComparison.Ordinal))
            .Select(line => long.Parse(line[Owed.Length..].Split(' ')[0]))];

    private void Record(LogLevel level, string message, Exception? exception)
    {
        // List.Add does not support concurrent calls, so messages logged from different threads
        // are added one at a time.
        lock (log)
        {
            log.Add(message);
        }
    }
}
