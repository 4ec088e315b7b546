namespace Roadhold.Pilot;

/// <summary>
/// What must hold whatever a player does: a save that opens, no screen without a way out, no time scale left at zero with nothing to explain it, no
/// negative or broken balance, and no hero holding a weapon or pet that does not exist. An exception fails the run by itself.
/// </summary>
public sealed class Invariants
{
    /// <summary>Longer than any reveal of rewards or scene change, in seconds of real time.</summary>
    private const float LongestWithoutControl = 20;

    /// <summary>How long the game may stand still with no popup that explains why, in seconds of real time.</summary>
    private const float LongestUnexplainedPause = 3;

    private float withoutControlSince = -1;
    private float unexplainedPauseSince = -1;
    private float pausedSince = -1;

    public TimeSpan LongestPause { get; private set; }

    /// <summary>The enabled controls that a press at their centre would reach.</summary>
    public static List<Node> ReachableControls() =>
    [
        .. OnScreen.NodesIn(Scenes.World)
            .Where(node => node.Get<Control>() is { Interactable: true } && OnScreen.ObstacleTo(node) is null),
    ];

    public void Restarted()
    {
        withoutControlSince = unexplainedPauseSince = pausedSince = -1;
        if (Time.Scale != 1 || Time.EffectiveScale != 1)
        {
            Fail($"the game started again at time scale {Time.EffectiveScale}");
        }
    }

    public void Check()
    {
        if (OnScreen.NodesIn(Scenes.World).FirstOrDefault(node => node.Name == "lblProblem") is { } problem)
        {
            Fail($"the save did not open: {OnScreen.TextOf(problem)}");
        }

        CheckWayOut();
        CheckTimeScale();
        if (GameDataManager.GetInstance().playerData is { } player)
        {
            CheckBalances(player._playerdata);
            CheckEquipment(player);
        }
    }

    private void CheckWayOut()
    {
        var now = Time.RealNow;
        if (ReachableControls().Count > 0)
        {
            withoutControlSince = -1;
        }
        else if (withoutControlSince < 0)
        {
            withoutControlSince = now;
        }
        else if (now - withoutControlSince > LongestWithoutControl)
        {
            Fail($"nothing on screen could be pressed for {now - withoutControlSince:0} s");
        }
    }

    private void CheckTimeScale()
    {
        var now = Time.RealNow;
        var scale = Time.EffectiveScale;
        if (!float.IsFinite(scale) || scale < 0)
        {
            Fail($"the time scale is {scale}");
        }

        if (scale > 0)
        {
            pausedSince = unexplainedPauseSince = -1;
            return;
        }

        pausedSince = pausedSince < 0 ? now : pausedSince;
        LongestPause = TimeSpan.FromSeconds(Math.Max(LongestPause.TotalSeconds, now - pausedSince));
        var explained = GameUIManager.TopPopup() is not null || MainController.GetInstance().IsBusy
            || Scenes.FindAll<AdPlaceholder>().Any(advertisement => advertisement.Node.ActiveInHierarchy)
            || Scenes.ActiveName == RoadholdGame.FirstScene;
        if (explained)
        {
            unexplainedPauseSince = -1;
        }
        else if (unexplainedPauseSince < 0)
        {
            unexplainedPauseSince = now;
        }
        else if (now - unexplainedPauseSince > LongestUnexplainedPause)
        {
            Fail($"the game stood still for {now - unexplainedPauseSince:0} s with no popup open");
        }
    }

    private static void CheckBalances(PlayerDataModel row)
    {
        (string Name, double Value)[] balances =
        [
            ("coins", row.money), ("gems", row.diamond), ("scrap", row.scrap), ("research points", row.reSearchPoint),
            ("energy", row.energy), ("boss points", row.punch),
        ];
        foreach (var (name, value) in balances.Where(balance => !double.IsFinite(balance.Value) || balance.Value < 0))
        {
            Fail($"the player has {value} {name}");
        }

        // Straight from the table: reading through the save would bring the stock into range and hide the fault.
        foreach (var stock in PlayerManager.GetInstance().DBConnection.Table<SkillItemDBModel>().Where(stock => stock.numb < 0))
        {
            Fail($"the player has {stock.numb} of skill item {stock.id}");
        }
    }

    private static void CheckEquipment(PlayerModel player)
    {
        var pets = PetManager.instance.listPet.Select(pet => pet.petDBModel.counterID).ToHashSet();
        var heroes = player.listMainHeroesDB.Values;
        foreach (var shared in heroes.Where(hero => hero.itemWeapon != 0).GroupBy(hero => hero.itemWeapon).Where(group => group.Count() > 1))
        {
            Fail($"heroes {string.Join(" and ", shared.Select(hero => hero.charID))} hold the same weapon {shared.Key}");
        }

        // A pet id of 0 or less stands for no pet.
        foreach (var shared in heroes.Where(hero => hero.petID > 0).GroupBy(hero => hero.petID).Where(group => group.Count() > 1))
        {
            Fail($"heroes {string.Join(" and ", shared.Select(hero => hero.charID))} have the same pet {shared.Key}");
        }

        foreach (var hero in heroes)
        {
            if (hero.itemWeapon != 0 && !player.listAllItemsDB.ContainsKey(hero.itemWeapon))
            {
                Fail($"hero {hero.charID} holds weapon {hero.itemWeapon}, which the player does not own");
            }

            if (hero.petID > 0 && !pets.Contains(hero.petID))
            {
                Fail($"hero {hero.charID} has pet {hero.petID}, which the player does not own");
            }
        }
    }

    private static void Fail(string what) => throw new PilotException($"Broken: {what}.\n{OnScreen.Describe()}");
}
