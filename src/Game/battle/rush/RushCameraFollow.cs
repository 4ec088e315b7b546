namespace Roadhold.Battle;

/// <summary>Keeps the camera at the distance from its target at which the scene placed it.</summary>
public sealed class RushCameraFollow(Node target) : Component
{
    private Vector2 followOffset;

    protected override void Awake() => followOffset = Position - target.Position;

    protected override void LateUpdate() => Position = target.Position + followOffset;
}
