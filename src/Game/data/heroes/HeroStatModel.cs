/*
 * Carries first-rank stats as flat fields. CharacterModel.CopyFromHeroStatModel takes the name,
 * revival time and class itself, then calls WriteTo on its first rank if it has one.
 */
namespace Roadhold.Data;

/// <summary>A hero's first rank as one flat line of a balance sheet.</summary>
public sealed class HeroStatModel
{
    public int ID;
    public string name = "";
    public float dmg;
    public float dmgUpdate;
    public float hp;
    public float hpUpdate;
    public float armor;
    public float armorUpdate;
    public float fireRate;
    public float fireRateUpdate;
    public float headShot;
    public float timeRevival;
    public CharacterType characterTypes;

    /// <summary>
    /// Changes the rank in place; its range, critRate, costs and maxLevel keep their values.
    /// </summary>
    internal void WriteTo(EvolutionLevel rank)
    {
        rank.blood = hp;
        rank.damage = dmg;
        rank.armor = armor;
        rank.atkRate = fireRate;
        // This is the percent a critical hit adds, not its chance.
        rank.crit = headShot;
        rank._levelUpModel.blood = hpUpdate;
        rank._levelUpModel.damage = dmgUpdate;
        rank._levelUpModel.armor = armorUpdate;
        rank._levelUpModel.atkRate = fireRateUpdate;
    }
}
