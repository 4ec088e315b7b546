/*
 * Strikes at a steady beat all enemies inside a box around the node, for as long as the node is
 * active. Build dresses a given node with the visuals and adds the zone to it, and Setup supplies
 * the owner, damage and slow before it is switched on. OnEnable resets the timer, so the first
 * strike comes a full second after the blizzard opens.
 */
namespace Roadhold.Units;

/// <summary>A blizzard that hurts and slows the enemies in it once a second.</summary>
public sealed class SantaSnowZone : Component
{
    public const string SlowSource = "Klaus.SantaSnow";

    private const float damageTickRate = 1;
    /// <summary>
    /// As long as the tick, so that each strike renews the slow about when the last one runs out.
    /// </summary>
    private const float SlowTime = 1;

    /// <summary>
    /// Relative to the node, reaching from -2.7 to 2.7 across and from -1.3 to 2.1 in height.
    /// </summary>
    private static readonly Rect damageBox = Rect.FromCenter(new Vector2(0, 0.4f), new Vector2(5.4f, 3.4f));
    private static readonly Color Ice = Color.Hex(0xc9f3ff);

    private PlayerEntity? hero;
    private double damagePerSecond;
    private float slowValue;
    private float damageTickCounter;

    public void Setup(PlayerEntity hero, double damagePerSecond, float slowValue) =>
        (this.hero, this.damagePerSecond, this.slowValue) = (hero, damagePerSecond, slowValue);

    internal static SantaSnowZone Build(Node node)
    {
        node.Add(new SpriteRenderer("fx/skills/ice_patch") { Layer = DrawLayer.Ground });
        node.Add(new Boom("snowball_hit"));
        node.Emitting(Bursts.Smoke(Color.White, 12, size: 1.5f, speed: 11), Bursts.Ring(Ice, 7, lifetime: 0.45f, squash: 0.5f));
        // Snow takes its width of 5.4 from the damage box, so the picture widens along with the
        // area that hurts.
        node.Child("snow", -0.8f, 3).Add(new ParticleEmitter("fx/common/snowflake")
        {
            Burst = 10,
            Rate = 26,
            Palette = [Color.White, Ice],
            Area = damageBox.Size with { Y = 2.5f },
            Direction = -65,
            Spread = 25,
            Speed = (2.5f, 4),
            Size = (0.25f, 0.55f),
            Spin = (-200, 200),
            Lifetime = 1,
            FadeIn = 0.2f,
        });
        // Reuses the trail emitter as mist, spread over 70% of the damage box and with no gravity,
        // so that it hangs in place.
        var mist = Bursts.Trail(Ice.WithAlpha(0.4f), rate: 7, size: 2, lifetime: 1.4f);
        (mist.Area, mist.Gravity) = (damageBox.Size * 0.7f, 0);
        node.Add(mist);
        return node.Add<SantaSnowZone>();
    }

    protected override void OnEnable() => damageTickCounter = 0;

    protected override void Update()
    {
        damageTickCounter += Time.Delta;
        if (damageTickCounter >= damageTickRate)
        {
            // Starting again from zero allows one strike a frame at most, however long the frame
            // was.
            damageTickCounter = 0;
            Strike();
        }
    }

    private void Strike()
    {
        // Only the centre is converted to world space. The size and the angle of 0 are passed as
        // they are.
        var victims = Blast.Victims(Physics.OverlapBox(Node.ToWorld(damageBox.Center), damageBox.Size, 0, GameConstant.EnemyTag));
        foreach (var enemy in victims)
        {
            // The full per-second damage fits a strike only while the tick is 1 second. With
            // another tick rate it would have to be multiplied by that rate.
            enemy.TakeDamage(hero.OrNull(), damagePerSecond, isCrit: false);
            enemy.ApplyAttackSpeedSlow(SlowSource, slowValue, SlowTime);
            enemy.ApplyMoveSpeedSlow(SlowSource, slowValue, SlowTime);
        }

        // One sound for the whole strike, and none when the box is empty.
        if (victims.Count > 0)
        {
            SoundManager.instance.PlaySound(SoundKey.frost);
        }
    }
}
