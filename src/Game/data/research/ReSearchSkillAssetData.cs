namespace Roadhold.Data;

/// <summary>The catalogue of research perks.</summary>
[ConfigFile("data/perks")]
public sealed class ReSearchSkillAssetData : ConfigAsset
{
    public List<ReSearchSkillType> ignoreList = [];
    public List<ReSearchSkillModel> listReSearchSkill = [];

    /// <summary>The perks whose type is not ignored.</summary>
    public readonly List<ReSearchSkillModel> listReSearchSkillValid = [];

    public override void OnLoaded() => UpdateListSkill();

    public void UpdateListSkill()
    {
        listReSearchSkillValid.Clear();
        listReSearchSkillValid.AddRange(listReSearchSkill.Where(perk => !ignoreList.Contains(perk.skillType)));
    }

    public ReSearchSkillModel? GetSkillWithID(int cityID) => listReSearchSkillValid.Find(perk => perk.skillID == cityID);

    // Nothing in the game calls this; it stays as the class has always offered it.
    public List<ReSearchSkillModel> GetSKillList() => listReSearchSkillValid;
}
