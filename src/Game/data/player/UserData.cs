namespace Roadhold.Data;

/// <summary>The loaded rows of hero cards and learned perks.</summary>
public sealed class UserData
{
    public List<HeroCardModel> listHeroCardModel = [];
    public List<ReSearchSkillSaveModel> listReSearchSkillSave = [];
}
