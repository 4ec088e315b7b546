/*
 * Lays out the item popup: a panel with picture, name, description and stock, a note on how to use
 * the item, and a grid with one card per catalogue entry. The labels are stored in the popup's
 * fields here, and SetItemIngameData fills them later.
 */
namespace Roadhold.Battle;

public sealed partial class PopupIngameItemDetail
{
    private const int Columns = 4;
    private const float ChoiceHeight = 150;

    [Template(PopupManager.Folder + nameof(PopupIngameItemDetail))]
    private static Node Build()
    {
        var popup = new PopupIngameItemDetail();
        // The popup has to exist first, because each card's handler calls SelectSkill on it.
        var choices = GameAssetDataManager.Get<ItemSupportAssetData>().listItemSkill.Select(popup.Choice).ToArray();
        return Popup.Window(
            popup,
            "items_title",
            Kit.Inset().Height(330).Row(
                Kit.Stack(Kit.Rays(Palette.Gold.WithAlpha(0.35f), 290), Kit.Icon(size: 200).As(out popup.imgItem)).Width(260),
                Kit.Column(
                    Kit.Heading().Left().Tint(Palette.Gold).As(out popup.lblName),
                    Kit.Paragraph().Left().Flex().As(out popup.lblDes),
                    Kit.Caption().Left().As(out popup.lblOwned)).Gap(6)).Pad(Kit.Padding),
            Kit.Note().Height(80).As(out popup.lblUsed),
            Kit.Grid(Columns, ChoiceHeight, choices).Carry(new ToggleGroup()));
    }

    /// <summary>
    /// The lit state is set once, from the shownID at build time, so the medkit's card starts lit;
    /// later changes come from the toggles.
    /// </summary>
    private Toggle Choice(ItemSkillAssetData item) => Kit.Card()
        .With(Kit.Raised().With(Kit.Outline(Palette.Gold)).As(out Node lit), Kit.Picture(item.Image.Name).Margin(16))
        .Toggling(lit, isOn: item.id == shownID).OnSelect(() => SelectSkill(item.id)).Named($"Item{item.id}");
}
