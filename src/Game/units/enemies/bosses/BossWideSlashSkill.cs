namespace Roadhold.Units;

/// <summary>A flaming sweep that hits the target harder and everybody else, the jeep included, as well.</summary>
public sealed class BossWideSlashSkill(Node warningFx, ParticleEmitter fireSlash) : BossChargedAttackSkill(cooldown: 4, warningFx)
{
    public float damageMultiplier = 1.5f;

    private readonly List<HeroBase> targets = [];

    public override float GetAttackDamageMultiplier() => isSkillAttack ? damageMultiplier : 1;

    protected override void Unleash()
    {
        EnemySound.Play(SoundKey.sword_sound);
        fireSlash.Clear();
        fireSlash.Play();
        EnemyTargets.CollectWithJeep(targets);
        foreach (var hero in targets)
        {
            if (hero != enemy._currentTargetHero && hero.TakeDamage(enemy._enemyStat.damage * damageMultiplier, false) > 0)
                EnemyEffects.Spawn(EnemyEffects.Scorch, hero.GetCenter());
        }
    }
}
