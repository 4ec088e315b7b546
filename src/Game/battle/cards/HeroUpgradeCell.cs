/*
 * Keeps one card in step with the hero bound to its slot. SetHeroData binds the hero and
 * subscribes to its data changes; from then on Update refreshes the death state, countdown and
 * cooldown, while prices and stats change only through the Reload methods. A purchase runs from
 * UpgradeHero through TryBuyLevels to OnUpgradeHero, which raises the level, saves it and redraws.
 * A tap on the portrait runs from OnClick to OnActiveSkill. Without a hero most methods return
 * quietly, but GetModel and whatever builds on it need one.
 */
namespace Roadhold.Battle;

/// <summary>A line-up slot's card: it shows the hero, fires the active skill when tapped, and sells levels.</summary>
public sealed partial class HeroUpgradeCell(GameMode mode) : Component
{
    private const float TapDelay = 0.1f;
    /// <summary>
    /// Level 99 still uses the "hud_level" text; 100 and above use "hud_bare_level".
    /// </summary>
    private const int FirstBareLevel = 100;

    /// <summary>Whether heroes and the jeep fire their skills by themselves. It outlives scene changes.</summary>
    public static bool isAutoSkill;

    /// <summary>The levels bought per purchase. It outlives scene changes.</summary>
    public static int upgradeMutiple = 1;

    public HeroLineUp heroLineUp = null!;
    public Button btnSkill = null!;
    public Button buttonUpgrade = null!;
    public bool isAutoUpgrade;

    private Image imgIcon = null!;
    private Image imgSkill = null!;
    private Image imgCoolDown = null!;
    private Label lblDPS = null!;
    private Label lblHp = null!;
    private Label lblLevel = null!;
    private Label lblCoinsUpgrade = null!;
    private Image upgradeProgess = null!;
    private Node objHero = null!;
    private HudNotice objNoCoin = null!;
    private Node objFxSkill = null!;
    private Node objFxHolder = null!;
    private Node objDead = null!;
    private Label lblRevive = null!;
    /// <summary>
    /// The death state the portrait was last drawn for; null forces UpdateHeroState to pick the
    /// sprite again.
    /// </summary>
    private bool? lastDeadState;
    /// <summary>
    /// The number last handled by ShowReviveCountdown, kept so that the label's text is not rebuilt
    /// every frame.
    /// </summary>
    private int shownReviveSeconds;

    /// <summary>The bound hero; one that was destroyed counts as none.</summary>
    public HeroBase? hero
    {
        get => field.OrNull();
        private set;
    }

    private static HeroAssetData HeroArt => GameAssetDataManager.Get<HeroAssetData>();

    private static bool IsSetup => GameManager.Current.gameState == GameState.Setup;

    private bool IsMaxLevel => GetLevel() >= GetModel().GetEvolution().maxLevel;

    /// <summary>
    /// The steps are summed first, then adjusted by research, and rounded down only at the end.
    /// Three campaign levels from level 1 cost 500 + 535 + 572.45 = 1607.45, so 1607 if research
    /// leaves the sum unchanged.
    /// </summary>
    private double Price => Math.Floor(ReSearchSkillManager.GetInstance().GetCoinsLevelUpHero(GetUpgradeCost(GetTotalLvUp())));

    /// <summary>
    /// The hero is tested first because both the level limit and the price read its model.
    /// </summary>
    public bool CanBuyLevels => hero is not null && !IsMaxLevel && BattleCoins.Balance(mode) >= Price;

    /// <summary>
    /// Call only while a hero is bound; it throws otherwise.
    /// </summary>
    public CharacterModel GetModel() => hero!.model;

    public int GetLevel() => GetModel().GetLevel();

    /// <summary>
    /// Caps the chosen multiple at the evolution's limit: at level 95 of 100, a multiple of 10 buys
    /// 5. At the limit the result is 0.
    /// </summary>
    public int GetTotalLvUp() => Math.Min(upgradeMutiple, GetModel().GetEvolution().maxLevel - GetLevel());

    public double GetUpgradeCost(int totalLevel) => HeroLevelPrice.GetUpgradeCost(mode, GetLevel(), totalLevel);

