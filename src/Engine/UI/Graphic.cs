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

    protected override void OnAttach() => Box = Node.GetOrAdd<UiRect>();
}
