namespace Roadhold.Data;

/// <summary>A research perk: its definition, or the player's copy. Its name and description are terms.</summary>
public sealed class ReSearchSkillModel
{
    private const float GentleGrowth = 1.07f;

    public int skillID;
    public string name = "";
    public string description = "";
    public ReSearchSkillType skillType;
    public Sprite sprItem = null!;
    public int curLevel;

    /// <summary>The value at level 1.</summary>
    public float percentUp;

    /// <summary>The value that each further level adds.</summary>
    public float percentUpUpgrade;

    /// <summary>The base price in research points.</summary>
    public int reSearchPointUpgrade;

    /// <summary>0 for no limit.</summary>
    public int maxLevel;
    public PerkUpgradeType upgradeType;

    /// <summary>The perk's value at its current level.</summary>
    public float GetValue() => percentUp + percentUpUpgrade * (curLevel - 1);

    public void SetCappedLevel(int level) => curLevel = maxLevel > 0 ? Math.Min(level, maxLevel) : level;

    /// <summary>Copies all but the level.</summary>
    public void CopyFromOther(ReSearchSkillModel other)
    {
        skillID = other.skillID;
        name = other.name;
        description = other.description;
        skillType = other.skillType;
        sprItem = other.sprItem;
        percentUp = other.percentUp;
        percentUpUpgrade = other.percentUpUpgrade;
        reSearchPointUpgrade = other.reSearchPointUpgrade;
        maxLevel = other.maxLevel;
        upgradeType = other.upgradeType;
    }

    /// <summary>The price of a level in research points; -1 stands for the current level.</summary>
    public double GetRPUpgrade(int level = -1)
    {
        var n = level == -1 ? curLevel : level;
        return upgradeType switch
        {
            PerkUpgradeType.G1 => (double)n * reSearchPointUpgrade * (n + 1.0) * 0.5,
            PerkUpgradeType.G2 => MathF.Pow(GentleGrowth, n - 1) * reSearchPointUpgrade,
            _ => Math.Pow(2, n - 1) * reSearchPointUpgrade,
        };
    }
}
