namespace Roadhold.Units;

/// <summary>The jeep's stats at one level, and the price of the next.</summary>
public sealed record JeepLevelStat
{
    public int id;
    public float blood;
    public float damage;

    /// <summary>Health healed per second of fighting.</summary>
    public float regain;

    public int scrapUpdate;
    public int rpUpdate;
}

/// <summary>A skill of the jeep. Its place in the list is its identity.</summary>
public sealed class JeepSkillConfig
{
    public string name = "";
    public string des = "";
    public int unlockLevel;
    public float cooldown;
    public Sprite? icon;
    public JeepSkillHandler skillHandler = null!;
}

/// <summary>The jeep's levels, skills and gun.</summary>
[ConfigFile("data/jeep")]
public sealed class JeepConfig : ConfigAsset
{
    private const int MaxLevel = 10000;
    private const float GainPerLevel = 0.01f;

    /// <summary>The term of its name.</summary>
    public string displayName = "research_jeep";
    public List<JeepLevelStat> levelList = [];
    public List<JeepSkillConfig> skillList = [];
    public BulletModel bulletModel = new();
    public string audioShoot = "";

    public int GetMaxLevel() => MaxLevel;

    /// <summary>Every level grows from the row of level 1.</summary>
    public JeepLevelStat GetLevelStat(int level)
    {
        var first = levelList.First(row => row.id == 1);
        var gain = (level - 1) * GainPerLevel;
        return first with { id = level, blood = first.blood + MathF.Floor(gain), damage = first.damage + gain };
    }
}
