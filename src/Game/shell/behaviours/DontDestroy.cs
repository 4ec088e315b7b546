namespace Roadhold.Shell;

/// <summary>Keeps its node across scene changes.</summary>
public sealed class DontDestroy : Component
{
    protected override void Awake() => Node.Persist();
}
