/*
 * Writes host settings and a linked account's cloud stage and save time straight into the game's
 * state.
 */
namespace Roadhold.Pilot;

/// <summary>Arranges the cloud save's screens without a service behind them.</summary>
internal static class CloudSteps
{
    [Step("setting")]
    private static void Setting(GameHarness game, string name, string value) => game.Host.Settings[name] = value;

    [Step("linked")]
    private static void Linked(GameHarness game, string name, int cloudStage) => SaveSteps.Change(game, () =>
    {
        SaveGameController.Instance.Link(new PlayerSaveModel { UserId = "80421337", UserNew = true }, name);
        SynDataController.M_CloudStage = cloudStage;
        // Counted back a day from the harness's clock, so the cloud save lies in the past whenever
        // the script runs.
        SynDataController.M_CloudSTime = game.Clock.Now.AddDays(-1).ToString("yyyy-MM-dd HH:mm");
    });
}
