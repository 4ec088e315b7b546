/*
 * Shows one hero in the roster and passes a selection on to the detail panel. SetHeroData stores
 * the hero, draws what depends on identity and ownership, and then calls ReloadData for rank,
 * stars and cards. The detail panel receives the cell together with the hero in SelectHero, and
 * later calls back into the cell when the hero is unlocked or its data is reloaded.
 */
namespace Roadhold.Home;

/// <summary>One hero of the roster, with the cards gathered for its next step.</summary>
public sealed class HeroUICell(HeroDetailUI heroDetailUI) : Component
{
    private const float CellWidth = 224;

    private static readonly Color lockColor = Color.Hex(0x4a4260);
    private static readonly Color unlockColor = Color.White;

    public Toggle toggle = null!;

    private Label lblName = null!;
    private Label lblLevel = null!;
    private Label lblCard = null!;
    private Image bgRank = null!;
    private Image imgType = null!;
    private Image imgHero = null!;
    private Image imgProgressEvolution = null!;
    private StarRow stars = null!;
    private Node lockObj = null!;
    private Node objNoti = null!;
    /// <summary>
    /// Null until SetHeroData; ReloadData and SelectHero allow for a cell that has no hero yet.
    /// </summary>
    private CharacterModel? curHero;

    public static HeroUICell Build(HeroDetailUI detail)
    {
        var cell = new HeroUICell(detail);
        cell.toggle = Kit.Card().Width(CellWidth).Column(
                Kit.RankFrame().As(out cell.bgRank).With(
                    Kit.Picture().Margin(14).As(out cell.imgHero),
                    Kit.Icon(size: 54).At(Anchor.TopLeft, 2, -2).As(out cell.imgType),
                    Kit.Value().Font(26).At(Anchor.TopRight, -20, -22).As(out cell.lblLevel),
                    Kit.Icon(Icons.Lock, 60).At(Anchor.BottomRight, -8, 10).As(out cell.lockObj),
                    Kit.Stars(34).At(Anchor.Bottom, 0, 2).As(out cell.stars)),
                Kit.Value().Font(Kit.CaptionSize).As(out cell.lblName),
                Kit.Bar(Palette.Blue, 44).As(out cell.imgProgressEvolution).With(Kit.Value().Font(26).As(out cell.lblCard)))
            .Pad(10, 10, 10, 24).Gap(6).Selectable().OnSelect(cell.SelectHero);
        return cell.toggle.Over(Kit.Badge().As(out cell.objNoti)).AsRootOf(cell);
    }

    // Nothing in the game calls this; it stays as the class has always offered it.
    public CharacterModel? GetCurrentHero() => curHero;

    public void SetHeroData(CharacterModel hero)
    {
        curHero = hero;
        lblName.Text = hero.name;
        imgHero.Sprite = HeroLooks.Art.GetHeroIconSprite(hero.charID);
        imgHero.Color = hero.isOwner ? unlockColor : lockColor;
        lblLevel.SetShown(hero.isOwner);
        stars.SetShown(hero.isOwner);
        lockObj.SetActive(!hero.isOwner);
        ReloadData();
    }

    /// <summary>
    /// Redraws what can change while the same hero stays in the cell. It does not touch the lock or
    /// the portrait's colour, so a change of ownership needs SetHeroData.
    /// </summary>
    public void ReloadData()
    {
        if (curHero is null)
        {
            return;
        }

        var cards = HeroCards.Of(curHero);
        // This is the fixed level that HeroStatUI computes its figures for, not a level read from
        // the hero.
        lblLevel.Text = $"{HeroStatUI.ShownLevel}";
        imgType.Sprite = curHero.ClassIcon;
        bgRank.Sprite = Armory.Ranks.GetImgHeroRareBg(curHero.RankIndex);
        stars.Show(curHero.evolutionLevel);
        lblCard.Text = cards.Need is null ? Localization.Get("cards_max") : cards.ToString();
        // At the last rank Fill is 1 but AreEnough is false, so the bar is full yet blue and the
        // badge stays hidden. With 20 of 20 cards it is full and green, with the badge shown.
        imgProgressEvolution.Fill = cards.Fill;
        imgProgressEvolution.Color = cards.AreEnough ? Palette.Green : Palette.Blue;
        objNoti.SetActive(cards.AreEnough);
    }

    public void SelectHero()
    {
        // ListHeroUI also calls this without a press, so the toggle has to be marked here. It is
        // set silently because this method is itself the toggle's selection handler.
        toggle.SetSilently(true);
        if (curHero is not null)
        {
            heroDetailUI.SetHeroData(curHero, this);
        }
    }
}
