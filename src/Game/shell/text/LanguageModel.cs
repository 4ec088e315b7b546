namespace Roadhold.Shell;

/// <summary>One row of a translation sheet.</summary>
public sealed record LanguageModel(
    string stt, string Key, string English, string VietNamese, string Brazilian, string Chinese,
    string Indonesian, string Russian, string Thai, string German, string Japanese);

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>A whole translation sheet.</summary>
public sealed class AllLanguage
{
    public List<LanguageModel> listLanguageModels { get; } = [];
}
