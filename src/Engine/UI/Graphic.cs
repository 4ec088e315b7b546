namespace Roadhold.Engine;

/// <summary>Something that a canvas draws in a node's rectangle.</summary>
public abstract class Graphic : Renderer
{
    public UiRect Box { get; private set; } = null!;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Tween FadeTo(float alpha, float duration) => Tween.To(this, () => Alpha, value => Alpha = value, alpha, duration);

    public Tween ColorTo(Color color, float duration) => Tween.To(this, () => Color, value => Color = value, color, duration);

    protected override void OnAttach() => Box = Node.GetOrAdd<UiRect>();
}
