/*
 * Supplies EnemyAura with the move speed bonus and the calls that give and take it, keyed by this
 * aura; 0.3 adds 30 percentage points to the multiplier.
 */
namespace Roadhold.Units;

/// <summary>Hurries on the enemies near its owner.</summary>
public sealed class EnemySpeedAura(Node auraFx) : EnemyAura(auraFx)
{
    public float speedBuffValue = 0.3f;

    protected override float Strength => speedBuffValue;

    protected override void AddBuff(EnemyBase target) => target.AddMoveSpeedBuff(this, Strength);

    protected override void RemoveBuff(EnemyBase target) => target.RemoveMoveSpeedBuff(this);
}
