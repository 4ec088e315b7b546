/*
 * Registers the node templates for stuns, blows, burns, healing and the sandstorm under the string
 * keys declared at the top. Other code refers to an effect by its key alone: EnemyLayout hands the
 * keys for healing and the sandstorm to abilities, and SpawnHealFx turns such a key into a live
 * effect on an enemy. The healing templates share Mending, which gives them the FollowTarget that
 * SpawnHealFx requires. Howl and Orbit are small components that keep the storm sounding and the
 * stun stars turning.
 */
namespace Roadhold.Units;

/// <summary>The effects that enemies leave on themselves and on their victims.</summary>
public static class EnemyEffects
{
    /// <summary>
    /// Doubles as the name of the node that BuildStun makes, whereas the other templates give their
    /// nodes names of their own.
    /// </summary>
    public const string Stun = "fx_stun";
    public const string Blow = "Enemies/Effects/Blow";
    public const string CriticalBlow = "Enemies/Effects/CriticalBlow";
    public const string Scorch = "Enemies/Effects/Scorch";
    public const string Heal = "Enemies/Effects/Heal";
    public const string LifeSteal = "Enemies/Effects/LifeSteal";
    public const string Regrowth = "Enemies/Effects/Regrowth";
    public const string Sandstorm = "Enemies/Effects/Sandstorm";

    /// <summary>
    /// Enlarges the whole effect, marks included: a plus of 0.4 from Heal shows at 1.2 on a boss,
    /// and a leaf of 0.24 from Regrowth at 0.72.
    /// </summary>
    private const float BossHealScale = 3;

    /// <summary>
    /// Accepts only the key of a template that carries a FollowTarget, which here means one built
    /// by Mending. The target is set after the spawn because a template is built before any enemy
    /// is known.
    /// </summary>
    public static void SpawnHealFx(string healFxPrefab, EnemyBase target)
    {
        var effect = Effects.Spawn(healFxPrefab, target.Position).Scaled(target.isBoss ? BossHealScale : 1);
        effect.Require<FollowTarget>().SetTarget(target.Node);
    }

    [Template(Stun)]
    private static Node BuildStun()
    {
        const int Stars = 3;
        var node = new Node(Stun);
        // The offset belongs to this parent because Orbit overwrites each star's own local
        // position every frame; an offset set on a star would be lost.
        var orbit = node.Child("orbit", 0, -EnemyBase.StunFxHeight - 0.35f);
        for (var i = 0; i < Stars; i++)
        {
            var star = orbit.Child("star");
            star.Add(new SpriteRenderer("fx/common/star") { Color = EnemyColors.Gold });
            // Spaces the stars evenly: with three of them the phases are 0, 120 and 240 degrees.
            star.Add(new Orbit(360f * i / Stars));
        }

        return node;
    }

    [Template(Blow)]
    private static Node BuildBlow() =>
        Effects.Build("blowFx", 0.3f, Bursts.Flash(Color.White, 1.1f), Bursts.Sparks(EnemyColors.Gold, 5, speed: 8));

    [Template(CriticalBlow)]
    private static Node BuildCriticalBlow() => Effects.Build(
        "criticalBlowFx",
        0.7f,
        Bursts.Ring(EnemyColors.Gold, 4.5f),
        Bursts.Flash(EnemyColors.Danger, 3.2f, 0.3f),
        Bursts.Flash(EnemyColors.Gold, 2.1f, 0.3f),
        new ParticleEmitter("fx/common/star")
        {
            Burst = 7,
            Speed = (4, 8),
            Gravity = 12,
            Lifetime = 0.6f,
            Size = (0.4f, 0.65f),
            Spin = (-400, 400),
            Color = EnemyColors.Gold,
        });

    /// <summary>
    /// Throws 3 flames at once and then 20 a second for 0.4 seconds, about 11 in all. The negative
    /// gravity makes them rise, where the positive one of the critical blow pulls its stars down.
    /// </summary>
    [Template(Scorch)]
    private static Node BuildScorch() => Effects.Build("scorchFx", 0.9f, new ParticleEmitter("fx/common/flame")
    {
        Burst = 3,
        Rate = 20,
        Duration = 0.4f,
        Area = new Vector2(0.9f, 1.4f),
        Gravity = -7,
        Lifetime = 0.45f,
        Size = (0.5f, 0.85f),
        SizeOverLife = [0.5f, 1, 0.3f],
        ColorOverLife = EnemyColors.Fire,
    });

    [Template(Heal)]
    private static Node BuildHeal() => Mending("healFx", EnemyColors.Life, Rising("fx/common/plus", 0.4f, EnemyColors.Life));

    /// <summary>
    /// The ring takes the threat's colour, while the white tint leaves the heart sprite in its own
    /// colours.
    /// </summary>
    [Template(LifeSteal)]
    private static Node BuildLifeSteal() => Mending("lifeStealFx", EnemyColors.Danger, Rising("fx/enemies/heart", 0.45f, Color.White));

