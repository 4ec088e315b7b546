namespace Roadhold.Data;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>The lettering of each language, by style.</summary>
public sealed class FontMaterialAssetData : ConfigAsset
{
    public List<FontMaterialLanguage> listAllLangFont = [];

    // Nothing in the game calls this; it stays as the class has always offered it.
    public FontMaterial? GetFontMaterial(string language, FontMaterialType fontMaterialType) => listAllLangFont
        .Find(entry => entry.language.Equals(language, StringComparison.OrdinalIgnoreCase))
        ?.listFontMaterial.Find(font => font.fontMaterialType == fontMaterialType);
}

/// <summary>The letterings of one language.</summary>
public sealed record FontMaterialLanguage(string language, List<FontMaterial> listFontMaterial);

/// <summary>The name of the lettering for one style.</summary>
public sealed record FontMaterial(string fontMaterial, FontMaterialType fontMaterialType);
