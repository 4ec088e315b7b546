namespace Roadhold.Data;

/// <summary>How a weapon's shots fly.</summary>
public enum BulletType
{
    Hitscan,
    Projectile,
    Shotgun,
    Sniper,
    Missile,
}
