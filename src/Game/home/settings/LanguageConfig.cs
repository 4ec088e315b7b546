namespace Roadhold.Home;

/// <summary>A language on offer: its folder of texts, its own name for itself, and its question when it is picked.</summary>
public sealed record LanguageConfig(string name, string nativeName, string changeText, Toggle toggle)
{
    public const string Preference = "save_language";

    /// <summary>The language that the player applied last; English when there is none or the game no longer has it.</summary>
    public static string Stored => Prefs.GetString(Preference) is var stored && Localization.Languages.Contains(stored)
        ? stored
        : Localization.DefaultLanguage;
}
