/*
 * Runs a timed brawl on a node that is built switched off and can be used again. ShowSkill turns
 * the node on and starts the SkillExplore routine, which deals ten rounds of damage, lets the
 * cloud settle, hides the node and then reports through OnDone. CancelSkill ends it early without
 * a report. The callback is cleared at either end, so it has to be set again for each brawl.
 */
namespace Roadhold.Units;

/// <summary>The brawl that Bruce vanishes into: ten rounds of blows on every enemy near it.</summary>
public sealed class BruceSkill1Control : Component
{
    public const string TemplatePath = "Skills/Brawl";

    private const float range = 5;
    private const int Rounds = 10;
    private const float RoundTime = 0.3f;
    private const float WindDownTime = 1;
    private const string BlowEffect = "Skills/Blow";

    public Action? OnDone;

    private HeroBase heroBase = null!;
    private ParticleEmitter cloud = null!;

    public void ShowSkill(HeroBase hero)
    {
        heroBase = hero;
        // Ends a brawl that is still running, so that two loops never strike side by side.
        StopAllRoutines();
        Node.SetActive(true);
        StartRoutine(SkillExplore());
    }

    public void CancelSkill()
    {
        // Cleared so that a brawl cut short from outside does not report itself as finished.
        OnDone = null;
        Node.SetActive(false);
    }

    [Template(TemplatePath)]
    private static Node Build()
    {
        var root = new Node(nameof(BruceSkill1Control)).SetActive(false);
        root.Add(Shockwave());
        root.Child("fists", 0, 1.4f).Emitting(Fists(), Dust(), Stars());
        // The lookup runs while the control is being created, so the shockwave has to be on the
        // root by then.
        root.Add(new BruceSkill1Control { cloud = root.Require<ParticleEmitter>() });
        return root;
    }

    // A ring on the road that beats once a round, until the brawl stops it.
    private static ParticleEmitter Shockwave() => new("fx/common/shockwave")
    {
        Burst = 1,
        Duration = RoundTime,
        Loop = true,
        Color = Bursts.WhiteHot.WithAlpha(0.6f),
        Size = 2 * range,
        SizeOverLife = [0.2f, 0.8f, 1],
        Squash = 0.55f,
        Lifetime = 0.4f,
        FadeOut = 0.8f,
        Layer = DrawLayer.Ground,
    };

    /// <summary>
    /// About three gloves show at a time: 13 a second, each living 0.24 seconds.
    /// </summary>
    private static ParticleEmitter Fists() => new("fx/skills/glove")
    {
        Rate = 13,
        Radius = 0.7f,
        Speed = 13,
        Drag = 7,
        Size = 1.5f,
        Stretch = 0.0001f,
        Lifetime = 0.24f,
        FadeOut = 0.1f,
    };

    /// <summary>
    /// The burst of 8 fills the cloud at once, before the steady rate has had time to build it up.
    /// </summary>
    private static ParticleEmitter Dust() => new("fx/common/smoke_1", "fx/common/smoke_2", "fx/common/smoke_3")
    {
        Burst = 8,
        Rate = 45,
        Color = Color.Hex(0xf3e7d8),
        Radius = (0.2f, 0.9f),
        Speed = (0.5f, 2),
        Size = (1.3f, 2),
        SizeOverLife = [0.6f, 1, 0.9f, 0.4f],
        Spin = (-160, 160),
        Lifetime = 0.4f,
        FadeOut = 0.1f,
    };

    private static ParticleEmitter Stars() => new("fx/common/star")
    {
        Rate = 10,
        Color = Color.Hex(0xffc531),
        Speed = (5, 8),
        Gravity = 9,
        Size = (0.4f, 0.6f),
        Spin = (-400, 400),
    };

    [Template(BlowEffect)]
    private static Node BuildBlow() => Effects.Build("Blow", 0.25f, new ParticleEmitter("fx/skills/pow")
    {
        Burst = 1,
        Radius = (0, 0.5f),
        Size = (1.1f, 1.5f),
        SizeOverLife = [0.4f, 1, 1, 0.7f],
        Rotation = (-25, 25),
        Lifetime = 0.2f,
        FadeOut = 0.1f,
        Order = 1,
    });

    /// <summary>
    /// Uses the middle of the trigger collider rather than the enemy's own position, so the mark
    /// sits on the area that can be hit.
    /// </summary>
    internal static void ShowBlow(EnemyBase enemy) => Effects.Spawn(BlowEffect, enemy.GetTriggerCollider().Bounds.Center);

    private IEnumerator<Wait> SkillExplore()
    {
        // The first blow waits for the end of the frame, so the caller can still place the node or
        // set OnDone after ShowSkill returns.
        yield return Wait.EndOfFrame;
        for (var round = 0; round < Rounds; round++)
        {
            SoundManager.instance.PlaySound("punch_hit");
            DealDamageInRange();
            // The wait also follows the last round, so the blows take 10 * 0.3 = 3 seconds and the
            // whole brawl about 4 with the wind-down.
            yield return Wait.Seconds(RoundTime);
        }

        // The dust settles just as he comes back out of it.
        yield return Wait.Seconds(WindDownTime * 0.7f);
        cloud.Stop();
        yield return Wait.Seconds(WindDownTime * 0.3f);
        // Copied first because CancelSkill clears the field. Calling it last means the listener
        // finds the node hidden already, and a new callback or brawl that it sets up is not wiped.
        var onDone = OnDone;
        CancelSkill();
        onDone?.Invoke();
    }

    private void DealDamageInRange()
    {
        // Looked up anew in each round. Without an active skill the round deals nothing, but its
        // sound and timing go on.
        if (heroBase.GetSkillType(SkillKind.Active) is not { } skill)
        {
            return;
        }

        // The circle is centred on the brawl's own node, not on the hero.
        foreach (var enemy in Blast.Victims(Physics.OverlapCircle(Position, range, GameConstant.EnemyTag)))
        {
            ShowBlow(enemy);
            // The critical roll is made for each enemy apart, so one round can mix critical and
            // plain blows.
            enemy.TakeDamage(heroBase, heroBase.heroData.RollCritical(heroBase.ShareOfShot(skill), out var isCrit), isCrit);
        }
    }
}