    // Only bosses regrow, so this is always seen at three times its size.
    [Template(Regrowth)]
    private static Node BuildRegrowth() => Mending(
        "regrowthFx", EnemyColors.Life, Rising("fx/enemies/leaf", 0.24f, Color.White), Rising("fx/common/plus", 0.24f, EnemyColors.Life));

    [Template(Sandstorm)]
    private static Node BuildSandstorm()
    {
        // The wind blows to the left, so the storm's centre is moved to the right of the spawn
        // point.
        var storm = new Node("sandstormFx") { LocalPosition = new Vector2(6, 2.5f) };
        storm.Add<Howl>();
        // Three layers give depth: slow, wide haze, then faster gusts, then many fine grains. Rate
        // times lifetime gives the number alive at once: 9 x 2 = 18 glows, 16 gusts and 70 grains,
        // so raising either raises the cost of the storm.
        storm.Add(Blowing("fx/common/glow", rate: 9, size: (9, 13), EnemyColors.Sand.WithAlpha(0.3f), speed: (4, 7), seconds: 2));
        storm.Add(Blowing("fx/enemies/gust", rate: 16, size: (3, 6), Color.Hex(0xffeec0, 0.75f), speed: (11, 17), seconds: 1));
        storm.Add(Blowing("fx/common/dot", rate: 70, size: (0.05f, 0.13f), Color.Hex(0x9a6a30), speed: (12, 20), seconds: 1));
        return storm;

        // Direction 183 is 3 degrees past straight left, so the sand sinks slightly as it crosses.
        static ParticleEmitter Blowing(string sprite, float rate, Between size, Color color, Between speed, float seconds) => new(sprite)
        {
            Rate = rate,
            Area = new Vector2(14, 11),
            Direction = 183,
            Spread = 8,
            Speed = speed,
            Lifetime = seconds,
            Size = size,
            Color = color,
            FadeIn = 0.3f,
        };
    }

    /// <summary>
    /// The ring spreads at the feet and the marks start 0.7 higher, on a child of their own.
    /// FollowTarget has no target yet; SpawnHealFx supplies it.
    /// </summary>
    private static Node Mending(string name, Color color, params ParticleEmitter[] marks)
    {
        var node = Effects.Build(name, 1.3f, EnemyLayout.Ripple(color, width: 1.8f, seconds: 0.7f));
        node.Add<FollowTarget>();
        node.Child("marks", 0, 0.7f).Emitting(marks);
        return node;
    }

    /// <summary>
    /// LocalSpace carries the marks along with a walking enemy instead of leaving them behind. The
    /// last mark appears at 0.4 seconds and lives 0.85, so a change to either should be weighed
    /// against the 1.3 that Mending gives the effect.
    /// </summary>
    private static ParticleEmitter Rising(string sprite, float size, Color color) => new(sprite)
    {
        LocalSpace = true,
        Burst = 2,
        Rate = 8,
        Duration = 0.4f,
        Area = new Vector2(1.1f, 0.9f),
        Direction = 90,
        Spread = 20,
        Speed = (0.7f, 1.3f),
        Lifetime = 0.85f,
        Size = size,
        SizeOverLife = [0.3f, 1.1f, 1, 0.9f],
        Color = color,
    };

    /// <summary>The wind's sound, every few seconds for as long as the storm blows.</summary>
    private sealed class Howl : Component
    {
        private const float Interval = 5;

        protected override void Start() => StartRoutine(Blow());

        private static IEnumerator<Wait> Blow()
        {
            // The wait inside the loop hands control back to the game; without it the routine
            // would never return. Playing comes before waiting, so the wind is heard as soon as
            // the storm starts.
            while (true)
            {
                EnemySound.Play("sandstorm");
                yield return Wait.Seconds(Interval);
            }
        }
    }

    /// <summary>Carries a star round a flat ring, larger as it passes in front.</summary>
    private sealed class Orbit(float phase) : Component
    {
        /// <summary>
        /// One turn takes 360 / 300 = 1.2 seconds.
        /// </summary>
        private const float DegreesPerSecond = 300;

        protected override void LateUpdate()
        {
            // The angle comes from the shared clock, not from a sum kept by each star, so the
            // stars cannot drift out of their spacing.
            var place = Maths.Direction(phase + (Time.Now * DegreesPerSecond));
            Node.LocalPosition = place * new Vector2(0.6f, 0.16f);
            // Uses the height on the unit circle, before flattening, so it runs from -1 to 1: the
            // scale is 0.46 at the lowest point, in front, and 0.30 at the highest, behind.
            Node.Scaled(0.38f - (0.08f * place.Y));
        }
    }
}
