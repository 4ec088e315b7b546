namespace Roadhold.Data;

/// <summary>One rank of a hero, pet or weapon: its stats at level 1, what each level adds, and its costs.</summary>
public sealed class EvolutionLevel
{
    public int level;
    public int maxLevel;

    /// <summary>The rank's position, counted from 1.</summary>
    public int evolutionID;
    public int goldLvUp;
    public int gemLvUp;

    /// <summary>The cards needed to reach this rank.</summary>
    public int numbCardEvolution;
    public float damage;
    public float atkRange;
    public float atkRate;

    /// <summary>The percent that a critical hit adds.</summary>
    public float crit;
    public float critRate;

    /// <summary>Hit points.</summary>
    public float blood;
    public float armor;
    public LevelUpCharacter _levelUpModel = new();

    public float DamageAt(int atLevel) => damage + _levelUpModel.damage * (atLevel - 1);

    public float AtkRateAt(int atLevel) => atkRate + _levelUpModel.atkRate * (atLevel - 1);

    public float BloodAt(int atLevel) => blood + _levelUpModel.blood * (atLevel - 1);

    public EvolutionLevel Copy()
    {
        var copy = new EvolutionLevel();
        copy.CopyFromOther(this);
        return copy;
    }

    public void CopyFromOther(EvolutionLevel other)
    {
        level = other.level;
        maxLevel = other.maxLevel;
        evolutionID = other.evolutionID;
        goldLvUp = other.goldLvUp;
        gemLvUp = other.gemLvUp;
        numbCardEvolution = other.numbCardEvolution;
        damage = other.damage;
        atkRange = other.atkRange;
        atkRate = other.atkRate;
        crit = other.crit;
        critRate = other.critRate;
        blood = other.blood;
        armor = other.armor;
        _levelUpModel.CopyFromOther(other._levelUpModel);
    }
}
