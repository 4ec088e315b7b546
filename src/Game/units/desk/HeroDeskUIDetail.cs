/*
 * Build lays out an empty card and SetDeskHeroData fills it from a character's model. The card
 * keeps its own HeroData, from which it shows the damage figure and by which the controller sorts
 * the desk, so the model must be set before sorting.
 */
namespace Roadhold.Units;

/// <summary>The face of a desk card: the hero in the frame of their rank, and their damage per second.</summary>
public sealed class HeroDeskUIDetail : Component
{
    private readonly HeroData _heroData = new();
    private Image _heroRankBor = null!;
    private Image _heroImg = null!;
    private Label _heroDpsTMP = null!;
    private StarRow stars = null!;

    public static HeroDeskUIDetail Build()
    {
        var card = new HeroDeskUIDetail();
        // The rank frame is as high as the card is wide, 141, which leaves 79 of the card's 220
        // below it.
        return Kit.Card().With(
                Kit.RankFrame().Height(HeroDeskUIHolder.CardSize.X).At(Anchor.Top).As(out card._heroRankBor)
                    .With(Kit.Picture().Margin(8).As(out card._heroImg)),
                Kit.Stars(24).Height(24).At(Anchor.Bottom, 0, 58).As(out card.stars),
                Kit.Icon(Icons.Damage, 32).At(Anchor.BottomLeft, 10, 22),
                Kit.Value().Font(30).Height(40).Margin(42, 0, 10, 0).At(Anchor.Bottom, 0, 18).As(out card._heroDpsTMP))
            .AsRootOf(card);
    }

    public HeroData GetHeroData() => _heroData;

    public void SetDeskHeroData(CharacterModel charModel)
    {
        // The damage figure below is computed from this model, so it has to be set first.
        _heroData.SetHeroModel(charModel);
        _heroImg.Sprite = HeroLooks.Art.GetHeroIconSprite(charModel.charID);
        // The text is written once here, so a later change to the hero shows only after another
        // call.
        _heroDpsTMP.Text = MPHelper.FormatGameMoney(_heroData.GetHeroDPS());
        _heroRankBor.Sprite = GameAssetDataManager.Get<EvolutionAssetData>().GetImgHeroRareBg(charModel.RankIndex);
        // Rank indexes start at zero, so index 0 shows one star and index 2 shows three.
        stars.Show(charModel.RankIndex + 1);
    }
}
