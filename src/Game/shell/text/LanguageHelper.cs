namespace Roadhold.Shell;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>Marks the object that a translation sheet was made from.</summary>
public sealed class CreateLanguage : Component;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>Holds a label's translation and type style. Labels follow the language by their terms, so the callback has nothing to do.</summary>
public sealed class LanguageHelper(Label? label = null, string? term = null) : Component
{
    public Label? Label { get; } = label;

    public string? Term { get; } = term;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void OnLocalLizeCallBack()
    {
    }
}
