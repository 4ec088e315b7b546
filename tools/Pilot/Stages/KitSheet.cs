/*
 * Builds one canvas with a single window that holds the kit's controls in different states. Tones,
 * fill modes and ranks are enumerated rather than listed, so a value added to either enum, or a
 * higher rank count, shows up here by itself.
 */
namespace Roadhold.Pilot;

/// <summary>A scene for the gallery alone, with every control of the kit on it.</summary>
internal static class KitSheet
{
    /// <summary>
    /// Each rank frame carries as many stars as its rank, since both take i + 1.
    /// </summary>
    [Scene(nameof(KitSheet))]
    private static void Build(Node root) => root.With(Kit.Canvas(0, Kit.Solid(Palette.Raised), Kit.Window("tab_item", () => { },
        Kit.Tabs(Kit.Tab("tab_shop", isOn: true), Kit.Tab("tab_heroes"), Kit.Tab("tab_research")),
        Kit.Grid(3, Kit.ButtonHeight, [.. Enum.GetValues<Tone>().Select(tone => Kit.Button("equip", tone).Wide())]),
        Kit.Row(
            Kit.PriceButton(Icons.Gems, Kit.Value("250")).Wide(),
            Kit.PriceButton(Icons.Coins, Kit.Value("1.05K"), "upgrade").Wide(),
            Kit.IconButton(Icons.Gear).Over(Kit.Badge())),
        Kit.Row(Kit.Switch(), Kit.Switch(isOn: true), Kit.Checkbox(isOn: true),
            Kit.Slider(Palette.Blue).Set(slider => slider.Value = 0.6f)),
        Kit.TextField("sort_type"),
        Kit.Row(Kit.Repeat(Kit.RankCount, i => Kit.RankFrame(i + 1).Height(130).With(Kit.Stars(22).Set(stars => stars.Show(i + 1))))),
        Kit.Row([.. Enum.GetValues<FillMode>().Select(mode => Kit.Picture(Icons.Coins).Height(120).Set(coin => Fill(coin, mode)))]),
        Kit.Bar(Palette.Green).Set(bar => bar.Fill = 0.4f),
        Kit.Value(string.Concat(Enumerable.Range(0, 13).Select(i => $"<sprite={i}>"))).Font(50),
        Kit.Bubble().Column(Kit.Paragraph("fusion_guide").Inked()))));

    /// <summary>
    /// The fill stays short of 1 so that the modes can be told apart.
    /// </summary>
    private static void Fill(Image image, FillMode mode) => (image.FillMode, image.Fill) = (mode, 0.65f);
}
