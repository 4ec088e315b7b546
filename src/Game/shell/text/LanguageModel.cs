namespace Roadhold.Shell;

/// <summary>One row of a translation sheet.</summary>
public sealed record LanguageModel(
    string stt, string Key, string English, string VietNamese, string Brazilian, string Chinese,
    string Indonesian, string Russian, string Thai, string German, string Japanese);

/// <summary>A whole translation sheet.</summary>
public sealed class AllLanguage
{
    public List<LanguageModel> listLanguageModels { get; } = [];
}
