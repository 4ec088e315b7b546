namespace Roadhold.Pilot;

/// <summary>The steps that arrange a situation without playing up to it.</summary>
internal static class SetUpSteps
{
    [Step("scene")]
    private static void LoadScene(GameHarness game, string name)
    {
        Scenes.Load(name);
        game.RunUntil(() => !Scenes.IsLoading);
        game.RunFrames();
    }

    [Step("language")]
    private static void Language(GameHarness game, string name)
    {
        Localization.Language = name;
        game.RunFrames();
    }
}
