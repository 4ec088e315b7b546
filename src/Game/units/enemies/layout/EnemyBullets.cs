/*
 * Registers the bullet, muzzle puff and splash of each bullet kind as templates. Build walks the
 * enum, takes the paths from EnemyShot.Of and pairs them with the functions that build the nodes.
 * Flight chooses the component that moves the bullet and handles its hit, while LookOf chooses the
 * art, colour and sizes that the three builders share. The enum names are part of the paths, so
 * renaming a kind renames its templates too.
 */
namespace Roadhold.Units;

/// <summary>Everything that enemies shoot or throw.</summary>
public enum EnemyBulletKind
{
    Goo,
    Soup,
    Spine,
    Sand,
    Rubble,
    Rock,
    Snow,
    Boulder,
    Acid,
    Icicle,
}

/// <summary>Builds the three templates of each <see cref="EnemyShot"/>.</summary>
internal static class EnemyBullets
{
    public const string Dynamite = "Enemies/Dynamite";

    private const float Speed = 10;

    /// <summary>Sharp enough that a bullet cannot circle its target.</summary>
    private const float TurnSpeed = 1200;

    /// <summary>
    /// Seconds until a bullet that hits nothing goes back to its pool. The sprite particle lives as
    /// long, so the bullet stays visible for the whole flight.
    /// </summary>
    private const float LongestFlight = 4;

    /// <summary>Ordinary enemies throw every few seconds; a longer stun would never let the hero go.</summary>
    private const float SnowStun = 0.8f;

    private const string Drop = "fx/common/drop";
    private const string Chip = "fx/common/debris_2";
    private const string Flake = "fx/common/snowflake";

    [TemplateSet]
    private static IEnumerable<Template> Build()
    {
        foreach (var kind in Enum.GetValues<EnemyBulletKind>())
        {
            var (shot, look) = (EnemyShot.Of(kind), LookOf(kind));
            // Each lambda keeps the kind and look of its own pass, since both variables are
            // declared anew per pass.
            yield return new Template(shot.BulletPrefab, () => Bullet(kind, look));
            yield return new Template(shot.FirePrefab, () => MuzzlePuff(look));
            yield return new Template(shot.HitPrefab, () => Splash(look));
        }
    }

    /// <summary>
    /// Rock and Rubble share one sprite and differ in scale, 1.6 against 0.75, and in force and
    /// spin. Icicle is the last arm, so a kind added without an arm would look like an icicle.
    /// </summary>
    private static Look LookOf(EnemyBulletKind kind) => kind switch
    {
        EnemyBulletKind.Goo => new("goo", EnemyColors.Goo, Drop),
        EnemyBulletKind.Soup => new("soup", Color.Hex(0xb9d24a), Drop),
        EnemyBulletKind.Spine => new("spine", Color.Hex(0xfff2c4), "fx/common/spark", Force: 0.8f),
        EnemyBulletKind.Sand => new("sand", EnemyColors.Sand, "fx/common/dot", Force: 1.5f, Scale: 1.3f, Spin: 500),
        EnemyBulletKind.Rubble => new("rubble", EnemyColors.Dust, Chip, Force: 0.7f, Scale: 0.75f, Spin: 600),
        EnemyBulletKind.Rock => new("rubble", EnemyColors.Dust, Chip, Force: 1.6f, Scale: 1.6f, Spin: 400),
        EnemyBulletKind.Snow => new("snow", Color.White, Flake, Spin: 500),
        EnemyBulletKind.Boulder => new("boulder", Color.White, Flake, Force: 3, Spin: 400),
        EnemyBulletKind.Acid => new("acid", EnemyColors.Acid, Drop, Force: 1.8f),
        _ => new("icicle", EnemyColors.Ice, "fx/common/shard", Force: 1.1f),
    };

    /// <summary>
    /// Only kinds with a path or hit effect of their own need a class; the others fly as plain
    /// homing bullets. Snow shortens its stun to 0.8 seconds, while Boulder keeps the 3 seconds of
    /// its class.
    /// </summary>
    private static EnemyNormalBullet Flight(EnemyBulletKind kind) => kind switch
    {
        EnemyBulletKind.Snow => new EnemySnowMiniBallBullet { stunDuration = SnowStun },
        EnemyBulletKind.Boulder => new EnemySnowBallBullet(),
        EnemyBulletKind.Acid => new EnemyAcidBullet(),
        EnemyBulletKind.Icicle => new EnemyFrostBullet(),
        _ => new EnemyNormalBullet(),
    };

