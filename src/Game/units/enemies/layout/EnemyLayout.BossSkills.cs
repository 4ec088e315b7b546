/*
 * Pairs each boss trait with its skill component and builds the signs that the skill shows.
 * Control arrives from Trait, once Attack has put the attack behaviour on the root, because the
 * acid shot and the frost barrage look that behaviour up. Four skills share Warning, which differs
 * only in badge, colour and mote; others get lasting signs such as Fury, Ward or RageFlames.
 * Regeneration and the sandstorm build nothing here and pass on a template key from EnemyEffects.
 */
namespace Roadhold.Units;

// The boss skills, each with a warning or a lasting sign and with the effect of its strike.
internal sealed partial class EnemyLayout
{
    private const float WarningGap = 1.15f;
    /// <summary>
    /// Sets the beat of both the ground ring and the badge, so the two stay in step.
    /// </summary>
    private const float WarningPulse = 0.5f;

    /// <summary>
    /// AcidShot needs an EnemyRangeBehaviour on the root, so outside the idle variant its record
    /// must name a bullet, and it cannot be combined with FrostBarrage, for which Attack picks the
    /// magic behaviour. The FrostBarrage arm stores the skill as that behaviour's ability and also
    /// returns it, so that Build adds the same object to the root. A trait without an arm here or
    /// in Trait stops the build with an exception.
    /// </summary>
    private EnemyAbility BossSkill(EnemyTrait trait) => trait switch
    {
        EnemyTrait.WideSlash => new BossWideSlashSkill(Warning("slash", EnemyColors.Ember, "fx/common/flame"), FireSlash()),
        EnemyTrait.SnowBall => new BossSnowBallSkill(Warning("snow", EnemyColors.Ice, "fx/common/snowflake"), Overhead()),
        EnemyTrait.AcidShot => new BossAcidShotSkill(
            Warning("acid", EnemyColors.Acid, "fx/common/bubble"), root.Require<EnemyRangeBehaviour>())
        {
            skillAttackAnimAsset = null,
        },
        EnemyTrait.Critical => new BossCriticalSkill(Warning("critical", EnemyColors.Gold, "fx/common/twinkle")),
        EnemyTrait.FrostBarrage => root.Require<EnemyMagicBehaviour>().ability = new BossFrostBarrageSkill(FrostCharge(), Muzzle),
        EnemyTrait.LastStand => new BossLastStandSkill(Fury(), Enchantment(), Ward()),
        EnemyTrait.Rage => new BossRageSkill(RageFlames()),
        EnemyTrait.Regen => new BossRegenSKill(EnemyEffects.Regrowth),
        EnemyTrait.Sandstorm => new BossSandstormSkill(EnemyEffects.Sandstorm),
        _ => throw new ArgumentOutOfRangeException(nameof(trait)),
    };

    /// <summary>A pulsing badge over the boss, and power gathering at its weapon.</summary>
    private Node Warning(string badge, Color color, string mote)
    {
        var warning = Hidden("warningFx");
        // Each ring lives 0.5 x 1.4 = 0.7 seconds, so it overlaps the next by 0.2 and the ground
        // is never without one.
        warning.Add(Repeating(Ripple(color, record.Width * 1.8f, WarningPulse * 1.4f), WarningPulse));
        // Each badge outlives its pulse by one fixed step and does not fade out, so the next one
        // is there before it goes; with a shorter life the badge would flicker between pulses.
        warning.Child("badge", 0, Top + WarningGap).Add(new ParticleEmitter($"fx/enemies/warn_{badge}")
        {
            Layer = DrawLayer.Overlay,
            LocalSpace = true,
            Burst = 1,
            Loop = true,
            Duration = WarningPulse,
            Lifetime = WarningPulse + Time.FixedDelta,
            SizeOverLife = [1, 1.25f, 1.05f, 1],
            FadeOut = 0,
        });

        // Hangs under the warning, so that it is switched on and off with it, and only copies the
        // muzzle's place. As a child of the muzzle it would need switching separately.
        var weapon = warning.Child("weapon");
        weapon.Add(new StickTo(Muzzle));
        weapon.Add(new ParticleEmitter("fx/common/glow")
        {
            LocalSpace = true,
            Rate = 6,
            Size = 2.4f,
            FadeIn = 0.4f,
            Color = color.WithAlpha(0.5f),
            Additive = true,
        });
        // Without LocalSpace the motes stay where they were shed and trail behind a moving weapon,
        // while the glow above keeps to it.
        weapon.Add(new ParticleEmitter(mote)
        {
            Rate = 18,
            Radius = (0, 0.5f),
            Speed = (0.2f, 0.8f),
            Gravity = -4,
            Size = (0.4f, 0.7f),
            SizeOverLife = [0.5f, 1, 0.3f],
            Color = color,
        });
        return warning;
    }

    /// <summary>Where a two-handed throw lets go; the hand itself ends up beyond a hero at arm's length.</summary>
    private Node Overhead() => root.Child("bulletSpawnPoint", 0, record.Height + 0.6f);

