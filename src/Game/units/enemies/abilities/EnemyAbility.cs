using System.Runtime.InteropServices;

namespace Roadhold.Units;

/// <summary>A special behaviour of an enemy, which calls these hooks at fixed points of its life and its attacks.</summary>
public abstract class EnemyAbility : Component
{
    /// <summary>The owner; missing until the first <see cref="Setup"/>.</summary>
    protected EnemyBase enemy = null!;

    /// <summary>Every enemy of the current wave, dead or alive.</summary>
    protected static ReadOnlySpan<EnemyBase> WaveEnemies => CollectionsMarshal.AsSpan(GameManager.Instance?.enemyWaveController?.enemyList);

    /// <summary>Runs at every spawn.</summary>
    public void Setup(EnemyBase enemyBase)
    {
        enemy = enemyBase;
        enemy.OnDeadCallBack -= OnOwnerDead;
        enemy.OnDeadCallBack += OnOwnerDead;
        Deactivate();
        if (IsRunning)
        {
            Activate();
        }
    }

    /// <summary>Runs every frame in which the owner can act.</summary>
    public virtual void UpdateAbility() { }

    /// <summary>While true, the owner's own logic rests.</summary>
    public virtual bool IsControllingEnemyLogic() => false;

    public virtual float GetAttackDamageMultiplier() => 1;

    public virtual float GetDamageTakenMultiplier() => 1;

    public virtual bool IsAttackCritical() => false;

    public virtual float GetAttackAnimationSpeedMultiplier() => 1;

    /// <summary>Runs before each swing's clip and speed are chosen.</summary>
    public virtual void OnAttackAnimationStarted() { }

    /// <summary>Delivers the attack of an <see cref="EnemyMagicBehaviour"/>.</summary>
    public virtual void ActiveAbility(HeroBase target, EnemyStat enemyStat, float damageMultiplier, bool isCritical) { }

    public virtual void OnAttackPerformed() { }

    /// <summary>Runs for melee blows that removed health.</summary>
    public virtual void OnDamageDealt(double damage) { }

    /// <summary>Runs once the health has been lowered, also for the lethal hit.</summary>
    public virtual void OnDamageTaken(double damage) { }

    /// <summary>The owner has come onto the field: at spawn, and again when it is let in after being held back.</summary>
    protected virtual void Activate() { }

    /// <summary>The owner has died, left the field or is about to be set up anew: whatever the ability keeps going ends here.</summary>
    protected virtual void Deactivate() { }

    protected sealed override void OnEnable()
    {
        if (enemy is not null && !enemy.IsEnemyDie())
        {
            Activate();
        }
    }

    protected sealed override void OnDisable()
    {
        if (enemy is not null)
        {
            Deactivate();
        }
    }

    /// <summary>Whether a fellow enemy is on the field and within <paramref name="radius"/> of the owner.</summary>
    protected bool IsNear(EnemyBase other, float radius) =>
        Vector2.DistanceSquared(Position, other.Position) <= radius * radius && other.IsInPlay;

    private void OnOwnerDead(EnemyBase owner) => Deactivate();
}
