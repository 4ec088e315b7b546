namespace Roadhold.Battle;

/// <summary>An effect that is undone by adding its value's negative.</summary>
public abstract class AdditiveBuffHandler : WaveBuffHandler
{
    protected const float Percent = 100;

    protected override void OnApply() => Add(Value);

    protected override void OnRemove() => Add(-Value);

    protected abstract void Add(float share);
}

/// <summary>An effect on every hero of the line-up.</summary>
public abstract class HeroBuffHandler : AdditiveBuffHandler
{
    protected override void Add(float share)
    {
        foreach (var hero in GetHeroes())
            Add(hero, share * Percent);
    }

    protected abstract void Add(HeroBase hero, float percent);
}

/// <summary>Heroes hit harder.</summary>
public sealed class HeroDamageBuffHandler : HeroBuffHandler
{
    protected override void Add(HeroBase hero, float percent)
    {
        hero.heroData.AddDamageBuff(percent);
        hero.NotifyDataUpdated();
    }
}

/// <summary>Heroes land more critical hits.</summary>
public sealed class HeroCritBuffHandler : HeroBuffHandler
{
    protected override void Add(HeroBase hero, float percent)
    {
        hero.heroData.AddCritRateBuff(percent);
        hero.NotifyDataUpdated();
    }
}

/// <summary>Heroes have more hit points.</summary>
public sealed class HeroHpBuffHandler : HeroBuffHandler
{
    protected override void Add(HeroBase hero, float percent)
    {
        hero.heroData.AddHpBuff(percent);
        hero.NotifyDataUpdated();
    }
}

/// <summary>Active skills come back sooner.</summary>
public sealed class HeroSkillCooldownBuffHandler : HeroBuffHandler
{
    protected override void Add(HeroBase hero, float percent) => hero.AddWaveSkillCooldownBuff(percent);
}

/// <summary>Active skills hit harder.</summary>
public sealed class HeroSkillDamageBuffHandler : HeroBuffHandler
{
    protected override void Add(HeroBase hero, float percent) => hero.AddWaveSkillDamageBuff(percent);
}

/// <summary>The jeep hits harder.</summary>
public sealed class JeepDamageBuffHandler : AdditiveBuffHandler
{
    protected override void Add(float share) => GetJeep().AddWaveDamageBuff(share * Percent);
}

/// <summary>The jeep lands more critical hits.</summary>
public sealed class JeepCritBuffHandler : AdditiveBuffHandler
{
    protected override void Add(float share) => GetJeep().AddWaveCritBuff(share * Percent);
}

/// <summary>The jeep has more hit points.</summary>
public sealed class JeepHpBuffHandler : AdditiveBuffHandler
{
    protected override void Add(float share) => GetJeep().AddWaveHpBuff(share * Percent);
}

/// <summary>Ordinary enemies take more damage.</summary>
public sealed class DudivoDamageTakenBuffHandler : AdditiveBuffHandler
{
    protected override void Add(float share) => Waves.normalEnemyStatController.AddDamageTakenBonus(share);
}

/// <summary>Ordinary enemies walk more slowly.</summary>
public sealed class DudivoSlowdownBuffHandler : AdditiveBuffHandler
{
    protected override void Add(float share) => Waves.normalEnemyStatController.AddSlowValue(share);
}

/// <summary>Bosses take more damage.</summary>
public sealed class BossDamageTakenBuffHandler : AdditiveBuffHandler
{
    protected override void Add(float share) => Waves.bossStatController.AddDamageTakenBonus(share);
}

/// <summary>Bosses walk more slowly.</summary>
public sealed class BossSlowdownBuffHandler : AdditiveBuffHandler
{
    protected override void Add(float share) => Waves.bossStatController.AddSlowValue(share);
}

/// <summary>Kills pay more coins.</summary>
public sealed class GoldBonusBuffHandler : AdditiveBuffHandler
{
    protected override void Add(float share) => Waves.AddCoinDropBonus(share);
}

/// <summary>Shots pass through enemies.</summary>
public sealed class WeaponPenetrationBuffHandler : WaveBuffHandler
{
    protected override void OnApply() => Waves.waveWeaponBuff.AddPenetration(Value);

    protected override void OnRemove() => Waves.waveWeaponBuff.RemovePenetration(Value);
}
