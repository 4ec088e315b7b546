/*
 * Lays out the jeep section: the garage picture, three stat chips, the skill cells, the upgrade
 * button and a hint. The labels and nodes made here are the fields that UpdateUi and DoUpgrade
 * work on.
 */
namespace Roadhold.Home;

public sealed partial class ResearchJeepUI
{
    private const float JeepZoom = 1.9f;

    public static ResearchJeepUI Build(JeepSkillInfoUI skillInfo)
    {
        var section = new ResearchJeepUI(skillInfo);
        // The number of cells is fixed here from the skill list. RefreshSkillList later pairs
        // cells and skills by position, so the list's order decides which cell shows which skill.
        section.skillCellList = Kit.Repeat(jeepConfig.skillList.Count, _ => ResearchJeepSkillCell.Build());
        // UpdateUi needs the labels that this chain and Garage assign, so it can't run before the
        // layout is complete.
        return Kit.Panel().Column(
                section.Garage(),
                Kit.Row(
                    HeroStatUI.Chip(Icons.Heart, "stat_hp", Kit.Heading().Left().As(out section.tmpHp)),
                    HeroStatUI.Chip(Icons.Damage, "damage", Kit.Heading().Left().As(out section.tmpDamage)),
                    HeroStatUI.Chip(Icons.Plus, "jeep_regen", Kit.Heading().Left().As(out section.tmpRegen))),
                Kit.Row(section.skillCellList).Height(180).Named("skillHolder"),
                Kit.Button(Tone.Green, Kit.Column(Kit.ButtonText("upgrade"), Kit.Value().As(out section.tmpPriceValue)).Gap(0).Centered())
                    .Size(560, 144).As(out section.btnUpgrade).OnClick(section.DoUpgrade),
                Kit.Note().As(out section.lblHint))
            .Carry(new Redraw(section.UpdateUi)).AsRootOf(section);
    }

    private static Node ParkedJeep()
    {
        var jeep = new Node("parkedJeep");
        new JeepBody(jeep).AddTurret();

        // It would take its placing on the page for a drive.
        jeep.Require<JeepMotion>().Enabled = false;
        // The dust node is optional, hence the null check.
        jeep.Find("dust")?.SetActive(false);
        return jeep;
    }

    private UiRect Garage() => Kit.Stack(
        Kit.Image("ui/heroes/garage"),
        Kit.Stage(ParkedJeep(), JeepZoom).At(Anchor.Bottom, -20, 80),
        Kit.Column(Kit.Title().As(out tmpName), Kit.Heading().Tint(Palette.Gold).As(out tmpLevel)).Gap(0).At(Anchor.Top, 0, -24),
        Kit.Stack().As(out upgradeParticle),
        Kit.Outline(Palette.Raised)).Margin(4);
}
