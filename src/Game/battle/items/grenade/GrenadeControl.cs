/*
 * Flies a projectile along an arc and deals damage where it comes down. The thrower sets damage,
 * owner and target tag, then calls DropGrenade, which times the flight from the arc's length and
 * moves the node by GetArcPosition. On arrival BombExplore swaps the projectile for the blast,
 * calls DamageTargetsInRadius and destroys the node after a delay. Damage, owner and tag are read
 * on landing, so they have to be set by then.
 */
namespace Roadhold.Battle;

/// <summary>A grenade that flies in an arc and hurts one side where it lands. The player throws it, and so do some zombies.</summary>
public sealed partial class GrenadeControl : Component
{
    public const float DefaultRadius = 1;

    private const int ArcSegments = 12;
    private const float RemovalDelay = 1;

    public float radius = DefaultRadius;
    public float arcHeight = 2;
    public double damage;
    public string targetTag = GameConstant.EnemyTag;
    public PlayerEntity? owner;

    private Node projectile = null!;
    private Node _exploreEffect = null!;

    public void SetDamage(double damage) => this.damage = damage;

    public void SetDamage(double damage, PlayerEntity? owner) => (this.damage, this.owner) = (damage, owner);

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void SetOwner(PlayerEntity? owner) => this.owner = owner;

    public void SetTargetTag(string tag) => targetTag = tag;

    public void DropGrenade(Vector2 startPos, Vector2 endPos, float speed)
    {
        Node.KillTweens();
        projectile.KillTweens();
        Position = startPos;
        projectile.SetActive(true).LocalRotation = 0;

        var flightTime = GetArcLength(startPos, endPos) / speed;
        // Between one and one and a half turns, 360 to 540 degrees, with the sign following the
        // direction of the throw.
        var spin = Rng.Range(1, 1.5f) * (endPos.X >= startPos.X ? -360 : 360);
        projectile.RotateTo(spin, flightTime).SetEase(Ease.Linear);
        Tween.Run(Node, flightTime, t => Position = GetArcPosition(startPos, endPos, t)).SetEase(Ease.Linear).OnComplete(BombExplore);
        SoundManager.instance.PlaySound("grenade_throw");
    }

    /// <summary>
    /// The added height is zero at both ends and peaks half way: with arcHeight 2, 4 * 2 * 0.5 *
    /// 0.5 = 2.
    /// </summary>
    public Vector2 GetArcPosition(Vector2 startPos, Vector2 endPos, float t) =>
        Vector2.Lerp(startPos, endPos, Maths.Clamp01(t)) + new Vector2(0, 4 * arcHeight * t * (1 - t));

    public float GetArcLength(Vector2 startPos, Vector2 endPos)
    {
        // Adds up 12 straight pieces, which comes out slightly short of the true curve but close
        // enough to time the flight.
        return Enumerable.Range(0, ArcSegments).Sum(segment => Vector2.Distance(Joint(segment), Joint(segment + 1)));

        Vector2 Joint(int index) => GetArcPosition(startPos, endPos, (float)index / ArcSegments);
    }

    public void BombExplore()
    {
        _exploreEffect.SetActive(true);
        projectile.SetActive(false).KillTweens();
        DamageTargetsInRadius(Position);
        this.DelayReal(RemovalDelay, Node.Destroy);
    }

    public void DamageTargetsInRadius(Vector2 center)
    {
        if (targetTag == GameConstant.EnemyTag)
        {
            // Enemies are hit through Blast, which is given the owner; the other branch looks up
            // living heroes, skips colliders without one and ignores the owner.
            Blast.Hit(owner, center, radius, damage);
            return;
        }

        foreach (var collider in Physics.OverlapCircle(center, radius, targetTag))
            EnemyTargets.LivingHeroOf(collider)?.TakeDamage(damage, isCrit: false);
    }
}
