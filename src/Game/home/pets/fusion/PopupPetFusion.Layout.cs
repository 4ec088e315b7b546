/*
 * Builds the fusion window: the target's details on top, and below them the picks, the grid of
 * materials and the protection card. A second grid for choosing another target lies hidden over
 * that lower part. Build fills the popup's fields as it goes, and the handlers wired here lead
 * back into the popup.
 */
namespace Roadhold.Home;

public sealed partial class PopupPetFusion
{
    private const float WindowWidth = 1030;
    private const float DetailHeight = 490;
    private const float WorkHeight = 960;
    private const float ProtectButtonWidth = 190;

    [Template(PopupManager.Folder + nameof(PopupPetFusion))]
    private static Node Build()
    {
        var popup = new PopupPetFusion();
        // Built before the rest because PetFusionMaterialUI lays its effects over this panel's
        // showcase.
        var detail = PetDetailUI.BuildCompact(
            Kit.IconButton(Icons.Swap, Tone.Blue, 88).Named("btnChangePet").OnClick(popup.ShowPopupChangePet));
        var work = Kit.Column(
            PetFusionMaterialUI.Build(popup, detail).As(out popup.petFusionMaterialUI),
            ListPetUI.Build(() => PetCellUI.Build(popup), "pet_fusion_empty", sortable: false).Flex().As(out popup.listPetMaterial),
            popup.Protection());
        (popup.listPetMaterial.selectFistTime, popup.listPetMaterial.hideEquip) = (false, true);
        // The target panel shares a stack with the working part, so ShowPopupChangePet can unfold
        // it there without moving the window's other contents.
        return Popup.Custom(popup, Kit.Window("pet_fusion_title", popup.ClosePopup,
                detail.Height(DetailHeight).As(out popup.petDetailUI),
                Kit.Stack(work, popup.TargetPanel().Hidden()).Height(WorkHeight))
            .Width(WindowWidth).Gap(Kit.Gap).As(out popup.window));
    }

    /// <summary>
    /// The price on the button comes from the same constant that BuyProtectBuyCard charges.
    /// </summary>
    private Image Protection() => Kit.Card().Row(
            Kit.Icon("icons/pets/protect", 92).As(out imgProtect),
            Kit.Column(Kit.Text().Left().As(out lblProtect), Kit.Note("pet_protect_hint").Left()).Gap(0).Centered(),
            Kit.PriceButton(Icons.Gems, Kit.Value($"{numbCashProtect}")).Width(ProtectButtonWidth)
                .As(out btnProtectCash).OnClick(BuyProtectBuyCard),
            Kit.IconButton(Icons.Video, Tone.Blue, Kit.ButtonHeight).As(out btnProtectAds).OnClick(BuyProtectBuyAds))
        .Gap(12).Pad(20, 12, 20, 20).Height(156);

    private Image TargetPanel() => Kit.Panel().As(out popupChangePet).Margin(-8).Column(
        Kit.Heading("pet_fusion_target"),
        ListPetUI.Build(TargetCell, "pets_empty").Set(grid => grid.selectFistTime = false).Flex().As(out listPetEvoUI));

    /// <summary>
    /// The panel is open when a cell is clicked, so ShowPopupChangePet folds it away. Choosing the
    /// present target again just closes the panel and keeps the picks.
    /// </summary>
    private PetCellUI TargetCell() => PetCellUI.Build().Set(cell => cell.Selectable().OnClick(() =>
    {
        SelectNewPet(cell);
        ShowPopupChangePet();
    }));
}
