namespace Roadhold.Units;

/// <summary>Fires a cone that hits everything in it. It has no shot of fixed damage.</summary>
public sealed class ShotgunGun : BulletGun
{
    public override void ShotBullet(double damage, BulletModel bulletModel, Vector2 hitpos) => PlayShootSound();

    protected override void Launch(Node bullet, BulletModel model, double damage, bool isCrit, Vector2 aimPoint)
    {
        var cone = bullet.Require<ShotgunBullet>();
        bullet.Rotation = RotationTowards(aimPoint);
        cone.hitEffect = weaponHitExPrefab;
        cone.SetBulletData(damage, isCrit);
    }
}
