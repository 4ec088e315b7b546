/*
 * Builds the node tree of the hero panel and binds it to its component. Build creates the
 * HeroDetailUI first, then the As calls there and in the helpers store the made pieces in that
 * instance's fields, which the rest of the class reads without null checks. SetHeroData and the
 * redraws it starts may therefore run only after Build has returned. Presses on the three buttons
 * lead to ShowPopupHeroBuff, UnlockHero and EvolutionAction.
 */
namespace Roadhold.Home;

public sealed partial class HeroDetailUI
{
    private const float SlotSize = 190;
    private const float ActionWidth = 420;
    private const float ActionHeight = 144;

    public static HeroDetailUI Build(PopupHeroBuff buffs, PopupSkillDetailUI skillBubble)
    {
        // The instance has to exist before the tree, because Showroom and the button helpers write
        // into its fields while the tree is being made.
        var detail = new HeroDetailUI { popupHeroBuff = buffs };
        return Kit.Panel().Column(
                detail.Showroom(),
                HeroStatUI.Build().As(out detail.heroStatUI),
                Kit.Row(
                    ListHeroSkillUI.Build(skillBubble, ActionHeight).As(out detail.listHeroSkillUI),
                    Kit.Paragraph().Font(30).Tint(Palette.Cream).As(out detail.lblStory),
                    Kit.Button(Tone.Purple, Kit.Column(Kit.Icon(Icons.Up, 64), Kit.Text("hero_buffs").Font(28)).Gap(0).Centered())
                        .Size(ActionHeight).Named("btnBuff").OnClick(detail.ShowPopupHeroBuff),
                    detail.UnlockButton(),
                    detail.EvolveButton()).Height(ActionHeight).Centered(),
                Kit.Note().As(out detail.lblHint))
            .AsRootOf(detail);
    }

    /// <summary>
    /// The pet actor has to come before the slots in this argument list, as the pet slot receives
    /// it as an argument. Both slots share one parent, kept in slots, so that Dress can hide them
    /// together for a hero that is not owned.
    /// </summary>
    private UiRect Showroom() => Kit.Stack(
        Kit.Image("ui/heroes/garage"),
        Kit.Glow(Color.White, 680).At(Anchor.Bottom, 0, 20).As(out imgRank),
        HeroInfoRigManager.Build(zoom: 2.3f).At(Anchor.Bottom, 0, 10).As(out _weaponManager),
        PetActor.Build(zoom: 1.15f).At(Anchor.Bottom, 130, 70).As(out PetActor pet),
        Kit.Column(
            Kit.Row(Kit.Icon(size: 76).As(out imgHeroType), Kit.Title().FitWidth().As(out lblName)).Centered(),
            Kit.Row(Kit.Value().FitWidth().As(out lblRank), Kit.Stars(44).FitWidth().Set(row => row.ShowsEmpty = true).As(out stars))
                .Centered())
            .Gap(4).At(Anchor.Top, 0, -20),
        Kit.Stack(
            Slot("hero_slot_weapon", ItemEquipController.Build(SlotSize).As(out itemEquipWeapon)).At(Anchor.BottomLeft, 28, 60),
            Slot("hero_slot_pet", ItemPetEquipUI.Build(SlotSize, this, pet).As(out itemPetEquipUI)).At(Anchor.BottomRight, -28, 60))
            .As(out slots),
        Kit.Stack().As(out upgradeParticle),
        Kit.Outline(Palette.Raised)).Margin(4);

    private static UiRect Slot(string term, Piece slot) => Kit.Column(Kit.Caption(term), slot).Gap(6).Width(SlotSize);

    /// <summary>
    /// This button has the same size as the evolution button, and ShowCards shows exactly one of
    /// the two by ownership.
    /// </summary>
    private Button UnlockButton() =>
        Kit.Button(Tone.Green, Kit.Column(
                Kit.ButtonText("hero_unlock"),
                Kit.Amount(Icons.HeroCard, Kit.Value().As(out lblNumbCardUnlock))).Gap(2).Centered())
            .Size(ActionWidth, ActionHeight).As(out btnUnlock).OnClick(UnlockHero);

    /// <summary>
    /// The bar is kept as imgEvoCard, whose Fill ShowCards sets to the share of cards held; the
    /// count and the card icon are laid over it.
    /// </summary>
    private Button EvolveButton() =>
        Kit.Button(Tone.Gold, Kit.Column(
                Kit.ButtonText("hero_evolve"),
                Kit.Bar(Palette.Raised, 48).Margin(40, 0, 20, 0).As(out imgEvoCard)
                    .With(Kit.Value().Font(30).As(out lblNumbEvocard), Kit.Icon(Icons.HeroCard, 60).At(Anchor.Left, -30))).Gap(4)
                        .Centered())
            .Size(ActionWidth, ActionHeight).As(out btnEvo).OnClick(EvolutionAction);
}
