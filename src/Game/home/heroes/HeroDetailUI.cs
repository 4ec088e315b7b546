/*
 * Keeps the hero panel in step with one chosen hero. SetHeroData stores the hero and its roster
 * cell, fills the shared calculator _heroData and calls ReloadData, which redraws stats, skills,
 * rank and cards. UnlockHero, EvolutionAction and EquipItem act on the stored hero, and unlocking
 * and equipping end in a redraw. The weapon in _heroData is shared state: Dress puts it on the
 * figure and ShowPopupHeroBuff passes it on, so it must be set before either runs.
 */
namespace Roadhold.Home;

/// <summary>Shows the chosen hero with its stats, skills, weapon and pet, and unlocks or evolves it for cards.</summary>
public sealed partial class HeroDetailUI : Component
{
    private const float UnlockEffectScale = 2;

    private static readonly Color EnoughCards = Color.Hex(0x81eb55);

    public Button btnUnlock = null!;
    public ItemEquipController itemEquipWeapon = null!;

    private readonly HeroData _heroData = new();
    private Label lblName = null!;
    private Label lblRank = null!;
    private Label lblStory = null!;
    private Label lblNumbEvocard = null!;
    private Label lblNumbCardUnlock = null!;
    private Label lblHint = null!;
    private Image imgRank = null!;
    private Image imgHeroType = null!;
    private Image imgEvoCard = null!;
    private StarRow stars = null!;
    private Button btnEvo = null!;
    private Node slots = null!;
    private Node upgradeParticle = null!;
    private ItemPetEquipUI itemPetEquipUI = null!;
    private HeroStatUI heroStatUI = null!;
    private ListHeroSkillUI listHeroSkillUI = null!;
    private HeroInfoRigManager _weaponManager = null!;
    private PopupHeroBuff popupHeroBuff = null!;
    /// <summary>
    /// Null when the hero was set without a roster cell, hence the conditional calls on it.
    /// </summary>
    private HeroUICell? heroUICell;

    /// <summary>The panel of the Heroes page, while that is on screen.</summary>
    public static HeroDetailUI? Shown =>
        PopupSystemsHomeHeroes.Instance is { Node.ActiveInHierarchy: true } page ? page.heroDetailUI : null;

    /// <summary>
    /// Null until the first SetHeroData; the methods that act on a hero return early in that case.
    /// </summary>
    public CharacterModel? curHero { get; private set; }

    public void SetHeroData(CharacterModel hero, HeroUICell? cell)
    {
        (curHero, heroUICell) = (hero, cell);
        lblName.Text = hero.name;
        lblStory.Term = hero.description;

        // The calculator is reused, and would keep the weapon of the hero before for one whose row names none.
        _heroData.currenWpModel = null;
        // The calculator has to be filled before ReloadData, since Dress reads its weapon and the
        // stat row reads its figures.
        _heroData.SetHeroModel(hero);
        ReloadData(updateAnim: true);
    }

    /// <summary>
    /// With updateAnim true the weapon, pet slot and figure are set up again, which also restarts
    /// the idle animation. With false the figure is left alone, and the roster cell and weapon slot
    /// are refreshed instead. The cell is not touched in the first case, so a caller that changes
    /// the hero's state has to update it.
    /// </summary>
    public void ReloadData(bool updateAnim)
    {
        if (curHero is not { } hero)
        {
            return;
        }

        if (updateAnim)
        {
            Dress(hero);
        }
        else
        {
            heroUICell?.ReloadData();
            itemEquipWeapon.ReloadItemData();
        }

        heroStatUI.SetData(_heroData);
        listHeroSkillUI.SetHeroData(hero);
        ShowRank(hero);
        ShowCards(hero);
    }

    /// <summary>
    /// The pet buff is checked before the stats are drawn, because HeroStatUI reads its figures
    /// from the same _heroData.
    /// </summary>
    public void ReloadPetUI()
    {
        itemPetEquipUI.ReloadUI();
        _heroData.CheckPetBuff();
        heroStatUI.SetData(_heroData);
    }

    /// <summary>
    /// Ownership and cards are checked here because ShowCards only greys the button when cards are
    /// short and leaves it pressable. With a price of 10, holding 9 returns without effect, while
    /// holding 12 unlocks the hero and leaves 2.
    /// </summary>
    public void UnlockHero()
    {
        if (curHero is not { isOwner: false } hero || !HeroCards.Of(hero).AreEnough)
        {
            return;
        }

        ShowFx();
        var player = GameDataManager.GetInstance().playerData;
        // C# evaluates the left side first, so the hero is added before the starter weapon; the
        // weapon's id is then stored on the hero's row and in weaponId.
        var weaponId = player.AddHero(hero).itemWeapon = player.AddStarterWeapon();
        Log.Info($"Checkpoint=>Unlock Hero: {hero.charID} with weapon: {weaponId}, rank:1");
        GameNotifiManager.GetInstance().changeHero = true;
        // The price is taken before the panel and cell are redrawn, so that both count the cards
        // that are left.
        DudivoSaveGameManager.instance.AddHeroCard(-hero.numbCardExchange, hero.charID);
        SetHeroData(hero, heroUICell);
        // The cell needs the full SetHeroData, as its ReloadData does not change the lock, the
        // portrait's colour or the visibility of level and stars.
        heroUICell?.SetHeroData(hero);
        HoldOffEvolution();
        if (GameModeManager.gameMode == GameMode.Campaign)
        {
            TutorialManager.Instance?.PassTutorial(TutorialKeys.UnlockHero);
        }
    }

