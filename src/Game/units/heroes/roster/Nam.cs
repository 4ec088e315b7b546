/*
 * Combines a dash attack with standing bonuses for the line-up. Cast lights the fuse, runs up to
 * the target and plays the strike, while Strike puts the fuse out, deals the blast and then
 * charges him for it. Separately, RefreshComrades rebuilds the damage buff and the death
 * subscriptions from the current line-up, and it runs a frame after set-up, on data updates and on
 * line-up changes. Each reported ally death raises his attack speed through
 * SetDeathAttackSpeedBuff, until the wave is cleaned.
 */
namespace Roadhold.Units;

/// <summary>Runs into the horde and blows up, which hurts him too. He strengthens his nearest allies and avenges those who fall.</summary>
public sealed class Nam : DashHero
{
    private const float skillTargetOffset = 3;
    private const float skillExplosionRadius = 5;
    private const float skillMaxHpDamagePercent = 10;
    private const float grenadeExplosionFxDuration = 2;
    private const int teamDamageBuffAllyCount = 2;
    private const float deathAttackSpeedBuffPercent = 10;
    private const float maxDeathAttackSpeedBuffPercent = 30;
    private const string grenadeExplosionFx = "Skills/Dynamite";

    private static readonly Vector2 bombTf = new(1.3f, 0.6f);

    private readonly List<HeroBase> registeredAllies = [];
    /// <summary>
    /// Remembers who was buffed, himself included, so that the buff comes off the same heroes even
    /// when others are nearest by then.
    /// </summary>
    private readonly List<HeroBase> damageBuffedHeroes = [];
    private Node fuse = null!;
    private float currentDeathAttackSpeedBuffValue;

    public override void OnInits()
    {
        base.OnInits();
        StartRoutine(SetupComradesNextFrame());
    }

    public override void UpdateHeroData()
    {
        base.UpdateHeroData();
        RefreshComrades();
    }

    public override void OnLineupChanged() => RefreshComrades();

    public override void OnWaveClean()
    {
        base.OnWaveClean();
        ResetDeathAttackSpeedBuff();
    }

    protected override IEnumerator<Wait> Cast(EnemyBase target)
    {
        fuse.SetActive(true);
        yield return Wait.For(RunUpTo(target, skillTargetOffset, _heroAnimation!.GetAnimationName(HeroState.Run)!));
        yield return PlayStrike(skillAnimAsset);
    }

    protected override void Strike(SkillModel skill)
    {
        // Only X is multiplied by Facing: with a facing of -1 the centre lies 1.3 to his left,
        // still 0.6 up.
        var center = Position + (bombTf with { X = bombTf.X * _heroMeshRender!.Facing });
        // Ten percent of his maximum health, not of what he has left: 200 when MaxHp is 2000.
        var ownShare = MaxHp * skillMaxHpDamagePercent * Percent.Hundredth;
        fuse.SetActive(false);
        Effects.Spawn(grenadeExplosionFx, center);
        Blast.Hit(this, center, skillExplosionRadius, (ownShare * GetSkillDamageMultiplier()) + ShareOfShot(skill));
        // The cost is the plain share, without the skill multiplier that the blast gets, and it
        // comes last, so the blast has been dealt even if this kills him.
        TakeDamage(ownShare, isCrit: false);
    }

    /// <summary>
    /// Strike has normally done this already; a dash that ends without a strike would otherwise
    /// leave the fuse burning.
    /// </summary>
    protected override void OnDashEnded() => fuse.SetActive(false);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The buffs were applied with autoRemove off, so they have to be taken off the allies
        // here.
        ClearTeamDamageBuff();
        UnregisterAllyDeathCallbacks();
    }

    [Template("Heroes/nam")]
    private static Node Build()
    {
        var hero = Assemble<Nam>("nam", out var body);
        var sparks = Bursts.Sparks(Bursts.WhiteHot, 0, speed: 9);
        sparks.Rate = 70;
        hero.fuse = body.heroMeshRenderer.Follow("pack").Child("fuse", -0.2f, 0.7f).SetActive(false)
            .Emitting(Bursts.Trail(Color.Hex(0x8a7a96), 25, size: 0.6f, lifetime: 0.5f), sparks);
        return hero.Node;
    }

    [Template(grenadeExplosionFx)]
    private static Node BuildExplosion() => Effects.Build("Dynamite", grenadeExplosionFxDuration, Bursts.Explosion(radius: 3.6f))
        .Add(new Boom(SoundKey.ExplosionNukeSound, shake: 0.55f)).Node;

    // The line-up puts him and his allies in their places only after it has set him up.
    private IEnumerator<Wait> SetupComradesNextFrame()
    {
        yield return Wait.Frame;
        RefreshComrades();
    }

    private void RefreshComrades()
    {
        if (SecondSkill is { } comrades)
        {
            // Has to come before the new buff, because ApplyTeamDamageBuff appends to the list and
            // would buff the same heroes a second time.
            ClearTeamDamageBuff();
            ApplyTeamDamageBuff(comrades);
            RegisterAllyDeathCallbacks();
        }
    }

    private IEnumerable<HeroBase> GetAllAllies() => HeroLineUpManager.PlacedHeroes.Where(hero => hero != this);

    private IEnumerable<HeroBase> GetNearestAllies(int count) =>
        GetAllAllies().OrderBy(ally => Vector2.Distance(ally.Position, Position)).Take(count);

    private void ApplyTeamDamageBuff(SkillModel comrades)
    {
        // Up to three heroes: himself and the two nearest, or fewer when the line-up is smaller.
        damageBuffedHeroes.AddRange([this, .. GetNearestAllies(teamDamageBuffAllyCount)]);
        damageBuffedHeroes.ForEach(hero => hero.ApplySkillBuff(comrades, autoRemove: false));
    }

    private void ClearTeamDamageBuff()
    {
        damageBuffedHeroes.ForEach(hero => hero.OrNull()?.RemoveSkillBuff(SecondSkill));
        damageBuffedHeroes.Clear();
    }

    private void RegisterAllyDeathCallbacks()
    {
        // Dropping the old subscriptions first keeps one handler per ally; with two, a single
        // death would count as 20 percent instead of 10.
        UnregisterAllyDeathCallbacks();
        registeredAllies.AddRange(GetAllAllies());
        registeredAllies.ForEach(ally => ally.OnDeadCallBack += OnAllyDead);
    }

    private void UnregisterAllyDeathCallbacks()
    {
        registeredAllies.ForEach(ally => ally.OnDeadCallBack -= OnAllyDead);
        registeredAllies.Clear();
    }

    private void ResetDeathAttackSpeedBuff() => SetDeathAttackSpeedBuff(0);

    /// <summary>
    /// Successive deaths give 10, 20 and 30 percent; a fourth stays at 30 and so adds nothing.
    /// </summary>
    private void OnAllyDead(HeroBase ally) =>
        SetDeathAttackSpeedBuff(Math.Min(maxDeathAttackSpeedBuffPercent, currentDeathAttackSpeedBuffValue + deathAttackSpeedBuffPercent));

    private void SetDeathAttackSpeedBuff(float value)
    {
        // AddSpeedBuff is given the difference, not the total: going from 10 to 20 adds 10, and a
        // reset from 30 adds -30.
        heroData.AddSpeedBuff(value - currentDeathAttackSpeedBuffValue);
        currentDeathAttackSpeedBuffValue = value;
        NotifyDataUpdated();
    }
}
