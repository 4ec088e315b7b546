namespace Roadhold.Units;

// The frame of a skill use, its cooldown, and timed buffs.
public partial class HeroBase
{
    /// <summary>The motion of a hero whose skill has no clip of its own; it plays on top of the hero's shooting.</summary>
    protected const string CastGesture = "cast";

    /// <summary>The motion that follows such a skill, as a recoil or a landing does.</summary>
    protected const string EndGesture = "cast_end";

    private const float LeastCooldownShare = 0.01f;
    private const int SecondSkillId = 2;

    public List<SkillModel> skillList = [];
    public string skillAnimAsset = "skill";

    /// <summary>Seconds until the active skill is ready; it runs on below zero.</summary>
    public float coolDown;

    public bool isUseSkill;
    public float waveSkillDamageBuffPercent;
    public float waveSkillCooldownBuffPercent;

    private readonly Dictionary<SkillModel, Tween?> activeSkillBuffTweens = [];
    private readonly List<Node> companions = [];
    private string castSound = "";
    private Tween? skillEndTween;

    // Nothing in the game calls the next two; they stay as the class has always offered them.
    public bool IsUseSkill() => isUseSkill;

    public void SetUseSkill(bool value) => isUseSkill = value;

    public SkillModel? GetSkillType(SkillKind kind)
    {
        foreach (var skill in skillList)
        {
            if (skill.Kind == kind)
            {
                return skill;
            }
        }

        return null;
    }

    public float GetActiveSkillCooldown() =>
        (GetSkillType(SkillKind.Active)?.coolDown ?? 0)
        * Math.Max(LeastCooldownShare, 1 - (waveSkillCooldownBuffPercent * Percent.Hundredth));

    public float GetSkillDamageMultiplier() => 1 + (waveSkillDamageBuffPercent * Percent.Hundredth);

    public bool IsActiveSkillReady() => coolDown <= 0 && GetSkillType(SkillKind.Active) is not null;

    public bool CanUseSkill() => !isStunned && IsActiveSkillReady() && Target is not null;

    /// <summary>The share of the cooldown that is left.</summary>
    public float GetCoolDownPercen() => GetActiveSkillCooldown() is > 0 and var full ? Maths.Clamp01(coolDown / full) : 1;

    public void ResetSkillCooldown() => SetSkillCooldown(0);

    public void SetSkillCooldown(float seconds)
    {
        coolDown = Math.Max(seconds, 0);
        if (!isUseSkill)
        {
            ShowSkillIcon(coolDown == 0);
        }
    }

    public void ReduceSkillCooldown(float seconds)
    {
        if (seconds > 0 && GetSkillType(SkillKind.Active) is not null)
        {
            SetSkillCooldown(coolDown - seconds);
        }
    }

    public void ShowSkillIcon(bool value) => _heroInfoUI.ShowSkill(value);

    /// <summary>Plays the skill clip and ends the skill with it. Heroes add their effect, or start in their own way.</summary>
    public virtual void ActiveSkill()
    {
        if (isStunned)
        {
            return;
        }

        BeginSkill(HeroState.Skill);
        _heroAnimation!.PlayAnim(skillAnimAsset, isLoop: false);
        skillEndTween?.Kill();
        skillEndTween = this.Delay(_heroAnimation.GetDuration(skillAnimAsset), OnSkillDone);
    }

    /// <summary>Ends the skill. Leaving the skill state calls it too, so it can run twice for one cast.</summary>
    public virtual void OnSkillDone()
    {
        ReleaseFocus();
        isUseSkill = false;
    }

    public override void OnWaveClean()
    {
        if (isUseSkill)
        {
            OnSkillDone();
        }
    }

    public void AddWaveSkillDamageBuff(float value)
    {
        waveSkillDamageBuffPercent += value;
        NotifyDataUpdated();
    }

    public void AddWaveSkillCooldownBuff(float value) => waveSkillCooldownBuffPercent += value;