    public void SetHeroData(HeroBase heroBase)
    {
        // Leaves the previous hero before the property changes, so an old hero no longer refreshes
        // this card and binding the same one twice does not subscribe twice.
        hero?.UpdateDataCallBack -= ReloadHeroInfo;
        hero = heroBase;
        heroLineUp.SetHero(heroBase);
        heroBase.UpdateDataCallBack += ReloadHeroInfo;
        Reload();
    }

    public void SetNoHero() => ShowSkillIcon(false);

    public void Show(bool isShow) => Node.SetActive(isShow);

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void ShowUpgrade(bool isShow) => buttonUpgrade.SetShown(isShow);

    public void ShowSkillIcon(bool isShow) => imgSkill.Node.SetActive(isShow);

    /// <summary>
    /// Unlocking reloads everything, which also restores the skill icon that locking switched off.
    /// An empty slot keeps the icon hidden.
    /// </summary>
    public void SetLock(bool isLock)
    {
        objHero.SetActive(!isLock);
        if (isLock || hero is null)
            ShowSkillIcon(false);
        else
            Reload();
    }

    public void Reload()
    {
        if (hero is null)
            return;

        ReloadText();
        var passive = hero.GetSkillType(SkillKind.Passive);
        ShowSkillIcon(passive is not null);
        imgSkill.Sprite = passive is null ? null : HeroArt.GetSkillIcon(hero.model.charID, passive.skillID);
        // The new hero may be just as alive or dead as the last one, so without this reset
        // UpdateHeroState would keep the old portrait.
        lastDeadState = null;
        UpdateHeroState();
    }

    public void ReloadText()
    {
        ReloadCost();
        ReloadHeroInfo();
        lblLevel.SetTerm(GetLevel() < FirstBareLevel ? "hud_level" : "hud_bare_level", GetLevel());
    }

    /// <summary>
    /// Also the handler for the hero's data callback, so it touches the stats alone and leaves
    /// level and price to ReloadText.
    /// </summary>
    public void ReloadHeroInfo()
    {
        if (hero is null)
            return;

        lblDPS.Text = MPHelper.FormatGameMoney(hero.heroData.GetHeroDPS());
        lblHp.Text = MPHelper.FormatGameMoney(hero.heroData.GetHeroBlood());
    }

    public void ReloadCost()
    {
        if (hero is null)
            return;

        var price = Price;
        lblCoinsUpgrade.Text = IsMaxLevel ? Localization.Get("max_level") : BattleCoins.Icon(mode) + MPHelper.FormatGameMoney(price);
        // The share of the price already saved up, at most 1: 300 coins towards 500 fill 0.6. At
        // the maximum level no steps are left to price, so the division is skipped.
        upgradeProgess.Fill = IsMaxLevel ? 0 : (float)Math.Min(1, BattleCoins.Balance(mode) / price);
    }

    public void UpdateHeroState()
    {
        if (hero is null)
            return;

        var isDead = hero.IsDie();
        // This method runs every frame, so the sprite is looked up only when the state has
        // changed.
        if (lastDeadState != isDead)
            imgIcon.Sprite = HeroUnitManager.Instance!.GetHeroSpriteByAvatar(HeroArt.GetHeroIconSprite(hero.model.charID), isDead);
        lastDeadState = isDead;
        objDead.SetActive(isDead);
        // Rounding up shows 3 for 2.1 seconds left and keeps 1 on screen until the time is over.
        ShowReviveCountdown(isDead ? (int)MathF.Ceiling(hero.ReviveSecondsLeft) : 0);
        objFxHolder.SetActive(!isDead && !IsSetup);
        imgCoolDown.Node.SetActive(!IsSetup);
    }

    /// <summary>
    /// The button's path, which tells the player why nothing was bought; TryBuyLevels gives only
    /// false.
    /// </summary>
    public void UpgradeHero()
    {
        if (hero is null)
            return;

        if (IsMaxLevel)
            MainController.GetInstance().ShowAlert("", Localization.Get("alert_hero_max_level"));
        else if (TryBuyLevels())
            FireBaseReportManager.GetInstance().NewEvent("HeroUpgrade");
        else
            objNoCoin.Show(mode == GameMode.Idle ? "alert_no_coins_upgrade" : "alert_no_punch");
    }

