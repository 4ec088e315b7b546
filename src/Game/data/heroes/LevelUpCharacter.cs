namespace Roadhold.Data;

/// <summary>What each level adds to the stats of a rank.</summary>
public sealed class LevelUpCharacter
{
    public float damage;
    public float timeReload;
    public float atkRate;
    public float blood;
    public float armor;

    public void CopyFromOther(LevelUpCharacter other)
    {
        damage = other.damage;
        timeReload = other.timeReload;
        atkRate = other.atkRate;
        blood = other.blood;
        armor = other.armor;
    }
}