    /// <summary>Adds the skill's buff values. Applying it again only restarts its time.</summary>
    public void ApplySkillBuff(SkillModel? skill, bool autoRemove)
    {
        if (skill is null)
        {
            return;
        }

        if (activeSkillBuffTweens.TryGetValue(skill, out var removal))
        {
            removal?.Kill();
        }
        else
        {
            AddSkillBuffValue(skill, +1);
        }

        activeSkillBuffTweens[skill] = autoRemove && skill.duration > 0 ? this.Delay(skill.duration, () => RemoveSkillBuff(skill)) : null;
    }

    public void RemoveSkillBuff(SkillModel? skill)
    {
        if (skill is not null && activeSkillBuffTweens.Remove(skill, out var removal))
        {
            removal?.Kill();
            AddSkillBuffValue(skill, -1);
        }
    }

    /// <summary>The usual start of a cast: enters <paramref name="state"/>, marks the skill as running and spends its cooldown.</summary>
    protected void BeginSkill(HeroState state)
    {
        SetHeroState(state);
        isUseSkill = true;
        SpendCooldown();
    }

    protected void SpendCooldown()
    {
        SoundManager.instance.PlaySound(castSound);
        ShowSkillIcon(false);
        coolDown = GetActiveSkillCooldown();
    }

    /// <summary>The skill with id 2, which is where the catalogue keeps a hero's passive, once it is unlocked.</summary>
    protected SkillModel? SecondSkill => skillList.Find(static skill => skill.skillID == SecondSkillId);

    /// <summary>Runs <paramref name="handler"/> on each attack event, after the ordinary shot.</summary>
    protected void ListenAfterShot(Action handler)
    {
        eventDetail!.eventAction -= handler;
        eventDetail.eventAction += handler;
    }

    /// <summary>For an attack event raised by the skill clip: the skill to deliver, with the camera let go. Otherwise null.</summary>
    protected SkillModel? TakeSkillCue()
    {
        if (!isUseSkill)
        {
            return null;
        }

        ReleaseFocus();
        return GetSkillType(SkillKind.Active);
    }

    /// <summary>Makes an object that stays on the field apart from the hero, and is destroyed with it.</summary>
    protected T Companion<T>(string templatePath) where T : class
    {
        var companion = Templates.Get(templatePath).Instantiate();
        companions.Add(companion);
        return companion.Require<T>();
    }

    protected override void OnDestroy() => companions.ForEach(static companion => companion.Destroy());

    /// <summary>The skill's percentage of one shot's damage, with the wave's skill bonus.</summary>
    public double ShareOfShot(SkillModel skill) => ShareOf(heroData.GetHeroDamage(-1), skill);

    /// <summary>The skill's percentage of the damage per second, with the wave's skill bonus.</summary>
    protected double ShareOfDps(SkillModel skill) => ShareOf(heroData.GetHeroDPS(-1), skill);

    /// <summary>Gives the skill's timed buff to every hero of the line-up, the dead ones too.</summary>
    protected static void BuffLineUp(SkillModel skill)
    {
        foreach (var hero in HeroLineUpManager.PlacedHeroes)
        {
            hero.ApplySkillBuff(skill, autoRemove: true);
        }
    }

    private double ShareOf(double damage, SkillModel skill) =>
        damage * skill.GetSkillDamage() * Percent.Hundredth * GetSkillDamageMultiplier();

    private void AddSkillBuffValue(SkillModel skill, float sign)
    {
        heroData.AddDamageBuff(sign * skill.GetSkillDamageBulf());
        heroData.AddSpeedBuff(sign * skill.GetSkillRateBulf());
        heroData.AddArmorBuff(sign * skill.GetSkillArmorBulf());
        heroData.AddHpBuff(sign * skill.GetSkillBloodBulf());
        heroData.AddCritRateBuff(sign * skill.GetSkillCritBulf());
        NotifyDataUpdated();
    }
}
