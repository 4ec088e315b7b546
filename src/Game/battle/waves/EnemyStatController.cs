namespace Roadhold.Battle;

/// <summary>The battle-wide slow and damage-taken bonus of one kind of enemy.</summary>
public abstract class EnemyStatController
{
    public float slowValue;
    public float damageTakenBonus;

    public void AddSlowValue(float value) => slowValue = Math.Max(0, slowValue + value);

    public void AddDamageTakenBonus(float value) => damageTakenBonus = Math.Max(0, damageTakenBonus + value);

    public double ApplyDamageTakenBonus(EnemyBase enemy, double damage) => Governs(enemy) ? damage * (1 + damageTakenBonus) : damage;

    public float GetMoveSpeedMultiplier(EnemyBase enemy) => Governs(enemy) ? Math.Clamp(1 - slowValue, 0, 1) : 1;

    protected abstract bool Governs(EnemyBase enemy);
}

/// <summary>The modifiers of every enemy that is not a boss.</summary>
public sealed class NormalEnemyStatController : EnemyStatController
{
    protected override bool Governs(EnemyBase enemy) => !enemy.isBoss;
}

/// <summary>The modifiers of the bosses.</summary>
public sealed class BossStatController : EnemyStatController
{
    protected override bool Governs(EnemyBase enemy) => enemy.isBoss;
}
