namespace Roadhold.Units;

/// <summary>A pooled bullet fired at a hero. It flies along its up axis.</summary>
public abstract class EnemyBulletBase : Component
{
    /// <summary>The rotation that points a node's up axis along <paramref name="direction"/>.</summary>
    public static float RotationAlong(Vector2 direction) => direction.Angle() - 90;

    public abstract void SetBulletData(string? bulletHitffect, double damage, bool isCritical);

    public abstract void SetBulletTarget(HeroBase? hero);
}
