/*
 * Draws one jeep skill as a clickable card. Build makes it empty, and SetData must then supply the
 * skill and the shared info panel that a click uses; the jeep section calls it again on each
 * refresh.
 */
namespace Roadhold.Home;

/// <summary>One skill of the jeep and the level that opens it. A click explains it.</summary>
public sealed class ResearchJeepSkillCell : Component
{
    private Image imgIcon = null!;
    private Node objLock = null!;
    private Label lblName = null!;
    private Label tmpUnlockLevel = null!;
    private JeepSkillInfoUI skillInfoUI = null!;
    private JeepSkillConfig skillConfig = null!;

    public static ResearchJeepSkillCell Build()
    {
        var cell = new ResearchJeepSkillCell();
        // The click handler reads skillInfoUI and skillConfig when it runs, not when it is built,
        // so it follows the latest SetData.
        return Kit.Card().Row(
                Kit.Icon(size: 132).As(out cell.imgIcon).Over(Kit.LockCover().As(out cell.objLock)),
                Kit.Column(Kit.Text().Left().As(out cell.lblName), Kit.Text().Font(30).Left().As(out cell.tmpUnlockLevel))
                    .Gap(4).Centered())
            .Pad(20, 14, 20, 22).Over(Kit.Icon(Icons.Info, 48).At(Anchor.BottomRight, -16, 24))
            .Clickable().OnClick(() => cell.skillInfoUI.Show(cell.skillConfig)).AsRootOf(cell);
    }

    public void SetData(JeepSkillConfig skill, int jeepLevel, JeepSkillInfoUI infoPanel)
    {
        (skillConfig, skillInfoUI) = (skill, infoPanel);
        // Reaching the level is enough: a skill with unlockLevel 5 is locked at jeep level 4 and
        // open at 5.
        var isLocked = jeepLevel < skill.unlockLevel;
        imgIcon.Sprite = skill.icon;
        lblName.Term = skill.name;
        tmpUnlockLevel.SetTerm("jeep_level", skill.unlockLevel);
        tmpUnlockLevel.Color = isLocked ? Palette.Muted : Palette.Green;
        objLock.SetActive(isLocked);
    }
}
