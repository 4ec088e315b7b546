namespace Roadhold.Home;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>A line that shows the owned perk of one type, and nothing while the player has none.</summary>
public sealed class ResearchSkilItemUI(ReSearchSkillType _reSearchSkillType) : Component
{
    private Node infoObj = null!;
    private Label lblName = null!;
    private Label lblDes = null!;
    private Image imgSkill = null!;

    private ReSearchSkillModel? curSkillModel => ReSearchSkillManager.GetInstance().GetSaveReSearchSkillWithType(_reSearchSkillType);

    public static ResearchSkilItemUI Build(ReSearchSkillType type = ReSearchSkillType.NoThing)
    {
        var item = new ResearchSkilItemUI(type);
        return Kit.Column(Kit.Row(
                Kit.Icon().As(out item.imgSkill),
                Kit.Column(Kit.Caption().Left().As(out item.lblName), Kit.Value().Left().As(out item.lblDes)).Gap(0)).As(out item.infoObj))
            .AsRootOf(item);
    }

    public float GetPercenBuff() => curSkillModel?.GetValue() ?? 0;

    protected override void OnEnable()
    {
        infoObj.SetActive(curSkillModel is not null);
        if (curSkillModel is { } perk)
        {
            lblName.Text = $"{Localization.Get(perk.name)} -  {Localization.Get("Level")} {perk.curLevel}";
            lblDes.Text = perk.Describe();
            imgSkill.Sprite = perk.sprItem;
        }
    }
}
