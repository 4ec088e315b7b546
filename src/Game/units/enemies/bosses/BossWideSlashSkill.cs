/*
 * Spreads the special swing's damage over two routes: the attack multiplier raises the blow on the
 * current target, and Unleash, run once that blow has been performed, strikes the other rented
 * targets directly.
 */
namespace Roadhold.Units;

/// <summary>A flaming sweep that hits the target harder and everybody else, the jeep included, as well.</summary>
public sealed class BossWideSlashSkill(Node warningFx, ParticleEmitter fireSlash) : BossChargedAttackSkill(cooldown: 4, warningFx)
{
    public float damageMultiplier = 1.5f;

    public override float GetAttackDamageMultiplier() => isSkillAttack ? damageMultiplier : 1;

    protected override void Unleash()
    {
        EnemySound.Play(SoundKey.sword_sound);
        fireSlash.Clear();
        fireSlash.Play();
        using var targets = EnemyTargets.RentHeroesAndJeep();
        foreach (var hero in targets)
        {
            // The current target already took the multiplied blow and would otherwise be hit
            // twice. The scorch appears only where damage was dealt.
            if (hero != enemy._currentTargetHero && hero.TakeDamage(enemy._enemyStat.damage * damageMultiplier, false) > 0)
            {
                Effects.Spawn(EnemyEffects.Scorch, hero.GetCenter());
            }
        }
    }
}
