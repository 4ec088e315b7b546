namespace Roadhold.Shell;

/// <summary>Writes the literal texts of a piece again when the language changes, even while the piece is hidden.</summary>
public sealed class Retranslate(Action write) : Component
{
    protected override void Awake() => Localization.LanguageChanged += write;

    protected override void OnDestroy() => Localization.LanguageChanged -= write;
}
