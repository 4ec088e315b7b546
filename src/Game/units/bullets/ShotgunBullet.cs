namespace Roadhold.Units;

/// <summary>A short-lived cone that hits every collider in it, the nearer the harder.</summary>
public sealed class ShotgunBullet : PlayerBullet, ITriggerListener
{
    /// <summary>The y of its point 1 is the length of the cone.</summary>
    public PolygonCollider polygonCollider = null!;

    /// <summary>The damage factor of each band of the cone, nearest first.</summary>
    public List<float> damageRateList = [];

    public Template? hitEffect;

    public void SetBulletData(double damage, bool isCrit) => (this.damage, this.isCrit) = (damage, isCrit);

    public void OnTriggerEnter(Collider other)
    {
        if (EnemyOf(other) is not { } enemy)
        {
            return;
        }

        var band = Maths.RoundToInt(Vector2.Distance(Position, enemy.Position) / polygonCollider.Points[1].Y * damageRateList.Count);
        if (other.IsTrigger)
        {
            Effects.Spawn(hitEffect, other.Bounds.Center, Node.Rotation);
            GameManager.Current.heroGunManager.SpawnBlood(isCrit, other.Bounds.Center, Node.Rotation);
        }

        Hit(enemy, damage * damageRateList[Math.Min(band, damageRateList.Count - 1)]);
    }
}
