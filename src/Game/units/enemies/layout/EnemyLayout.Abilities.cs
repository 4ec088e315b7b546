/*
 * Turns a record's trait into the ability component that Build adds to the enemy, and first hangs
 * the nodes and emitters of its effect on the enemy's tree. Trait covers the ordinary abilities
 * and passes any other trait on to BossSkill. An effect waits for its ability in one of two ways:
 * as a node made by Hidden, or as an emitter whose PlayOnEnable is false. Ripple and Repeating
 * make the ground rings that ordinary abilities and boss skills share.
 */
namespace Roadhold.Units;

// The abilities of ordinary enemies, each with the effect by which a player knows it.
internal sealed partial class EnemyLayout
{
    private const string AuraRing = "fx/enemies/aura";
    private const float AuraWidth = 4;

    /// <summary>
    /// Building an ability also adds its effect nodes to the root, so a trait listed twice in a
    /// record would get a second set. Build calls this after Attack, since some boss skills look up
    /// the attack behaviour.
    /// </summary>
    private Component Trait(EnemyTrait trait) => trait switch
    {
        EnemyTrait.ArmorAura => new EnemyArmorAura(Aura("armorAuraFx", EnemyColors.Steel, "fx/enemies/shield", heading: 90)),
        EnemyTrait.SpeedAura => new EnemySpeedAura(Aura("speedAuraFx", EnemyColors.Gold, "fx/enemies/chevrons", heading: 180)),
        EnemyTrait.GroupHeal => new EnemyBuffHP(SoupWave(), EnemyEffects.Heal),
        EnemyTrait.LifeSteal => new EnemyLifeStealAbility(EnemyEffects.LifeSteal),
        EnemyTrait.Dash => new EnemyLowHealthDashAbility(DashTrail()),
        EnemyTrait.WarDrum => new EnemyTimedAttackSpeedBuffAbility(DrumBeat()),
        EnemyTrait.Grenade => new EnemyGrenadeBehaviour(Muzzle, EnemyBullets.Dynamite),
        _ => BossSkill(trait),
    };

    /// <summary>A ring that spreads over the ground from the enemy's feet.</summary>
    public static ParticleEmitter Ripple(Color color, float width, float seconds) => new(AuraRing)
    {
        Layer = DrawLayer.Ground,
        LocalSpace = true,
        Burst = 1,
        Lifetime = seconds,
        Size = width,
        SizeOverLife = [0.15f, 0.7f, 0.92f, 1],
        Color = color,
    };

    /// <summary>
    /// Changes the emitter it is given and returns that same one, so that the call can stand inside
    /// an Add. The burst then recurs once per period; a period shorter than the particle's lifetime
    /// makes rings overlap.
    /// </summary>
    private static ParticleEmitter Repeating(ParticleEmitter emitter, float period)
    {
        (emitter.Loop, emitter.Duration) = (true, period);
        return emitter;
    }

    /// <summary>A child for an effect that its ability switches on.</summary>
    private Node Hidden(string name, float height = 0) => root.Child(name, 0, height).SetActive(false);

    private Node Aura(string name, Color color, string mark, float heading)
    {
        var aura = Hidden(name);
        aura.Add(new SpriteRenderer(AuraRing) { Layer = DrawLayer.Ground, Color = color.WithAlpha(0.7f) });
        // Period and lifetime are equal, so a new ring starts just as the last one ends.
        aura.Add(Repeating(Ripple(color, AuraWidth, 1.2f), period: 1.2f));
        aura.Add(new ParticleEmitter(mark)
        {
            LocalSpace = true,
            Rate = 2.5f,
            Area = new Vector2(2.8f, 0.9f),
            Direction = heading,
            Spread = 0,
            Speed = 0.8f,
            Lifetime = 1,
            Size = 0.42f,
            FadeIn = 0.2f,
        });
        return aura;
    }

    private ParticleEmitter SoupWave()
    {
        // The steam is not handed to the ability and plays from the start, which marks a healer
        // before its first wave. Half a width to the right lies behind the body, as the rig faces
        // left.
        root.Child("steam", record.Width / 2, record.Height * 0.8f).Add(new ParticleEmitter("fx/common/bubble")
        {
            Rate = 3,
            Direction = 90,
            Spread = 40,
            Speed = (0.5f, 1),
            Lifetime = 0.8f,
            Size = (0.15f, 0.3f),
            Color = EnemyColors.Life,
        });

        // One ring bursts at once, and a rate of 6 over 0.34 seconds adds two more, so a wave is
        // three rings. The ability receives this emitter and has to start it.
        var wave = root.Child("buffFx").Add(Ripple(EnemyColors.Life, width: 6, seconds: 0.9f));
        (wave.PlayOnEnable, wave.Rate, wave.Duration) = (false, 6, 0.34f);
        return wave;
    }

    /// <summary>
    /// Only the dust emitter is returned; the streaks hang on a child of its node. Both have
    /// PlayOnEnable off, so nothing shows before the dash.
    /// </summary>
    private ParticleEmitter DashTrail()
    {
        var trail = root.Child("dashFx");
        trail.Child("lines", 0.3f, record.Height / 2).Add(new ParticleEmitter("fx/common/streak")
        {
            PlayOnEnable = false,
            Rate = 45,
            Area = new Vector2(0.4f, record.Height * 0.8f),
            Rotation = 180,
            Lifetime = 0.25f,
            Size = (1, 1.8f),
            Squash = 0.6f,
            Order = -1,
        });
        var dust = trail.Add(Bursts.Trail(EnemyColors.Dust, rate: 24, size: 0.7f, lifetime: 0.45f));
        (dust.PlayOnEnable, dust.Order) = (false, -1);
        return dust;
    }

    private Node DrumBeat()
    {
        var beat = Hidden("skillFx");
        // A ring lives 0.8 seconds and a new one comes every 0.5, so up to two spread at a time,
        // like beats that run into each other.
        beat.Add(Repeating(Ripple(EnemyColors.Ember, width: 9, seconds: 0.8f), period: 0.5f));
        beat.Child("notes", 0, record.Height / 2).Add(new ParticleEmitter("fx/enemies/note")
        {
            Rate = 7,
            Radius = 0.6f,
            Direction = 90,
            Spread = 170,
            Speed = (1.5f, 2.6f),
            Gravity = -1,
            Lifetime = 0.9f,
            Size = (0.5f, 0.75f),
            SizeOverLife = [0.3f, 1.1f, 1, 1],
            Rotation = (-20, 20),
        });
        return beat;
    }
}