    private static Node Bullet(EnemyBulletKind kind, Look look)
    {
        // The speeds assigned next replace the class defaults of 15 and 50. The icicle receives
        // them too, but flies by its own flightSpeed and reads neither.
        var flight = Flight(kind);
        (flight._startSpeed, flight._rotateSpeed) = (Speed, TurnSpeed);
        // The pool named here belongs to PlayerBullet, the class whose pool EnemyShot.Fire spawns
        // from.
        var node = new Node($"enemy{kind}").ReturningAfter(LongestFlight, PlayerBullet.PoolName);
        node.Add(flight);
        // The flight looks this body up in Awake and moves the bullet through it.
        node.Add<RigidBody>();
        node.Add(new CircleCollider { IsTrigger = true, Radius = 0.2f });
        // The trail grows with force: a boulder at 3 leaves smoke of size 0.9, rubble at 0.7 only
        // 0.21.
        node.Add(new ParticleEmitter("fx/common/smoke_3")
        {
            Rate = 40,
            Radius = (0, 0.1f * look.Force),
            Lifetime = 0.22f,
            Size = 0.3f * look.Force,
            SizeOverLife = [1, 0.2f],
            Color = look.Color.WithAlpha(0.8f),
        });

        // Drawn pointing right, flown pointing up. As a particle, it can tumble without turning the body.
        node.Add(new ParticleEmitter(look.SpriteName)
        {
            LocalSpace = true,
            Burst = 1,
            Lifetime = LongestFlight,
            Size = look.Scale * Sprites.Get(look.SpriteName).Size.X / Screen.PixelsPerUnit,
            Rotation = 90,
            Spin = look.Spin,
            FadeOut = 0.05f,
        });
        return node;
    }

    /// <summary>
    /// Force changes only the size of the smoke, so acid at 1.8 puffs at 0.72 with the same speed
    /// and lifetime as the others.
    /// </summary>
    private static Node MuzzlePuff(Look look) =>
        Effects.Build("enemyMuzzleFx", 0.35f, Bursts.Smoke(look.Color, 3, size: 0.4f * look.Force, speed: 3, lifetime: 0.3f));

    private static Node Splash(Look look)
    {
        // The power of 1.5 sets heavy hits further apart than force alone would: a boulder's 3
        // becomes about 5.2 and gives the ring 8.3, while rubble's 0.7 becomes about 0.59 and
        // gives 0.94.
        var node = Effects.Build($"{look.Art}HitFx", 0.6f, Bursts.Ring(look.Color, 1.6f * MathF.Pow(look.Force, 1.5f)));
        node.Add(new ParticleEmitter("fx/common/splat")
        {
            Burst = 1,
            Lifetime = 0.25f,
            Size = 1.2f * look.Force,
            SizeOverLife = [0.4f, 0.9f, 1],
            Rotation = (0, 360),
            Color = look.Color,
        });
        // The cast drops the fraction of the fragment count: acid gives 10 from 10.8, rubble 4
        // from 4.2 and a boulder 18.
        node.Add(new ParticleEmitter(look.Fragment)
        {
            Burst = (int)(6 * look.Force),
            Direction = 70,
            Spread = 200,
            Speed = (2, 4 + (2 * look.Force)),
            Gravity = 14,
            Lifetime = (0.35f, 0.55f),
            Size = (0.2f, 0.3f + (0.1f * look.Force)),
            Stretch = 0.005f,
            Color = look.Color,
        });
        return node;
    }

    /// <summary>How a kind of shot looks; its force sizes the trail, the puff and the splash.</summary>
    private sealed record Look(string Art, Color Color, string Fragment, float Force = 1, float Scale = 1, float Spin = 0)
    {
        /// <summary>
        /// Bullet uses this path both to draw the sprite and to look up its width for the particle
        /// size, so the two cannot differ.
        /// </summary>
        public string SpriteName => $"fx/enemies/{Art}";
    }
}
