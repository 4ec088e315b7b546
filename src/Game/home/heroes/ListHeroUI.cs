/*
 * Fills the roster strip and picks its first hero. Build makes a fixed set of cells, and each
 * OnEnable assigns the heroes to them afresh, selects the first cell and scrolls back to the
 * start.
 */
namespace Roadhold.Home;

/// <summary>The roster as a strip of cells, the owned heroes first.</summary>
public sealed class ListHeroUI : Component
{
    private const float StripHeight = 372;

    private HeroUICell[] listMainHero = null!;
    private ScrollView scrollRect = null!;

    private static List<CharacterModel> Roster => GameDataManager.GetInstance().playerData.listMainCharacter.listCharacters;

    public static ListHeroUI Build(HeroDetailUI detail)
    {
        var heroCount = GameDataManager.GetInstance().listMainCharacter.listCharacters.Count;
        var list = new ListHeroUI { listMainHero = Kit.Repeat(heroCount, _ => HeroUICell.Build(detail)) };
        return Kit.Inset().Height(StripHeight).Carry(new ToggleGroup())
            .With(Kit.ScrollSideways().Row(list.listMainHero).Pad(18).Margin(6, 0).As(out list.scrollRect))
            .AsRootOf(list);
    }

    /// <summary>
    /// The index is the place in the strip, not a hero's id, and must lie within the cells built.
    /// </summary>
    public HeroUICell GetHeroCell(int index) => listMainHero[index];

    public void LoadListItem()
    {
        // True sorts above false, so owned heroes lead: with 2 and 4 owned and 1 not, the order is
        // 2, 4, 1. Zip stops at the shorter of cells and heroes.
        foreach (var (cell, hero) in listMainHero.Zip(Roster.OrderByDescending(hero => hero.isOwner).ThenBy(hero => hero.charID)))
        {
            cell.SetHeroData(hero);
        }

        listMainHero.FirstOrDefault()?.SelectHero();
    }

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void ReloadItemUI() => Array.ForEach(listMainHero, cell => cell.ReloadData());

    protected override void OnEnable()
    {
        LoadListItem();
        scrollRect.Progress = 0;
    }
}
