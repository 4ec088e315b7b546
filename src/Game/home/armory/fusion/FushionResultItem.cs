/*
 * Puts a weapon's level cap and damage beside the values it would have one rank higher.
 * SetItemData settles the present and the next rank first and derives the figures from that pair.
 * For a weapon that cannot evolve both ranks are the same, and the right-hand values are hidden.
 */
namespace Roadhold.Home;

/// <summary>What a fusion would make of a weapon: its next rank, level cap and damage beside the present ones.</summary>
public sealed class FushionResultItem : Component
{
    private WeaponTile tile = null!;
    private Label lblName = null!;
    private Label lblMaxLv = null!;
    private Label lblNextMaxLv = null!;
    private Label lblDamage = null!;
    private Label lblNextDamage = null!;
    private Node objNextLv = null!;
    private Node objNextDamage = null!;

    public static FushionResultItem Build()
    {
        var summary = new FushionResultItem();
        return Kit.Card().Row(
                WeaponTile.Build().Size(210).As(out summary.tile),
                Kit.Column(
                    Kit.Heading().Left().As(out summary.lblName),
                    Gain("stat_level_cap", Kit.Value().As(out summary.lblMaxLv), Kit.Value().As(out summary.lblNextMaxLv),
                        out summary.objNextLv),
                    Gain("damage", Kit.Value().As(out summary.lblDamage), Kit.Value().As(out summary.lblNextDamage),
                        out summary.objNextDamage))
                .Centered())
            .Gap(Kit.Padding).AsRootOf(summary);
    }

    public void SetItemData(ItemModel weapon)
    {
        // A weapon at rank 3 gives (3, 4) if it can evolve and (3, 3) if not, so the lookups below
        // are not asked for a rank beyond its last one.
        var (rank, next) = (weapon.evolutionLevel, weapon.evolutionLevel + (weapon.CanEvolve ? 1 : 0));
        tile.Show(weapon, next - rank);
        lblName.Term = weapon.name;
        lblMaxLv.Text = $"{weapon.GetEvolution(rank).maxLevel}";
        lblNextMaxLv.Text = $"{weapon.GetEvolution(next).maxLevel}";
        lblDamage.Text = $"{MPHelper.FormatGameMoney(weapon.GetItemDamage(weapon.level, rank))}%";
        // Both damage figures use the present level, so the difference comes from the rank alone.
        lblNextDamage.Text = $"{MPHelper.FormatGameMoney(weapon.GetItemDamage(weapon.level, next))}%";
        objNextLv.SetActive(weapon.CanEvolve);
        objNextDamage.SetActive(weapon.CanEvolve);
    }

    /// <summary>
    /// The returned node holds the arrow together with the next value, so hiding it removes both.
    /// </summary>
    private static UiRect Gain(string term, Label now, Label next, out Node nextObj) => Kit.Row(
        Kit.Caption(term).Left(),
        now.Right().Width(140),
        Kit.Row(Kit.Icon(Icons.Next, 44), next.Left().Tint(Palette.Green)).Width(200).As(out nextObj));
}
