/*
 * Turns each configured look into templates that guns later find by path. All yields a fire and a
 * hit template per look, plus a bullet for every type but hitscan, whose tracer is part of its
 * fire effect. The builders run from the templates' delegates, not while All lists them. What a
 * bullet is made of, and who returns it to the pool, depends on its type.
 */
namespace Roadhold.Units;

/// <summary>Builds the bullet, muzzle flash and impact of every look in <see cref="HeroGunAssetData.looks"/>.</summary>
public static class ShotTemplates
{
    private const float TracerTime = 0.11f;
    private const float LongestFlight = 5;
    private const float ConeTime = 0.06f;
    private const float MissileTurnSpeed = 720;
    private const float MuzzleGap = 0.3f;

    /// <summary>From the muzzle: the far left corner, the far right one. The cone must reach as far as a shotgun is fired from.</summary>
    private static readonly Vector2[] Cone = [Vector2.Zero, new(-1.9f, 9), new(1.9f, 9)];

    /// <summary>A blast meets both colliders of an enemy, so each band is half of what the enemy takes.</summary>
    private static readonly float[] ConeBands = [1.4f, 1.2f, 1, 0.8f, 0.6f];

    /// <summary>
    /// GunArt looks templates up through this same method, so both sides change together. The
    /// look's name in a gun's art must match its key in looks.
    /// </summary>
    public static string PathOf(string look, string piece) => $"Shots/{look}_{piece}";

    [TemplateSet]
    private static IEnumerable<Template> All()
    {
        foreach (var (name, look) in GameAssetDataManager.Get<HeroGunAssetData>().looks)
        {
            yield return new Template(PathOf(name, "fire"), () => BuildFire(look));
            yield return new Template(PathOf(name, "hit"), () => BuildHit(look));
            // Hitscan guns never call SpawnBullet, so they get no bullet template.
            if (look.type != BulletType.Hitscan)
            {
                yield return new Template(PathOf(name, "bullet"), () => BuildBullet(look));
            }
        }
    }

    private static Node BuildFire(ShotLook look)
    {
        var root = Effects.Build("MuzzleFlash", 0.4f);
        if (look.type == BulletType.Hitscan)
        {
            var tracer = Sideways(root, look);
            tracer.Color = look.color;
            // The tracer thins away within 0.11 seconds, well inside the effect's 0.4.
            root.Add(new ControllFakeBullet(tracer, thickness: 0.2f * look.size, TracerTime));
        }

        var muzzle = root.Child("muzzle", 0, MuzzleGap * look.size).Emitting(
            Bursts.Glow(look.color, 2.2f * look.size),
            Bursts.Flash(look.color, 0.95f * look.size),
            Bursts.Flash(Color.White, 0.5f * look.size),
            Bursts.Sparks(look.color, 2, speed: 10, Bursts.Forward, spread: 40));
        if (look.type is BulletType.Shotgun or BulletType.Missile or BulletType.Sniper)
        {
            muzzle.Add(Bursts.Smoke(Color.Hex(0xd9d0e3, 0.8f), 3, size: 0.6f, speed: 2.5f, lifetime: 0.4f));
        }

        if (look.type == BulletType.Shotgun)
        {
            muzzle.Add(Pellets(look));
        }

        return root;
    }

    private static Node BuildHit(ShotLook look) => look.type == BulletType.Missile
        ? Effects.Build("Blast", 1, Bursts.Explosion(1.1f * look.size, look.color))
            .Add(new Boom(SoundKey.ExplosionFireballSound, 0.08f, 0.6f)).Node
        : Effects.Build(
            "Impact",
            0.3f,
            Bursts.Flash(look.color, 0.8f * look.size),
            Bursts.Flash(Color.White, 0.42f * look.size),
            Bursts.Sparks(look.color, Maths.RoundToInt(4 * look.size), speed: 9));

    private static Node BuildBullet(ShotLook look)
    {
        var root = new Node(look.type.ToString());
        if (look.type == BulletType.Shotgun)
        {
            // The cone is a trigger shape that stands still for 0.06 seconds; the pellets seen
            // flying belong to the fire effect and deal no damage.
            var cone = root.Add(new PolygonCollider { IsTrigger = true, Points = Cone });
            // The spread copies the bands, so the shared array itself is not handed to a bullet.
            root.Add(new ShotgunBullet { polygonCollider = cone, damageRateList = [.. ConeBands] });
            return root.ReturningAfter(ConeTime, PlayerBullet.PoolName);
        }

        if (look.trail)
        {
            // A missile leaves pale smoke whatever its look's colour.
            var color = look.type == BulletType.Missile ? Color.Hex(0xe9e2f0) : look.color;
            root.Child("trail", 0, -0.4f).Add(Bursts.Trail(color, rate: 60, size: 0.42f, lifetime: 0.25f));
        }

        Sideways(root, look);
        // A sniper slug gets no body, collider or timed return, because SniperGun moves it,
        // applies its damage and despawns it.
        return look.type == BulletType.Sniper ? root : MakeFlying(root, look.type);
    }

    /// <summary>
    /// Only projectiles and missiles get here. Each needs the PlayerBullet component, on which the
    /// gun sets the owner and the damage.
    /// </summary>
    private static Node MakeFlying(Node root, BulletType type)
    {
        var body = root.Add<RigidBody>();
        root.Add(new CircleCollider { IsTrigger = true, Radius = 0.2f });
        root.Add<PlayerBullet>(type == BulletType.Missile
            ? new MissileBullet { _rigBullet = body, _rotateSpeed = MissileTurnSpeed }
            : new ProjectileBullet { _rigBullet = body });
        // The time limit returns a bullet that meets nothing: 5 seconds for a missile, which may
        // have to turn, and 1 for a projectile.
        return root.ReturningAfter(type == BulletType.Missile ? LongestFlight : 1, PlayerBullet.PoolName);
    }

    // Shots are drawn pointing right and fly along their node's up.
    private static SpriteRenderer Sideways(Node root, ShotLook look)
    {
        var picture = root.Child("picture");
        // Only the child is turned, which leaves the root's rotation free for the gun to set at
        // each shot.
        picture.LocalRotation = Bursts.Forward;
        return picture.Add(new SpriteRenderer { Sprite = look.sprite });
    }

    /// <summary>
    /// At a steady speed a pellet covers between 26 × 0.14 = 3.64 and 44 × 0.22 = 9.68 units, so
    /// the longest flights roughly match the cone's depth of 9.
    /// </summary>
    private static ParticleEmitter Pellets(ShotLook look) => new(look.sprite.Name)
    {
        Burst = 12,
        Direction = Bursts.Forward,
        Spread = 22,
        Speed = (26, 44),
        Size = (0.35f, 0.6f),
        Stretch = 0.012f,
        Lifetime = (0.14f, 0.22f),
    };
}
