namespace Roadhold.Home;

/// <summary>A weapon's picture in its rank's frame, with its type, level and stars. Every weapon cell is drawn by one.</summary>
public sealed class WeaponTile : Component
{
    private const float GunTilt = 22;
    private const float CornerSize = 46;

    private Image imgRank = null!;
    private Image imgItem = null!;
    private Image imgItemType = null!;
    private Label lblLevel = null!;
    private ItemStarUI itemStarUI = null!;
    private Node infoObj = null!;

    public static WeaponTile Build()
    {
        var tile = new WeaponTile();
        return Kit.RankFrame().As(out tile.imgRank).With(
                Kit.Stack(
                    Kit.Picture().Margin(14, 48, 14, 44).Rotated(GunTilt).As(out tile.imgItem),
                    Kit.Icon(size: CornerSize).At(Anchor.TopLeft, 8, -8).As(out tile.imgItemType),
                    Kit.Value().Font(Kit.CaptionSize).At(Anchor.TopRight, -16, -14).As(out tile.lblLevel),
                    ItemStarUI.Build(28).At(Anchor.Bottom, 0, 14).As(out tile.itemStarUI)).Hidden().As(out tile.infoObj))
            .AsRootOf(tile);
    }

    /// <summary>Shows a weapon, at its own rank or some ranks higher; without one, an empty frame.</summary>
    public void Show(ItemModel? weapon, int ranksHigher = 0)
    {
        infoObj.SetActive(weapon is not null);
        imgRank.Sprite = Armory.Ranks.GetImgRareBg((weapon?.RankIndex ?? 0) + ranksHigher);
        if (weapon is not null)
        {
            imgItem.Sprite = weapon.sprIconItem;
            imgItemType.Sprite = weapon.TypeIcon;
            lblLevel.SetTerm("level_cell", weapon.level);
            itemStarUI.SetStar(weapon.evolutionLevel + ranksHigher);
        }
    }

    /// <summary>Shows that the weapon counts as no more than this level.</summary>
    public void ShowCappedLevel(int cap) => lblLevel.SetTerm("level_detail", cap);
}
