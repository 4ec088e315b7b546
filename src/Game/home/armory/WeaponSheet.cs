/*
 * Builds the visible pieces of a weapon on request and fills them in one go. The panel calls the
 * building methods first and places what they return, while the sheet keeps references; Show then
 * writes a weapon into them, and ShowBars renews the bars alone.
 */
namespace Roadhold.Home;

/// <summary>The picture, name, rank and stat bars of one weapon. A panel builds the pieces that it wants and arranges them.</summary>
public sealed class WeaponSheet
{
    /// <summary>
    /// Holds a bar for each stat the panel asked for, so ShowBars updates just those.
    /// </summary>
    private readonly Dictionary<GameStatType, GameStatUI> stats = [];
    private Label lblName = null!;
    private Label lblRank = null!;
    private Label? lblLevel;
    private Label lblItemType = null!;
    private Image? imgRank;
    private Image? imgWeapon;
    private ItemStarUI? itemStarUI;

    public Image Showcase() => Kit.Inset().With(
        Kit.Image("ui/kit/glow").Margin(8).As(out imgRank),
        Kit.Picture().Margin(28, 56, 28, 64).As(out imgWeapon),
        Kit.Value().Font(32).At(Anchor.TopLeft, 20, -14).As(out lblLevel),
        ItemStarUI.Build(44).At(Anchor.Bottom, 0, 16).As(out itemStarUI));

    public Label Name() => Kit.Heading().As(out lblName);

    public UiRect RankAndType() =>
        Kit.Row(Kit.Value().Font(30).FitWidth().As(out lblRank), Kit.Caption().Tint(Palette.Muted).FitWidth().As(out lblItemType)).Gap(12);

    /// <summary>
    /// Asking for a type again replaces its entry, and the earlier bar is no longer updated.
    /// </summary>
    public GameStatUI[] Bars(bool narrow, params GameStatType[] types) =>
        Array.ConvertAll(types, type => stats[type] = GameStatUI.Build(type, narrow).Named($"gameStat{type}"));

    /// <summary>
    /// Name and RankAndType must have been called before this; the parts of Showcase may be missing
    /// and are then skipped.
    /// </summary>
    public void Show(ItemModel weapon, ItemModel? compared)
    {
        lblName.Term = weapon.name;
        lblItemType.Term = weapon.TypeTerm;
        lblLevel?.SetTerm("level_of_cap", weapon.level, weapon.GetEvolution().maxLevel);
        lblRank.Text = Armory.Ranks.GetName(weapon.RankIndex);
        lblRank.Color = Armory.Ranks.GetColor(weapon.RankIndex);
        imgRank?.Color = lblRank.Color;
        imgWeapon?.Sprite = weapon.sprItem;
        itemStarUI?.SetStar(weapon.evolutionLevel);
        ShowBars(weapon, compared);
    }

    public void ShowBars(ItemModel weapon, ItemModel? compared)
    {
        foreach (var (type, bar) in stats)
        {
            bar.SetItemStat(weapon, type, compared);
        }
    }
}
