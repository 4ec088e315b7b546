/*
 * Switches one hero between two complete bodies, each with its own rig, animation and aim point.
 * ActiveSkill turns robot mode on and sets a timer that turns it off; SetRobotMode serves both
 * directions, changing first the stat buffs and then the body. ApplyForm shows the right body,
 * points the inherited references at it and carries facing, target, weapon and animation state
 * across. The mode is held in isRobotMode, apart from the hero state.
 */
namespace Roadhold.Units;

/// <summary>Climbs into her walker for a while and fights on in it. Each kill of hers shortens the line-up's cooldowns.</summary>
public sealed class Jin : HeroBase
{
    private const float robotHpBuffPercent = 50;
    private const float robotDamageBuffPercent = 50;
    private const float robotArmorBuffValue = 20;
    private const float cooldownReductionSeconds = 1;
    private const string ChangeEffect = "Skills/Transform";

    private JinForm normalForm = null!;
    private JinForm robotForm = null!;

    public bool isRobotMode { get; private set; }

    public override void ActiveSkill()
    {
        // A second start while the walker is out would add the buffs twice and set a second timer.
        if (!isRobotMode && GetSkillType(SkillKind.Active) is { } skill)
        {
            StartRobotMode(skill);
        }
    }

    public override void OnKillEnemy(EnemyBase enemy)
    {
        if (GetSkillType(SkillKind.Passive) is not null)
        {
            ReduceAllHeroCooldown();
        }
    }

    [Template("Heroes/jin")]
    private static Node Build()
    {
        var hero = Assemble<Jin>("jin", out var body);
        hero.normalForm = new JinForm(body);
        // Both bodies hang on the same hero node from the start; the walker's waits hidden.
        hero.robotForm = new JinForm(new HeroBody(hero.Node, "heroes/jin_robot"));
        hero.robotForm.Body.root.SetActive(false);
        return hero.Node;
    }

    [Template(ChangeEffect)]
    private static Node BuildChangeEffect() => Effects.Build(
        "Transform",
        0.8f,
        Bursts.Ring(Color.Hex(0xffc531), 6.5f, lifetime: 0.4f),
        Bursts.Smoke(Color.White, 8, size: 1, speed: 14, lifetime: 0.5f),
        new("icons/currency/scrap")
        {
            Burst = 7,
            Direction = 90,
            Spread = 140,
            Speed = (7, 11),
            Gravity = 25,
            Size = (0.4f, 0.7f),
            Spin = (-500, 500),
            Lifetime = 0.75f,
        },
        Bursts.Sparks(Bursts.WhiteHot, 16, speed: 20));

    private static void ReduceAllHeroCooldown()
    {
        foreach (var hero in HeroLineUpManager.PlacedHeroes)
        {
            if (!hero.IsDie())
            {
                hero.ReduceSkillCooldown(cooldownReductionSeconds);
            }
        }
    }

    private void StartRobotMode(SkillModel skill)
    {
        isFocus = FocusOn(Position, focusHoldTime: 0.5f, scaleTime: 0.5f);
        SpendCooldown();
        SetRobotMode(true);
        this.Delay(skill.duration, FinishRobotMode);
    }

    private void FinishRobotMode()
    {
        SetRobotMode(false);
        ReleaseFocus();
    }

    private void SetRobotMode(bool on)
    {
        // Turning off adds the negatives of the same constants, 50 and later -50 for health, so on
        // and off must come in pairs or a buff stays behind.
        var sign = on ? 1 : -1;
        isRobotMode = on;
        heroData.AddHpBuff(sign * robotHpBuffPercent);
        heroData.AddDamageBuff(sign * robotDamageBuffPercent);
        heroData.AddArmorBuff(sign * robotArmorBuffValue);
        NotifyDataUpdated();
        ApplyForm(on ? robotForm.Body : normalForm.Body);
        // The timer may fire while she is dead: buffs and body are still put back, and just the
        // effect and the gesture are left out.
        if (!IsDie())
        {
            Effects.Spawn(ChangeEffect, GetCenter());
            _heroMeshRender!.PlayGesture(on ? CastGesture : EndGesture);
        }
    }

    private void ApplyForm(HeroBody body)
    {
        // Read before the swap, since SetHeroFormReferences replaces the renderer and also has the
        // gun destroyed and made anew; the new gun is handed the old target below.
        var (facing, target) = (_heroMeshRender!.Facing, Target);
        normalForm.SetFormActive(body);
        robotForm.SetFormActive(body);
        SetHeroFormReferences(body, updateEventListener: true);
        curHeroBehavior!.SetTarget(target);
        DressWeapon();
        SyncFormVisualState(body.heroAnimation, facing);
    }

    private void SyncFormVisualState(HeroAnimationBase animation, int facing)
    {
        // The body just shown has to be told the current state. Revive still counts as dead, so it
        // shows the Die clip, and Skill is shown as Idle.
        var shown = _heroState switch
        {
            HeroState.Revive => HeroState.Die,
            HeroState.Skill => HeroState.Idle,
            _ => _heroState,
        };
        animation.Facing(facing);
        animation.SetScale(1);
        animation.SetHideWeaponSlots(shown == HeroState.Victory);
        animation.SetHeroAnimation(shown, isLoop: true, isReturnIdle: shown == HeroState.Attack);
    }

    /// <summary>One of her two bodies.</summary>
    private sealed record JinForm(HeroBody Body)
    {
        public void SetFormActive(HeroBody bodyInUse) => Body.root.SetActive(Body == bodyInUse);
    }
}
