namespace Roadhold.Battle;

/// <summary>The player's stock of battle items, one row per kind. Every change is written at once.</summary>
public sealed class SkillManager
{
    public const int SKILL_SUPPLY = 1;
    public const int SKILL_MEDKIT = 2;
    public const int SKILL_RADIO = 3;
    public const int SKILL_GAS = 4;
    public const int SKILL_APES = 5;
    public const int SKILL_GRENADE = 6;
    public const int SKILL_BARRIER_1 = 7;
    public const int SKILL_BARRIER_2 = 8;

    private static SkillManager? instance;

    private readonly List<SkillItemDBModel> listSkillItemDBModel = [];

    private readonly SkillChance[] skillChances =
    [
        new(SKILL_MEDKIT, 20), new(SKILL_RADIO, 10), new(SKILL_GAS, 30), new(SKILL_APES, 20), new(SKILL_GRENADE, 20), new(SKILL_SUPPLY, 20),
    ];

    private static DataService ds => PlayerManager.GetInstance().ds;

    public static SkillManager GetInstance() => instance ??= new();

    /// <summary>Whether the battle has an item of this id.</summary>
    public static bool IsKnown(int skillID) => skillID is >= SKILL_SUPPLY and <= SKILL_BARRIER_2;

    public void LoadData()
    {
        listSkillItemDBModel.Clear();
        listSkillItemDBModel.AddRange(ds.ReadAll<SkillItemDBModel>());
    }

    /// <summary>The row of an item; one that was never stored starts empty.</summary>
    public SkillItemDBModel GetSkillItemDBModel(int skillID)
    {
        if (listSkillItemDBModel.Find(row => row.id == skillID) is { } known)
            return known;

        var created = new SkillItemDBModel { id = skillID, name = "", level = 1 };
        listSkillItemDBModel.Add(created);
        ds.Upsert(created);
        return created;
    }

    public void UpdateSkillItemDBModel(SkillItemDBModel row) => ds.Upsert(row);

    public void CreditSkillItem(int skillID, int num)
    {
        var row = GetSkillItemDBModel(skillID);
        row.numb = Saturating.Add(row.numb, num);
        UpdateSkillItemDBModel(row);
    }

    // Nothing in the game calls this; it stays as the class has always offered it.
    public int GenerateRandomSkill()
    {
        var roll = Rng.Range(0, skillChances.Sum(chance => chance.weight));
        foreach (var (skillID, weight) in skillChances)
        {
            if (roll < weight)
                return skillID;
            roll -= weight;
        }

        return skillChances[^1].skillID;
    }

    private readonly record struct SkillChance(int skillID, float weight);
}
