using System.Xml.Linq;

namespace Roadhold.Shell;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>A string table of one language. The screens use <see cref="Localization"/> instead.</summary>
public sealed class Lang
{
    private static Lang? instance;

    private Dictionary<string, string> languageData = [];

    public string curLanguage { get; private set; } = "";

    /// <summary>The strings last read by <see cref="setLanguageWeb"/>.</summary>
    public Dictionary<string, string> Strings { get; private set; } = [];

    // Nothing in the game calls the next four; they stay as the class has always offered them.
    public static Lang getInstance() => instance ??= new Lang();

    public void setLanguage(string language)
    {
        curLanguage = language;
        languageData.Clear();
        languageData = FileUtils.LoadTextEncodeFile<Dictionary<string, string>>("Language/" + language);
    }

    public void setLanguageWeb(string xmlText, string language)
    {
        var section = XElement.Parse(xmlText).Element(language);
        Strings = [];
        if (section is null)
        {
            Log.Error($"The specified language does not exist: {language}");
            return;
        }

        foreach (var entry in section.Elements())
            Strings[(string?)entry.Attribute("name") ?? ""] = entry.Value;
    }

    public string getString(string name)
    {
        if (languageData.TryGetValue(name, out var text))
            return text;

        Log.Error($"The specified string does not exist: {name}");
        return name;
    }
}
