/*
 * Draws one stat of a weapon as a figure and a two-layer bar. Build lays out the row for its stat,
 * and SetItemStat fills it from the weapon's value, the other weapon's value and the best value.
 * The row does not keep its type, so the caller must pass the one it was built for, as WeaponSheet
 * does.
 */
namespace Roadhold.Home;

/// <summary>The stats of a weapon that have a bar.</summary>
public enum GameStatType
{
    Damage,
    FirRate,
    Crit,
    Range,
    Capcity,
}

/// <summary>
/// A weapon's stat and its bar, measured against the best there is. A coloured end shows a gain or a loss against another.
/// </summary>
public sealed class GameStatUI : Component
{
    private const float RowHeight = 50;
    private const float BarHeight = 28;
    private const float ValueWidth = 124;

    /// <summary>
    /// The lower layer, filled to the larger of the two values; its uncovered end is the coloured
    /// difference.
    /// </summary>
    public Image imgCurrent = null!;
    public Image imgStart = null!;

    private Label lblCurrent = null!;

    /// <summary>Icon, name, bar and figure in a line; a narrow one has its name over its bar.</summary>
    public static GameStatUI Build(GameStatType type, bool narrow = false)
    {
        var stat = new GameStatUI();
        var (icon, term) = LookOf(type);
        var bar = Kit.Bar(Palette.Green, BarHeight).As(out stat.imgCurrent);
        // Added to the bar itself with the same sprite and inset, so that it lies over the
        // coloured layer and both fills share one scale.
        stat.imgStart = bar.Node.Add(new Image { Sprite = bar.Sprite, Inset = bar.Inset, Color = Palette.Gold });
        var name = Kit.Caption(term).Left();
        var figure = Kit.Value().Font(30).Right().Width(ValueWidth).As(out stat.lblCurrent);
        var row = narrow
            ? Kit.Column(Kit.Row(Kit.Icon(icon, 36), name, figure).Gap(8), bar).Gap(2)
            : Kit.Row(Kit.Icon(icon, 42), name.Width(170), bar, figure).Gap(10).Height(RowHeight);
        return row.AsRootOf(stat);
    }

    public void SetItemStat(ItemModel itemModel, GameStatType type, ItemModel? compareItem)
    {
        // Without a weapon to compare, the weapon is measured against itself, so both layers are
        // equal and the figure stays white.
        var (own, other) = (StatOf(itemModel, type), StatOf(compareItem ?? itemModel, type));
        var best = BestOf(type);
        lblCurrent.Text = Format(own, type);
        lblCurrent.Color = own == other ? Color.White : own > other ? Palette.Green : Palette.Red;
        imgCurrent.Color = other > own ? Palette.Red : Palette.Green;
        // With own 30, other 20 and best 40, the green layer fills 0.75 and the gold one 0.5,
        // which leaves a green end. With 20 against 30 the lengths are the same but the end is
        // red. A best of zero empties both and avoids a division by zero.
        imgCurrent.Fill = best > 0 ? MathF.Max(own, other) / best : 0;
        imgStart.Fill = best > 0 ? MathF.Min(own, other) / best : 0;
    }

    private static string Format(float value, GameStatType type) => type switch
    {
        GameStatType.Damage => $"+{MPHelper.FormatGameMoney(value)}%",
        GameStatType.Crit => $"{MPHelper.FormatGameMoney(value)}%",

        // These two are small fractions, which the money format would cut to 0 or 1.
        GameStatType.FirRate => $"x{MPHelper.FormatRealMoney(value)}",
        GameStatType.Range => MPHelper.FormatRealMoney(value),
        _ => MPHelper.FormatGameMoney(value),
    };

    private static (string Icon, string Term) LookOf(GameStatType type) => type switch
    {
        GameStatType.Damage => (Icons.Damage, "damage"),
        GameStatType.FirRate => (Icons.Fast, "fire_rate"),
        GameStatType.Crit => (Icons.Crit, "stat_crit"),
        GameStatType.Range => (Icons.Range, "stat_range"),
        _ => (Icons.Ammo, "stat_ammo"),
    };

    /// <summary>
    /// Capcity is reached through the default arm here and in the other switches, so a stat added
    /// to the enum would be shown as capacity until it has its own arms.
    /// </summary>
    private static float StatOf(ItemModel weapon, GameStatType type) => type switch
    {
        GameStatType.Damage => weapon.GetItemDamage(weapon.level, 0),
        GameStatType.FirRate => weapon.GetItemAtkRate(weapon.level, 0),
        GameStatType.Crit => weapon.GetItemCritRate(),
        GameStatType.Range => weapon.GetItemRange(),
        _ => weapon.GetItemCapcity(),
    };

    private static float BestOf(GameStatType type) => type switch
    {
        GameStatType.Damage => WeaponManager.Instance.GetMaxDmgWeapon(),
        GameStatType.FirRate => WeaponManager.Instance.GetMaxRateWeapon(),
        GameStatType.Crit => WeaponManager.Instance.GetMaxCritWeapon(),
        GameStatType.Range => WeaponManager.Instance.GetMaxRangeWeapon(),
        _ => WeaponManager.Instance.GetMaxCapacityWeapon(),
    };
}
