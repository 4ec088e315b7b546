namespace Roadhold.Data;

/// <summary>The styles of lettering.</summary>
public enum FontMaterialType
{
    Normal,
    Glow,
    Outline,
    Outline2,
    Shadow,
    Shadow2,
}
