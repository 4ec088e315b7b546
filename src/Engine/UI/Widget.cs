namespace Roadhold.Engine;

/// <summary>A component of the interface; its node has a rectangle.</summary>
public abstract class Widget : Component
{
    public UiRect Box { get; private set; } = null!;

    protected override void OnAttach() => Box = Node.GetOrAdd<UiRect>();
}
