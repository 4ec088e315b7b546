namespace Roadhold.Units;

/// <summary>The templates of one kind of shot: the bullet, the puff at the muzzle and the splash where it hits.</summary>
public sealed record EnemyShot(string BulletPrefab, string FirePrefab, string HitPrefab)
{
    /// <summary>The shot of a kind of bullet in <see cref="EnemyBullets"/>.</summary>
    public static EnemyShot Of(EnemyBulletKind kind) => new($"Enemies/Bullets/{kind}", $"Enemies/Muzzles/{kind}", $"Enemies/Hits/{kind}");

    public void Fire(Vector2 muzzle, HeroBase target, double damage, bool isCritical)
    {
        var rotation = EnemyBulletBase.RotationAlong(target.GetCenter() - muzzle);
        var bullet = PlayerBullet.Pool.Spawn(BulletPrefab, muzzle, rotation).Require<EnemyBulletBase>();
        Effects.Spawn(FirePrefab, muzzle, rotation);
        bullet.SetBulletData(HitPrefab, damage, isCritical);
        bullet.SetBulletTarget(target);
    }
}
