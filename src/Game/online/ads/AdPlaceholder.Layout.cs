/*
 * Builds the two node trees that PlaceholderAdProvider instantiates by template name: a
 * full-screen panel and a banner strip. Building the panel also fills the fields that Play and the
 * countdown write to later, and its close and continue buttons both end in Close.
 */
namespace Roadhold.Online;

public sealed partial class AdPlaceholder
{
    /// <summary>
    /// The skip warning and the continue button share one stack of fixed height, so the countdown
    /// can swap them without moving the rest of the column.
    /// </summary>
    [Template(PlaceholderAdProvider.PanelTemplate)]
    private static Node Build()
    {
        var ad = new AdPlaceholder();
        return Kit.Canvas(
            CanvasOrder.Advertisement,
            Kit.Image("shell/pages").Blocking(),
            Kit.CloseButton().At(Anchor.TopRight, -Kit.Padding, -Kit.Padding).OnClick(ad.Close),
            Kit.Column(
                Kit.Title("ad_title"),
                Kit.Paragraph("ad_explanation").Tint(Palette.Muted),
                Kit.Picture("shell/chrome/billboard").Height(720),
                Kit.Heading().Tint(Palette.Gold).As(out ad.lblCountdown),
                Kit.Bar(Palette.Gold).Width(640).As(out ad.bar),
                Kit.Stack(
                    Kit.Paragraph("ad_skip_warning").Tint(Palette.Cream).As(out ad.skipWarning),
                    Kit.Button("ad_continue").OnClick(ad.Close).Hidden().As(out ad.btnContinue)).Height(Kit.ButtonHeight))
                .Pad(80).Gap(36).Centered()).AsRootOf(ad).Node;
    }

    [Template(PlaceholderAdProvider.BannerTemplate)]
    private static Node BuildBanner() => Kit.Canvas(
        CanvasOrder.HomePopups,
        Kit.Raised().Size(BannerManager.Size.X, BannerManager.Size.Y).At(Anchor.Bottom).With(Kit.Text("ad_banner")))
        .Named("BannerPlaceholder").Node;
}
