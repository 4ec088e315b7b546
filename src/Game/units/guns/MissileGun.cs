/*
 * Launches a missile that is handed the target itself, so the aim point passed to Launch goes
 * unused.
 */
namespace Roadhold.Units;

/// <summary>Fires a homing missile from a raised launcher.</summary>
public sealed class MissileGun : BulletGun
{
    private static readonly Vector2 RaisedAim = new(8, 6);

    /// <summary>
    /// This affects only how the unit holds the launcher. Aim calls it after checking the target,
    /// which is why enemyTarget is not null here.
    /// </summary>
    protected override Vector2 GetAimPoint() => Position + (enemyTarget!.Position.X > Position.X ? RaisedAim : -RaisedAim);

    protected override void Launch(Node bullet, BulletModel model, double damage, bool isCrit, Vector2 aimPoint)
    {
        var missile = bullet.Require<MissileBullet>();
        missile.SetBulletData(weaponHitExPrefab, model, damage, isCrit);
        missile.SetBulletTarget(enemyTarget);
    }
}