    private ParticleEmitter FireSlash()
    {
        // The rig faces left, so minus half a width is the boss's front edge.
        var slash = root.Child("fireSlash", -record.Width / 2, record.Height / 3);
        // Both crescents have the same speed, drag and lifetime, so the smaller gold one stays
        // inside the ember one as they fly; change these for both together, in Crescent.
        slash.Add(Crescent(size: 4.4f, EnemyColors.Ember));
        slash.Add(Crescent(size: 3.4f, EnemyColors.Gold));
        // The skill gets this emitter alone, though the crescents sit on the same node. All three
        // have PlayOnEnable off and wait for the strike.
        return slash.Add(new ParticleEmitter("fx/common/flame")
        {
            Layer = DrawLayer.Effects,
            PlayOnEnable = false,
            Burst = 36,
            Direction = 180,
            Spread = 110,
            Speed = (6, 17),
            Drag = 3,
            Gravity = -5,
            Lifetime = (0.4f, 0.7f),
            Size = (0.6f, 1.1f),
            SizeOverLife = [0.6f, 1, 0.3f],
            ColorOverLife = EnemyColors.Fire,
        });

        // Rotation matches Direction, turning the sprite towards the left, where it flies.
        static ParticleEmitter Crescent(float size, Color color) => new("fx/common/slash")
        {
            Layer = DrawLayer.Effects,
            PlayOnEnable = false,
            Burst = 1,
            Direction = 180,
            Spread = 0,
            Rotation = 180,
            Speed = 15,
            Drag = 2.5f,
            Lifetime = 0.45f,
            Size = size,
            SizeOverLife = [0.4f, 0.9f, 1],
            Color = color,
        };
    }

    private Node FrostCharge()
    {
        // Goes on the muzzle itself so that it moves with the weapon; Hidden would hang it on the
        // root, so it is switched off here by hand.
        var charge = Muzzle.Child("chargeFx").SetActive(false);
        charge.Add(new SpriteRenderer("fx/common/glow") { Color = EnemyColors.Ice, Additive = true });
        // The repeated ones hold the runes at full size after a quick growth at the start. Over
        // its 2.5 seconds the circle turns 140 x 2.5 = 350 degrees, almost one full round.
        charge.Add(new ParticleEmitter("fx/enemies/runes")
        {
            LocalSpace = true,
            Burst = 1,
            Lifetime = 2.5f,
            Size = 2.6f,
            SizeOverLife = [0.2f, 1, 1, 1, 1, 1, 1, 1],
            Spin = 140,
            Color = EnemyColors.Ice,
        });
        // The negative speed draws the flakes inwards from a radius of 2. In 0.45 seconds they
        // cover 4 x 0.45 = 1.8 and vanish just short of the centre; a longer life would carry them
        // out on the other side.
        charge.Add(new ParticleEmitter("fx/common/snowflake")
        {
            LocalSpace = true,
            Rate = 24,
            Radius = 2,
            Speed = -4,
            Lifetime = 0.45f,
            Size = (0.3f, 0.5f),
            Spin = (-200, 200),
            FadeIn = 0.3f,
        });
        return charge;
    }

    private Node Fury()
    {
        var fury = Hidden("damageBuffFx");
        // The burst shows the sign at once instead of after the first interval of the rate. At 5 a
        // second and 0.6 seconds each, about three copies overlap, so the fading of one is hidden
        // by the next.
        fury.Add(new ParticleEmitter("fx/enemies/fury")
        {
            LocalSpace = true,
            Burst = 1,
            Rate = 5,
            Lifetime = 0.6f,
            Size = record.Width * 2.2f,
            SizeOverLife = [0.9f, 1, 1.12f],
            Rotation = (-4, 4),
            FadeIn = 0.3f,
            Order = -1,
        });
        return fury;
    }

    private Node Enchantment()
    {
        var enchant = Hidden("shadowEnchant");
        // Rings live twice as long as the period, so two are always spreading once the effect has
        // run for a moment.
        enchant.Add(Repeating(Ripple(EnemyColors.Spirit, record.Width * 2.4f, 0.5f), period: 0.25f));
        enchant.Add(new ParticleEmitter("fx/common/streak")
        {
            Rate = 50,
            Area = new Vector2(record.Width * 1.4f, 0.8f),
            Direction = 90,
            Spread = 0,
            Speed = (7, 12),
            Size = (0.9f, 1.4f),
            Stretch = 0.06f,
            Color = EnemyColors.Spirit,
            Additive = true,
        });
        return enchant;
    }

    private Node Ward()
    {
        // Raised to the middle of the body, since the dome surrounds the boss rather than standing
        // at its feet.
        var ward = Hidden("shadowShield", record.Height / 2);
        var dome = ward.Add(new SpriteRenderer("fx/enemies/ward") { Color = EnemyColors.Steel });
        // The area is taken from the dome's sprite, so the twinkles stay within it, with a margin,
        // even if the art changes size.
        ward.Add(new ParticleEmitter("fx/common/twinkle")
        {
            LocalSpace = true,
            Rate = 5,
            Area = dome.Size * 0.8f,
            Size = 0.6f,
            SizeOverLife = [0, 1, 0],
        });
        return ward;
    }

    /// <summary>
    /// Neither hidden nor held back by PlayOnEnable, so the flames burn from the start unless the
    /// skill stops them. A direction of 85 leans them slightly to the right, behind a boss that
    /// faces left.
    /// </summary>
    private ParticleEmitter RageFlames() =>
        root.Child("04_Rage_body_flame", 0.2f, record.Height * 0.55f).Add(new ParticleEmitter("fx/common/flame")
        {
            Rate = 8,
            Area = new Vector2(record.Width * 1.4f, record.Height * 0.7f),
            Direction = 85,
            Spread = 20,
            Speed = (2, 3.5f),
            Lifetime = 0.4f,
            Size = (1, 1.7f),
            SizeOverLife = [0.5f, 1, 0.2f],
            ColorOverLife = EnemyColors.Fire,
            Order = -1,
        });

    /// <summary>Keeps a node at another's place without taking on its rotation or its activity.</summary>
    private sealed class StickTo(Node other) : Component
    {
        /// <summary>
        /// Copies the place anew each frame, because the two nodes have different parents and the
        /// other one moves with the animation.
        /// </summary>
        protected override void Update() => Position = other.Position;
    }
}
