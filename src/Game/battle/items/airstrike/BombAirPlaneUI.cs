namespace Roadhold.Battle;

/// <summary>One pooled bomb. It tips over, shrinks as it falls away from the plane, and lands a critical hit on all around it.</summary>
public sealed class BombAirPlaneUI : Component
{
    public const string Path = "Items/Bomb";
    public const float FallHeight = 4;

    private const float Radius = 2;
    private const float ReleaseScale = 1.5f;
    private const float FallTime = 1.25f;
    private const float FuseTime = 1;
    private const float TipDelay = 0.1f;
    private const float TipTime = 0.25f;
    private const float LingerTime = 2;
    private const float WhistleVolume = 0.25f;

    public float damageRate = 1;

    private Node hitObj = null!;
    private Node projectile = null!;

    public void SetDamageRate(float value) => damageRate = value;

    public void DropBomb()
    {
        hitObj.SetActive(false);
        projectile.SetActive(true).Scaled(ReleaseScale).LocalRotation = -90;
        Node.MoveYTo(Position.Y - FallHeight, FallTime);
        projectile.RotateTo(-180, TipTime).SetDelay(TipDelay);
        projectile.ScaleTo(1, FuseTime).OnComplete(() => StartRoutine(BombExplore()));
        SoundManager.instance.PlaySound("bomb_fall", WhistleVolume);
    }

    [Template(Path)]
    private static Node Build()
    {
        var root = new Node("Bomb");
        var bomb = root.Add<BombAirPlaneUI>();
        bomb.projectile = ItemLayout.Art(root, "bomb").Node;
        bomb.hitObj = ItemEffects.BuildBlast(root.Child("hitObj"), Radius * 0.85f, LingerTime).SetActive(false);
        bomb.hitObj.Add(new Boom(SoundKey.ExplosionFireballSound, shake: 0.22f));
        return root;
    }

    private IEnumerator<Wait> BombExplore()
    {
        hitObj.SetActive(true);
        projectile.SetActive(false);
        Blast.Hit(ItemDamage.Dealer, Position, Radius, ItemDamage.At(damageRate), isCrit: true);
        yield return Wait.Seconds(LingerTime);

        // Or the blast would go off again as the bomb is next taken from its pool.
        hitObj.SetActive(false);
        Node.Despawn();
    }
}
