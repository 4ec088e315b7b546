/*
 * Brings up popups, alerts and the loading overlay on demand, and sets the energy. Most steps go
 * straight to MainController, while OpenPopup finds a popup class by its name and creates it
 * through PopupManager. Rewards arrive as text and go through ReadReward, whether they are shown
 * for claiming or granted after an advertisement.
 */
namespace Roadhold.Pilot;

/// <summary>The steps that open a popup or the shared screens directly, and that set up energy.</summary>
internal static class ShellSteps
{
    private static MainController App => MainController.GetInstance();

    public static Component OpenPopup(string className)
    {
        // Only the assembly that holds BasePopup is searched, by the bare class name without its
        // namespace, and the first component of that name is taken.
        var type = typeof(BasePopup).Assembly.GetTypes()
            .FirstOrDefault(type => type.Name == className && type.IsAssignableTo(typeof(Component)))
            ?? throw new PilotException($"There is no popup class {className}.");
        // The type is known only at run time, so the generic method has to be closed over it by
        // reflection. Errors thrown inside the call arrive wrapped in a TargetInvocationException.
        return (Component?)typeof(PopupManager).GetMethod(nameof(PopupManager.CreateNewInstance))!.MakeGenericMethod(type).Invoke(null, null)
            ?? throw new PilotException($"{className} has no template.");
    }

    [Step("popup")]
    private static void Open(GameHarness game, string className)
    {
        OpenPopup(className);
        game.RunFrames();
    }

    /// <summary>Each reward is written <c>type:count[:id[:rank]]</c>.</summary>
    [Step("claim")]
    private static void Claim(GameHarness game, string[] rewards) =>
        App.ShowPopupClaimItem([.. rewards.Select(ReadReward)], CurrencySource.Other);

    [Step("alert")]
    private static void Alert(GameHarness game, string text) => App.ShowAlert("", text);

    [Step("confirm")]
    private static void Confirm(GameHarness game, string title, string question) => App.ShowPopupConfirm(title, question, null, null);

    [Step("add-money")]
    private static void AddMoney(GameHarness game, double coins, double gems, double scrap, double research) =>
        App.ShowPopupAddMoney(coins, gems, scrap, research);

    [Step("overlay")]
    private static void Overlay(GameHarness game, bool show) => App.ShowPopupLoading(show);

    /// <summary>
    /// The reward is parsed inside the callback, so a misspelt one fails when the callback runs,
    /// not when the step starts.
    /// </summary>
    [Step("advertise")]
    private static void Advertise(GameHarness game, string reward) =>
        AdsManager.Instance.ShowRewardVideoAds(() => BonusItemUI.Grant(ReadReward(reward), CurrencySource.Other));

    [Step("energy")]
    private static void Energy(GameHarness game, int amount)
    {
        GameDataManager.GetInstance().playerData._playerdata.ResetEnergy(amount);
        PlayerManager.GetInstance().SavePlayerData();
        // Refreshes the player's display after the new amount is set and saved; where there is no
        // PlayerController, this is skipped.
        PlayerController.Instance?.UpdatePlayerData();
        game.RunFrames();
    }

    /// <summary>
    /// "HeroCard:5:12" is read as count 5, id 12 and rank 1, because a missing number reads as 0
    /// and the rank is raised to at least 1. The count has no default, so a type on its own throws.
    /// Numbers are whole and must fit an int.
    /// </summary>
    private static BonusItems ReadReward(string text)
    {
        var words = text.Split(':');
        var numbers = Array.ConvertAll(words[1..], int.Parse);
        var type = Enum.Parse<BonusItemType>(words[0]);
        return BonusItems.Of(type, numbers[0], numbers.ElementAtOrDefault(1), Math.Max(1, numbers.ElementAtOrDefault(2)));
    }
}
