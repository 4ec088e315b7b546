using System.Reflection;

namespace Roadhold.Pilot;

/// <summary>
/// The steps that print the table of the kill tool: where the buttons that it presses are, and the facts of the game's code that
/// its ledger checks a save against. A spot is a fraction of the upright screen, from its top left.
/// </summary>
internal static class SpotSteps
{
    private const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    [Step("spot")]
    private static void Spot(GameHarness game, string name, Target target) => game.Options.Output.WriteLine(SpotLine(game, name, target));

    /// <summary>How far down the screen a node's top edge is.</summary>
    [Step("top")]
    private static void Top(GameHarness game, string name, Target target)
    {
        var area = target.Find() is [var found, ..] ? Ui.VisibleArea(found) : null;
        var top = area?.Top ?? throw new PilotException($"{target} is not on screen.");
        game.Options.Output.WriteLine(FormattableString.Invariant($"top {name} {1 - (top / Screen.Height):0.0000}"));
    }

    /// <summary>A crate card's button, with the crate that it opens and how many at once.</summary>
    [Step("crate-spot")]
    private static void CrateSpot(GameHarness game, string name, Target target)
    {
        var line = SpotLine(game, name, target);
        var card = target.Find()[0].GetInParent<TreasurePackUI>() ?? throw new PilotException($"{target} is on no crate card.");
        var crate = (TreaSureModel?)typeof(TreasurePackUI).GetField("_treasureModel", Private)!.GetValue(card)
            ?? throw new PilotException($"{target} shows no crate yet.");
        var count = typeof(TreasurePackUI).GetFields(Private).Single(field => field.Name.Contains("mutiple")).GetValue(card);
        game.Options.Output.WriteLine(line);
        game.Options.Output.WriteLine($"crate {name} {crate.id} {count}");
    }

    /// <summary>The facts that live in the game's code rather than in its content files.</summary>
    [Step("facts")]
    private static void Facts(GameHarness game)
    {
        var output = game.Options.Output;
        output.WriteLine($"screen {Screen.Width:0} {Screen.Height:0}");
        foreach (var type in Enum.GetValues<BonusItemType>())
        {
            output.WriteLine($"type {(int)type} {type}");
        }

        output.WriteLine($"owed {OwedRewards.Key} {CurrencySource.Treasuare}");
        output.WriteLine($"quest-claimed {(int)DailyQuestStatus.Claimed}");
        output.WriteLine($"offline {GameConstant.OFFLINE_MAX_MINUS} {Constant<PopupOfflineReward>("BaseCoinsPerMinute")} "
            + $"{Constant<PopupOfflineReward>("CoinsPerStretch")} {Constant<PopupOfflineReward>("StretchKm")} "
            + $"{Constant<PopupOfflineReward>("KeyCrate")}");

        // A level without items of its own pays what every level of its number pays.
        foreach (var reward in LevelRewards.Of(new LevelModel { id = 1 }))
        {
            output.WriteLine($"win {reward.bonusItemTypes} {reward.numbItems}");
        }
    }

    private static object Constant<T>(string name) =>
        typeof(T).GetField(name, Private)?.GetRawConstantValue() ?? throw new PilotException($"{typeof(T).Name} has no {name}.");

    private static string SpotLine(GameHarness game, string name, Target target)
    {
        var centre = InputSteps.Reach(game, target);
        return FormattableString.Invariant($"spot {name} {centre.X / Screen.Width:0.0000} {1 - (centre.Y / Screen.Height):0.0000}");
    }
}
