namespace Roadhold.Units;

/// <summary>Armours the enemies near its owner.</summary>
public sealed class EnemyArmorAura(Node auraFx) : EnemyAura(auraFx)
{
    public float armorBuffValue = 10;

    protected override void AddBuff(EnemyBase target) => target.AddArmorBuff(this, armorBuffValue);

    protected override void RemoveBuff(EnemyBase target) => target.RemoveArmorBuff(this);
}
