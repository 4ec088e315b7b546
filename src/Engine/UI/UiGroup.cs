namespace Roadhold.Engine;

/// <summary>Fades, tints or switches off a node together with all below it.</summary>
public sealed class UiGroup : Widget
{
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    /// <summary>When false the controls below still block the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    public Tween FadeTo(float alpha, float duration) => Tween.To(this, () => Alpha, value => Alpha = value, alpha, duration);
}
