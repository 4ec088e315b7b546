/*
 * Supplies EnemyAura with the armour value and the calls that give and take it, naming itself as
 * the source so that several auras keep separate entries.
 */
namespace Roadhold.Units;

/// <summary>Armours the enemies near its owner.</summary>
public sealed class EnemyArmorAura(Node auraFx) : EnemyAura(auraFx)
{
    public float armorBuffValue = 10;

    protected override float Strength => armorBuffValue;

    protected override void AddBuff(EnemyBase target) => target.AddArmorBuff(this, Strength);

    protected override void RemoveBuff(EnemyBase target) => target.RemoveArmorBuff(this);
}
