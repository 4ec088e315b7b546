/*
 * Shows a hero's card count against the number needed, and runs the count up by the cards just
 * drawn. ShowHeroInfo works out the texts and the arrow at once from the final total, while the
 * CountUp routine moves the bar and the figures there in steps. The count held is read from the
 * player's data, so cards granted beforehand would be counted twice.
 */
namespace Roadhold.Shop;

/// <summary>Shows how far the cards out of a crate bring a hero towards the unlock or the next rank.</summary>
public sealed class HeroLootboxOpenInfo : Component
{
    private const float CountDelay = 0.65f;
    private const float StepTime = 3.1f * Time.FixedDelta;
    private const int MostSteps = 10;

    private Label lblEvo = null!;
    private Label lblMsg = null!;
    private Label lblNumbCard = null!;
    private Node imgUp = null!;
    private Slider sliderCard = null!;

    public static HeroLootboxOpenInfo Build()
    {
        var info = new HeroLootboxOpenInfo();
        return Kit.Card().Column(
                Kit.Text().Tint(Palette.Cream).As(out info.lblEvo),
                Kit.Meter(Palette.Green, 52).Margin(40, 0).As(out info.sliderCard).With(
                    Kit.Value().Font(32).As(out info.lblNumbCard),
                    Kit.Icon(Icons.HeroCard, 84).At(Anchor.Left, -44),
                    Kit.Icon(Icons.Up, 84).At(Anchor.Right, 44).Carry(new Pulse(0.15f)).Hidden().As(out info.imgUp)),
                Kit.Text().As(out info.lblMsg))
            .Gap(10).Centered().AsRootOf(info);
    }

    /// <summary>Call it before the cards are granted.</summary>
    public void ShowHeroInfo(LevelBonusItemModel item)
    {
        if (GameDataManager.GetInstance().playerData.GetMainHeroWithId((int)item.bonusValue) is not { } hero)
        {
            return;
        }

        var (held, need) = HeroCards.Of(hero);
        // No need means that the hero takes no more cards: the bar is filled to whatever its
        // maximum is, and no count runs.
        if (need is null)
        {
            (lblEvo.Term, lblMsg.Term) = ("crate_cards_max", "crate_cards_max_info");
            sliderCard.Value = sliderCard.Max;
            return;
        }

        var gained = (int)item.numbBonus;
        // With 3 held, 8 gained and 10 needed, missing is -1, so the ready text and the arrow
        // show. With 5 gained it is 2, and the text asks for 2 more.
        var missing = need.Value - held - gained;
        var goal = hero.isOwner ? "crate_cards_evolution" : "crate_cards_unlock";
        lblEvo.SetTerm(goal, hero.evolutionLevel + 1);
        lblMsg.SetTerm(missing > 0 ? $"{goal}_need" : $"{goal}_ready", missing);
        imgUp.SetActive(missing <= 0);
        sliderCard.Max = need.Value;
        StartRoutine(CountUp(held, gained, need.Value));
    }

    private IEnumerator<Wait> CountUp(int held, int gained, int need)
    {
        var total = Saturating.Add(held, gained);
        ShowCount(held, need);
        yield return Wait.Seconds(CountDelay);
        // The step is a tenth of the gain, rounded down but at least 1. From 0, a gain of 25 shows
        // 0, 2, 4 and so on to 24; the call after the loop then shows the exact 25.
        for (var count = held; count < total; count = Saturating.Add(count, Math.Max(1, gained / MostSteps)))
        {
            ShowCount(count, need);
            sliderCard.Node.PunchScale(0.03f, StepTime / 2, swings: 1);
            yield return Wait.Seconds(StepTime);
        }

        ShowCount(total, need);
    }

    private void ShowCount(int count, int need) => (sliderCard.Value, lblNumbCard.Text) = (count, $"{count}/{need}");
}
