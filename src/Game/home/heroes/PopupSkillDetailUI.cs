/*
 * Describes one skill in a bubble placed at the pressed icon. HeroSkillUI calls ShowSkillDetail,
 * which fills the texts, shows the popup and then has PointAt move the bubble and its arrow. The
 * whole popup is clickable, and a press hides it. One instance serves all the icons, so each
 * showing has to set every text and visibility again.
 */
namespace Roadhold.Home;

/// <summary>The bubble that describes a skill over its icon, until the next press.</summary>
public sealed class PopupSkillDetailUI : Component
{
    private const float BubbleWidth = 980;
    private const float ArrowSize = 44;

    private UiRect bubble = null!;
    private Node arrowObj = null!;
    private Node lockObj = null!;
    private Label lblName = null!;
    private Label lblSkillType = null!;
    private Label lblCoolDowns = null!;
    private Label lblDetail = null!;
    private Label lblRequest = null!;

    public static PopupSkillDetailUI Build()
    {
        var popup = new PopupSkillDetailUI();
        return Kit.Stack(
                Kit.Raised().Width(BubbleWidth).At(Anchor.Bottom).As(out popup.bubble).Column(
                        Kit.Row(Kit.Heading().Left().Tint(Palette.Gold).As(out popup.lblName),
                            Kit.Caption().FitWidth().As(out popup.lblSkillType)),
                        Kit.Paragraph().Left().As(out popup.lblDetail),
                        Kit.Caption().Left().As(out popup.lblCoolDowns),
                        Kit.Row(Kit.Icon(Icons.Lock, 48), Kit.Text().Left().Tint(Palette.Gold).As(out popup.lblRequest))
                            .As(out popup.lockObj))
                    .Pad(36, 28, 36, 44).Gap(12)
                    .Over(Kit.Image("ui/heroes/pointer").Size(ArrowSize * 1.5f, ArrowSize).At(Anchor.Bottom, 0, 10 - ArrowSize)
                        .As(out popup.arrowObj)))
            .Clickable().Set(dismiss => dismiss.Animates = false).OnClick(() => popup.SetShown(false)).AsRootOf(popup);
    }

    /// <summary>A line for each buff that the skill gives.</summary>
    public static string GetSkillBuf(SkillModel skillModel)
    {
        (string Term, float Value)[] buffs =
        [
            ("damage", skillModel.GetSkillDamageBulf()),
            ("fire_rate", skillModel.GetSkillRateBulf()),
            ("stat_armor", skillModel.GetSkillArmorBulf()),
            ("stat_hp", skillModel.GetSkillBloodBulf()),
            ("headshot", skillModel.GetSkillCritBulf()),
        ];
        // Buffs of zero or less are left out, and the result is empty when none remain. The
        // invariant format keeps a point as the decimal mark in every language: 12.5 reads "12.5%"
        // and 12 reads "12%".
        return string.Concat(buffs.Where(buff => buff.Value > 0)
            .Select(buff => FormattableString.Invariant($"{Localization.Get(buff.Term)} + <color=#FB73FF>{buff.Value:0.##}% </color>\n")));
    }

    public void ShowSkillDetail(SkillModel skillModel, Node skillPos, CharacterModel hero)
    {
        var description = Localization.Get(skillModel.description);
        lblName.Term = skillModel.name;
        lblSkillType.Term = skillModel.Kind.ToString().ToLowerInvariant();
        // An active skill shows its description alone; other kinds get their buff lines below it.
        lblDetail.Text = skillModel.Kind == SkillKind.Active ? description : $"{description}\n{GetSkillBuf(skillModel)}";
        lblCoolDowns.Text = FormattableString.Invariant($"{Localization.Get("cooldowns")}:{skillModel.coolDown}s");
        lblCoolDowns.SetShown(skillModel.coolDown > 0);
        lockObj.SetActive(hero.evolutionLevel < skillModel.characterEvolution);
        // The requirement counts from 1 while rank indexes start at 0, so 3 names the rank at
        // index 2. Max keeps a skill with requirement 0 from giving index -1, as this text is set
        // even when the lock row is hidden.
        lblRequest.SetTerm("hero_star_alert", HeroLooks.RankTitle(Math.Max(0, skillModel.characterEvolution - 1)));
        Node.SetActive(true);
        // Placement comes last because it measures the bubble, which should by then be visible and
        // hold its new texts.
        PointAt(skillPos.Require<UiRect>().WorldBounds);
    }

    private void PointAt(Rect icon)
    {
        // Adds only the difference between the wanted and the present position, so earlier
        // showings do not pile up. With the icon's top at 600 and the bubble's Y at 500, the shift
        // is 600 + 44 - 500 = 144.
        bubble.Offset += new Vector2(0, icon.Top + ArrowSize - bubble.WorldBounds.Y);
        // The bubble moves only vertically, so the arrow alone follows the icon sideways.
        arrowObj.Position = arrowObj.Position with { X = icon.Center.X };
    }
}
