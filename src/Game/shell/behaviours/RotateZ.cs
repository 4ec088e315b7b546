namespace Roadhold.Shell;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>Keeps its node's up direction pointing at the pointer.</summary>
public sealed class RotateZ : Component
{
    protected override void Update()
    {
        var direction = (Camera.Main?.ScreenToWorld(Input.PointerPosition) - Position)?.Normalized() ?? Vector2.Zero;
        Node.Rotation = direction == Vector2.Zero ? 0 : direction.Angle() - 90;
    }
}