    /// <summary>Buys the next levels, without a word when there are none or the coins are short.</summary>
    public bool TryBuyLevels()
    {
        // A mode switch changes the mode a second before the scene goes, and a level bought then would be saved to the other mode.
        if (!CanBuyLevels || GameModeManager.gameMode != mode)
            return false;

        // Pay before levelling: Price is worked out from the current level, so afterwards it would
        // charge for the following step.
        BattleCoins.Spend(mode, Price, CurrencySpendSource.UpgradeHero);
        OnUpgradeHero();
        return true;
    }

    public void OnUpgradeHero()
    {
        // Both arguments are read before SetLevel runs, so the step count still belongs to the old
        // level.
        GetModel().SetLevel(Saturating.Add(GetLevel(), GetTotalLvUp()));
        SaveLevel(GetModel());
        DailyQuestDataManager.Instance.UpdateQuestProgress(DailyQuestType.UpgradeHero, 1);
        ReloadText();
        CelebrateLevel();
        SoundManager.instance.PlaySound(SoundKey.LevelUpItem);
        PlayerController.Instance?.UpdatePlayerData();
        if (mode == GameMode.Campaign)
            TutorialManager.Instance?.PassTutorial(TutorialKeys.LevelUpHero);
    }

    public void OnClick()
    {
        if (IsSetup)
            return;

        this.DelayReal(TapDelay, () =>
        {
            // Taken before the skill is tried, because firing it may change the readiness. It is
            // true only for a living hero whose skill is charged but can't be used now, the case
            // in which OnActiveSkill does nothing.
            var mustWait = CanActiveSkill() && hero is { } bound && !bound.IsDie() && !bound.CanUseSkill();
            OnActiveSkill(focusCamera: true);
            if (mustWait)
                RefuseSkill();

            FireBaseReportManager.GetInstance().NewEvent("HeroSkillUse");
        });
    }

    public bool CanActiveSkill() => hero?.IsActiveSkillReady() ?? false;

    /// <summary>
    /// Does nothing unless the hero is alive, charged and able to use the skill, so callers need
    /// not check first. The camera choice must be set before the skill starts.
    /// </summary>
    public void OnActiveSkill(bool focusCamera)
    {
        if (hero is null || !CanActiveSkill() || hero.IsDie() || !hero.CanUseSkill())
            return;

        hero.canFocusSkillCamera = focusCamera;
        hero.ActiveSkill();
        // Hides the ready mark at once instead of waiting for the next Update.
        objFxSkill.SetActive(false);
    }

    protected override void Update()
    {
        if (hero is null)
            return;

        UpdateHeroState();
        var isReady = CanActiveSkill();
        objFxSkill.SetActive(isReady);
        imgCoolDown.Fill = isReady ? 0 : hero.GetCoolDownPercen();
        if (isReady)
            hero.ShowSkillIcon(true);
    }

    /// <summary>
    /// A hero can outlive its card and would otherwise go on calling into a destroyed one.
    /// </summary>
    protected override void OnDestroy() => hero?.UpdateDataCallBack -= ReloadHeroInfo;

    private void ShowReviveCountdown(int seconds)
    {
        // Visibility is set on every call, the text only when the number changes. Zero is
        // remembered as well, so the next countdown writes its first number even if it equals an
        // earlier one.
        lblRevive.Node.SetActive(seconds > 0);
        if (seconds == shownReviveSeconds)
            return;

        shownReviveSeconds = seconds;
        if (seconds > 0)
            lblRevive.Text = $"{seconds}";
    }

    /// <summary>
    /// The upgrade counters grow by one per purchase, not per level. They are saved before the
    /// hero's row is looked up, so a hero without a row still counts but stores no level.
    /// </summary>
    private static void SaveLevel(CharacterModel model)
    {
        var save = PlayerManager.GetInstance();
        save._gameStatsDBModel.todayUpgradeHero = Saturating.Add(save._gameStatsDBModel.todayUpgradeHero, 1);
        save._gameStatsDBModel.totalUpgradeHero = Saturating.Add(save._gameStatsDBModel.totalUpgradeHero, 1);
        save.SavePlayerData();
        if (save.GetMainHeroWithID(model.charID) is not { } row)
            return;

        row.SetLevel(model.GetLevel());
        save.SaveMainHeroes(row);
    }
}
