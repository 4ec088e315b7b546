/*
 * Plays one evolution as a timed sequence that also carries out the change itself. EvolutionHero
 * resets the view, shows the present rank and the coming gains, and starts Reveal. Reveal runs the
 * effects, calls Evolve to raise the rank, save it and take the cards, then redraws the stats and
 * fills the bars one after another. The gains must be worked out before Evolve, and the new rank
 * and level cap read after it. The close button appears last, and until then the back key is
 * refused as well.
 */
namespace Roadhold.Home;

/// <summary>Raises a hero by one rank for its cards, and reveals the gains one by one. It cannot be left before that is over.</summary>
public sealed partial class PopupEvolutionHero : SingletonPopup<PopupEvolutionHero>
{
    private const int Level = HeroStatUI.ShownLevel;
    private const float SuspenseSeconds = 2;
    private const float ChargeSeconds = 2;
    private const float FlashSeconds = 1;
    private const float RowPause = 0.2f;
    private const float AdmireSeconds = 2;

    private EvolutionGainRow blood = null!;
    private EvolutionGainRow armor = null!;
    private EvolutionGainRow damage = null!;
    private EvolutionGainRow fireRate = null!;
    private EvolutionGainRow crit = null!;
    private EvolutionGainRow maxLevel = null!;
    private Label lblMaxLevel = null!;
    private Label lblRankUpgrade = null!;
    private StarRow stars = null!;
    private Image rays = null!;
    private Node effectEvolutionStart = null!;
    private Node effectEvolutionEnd = null!;
    private Node effectRank = null!;
    private Node btnClose = null!;
    private EvolveHeroDetail heroDetailUI = null!;
    private HeroDetailUI? homeHeroUI;

    public override bool ClosesOnBack => btnClose.ActiveSelf;

    /// <summary>The caller has made sure that the hero is owned and has the cards.</summary>
    public void EvolutionHero(CharacterModel hero, HeroDetailUI? homeHeroUI)
    {
        this.homeHeroUI = homeHeroUI;
        // A finished reveal leaves the button and two of the effects on, so they are put out
        // before the popup is used again.
        Array.ForEach([btnClose, effectEvolutionStart, effectEvolutionEnd, effectRank], node => node.SetActive(false));
        heroDetailUI.SetHeroData(hero);
        SetRank(hero);
        // Compares the hero as it is with a copy one rank higher, so it has to run before Reveal
        // raises the real rank.
        ShowGains(hero);
        // Reveal changes the saved hero, so an earlier one must not run on beside the new one.
        StopAllRoutines();
        StartRoutine(Reveal(hero));
    }

    public void CloseAction() => ClosePopup();

    protected override void OnDisable()
    {
        // The hero page is redrawn if it is still on screen when the popup goes, since its figures
        // date from before the evolution.
        if (homeHeroUI is { Node.ActiveInHierarchy: true })
        {
            homeHeroUI.ReloadData(updateAnim: false);
        }
    }

    private static HeroData StatsOf(CharacterModel hero, int ranksHigher)
    {
        // The rank is raised on a copy, so a preview leaves the hero itself at its rank.
        var copy = hero.Copy();
        copy.isOwner = hero.isOwner;
        copy.evolutionLevel += ranksHigher;
        var stats = new HeroData();
        stats.SetHeroModel(copy);
        return stats;
    }

    private static void Evolve(CharacterModel hero)
    {
        var row = PlayerManager.GetInstance().GetMainHeroWithID(hero.charID)!;
        // The saved row and the hero on screen get the same rank, counted from the hero on screen,
        // and the addition saturates instead of overflowing.
        row.evolutionLevel = hero.evolutionLevel = Saturating.Add(hero.evolutionLevel, 1);
        PlayerManager.GetInstance().SaveMainHeroes(row);
        // The cost is read after the rank has risen, so it comes from the evolution entry of the
        // new rank; moved above the assignment, this line would ask for the old one. The minus
        // sign turns the addition into a payment.
        DudivoSaveGameManager.instance.AddHeroCard(-hero.GetEvolution().numbCardEvolution, hero.charID);

        // Counted with the rank, in the same commit: counted after the reveal, a kill in between would keep one and lose the other.
        DailyQuestDataManager.Instance.UpdateQuestProgress(DailyQuestType.FusionHero, 1);
    }

    private void SetRank(CharacterModel hero)
    {
        lblRankUpgrade.Text = HeroLooks.RankTitle(hero.RankIndex);
        lblRankUpgrade.Color = rays.Color = Armory.Ranks.GetColor(hero.RankIndex);
        stars.Show(hero.evolutionLevel);
    }

    private void ShowGains(CharacterModel hero)
    {
        var (now, next) = (StatsOf(hero, 0), StatsOf(hero, 1));
        blood.Compare(now.GetHeroBlood(Level), next.GetHeroBlood(Level));
        armor.Compare(now.GetHeroArmor(Level), next.GetHeroArmor(Level));
        damage.Compare(now.GetHeroDamage(Level), next.GetHeroDamage(Level));
        fireRate.Compare(now.GetHeroAtkRate(), next.GetHeroAtkRate());
        crit.Compare(now.GetHeroCritDamage(), next.GetHeroCritDamage());
        // The present cap comes from the hero and the next from the raised copy: 20 against 40
        // gives "+20" and a bar that is half full.
        maxLevel.Compare(hero.GetEvolution().maxLevel, next.curHero.GetEvolution().maxLevel);
        lblMaxLevel.Text = $"{hero.GetEvolution().maxLevel}";
    }

    private IEnumerator<Wait> Reveal(CharacterModel hero)
    {
        yield return Wait.Seconds(SuspenseSeconds);
        effectEvolutionStart.SetActive(true);
        SoundManager.instance.PlaySound(SoundKey.EvolutionSound);
        yield return Wait.Seconds(ChargeSeconds);
        effectEvolutionEnd.SetActive(true);
        yield return Wait.Seconds(FlashSeconds);
        effectEvolutionStart.SetActive(false);
        // The rank and the cards change here, after waits of 2, 2 and 1 seconds; up to this point
        // the sequence is only show.
        Evolve(hero);
        heroDetailUI.ReloadData();
        yield return Wait.Seconds(RowPause);
        effectRank.SetActive(true);
        SoundManager.instance.PlaySound(SoundKey.StarExplore);
        SetRank(hero);
        yield return Wait.For(FillBars(hero.GetEvolution().maxLevel));
        yield return Wait.Seconds(AdmireSeconds);
        btnClose.SetActive(true);
    }

    private IEnumerator<Wait> FillBars(int newCap)
    {
        // Silent because Reveal has just played the same sound for the stars.
        yield return Wait.For(blood.Fill(withSound: false));
        yield return Wait.Seconds(RowPause);
        yield return Wait.For(armor.Fill(pause: RowPause));
        yield return Wait.For(damage.Fill(pause: RowPause));
        yield return Wait.For(fireRate.Fill(pause: RowPause));
        yield return Wait.For(crit.Fill());
        // With a cap going from 20 to 40 the bar starts at 0.5; at the fifth step it is at 0.75
        // and the label reads 30.
        yield return Wait.For(maxLevel.Fill(pause: RowPause, onStep: fill => lblMaxLevel.Text = $"{(int)(fill * newCap)}"));
        // Sets the exact cap, because the cast above cuts off fractions and a bar that was already
        // full never calls onStep.
        lblMaxLevel.Text = $"{newCap}";
    }
}
