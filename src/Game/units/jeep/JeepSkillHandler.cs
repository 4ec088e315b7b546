/*
 * Defines the jeep's skills as objects read from JSON, where the "skill" value picks the class.
 * SetJeep must be called before Active, which uses the stored jeep. Each skill here wraps its work
 * in BeginSkillEffect and EndSkillEffect, the laser through its completion and the barrage from a
 * routine. A new kind also needs its own JsonDerivedType line, or its records can't be read.
 */
using System.Text.Json.Serialization;

namespace Roadhold.Units;

/// <summary>What a jeep skill does. Its record names the kind under "skill".</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "skill")]
[JsonDerivedType(typeof(LaserBlastJeepSkillHandler), "LaserBlast")]
[JsonDerivedType(typeof(TripleBarrageJeepSkillHandler), "TripleBarrage")]
public abstract class JeepSkillHandler
{
    public float damagePercent = 100;

    protected Jeep jeep = null!;

    public virtual void SetJeep(Jeep jeep) => this.jeep = jeep;

    public abstract void Active();
}

/// <summary>Sweeps the field with a beam.</summary>
public sealed class LaserBlastJeepSkillHandler : JeepSkillHandler
{
    public string fireEffectPrefab = "";
    public string chargeEffectPrefab = "";
    public string hitEffectPrefab = "";

    public override void Active()
    {
        // Has to come before the shot: when a template is missing, the laser gun calls the
        // completion at once, and the end would then precede the beginning.
        jeep.BeginSkillEffect();
        jeep.FireLaser(
            damagePercent * Percent.Hundredth,
            Templates.Find(fireEffectPrefab),
            Templates.Find(chargeEffectPrefab),
            Templates.Find(hitEffectPrefab),
            jeep.EndSkillEffect);
    }
}

/// <summary>Turns every volley into three big bullets for a while.</summary>
public sealed class TripleBarrageJeepSkillHandler : JeepSkillHandler
{
    /// <summary>
    /// Equals the count that FireBullet spreads into a fan; any other number would send the bullets
    /// along one line.
    /// </summary>
    private const int BulletCount = 3;
    private const float BulletScale = 2;

    public float duration = 5;

    private Routine? barrage;

    public override void Active()
    {
        // A second use during a barrage is ignored. Otherwise the new routine would save the
        // boosted values as the normal ones and leave them in place at its end.
        if (barrage is not { IsRunning: true })
        {
            barrage = jeep.StartRoutine(Barrage(jeep.shootController));
        }
    }

    private IEnumerator<Wait> Barrage(JeepShootController turret)
    {
        var (count, rate, scale) = (turret.GetBulletCount(), turret.GetDamageRate(), turret.GetBulletScale());
        jeep.BeginSkillEffect();
        turret.SetAttackData(BulletCount, damagePercent * Percent.Hundredth, BulletScale);
        yield return Wait.Seconds(duration);
        turret.SetAttackData(count, rate, scale);
        jeep.EndSkillEffect();
    }
}
