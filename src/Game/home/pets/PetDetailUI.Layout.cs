/*
 * Builds the pet panel in two forms that share Sheet and Around. BuildWithGrid adds the buttons
 * and a grid whose cells open their pet in the panel, while BuildCompact has the sheet alone.
 * Actions holds the buttons: Build wires them to the panel's methods, and it must run before
 * ShowUpgrade and ShowEquip, which set what is shown and what can be pressed for the current pet,
 * hero and wearer.
 */
namespace Roadhold.Home;

public sealed partial class PetDetailUI
{
    private const float PanelHeight = 700;
    private const float AvatarSize = 56;

    /// <summary>A panel with every action, over the grid that feeds it.</summary>
    public static UiRect BuildWithGrid(out PetDetailUI detail, out ListPetUI grid)
    {
        // The actions are set before the layout, which calls their Build in the next statement;
        // the compact form does not set them here.
        var panel = new PetDetailUI { actions = new Actions() };
        panel.Around(Kit.Panel(), Kit.Column(panel.Sheet(Kit.Spacer(0)).Flex(), panel.actions.Build(panel)).Gap(12).Margin(24, 24, 24, 20))
            .Carry(new Redraw(() => panel.ReloadData(updateAnim: true)));
        (detail, grid) = (panel, panel.listPetUI = ListPetUI.Build(() => PetCellUI.Build(panel), "pets_empty"));
        // Each load of the grid may follow the loss of a pet, so the panel is brought up to date
        // after it.
        grid.Loaded += panel.Refresh;
        return Kit.Column(detail.Height(PanelHeight), grid.Flex());
    }

    /// <summary>A panel that only shows, with <paramref name="corner"/> to the right of the name.</summary>
    public static PetDetailUI BuildCompact(Piece corner)
    {
        var panel = new PetDetailUI();
        return panel.Around(Kit.Stack(), Kit.Stack(panel.Sheet(corner)));
    }

    /// <summary>
    /// Puts the pill with the wearer's portrait and name at the foot of the showcase, and keeps it
    /// in ownerObj so that it can be switched as one.
    /// </summary>
    private PetSheet Sheet(Piece corner) => PetSheet.Build(corner).As(out sheet).Set(built => built.Showcase.With(
        Kit.Pill().Row(WeaponUICell.Avatar(AvatarSize, out imgHero), Kit.Caption().FitWidth().As(out lblHeroName))
            .Gap(8).Pad(0, 0, 20, 0).FitWidth().Height(AvatarSize).At(Anchor.Bottom, 0, 4).As(out ownerObj)));

    /// <summary>
    /// Lays the content and the hint for an empty panel over each other on one surface, each kept
    /// in a field so that they can be shown in turn.
    /// </summary>
    private PetDetailUI Around(Component surface, UiRect body) => surface.With(
            body.As(out content),
            Kit.Column(Kit.Icon("icons/pets/paw", 200).Tint(Palette.Muted), Kit.Note("pets_hint").Font(Kit.BodySize))
                .Centered().Margin(80).As(out emtyObj))
        .AsRootOf(this);

    /// <summary>The panel's buttons, and the line that says why one is off.</summary>
    private sealed class Actions
    {
        private Button btnUpgradeCash = null!;
        private Button btnMaxUpgrade = null!;
        private Button btnFusion = null!;
        private Button btnEquip = null!;
        private Button btnUnEquip = null!;
        private Label lblCashUpgrade = null!;
        private Label lblHint = null!;

        /// <summary>
        /// The priced button and the one for the highest level both call UpgradeHero; ShowUpgrade
        /// decides which of them is seen.
        /// </summary>
        public UiRect Build(PetDetailUI panel) => Kit.Column(
            Kit.Row(
                Kit.Button("equip", Tone.Blue).Wide().As(out btnEquip).OnClick(panel.EquipAction),
                Kit.Button("pet_unequip", Tone.Red).Wide().As(out btnUnEquip).OnClick(panel.UnEquipAction),
                Kit.Button("fuse", Tone.Gold).Wide().As(out btnFusion).OnClick(panel.FusionAction),
                Kit.PriceButton(Icons.Gems, Kit.Value().As(out lblCashUpgrade), "upgrade").Size(Kit.ButtonWidth, Kit.ButtonHeight)
                    .As(out btnUpgradeCash).OnClick(panel.UpgradeHero),
                Kit.Button("max_level", Tone.Grey).As(out btnMaxUpgrade).OnClick(panel.UpgradeHero)),
            Kit.Note().As(out lblHint)).Gap(8);

        public void ShowUpgrade(PetModel pet)
        {
            // A negative price counts as 0. At a price of 50, 49 gems are too few and 50 are
            // enough.
            var price = Math.Max(0, pet.characterModel.GetEvolution().gemLvUp);
            lblCashUpgrade.Text = MPHelper.FormatGameMoney(price);
            btnUpgradeCash.ShowAffordable(Wallet.Row.diamond >= price);
            // These two conditions are opposites, so one of the two buttons is shown at a time.
            btnUpgradeCash.SetShown(!pet.IsAtLevelCap);
            btnMaxUpgrade.SetShown(pet.IsAtLevelCap);
            btnFusion.Interactable = pet.CanEvolve;
            // The first match wins: a pet that cannot evolve gets the maximum alert even at its
            // level cap, one that can gets the fusion hint at the cap, and below it the pet's own
            // description.
            lblHint.Term = !pet.CanEvolve ? "alert_max_level_upgrade" : pet.IsAtLevelCap ? "pet_hint_fuse" : pet.characterModel.description;
        }

        public void ShowEquip(CharacterModel? served, CharacterModel? wearer)
        {
            // Without a hero to serve, both buttons are hidden. Otherwise one shows: unequip if
            // that hero wears the pet, equip if another hero or nobody does.
            btnEquip.SetShown(served is not null && served.charID != wearer?.charID);
            btnUnEquip.SetShown(served is not null && served.charID == wearer?.charID);
        }
    }
}
