/*
 * Lays out one crate item: rays and twinkles behind, the reward cell in the middle, the name
 * above, and the rarity and hero card progress below. Build fills the fields that the animations
 * fade, scale and switch off.
 */
namespace Roadhold.Shop;

public sealed partial class ItemLootboxOpenUI
{
    public const float FrameSize = 380;

    private const float TextWidth = 800;

    public static ItemLootboxOpenUI Build()
    {
        var item = new ItemLootboxOpenUI();
        var name = Kit.Title().Font(68).Size(TextWidth, 90).At(0, 270).As(out item.lblName);
        var rarity = Kit.Heading().Size(TextWidth, 60).At(0, -232).As(out item.lblRarity);
        item.cell = ItemBonusPackUI.Build(FrameSize, name, rarity);
        item.heroLootboxOpen = HeroLootboxOpenInfo.Build().Size(TextWidth, 210).At(0, -376).As(out item.infoObj);
        item.spawnObj = new Node(nameof(spawnObj)).Add(Twinkles()).Node;
        // The root is only as large as the frame, which reaches 190 from its centre, so the texts
        // at 270 and -232 stand outside it.
        return Kit.Stack(Kit.Rays(Palette.Gold, 1000).As(out item.shineObj), item.spawnObj, item.cell, name, rarity, item.heroLootboxOpen)
            .Size(FrameSize).As(out item.itemCanvangroup).AsRootOf(item);
    }

    private static ParticleEmitter Twinkles() => new("fx/common/twinkle")
    {
        LocalSpace = true,
        Burst = 24,
        Rate = 8,
        Radius = (200, 260),
        Speed = (60, 420),
        Drag = 2,
        Size = (30, 70),
        Lifetime = (0.5f, 1),
        Color = Palette.Cream,
        Additive = true,
    };
}
