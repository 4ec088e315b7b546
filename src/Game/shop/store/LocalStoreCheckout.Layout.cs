/*
 * Builds the checkout's window and fills in the component's two label fields, which Open then
 * writes to. The window's own callback and the cancel button share Cancel, so either way of
 * backing out gives the same answer.
 */
namespace Roadhold.Shop;

public sealed partial class LocalStoreCheckout
{
    [Template(nameof(LocalStoreCheckout))]
    private static Node Build()
    {
        var checkout = new LocalStoreCheckout();
        var window = Kit.Window(
            "store_title",
            checkout.Cancel,
            Kit.Inset().FitHeight().Column(
                Kit.Heading().As(out checkout.lblProduct),
                Kit.Value().Font(Kit.TitleSize).Tint(Palette.Gold).As(out checkout.lblPrice)),
            Kit.Paragraph("store_no_charge").Margin(0, Kit.Gap),
            Kit.Row(
                Kit.Button("store_cancel", Tone.Purple).OnClick(checkout.Cancel).Named("btnCancel"),
                Kit.Button("store_confirm").OnClick(checkout.Confirm).Named("btnConfirm")).Gap(Kit.Padding).Centered());
        // One above the overlay's order, so the question is drawn over what sits there.
        return Kit.Canvas(CanvasOrder.Overlay + 1, window).AsRootOf(checkout).Node;
    }
}
