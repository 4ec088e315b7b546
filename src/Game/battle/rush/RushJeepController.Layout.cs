/*
 * Assembles the jeep and defines how its collisions look and sound. Build puts the component on
 * the root with speed and throw forces from the level asset, then fills the fields for collider,
 * suspension, rider and emitters. The two template methods describe the effects that ShowThrow and
 * ShowRunOver spawn by name, and those two add the sound and a jolt of the suspension.
 */
namespace Roadhold.Battle;

public sealed partial class RushJeepController
{
    private const string RamEffect = "Effects/Ram";
    private const string SquashEffect = "Effects/Squash";
    private const float RamShake = 0.13f;
    private const float BossRamShake = 0.4f;
    private const float ShakeTime = 0.2f;
    private const float RamVolume = 0.6f;

    /// <summary>It reaches well below the jeep, so that no zombie is left standing to hide it.</summary>
    private static readonly Rect Plough = new(0.6f, -0.5f, 1.8f, 2.7f);
    private static readonly Vector2 RiderPlace = new(-0.55f, 2.15f);
    /// <summary>
    /// Added to a zombie's position, so that the ram effect bursts at body height and not at its
    /// node.
    /// </summary>
    private static readonly Vector2 Chest = new(0, 1.1f);
    private static readonly Color Goo = Color.Hex(0x8fe04a);

    /// <summary>
    /// Only this child is jolted. The collider sits on the root, so a punch does not shift the area
    /// that hits zombies.
    /// </summary>
    private Node suspension = null!;

    public static RushJeepController Build(Node root, RushLevelAssetData level)
    {
        var jeep = root.Add(new RushJeepController
        {
            moveSpeed = level.jeepSpeed,
            throwForce = level.throwImpulse.X,
            throwUpForce = level.throwImpulse.Y,
            ThrowSpread = level.throwSpread,
            lowerEnemyYOffset = level.runOverLine,
        });
        root.Add<SortingGroup>();
        // As a trigger the plough reports contact without pushing zombies aside or holding the
        // jeep up.
        jeep.collisionBox = root.Add(new BoxCollider { IsTrigger = true, Size = Plough.Size, Offset = Plough.Center });
        jeep.suspension = root.Child("suspension");
        jeep.heroOnJeep = Rider(new JeepBody(jeep.suspension).Hatch);
        jeep.wheelParticle = root.Child("wheelParticle", 0.7f, 0.1f).Add(Gravel());
        jeep.speedLines = root.Child("speedLines", 14, 1).Add(SpeedLines());
        return jeep;
    }

    private static HeroBase Rider(Node hatch)
    {
        var hero = hatch.AddChild(Templates.Get("Heroes/bigdaddy").Build()).Require<HeroBase>();
        hero.Node.LocalPosition = RiderPlace;
        // Keeps the hero's own component from updating while he rides; his node stays active and
        // is still drawn.
        hero.Enabled = false;

        // He is drawn as a part of the jeep, not as someone who stands further up the road.
        hero.Node.Require<SortingGroup>().Enabled = false;
        return hero;
    }

    private static ParticleEmitter Gravel() => new("fx/common/debris_1", "fx/common/debris_2")
    {
        PlayOnEnable = false,
        Rate = 24,
        Area = new Vector2(3, 0),
        Color = Color.Hex(0xb8a8b0),
        Direction = 130,
        Spread = 50,
        Speed = (3, 6),
        Gravity = 20,
        Size = (0.1f, 0.22f),
        Spin = (-500, 500),
        Lifetime = 0.4f,
    };

    /// <summary>
    /// The streaks start 14 ahead of the jeep and fly straight back, parallel because the spread is
    /// 0. At 24 to 36 a second for 0.7 seconds they cover about 17 to 25, enough to pass the jeep.
    /// </summary>
    private static ParticleEmitter SpeedLines() => new("fx/common/streak")
    {
        PlayOnEnable = false,
        Rate = 14,
        Area = new Vector2(1, 16),
        Color = Color.White.WithAlpha(0.3f),
        Direction = 180,
        Spread = 0,
        Speed = (24, 36),
        Size = (2, 4),
        Squash = 0.3f,
        Lifetime = 0.7f,
        Layer = DrawLayer.Effects,
    };

    [Template(RamEffect)]
    private static Node BuildRam() => Effects.Build(
        "Ram",
        0.6f,
        Bursts.Ring(Color.White, size: 3.2f, lifetime: 0.22f),
        Splash(count: 9, direction: 40, speed: 18),
        Bursts.Sparks(Bursts.WhiteHot, 7, speed: 22, direction: 20, spread: 110),
        Bursts.Flash(Bursts.WhiteHot, size: 2.4f));

    /// <summary>
    /// The stain lies on the ground layer, flattened to 0.4, and springs from 0.4 to full size
    /// early in its life before it holds that size.
    /// </summary>
    [Template(SquashEffect)]
    private static Node BuildSquash() => Effects.Build(
        "Squash",
        1.5f,
        new("fx/common/splat")
        {
            Burst = 1,
            Color = Goo,
            Size = (2, 2.6f),
            Squash = 0.4f,
            SizeOverLife = [0.4f, 1, 1, 1, 1, 1],
            Lifetime = 1.5f,
            Layer = DrawLayer.Ground,
        },
        Splash(count: 7, direction: 80, speed: 10));

    /// <summary>
    /// Drops leave at between half and all of the given speed, 9 to 18 for a ram and 5 to 10 for a
    /// squash, so that they scatter instead of flying as one front.
    /// </summary>
    private static ParticleEmitter Splash(int count, float direction, float speed) => new("fx/common/drop")
    {
        Burst = count,
        Color = Goo,
        Direction = direction,
        Spread = 90,
        Speed = (speed / 2, speed),
        Gravity = 26,
        Size = (0.25f, 0.5f),
        Stretch = 0.005f,
        Lifetime = (0.3f, 0.55f),
    };

    private void ShowThrow(EnemyBase enemy)
    {
        RushZombieLook.SetAirborne(enemy, true);
        Effects.Spawn(RamEffect, enemy.Position + Chest);
        SoundManager.instance.PlaySound("jeep_ram", enemy.isBoss ? 1 : RamVolume);
        // Without a main camera only the shake is skipped. A boss shakes it by 0.4 instead of
        // 0.13.
        Camera.Main?.Shake(enemy.isBoss ? BossRamShake : RamShake, ShakeTime);
        // Pushes the body backwards, against the drive, as if the hit had slowed it.
        suspension.PunchPosition(new Vector2(-0.14f, 0), ShakeTime, swings: 1);
    }

    private void ShowRunOver(EnemyBase enemy)
    {
        // Spawned at the zombie's node without the Chest offset, because this stain belongs on the
        // road.
        Effects.Spawn(SquashEffect, enemy.Position);
        SoundManager.instance.PlaySound("goo_splat");
        // Upwards this time and for 0.3 seconds, as if the wheels rolled over something, where a
        // ram jolts back for 0.2.
        suspension.PunchPosition(new Vector2(0, 0.4f), ShakeTime * 1.5f, swings: 1);
    }
}
