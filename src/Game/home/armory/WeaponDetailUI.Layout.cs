/*
 * Arranges the weapon panel in two forms, a full sheet with actions and a narrow card for
 * comparing. Both take their pieces from WeaponSheet, store the parts that change later in the
 * panel's fields, and finish in Around, which adds the empty note. The card leaves the parts it
 * lacks null, so the code that fills the panel must allow for that.
 */
namespace Roadhold.Home;

public sealed partial class WeaponDetailUI
{
    private const float ShowcaseWidth = 390;
    private const float AvatarSize = 76;

    /// <summary>The armory's panel, with every stat and action.</summary>
    public static WeaponDetailUI BuildFull(Action onRecycle)
    {
        var detail = new WeaponDetailUI();
        var sheet = detail.sheet;
        // Every enum value gets a bar, so a new GameStatType appears here without a change to the
        // layout.
        return detail.Around(Kit.Panel(), "armory_empty", Kit.Column(
            Kit.Row(
                Kit.Column(sheet.Name().Left(), sheet.RankAndType()).Gap(0),
                Kit.Row(
                    Kit.Caption().FitWidth().As(out detail.lblHeroName),
                    WeaponUICell.Avatar(AvatarSize, out detail.imgHero!)).FitWidth().As(out detail.ownerObj!)),
            Kit.Row(
                sheet.Showcase().Width(ShowcaseWidth).As(out detail.upgradeParticle),
                Kit.Column(sheet.Bars(narrow: false, Enum.GetValues<GameStatType>())).Gap(4).Centered()).Gap(Kit.Padding).Flex(),
            Kit.Row(
                Kit.Icon(size: 52).As(out detail.imgSkill),
                Kit.Caption().FitWidth().As(out detail.lblSkillName),
                Kit.Value().Font(Kit.CaptionSize).Right().As(out detail.lblSkillDes)).As(out detail.reSearchSKillObj!),
            Kit.Row(
                Kit.Button("recycle", Tone.Red).Width(230).Named("btnRecycle").OnClick(onRecycle),
                Kit.Button("fuse", Tone.Gold).Width(230).Named("btnQuickFusion").OnClick(detail.QuickFusionAction),
                Kit.IconButton(Icons.Question, size: 84).Named("btnFusionGuide").OnClick(detail.FusionItem),
                detail.UpgradeButton().Wide()),
            Kit.Note().As(out detail.lblHint)).Gap(10).Margin(32, 22));
    }

    /// <summary>A narrow card with the three main stats, to stand beside another.</summary>
    public static WeaponDetailUI BuildCompact(string captionTerm)
    {
        // Builds no hero name, hint, skill row or upgrade button; those fields stay null, except
        // that UpgradeButton fills in its own when it is called for this panel.
        var detail = new WeaponDetailUI();
        var sheet = detail.sheet;
        // The owner part is the avatar alone here, whereas the full panel shows and hides a name
        // along with it.
        return detail.Around(Kit.Card(), "change_weapon_none", Kit.Column(
            Kit.Caption(captionTerm),
            sheet.Showcase().As(out detail.upgradeParticle)
                .Over(WeaponUICell.Avatar(AvatarSize, out detail.imgHero!).At(Anchor.TopRight, 4, 4).As(out detail.ownerObj!)),
            sheet.Name().Font(38),
            sheet.RankAndType().Centered(),
            sheet.Bars(narrow: true, GameStatType.Damage, GameStatType.FirRate, GameStatType.Crit)).Gap(6).Margin(20, 14, 20, 30));
    }

    /// <summary>The button that upgrades this panel's weapon, wherever it is put.</summary>
    public Button UpgradeButton() =>
        Kit.Button(Tone.Green, Kit.Column(Kit.Text("upgrade").Font(30), Kit.Value().As(out lblCoinsUpgrade)).Gap(0).Centered())
            .As(out btnUpgrade).Carry(new BtnUpgradeItemUI(this));

    /// <summary>
    /// Puts the content and the note on one surface; SetItemDetail shows one and hides the other,
    /// so both must exist before it is called.
    /// </summary>
    private WeaponDetailUI Around(Image surface, string emptyTerm, UiRect column) =>
        surface.With(column.As(out content), Kit.EmptyNote(emptyTerm).As(out emptyNote)).AsRootOf(this);
}