    /// <summary>
    /// Does nothing at the last rank, where Need is null. Otherwise an owned hero with enough cards
    /// opens the evolution popup, and any shortage leads to the crate shop.
    /// </summary>
    public void EvolutionAction()
    {
        if (curHero is not { } hero || HeroCards.ForNextRank(hero) is not { Need: not null } cards)
        {
            return;
        }

        ShowCards(hero);
        if (hero.isOwner && cards.AreEnough)
        {
            GamePopupController.instance?.ShowPopup<PopupEvolutionHero>()?.EvolutionHero(hero, this);
        }
        else
        {
            HomeController.instance?.ShowShopCrateAction();
        }
    }

    public void ShowPopupHeroBuff()
    {
        if (curHero is not null)
        {
            popupHeroBuff.ShowHeroBuff(curHero, _heroData);
        }
    }

    /// <summary>The last step of a change of weapons, after the holders have been exchanged.</summary>
    public void EquipItem(ItemModel newItem, ItemModel oldItems)
    {
        // The holders are already exchanged, so heroQuipID tells whether another hero now carries
        // the old weapon: an id of 3 gives 1, and 0 gives 0.
        oldItems.equip = oldItems.heroQuipID > 0 ? 1 : 0;
        // This has to precede ReloadData, whose Dress step puts the weapon from _heroData on the
        // slot and the figure.
        _heroData.currenWpModel = newItem;
        itemEquipWeapon.EquipItem(newItem, curHero);
        ReloadData(updateAnim: true);
        GameEvent.OnWeaponChanged?.Invoke();
    }

    public void ShowFx()
    {
        UpgradeEffects.Burst(upgradeParticle, UnlockEffectScale);
        SoundManager.instance.PlaySound(SoundKey.EvolutionSound);
    }

    protected override void OnEnable() => Localization.LanguageChanged += OnLanguageChanged;

    protected override void OnDisable() => Localization.LanguageChanged -= OnLanguageChanged;

    /// <summary>
    /// Labels filled through Text, such as the rank title, hold finished strings and must be
    /// written again in the new language. Passing false keeps the figure's animation running.
    /// </summary>
    private void OnLanguageChanged() => ReloadData(updateAnim: false);

    // The evolution button takes the place of the unlock button, where the second half of a double click would find it.
    private void HoldOffEvolution()
    {
        const float Seconds = 0.5f;
        // The hold is put on a group rather than on btnEvo.Interactable, because ShowCards sets
        // that property at each redraw and would end the hold early.
        var group = btnEvo.Node.GetOrAdd<UiGroup>();
        group.Interactable = false;
        this.DelayReal(Seconds, () => group.Interactable = true);
    }

    private void Dress(CharacterModel hero)
    {
        itemEquipWeapon.ResetItem();
        if (hero.isOwner)
        {
            // The fallback is stored in _heroData, not just shown, so that the figure and the buff
            // popup use the same weapon as the slot.
            _heroData.currenWpModel ??= GameItemManager.GetInstance().GetCopyItemModel(GameItemContant.GLOCK);
            itemEquipWeapon.EquipItem(_heroData.currenWpModel, null);
        }

        itemPetEquipUI.SetHeroSelect(hero.isOwner ? hero : null);
        slots.SetActive(hero.isOwner);
        lblStory.SetShown(!hero.isOwner);
        _weaponManager.EquipWeapon(_heroData.currenWpModel, hero);
    }

    private void ShowRank(CharacterModel hero)
    {
        lblRank.Text = HeroLooks.RankTitle(hero.RankIndex);
        lblRank.Color = imgRank.Color = Armory.Ranks.GetColor(hero.RankIndex);
        imgHeroType.Sprite = hero.ClassIcon;
        stars.Show(hero.evolutionLevel);
    }

    /// <summary>
    /// At the last rank Need is null, which makes AreEnough false and Fill 1, so the null case is
    /// tested before AreEnough when choosing texts and colours. An owned hero with 7 of 20 cards
    /// gets a bar at 0.35, red figures, and a hint that receives 13.
    /// </summary>
    private void ShowCards(CharacterModel hero)
    {
        var cards = HeroCards.Of(hero);
        var tone = cards.AreEnough ? Tone.Green : Tone.Grey;
        btnUnlock.SetShown(!hero.isOwner);
        btnUnlock.SetTone(tone);
        lblNumbCardUnlock.Text = cards.ToString();
        btnEvo.SetShown(hero.isOwner);
        btnEvo.SetTone(cards.AreEnough ? Tone.Gold : Tone.Purple);
        // The button stays pressable when cards are short, since EvolutionAction then opens the
        // shop.
        btnEvo.Interactable = cards.Need is not null;
        imgEvoCard.Fill = cards.Fill;
        lblNumbEvocard.Text = cards.Need is null ? Localization.Get("max_level") : cards.ToString();
        lblNumbEvocard.Color = cards.Need is null ? Color.White : cards.AreEnough ? EnoughCards : Palette.Red;
        var shortage = hero.isOwner ? "hero_hint_evolve" : "hero_hint_cards";
        lblHint.SetTerm(cards.Need is null ? "hero_hint_best" : cards.AreEnough ? "hero_hint_ready" : shortage, cards.Need - cards.Held);
    }
}
