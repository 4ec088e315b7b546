namespace Roadhold.Shop;

/// <summary>The pieces that the shop's screens share.</summary>
internal static class ShopKit
{
    /// <summary>For a popup that fills itself only once.</summary>
    public static Node DestroyedOnClose(this Node popup)
    {
        popup.Require<PopupController>()._destroy = true;
        return popup;
    }

    /// <summary>A picture that stands in its own light.</summary>
    public static UiRect Showcase(Piece picture, Color light, float lightSize) =>
        Kit.Stack(Kit.Glow(light.WithAlpha(0.55f), lightSize), Kit.Rays(light.WithAlpha(0.4f), lightSize), picture);

    /// <summary>What stands in place of the buy button once a one-time offer is taken.</summary>
    public static Image SoldMark() => Kit.Inset().Size(Kit.ButtonWidth, Kit.ButtonHeight).Hidden()
        .Row(Kit.Icon(Icons.Check, 56), Kit.Text("store_sold").Tint(Palette.Green).FitWidth()).Centered();

    /// <summary>A dark cover with a tick over a reward that has been collected.</summary>
    public static Image CollectedCover() => Kit.Plate(Palette.Ink.WithAlpha(0.6f)).Floating().Hidden().With(Kit.Icon(Icons.Check, 110));

    /// <summary>A reward as the shop pictures it: keys show the crate that they open.</summary>
    public static RewardLook? LookOf(BonusItems reward) => RewardLook.Of(reward) switch
    {
        { } look when reward.bonusItemTypes is BonusItemType.Treasure or BonusItemType.LootBox =>
            look with { Icon = GameAssetDataManager.Get<TreasureAssetData>().GetTreasureSprite(reward.itemID) },
        var look => look,
    };
}
