namespace Roadhold.Shell;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>Keeps its node across scene changes.</summary>
public sealed class DontDestroy : Component
{
    protected override void Awake() => Node.Persist();
}
