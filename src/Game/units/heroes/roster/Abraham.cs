/*
 * Runs two independent skills on top of the shared hero code. ActiveSkill protects the living
 * units, hangs an angel on each and ends the skill state after a short cast, while protection and
 * angels run on for the skill's own duration. OnShot, hooked up in OnInits, counts shots until one
 * sets off the explosion. The angel dictionary ties each effect node to the timer that will remove
 * it, so that a wave's end or his destruction can clear both early.
 */
namespace Roadhold.Units;

/// <summary>Gives every living unit a guardian angel that makes it invulnerable. Every tenth shot of his explodes.</summary>
public sealed class Abraham : HeroBase
{
    private const int ShotsPerExplosion = 10;
    private const float CastTime = 0.1f;
    private const string explosionBulletPrefab = PunkerRocket.HolyBlast;
    private const string guardianAngelFxPrefab = "Skills/GuardianAngel";

    private static readonly Vector2 AngelPlace = new(0, 2);

    /// <summary>The angels on show, each with its pending removal.</summary>
    private readonly Dictionary<Node, Tween> guardianAngelFxs = [];

    private PunkerRocket? explosionBullet;
    private int shotCount;

    public override void OnInits()
    {
        base.OnInits();
        ListenAfterShot(OnShot);
    }

    public override void ActiveSkill()
    {
        if (GetSkillType(SkillKind.Active) is not { } skill)
        {
            return;
        }

        BeginSkill(HeroState.Skill);
        SoundManager.instance.PlaySound(SoundKey.LevelUpItem);
        foreach (var hero in GetActiveHeroes().Where(hero => !hero.IsDie()))
        {
            hero.SetProtectedForSeconds(skill.duration);
            SpawnGuardianAngelFx(hero, skill.duration);
        }

        this.DelayReal(CastTime, OnSkillDone);
    }

    public override void OnWaveClean()
    {
        explosionBullet?.CleanBullet();
        ClearGuardianAngelFxs();
        base.OnWaveClean();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ClearGuardianAngelFxs();
    }

    [Template("Heroes/abraham")]
    private static Node Build() => Assemble<Abraham>("abraham").Node;

    [Template(guardianAngelFxPrefab)]
    private static Node BuildAngel()
    {
        var gold = Color.Hex(0xffe27a);
        var root = new Node("GuardianAngel");
        var halo = root.Child("halo", 0, -0.75f);
        halo.Add(new SpriteRenderer("fx/skills/halo"));
        halo.Emitting(
            Bursts.Ring(gold, 5, lifetime: 0.5f),
            new("fx/common/twinkle")
            {
                Rate = 9,
                Color = gold,
                Radius = (0.6f, 1.5f),
                Gravity = -2,
                Size = (0.3f, 0.6f),
                SizeOverLife = [0, 1, 0],
            });
        var angel = root.Child("angel");
        angel.Add(new SpriteRenderer("fx/skills/angel"));
        var hover = new AnimationClip("Hover", 1.2f) { Loop = true }
            .Track(Lift, (0, 0.5f), (0.6f, 0.85f, Ease.InOutSine), (1.2f, 0.5f, Ease.InOutSine));
        root.Add(new Animator { DefaultClip = hover.Name }).Add(hover);
        return root;

        void Lift(float y) => angel.LocalPosition = new Vector2(-1.1f, y);
    }

    private void SpawnGuardianAngelFx(HeroBase hero, float duration)
    {
        var fx = Effects.Pool.Spawn(guardianAngelFxPrefab, hero.Node.ToWorld(AngelPlace), 0, hero.Node);
        // Keyed by effect and not by hero, so a unit covered by two casts holds two entries, each
        // with its own timer.
        guardianAngelFxs[fx] = this.DelayReal(duration, () => DespawnGuardianAngelFx(fx));
    }

    // The angel may have been destroyed with its unit; the pool passes over that.
    private void DespawnGuardianAngelFx(Node fx)
    {
        // Killing the timer matters when the angel goes early: left running, it would later
        // despawn a node that the pool may have handed out again.
        guardianAngelFxs.Remove(fx, out var removal);
        removal?.Kill();
        fx.Despawn();
    }

    /// <summary>
    /// The keys are copied first because each removal changes the dictionary while the loop is
    /// running.
    /// </summary>
    private void ClearGuardianAngelFxs() => guardianAngelFxs.Keys.ToList().ForEach(DespawnGuardianAngelFx);

    private void OnShot()
    {
        // The count comes last in the test, so shots during the skill or without a target are not
        // counted. Nine counted shots return here; the tenth makes 10 < 10 false and goes on.
        if (isUseSkill || Target is not { } target || ++shotCount < ShotsPerExplosion)
        {
            return;
        }

        // Reset before the passive is looked up, so a tenth shot without it still starts a new
        // round.
        shotCount = 0;
        if (SecondSkill is { Kind: SkillKind.Passive } passive)
        {
            explosionBullet ??= Companion<PunkerRocket>(explosionBulletPrefab);
            explosionBullet.SetHero(this);
            explosionBullet.ExplodeAt(target.GetTriggerCollider().Bounds.Center, ShareOfShot(passive));
        }
    }
}
