namespace Roadhold.Pilot;

/// <summary>The set-up steps that change what is shown without playing up to it.</summary>
internal static class SceneSteps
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
        if (!Localization.Languages.Contains(name))
            throw new PilotException($"The game has no language '{name}'; it has {string.Join(", ", Localization.Languages)}.");

        // Stored as the settings store it, so that a restart keeps the language.
        Prefs.SetString(LanguageConfig.Preference, name);
        Localization.Language = name;
        game.RunFrames();
    }
}
