/*
 * Shows a hero's level, strength and stars, and whether he stands in the line-up. SetHeroData can
 * be called again whenever the picker opens. A click changes nothing in the cell itself: it goes
 * to the popup, which updates the line-up and then calls UpdateUI on its cells.
 */
namespace Roadhold.Battle;

/// <summary>One owned hero in the hero picker.</summary>
public sealed partial class HeroSelectCell : Component
{
    private Image heroImg = null!;
    private Image heroRankBor = null!;
    private Label lblName = null!;
    private Label lblLevel = null!;
    private Label lblDPS = null!;
    private Label lblHp = null!;
    private Node objSelect = null!;
    private PopupSelectHero popupSelectHero = null!;
    private int heroId;

    public void SetPopup(PopupSelectHero popup) => popupSelectHero = popup;

    public void SetHeroData(CharacterModel charModel)
    {
        heroId = charModel.charID;
        var stats = new HeroData();
        stats.SetHeroModel(charModel);
        lblName.Text = charModel.name;
        // The level comes from PlayerManager's hero if there is one, and otherwise from the record
        // passed in.
        lblLevel.SetTerm("hud_level", PlayerManager.GetInstance().GetMainHeroWithID(heroId)?.GetLevel() ?? charModel.level);
        lblDPS.Text = MPHelper.FormatGameMoney(stats.GetHeroDPS());
        lblHp.Text = MPHelper.FormatGameMoney(stats.GetHeroBlood());
        heroImg.Sprite = GameAssetDataManager.Get<HeroAssetData>().GetHeroIconSprite(heroId);
        // The background is looked up by the evolution ID less one, the stars by the ID itself: ID
        // 3 gives 2 here and 3 below.
        heroRankBor.Sprite = GameAssetDataManager.Get<EvolutionAssetData>().GetImgRareBg(charModel.GetEvolution().evolutionID - 1);
        stars.Show(charModel.GetEvolution().evolutionID);
        UpdateUI();
    }

    public void UpdateUI() => objSelect.SetActive(IdleHeroUnitManager.Instance!.Constain(heroId));

    private void Select() => popupSelectHero.OnSelectHero(heroId);
}
