/*
 * Sells one of up to three offered perks. Opening restores the saved offers or rolls new ones;
 * each roll passes through UpdatePerkList, which closes the offers, fills the slots, saves the ids
 * and reopens the offers once the animation is over. Buying or rerolling works only while the
 * offers are open. A purchase starts a fresh roll and resets the reroll price.
 */
namespace Roadhold.Home;

/// <summary>Offers three perks that the player lacks, to buy one or roll again. The offers outlast a restart.</summary>
public sealed partial class PopupGetPerk : LayeredPopup<PopupGetPerk>
{
    private const string NoText = "----------";
    private const float RollSeconds = 3.5f;
    private const float AdRollDelay = 0.5f;

    /// <summary>
    /// Runs parallel to slotRollPerkUI: offer i is shown in slot i. It can be shorter when few
    /// perks are left.
    /// </summary>
    private readonly List<ReSearchSkillModel> listPerkReroll = [];
    private Label lblName = null!;
    private Label lblDes = null!;
    private Label lblCash = null!;
    private Label lblNumbPerk = null!;
    private Label lblPriceGetOne = null!;
    private Label lblRP = null!;
    private Button btnReroll = null!;
    private Button btnRerollAds = null!;
    private Button btnGetOne = null!;
    private SlotRollPerkUI[] slotRollPerkUI = [];
    /// <summary>
    /// The ordinal of the next unlock, counted from 1. It moves on at the purchase, before the
    /// owned list has the new perk.
    /// </summary>
    private int numbBuy;
    /// <summary>
    /// Gem rerolls since the last purchase, kept in the save. Ad rerolls don't raise it.
    /// </summary>
    private int numbReRoll;
    private int curPerkSelect;
    private bool offersAreOpen;

    // The reward popup grants a bought perk a moment later, and it must not be offered again meanwhile.
    private ReSearchSkillModel? pendingPerk;

    /// <summary>
    /// With a base cost of 20 and a maximum of 100, the first reroll costs 20, the second 40, and
    /// the fifth and later ones 100.
    /// </summary>
    public int GetRerollCost() =>
        Math.Min(Saturating.Multiply(GameConstant.reRollCost, Saturating.Add(numbReRoll, 1)), GameConstant.reRollMaxCost);

    public void SelectPerk(int index)
    {
        // A slot without an offer gives null here, and its click is ignored.
        if (listPerkReroll.ElementAtOrDefault(index) is not { } perk)
        {
            return;
        }

        curPerkSelect = index;
        Array.ForEach(slotRollPerkUI, slot => slot.UnSelectPerk());
        slotRollPerkUI[index].SelectPerk();
        SetTexts(Localization.Get(perk.name), perk.Describe(perk.percentUp));
    }

    public void Get1PerkAction()
    {
        if (!offersAreOpen)
        {
            return;
        }

        // Open offers mean a non-empty list, because UpdatePerkList returns before opening them
        // when there is none.
        var perk = listPerkReroll[curPerkSelect];
        List<LevelBonusItemModel> reward = [OwedReward.ToGrant(BonusItems.Of(BonusItemType.ResearchSkill, 1, perk.skillID))];
        // Held in a local, so Pay charges the price of this unlock and not of the next one.
        var price = Perks.UnlockPrice(numbBuy);
        bool Pay() => Wallet.TryPayResearch(price, CurrencySpendSource.UnlockPerk, "alert_no_rp_point");
        if (OwedRewards.Pay(Pay, reward, CurrencySource.RerollPerk) is not { } owed)
        {
            return;
        }

        // Set before Roll, which leaves this perk out of the new offers.
        pendingPerk = perk;
        MainController.GetInstance().ShowPopupClaimItem(owed, () => ShowOnPage(perk));
        // Raised before SetRerollCount, which redraws the prices from it.
        numbBuy++;
        SetRerollCount(0);
        Roll();
    }

    public void ReRollIAPAction()
    {
        if (offersAreOpen && Wallet.TryPayGems(GetRerollCost(), CurrencySpendSource.ReRollPerk))
        {
            // Counted after the payment, so this reroll has the old price and the next one the
            // higher price.
            SetRerollCount(Saturating.Add(numbReRoll, 1));
            Roll();
        }
    }

    public void ReRollADSAction()
    {
        if (offersAreOpen && AdsManager.Instance.IsRewardedReady())
        {
            AdsManager.Instance.ShowRewardVideoAds(() => StartRoutine(RollSoon()));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Must precede SetRerollCount, whose price display uses it.
        numbBuy = Perks.Owned.Count + 1;
        btnGetOne.SetShown(false);
        SetRerollCount(GamePropertyAssetDBData.GetIntValue(GameConstant.reRollNumKey, 0));
        var stored = GamePropertyAssetDBData.GetPerkList(GameConstant.perkSaveKey);
        // Keeps the saved order and drops ids that are gone from the catalogue or owned by now.
        listPerkReroll.AddRange(stored.SelectMany(id => Perks.Catalogue.Where(perk => perk.skillID == id && perk.OwnedLevel == 0)));
        if (listPerkReroll.Count > 0)
        {
            UpdatePerkList(playAnim: false);
        }
        else
        {
            Roll();
        }
    }

    protected override void OnDisable()
    {
        (curPerkSelect, offersAreOpen, pendingPerk) = (0, false, null);
        // OnEnable appends to this list, so offers left here would appear twice at the next
        // opening.
        listPerkReroll.Clear();
        NewResearchHomeTab.instance?.ReloadSkill();
    }

    private static void ShowOnPage(ReSearchSkillModel perk)
    {
        NewResearchHomeTab.instance?.ReloadSkill();
        NewResearchHomeTab.instance?.Reveal(perk);
    }

    private IEnumerator<Wait> RollSoon()
    {
        // Closes the offers for the length of the delay, so nothing can be bought or rerolled
        // meanwhile.
        OpenOffers(false);
        yield return Wait.RealSeconds(AdRollDelay);
        Roll();
    }

    private void Roll()
    {
        List<ReSearchSkillModel> drawn = [];
        // Draws one more than there are slots: of 4 drawn, either the pending perk is dropped or
        // Take cuts the fourth, and 3 remain.
        GameAssetDataManager._instance.GetListRollResearchSkill(drawn, slotRollPerkUI.Length + 1);
        listPerkReroll.Clear();
        listPerkReroll.AddRange(drawn.Where(perk => perk != pendingPerk).Take(slotRollPerkUI.Length));
        UpdatePerkList(playAnim: true);
    }

    private void UpdatePerkList(bool playAnim)
    {
        // Ends an earlier wait that would open the offers in the middle of this roll. RollSoon may
        // be the caller, but Roll is its last step.
        StopAllRoutines();
        SetTexts(NoText, NoText);
        OpenOffers(false);
        foreach (var (index, slot) in slotRollPerkUI.Index())
        {
            // Locked before filling, so a slot beyond the last offer stays locked.
            slot.LockPerk(true);
            if (index < listPerkReroll.Count)
            {
                slot.RollNerPerk(listPerkReroll[index], index, playAnim);
            }
        }

        if (listPerkReroll.Count == 0)
        {
            OnMaxPerk();
            return;
        }

        GamePropertyAssetDBData.SaveListPerk(GameConstant.perkSaveKey, listPerkReroll.ConvertAll(perk => perk.skillID));
        StartRoutine(OpenOffersWhenShown(playAnim));
    }

    private IEnumerator<Wait> OpenOffersWhenShown(bool playAnim)
    {
        if (playAnim)
        {
            // Waits for the slots' staggered starts plus 3.5 s; restored offers open without this
            // wait.
            yield return Wait.RealSeconds((listPerkReroll.Count * SlotRollPerkUI.Stagger) + RollSeconds);
        }

        btnGetOne.SetShown(true);
        OpenOffers(true);
        SelectPerk(0);
    }

    /// <summary>
    /// One value drives the flag and the three buttons, so what can be pressed matches what the
    /// actions accept.
    /// </summary>
    private void OpenOffers(bool open) =>
        offersAreOpen = btnGetOne.Interactable = btnReroll.Interactable = btnRerollAds.Interactable = open;

    private void OnMaxPerk()
    {
        SetTexts("", Localization.Get("alert_max_stats"));
        btnGetOne.SetShown(false);
    }

    private void SetTexts(string name, string description) => (lblName.Text, lblDes.Text) = (name, description);

    private void SetRerollCount(int count)
    {
        numbReRoll = count;
        GamePropertyAssetDBData.SetIntValue(GameConstant.reRollNumKey, count);
        ShowPrices();
    }

    private void ShowPrices()
    {
        lblCash.Text = $"<sprite=1>  {GetRerollCost()}";
        // Derived from numbBuy, so a perk just bought counts before it is granted.
        lblNumbPerk.Text = $"{numbBuy - 1}/{Perks.Catalogue.Count}";
        lblRP.Text = MPHelper.FormatGameMoney(Wallet.Row.reSearchPoint);
        lblPriceGetOne.Text = MPHelper.FormatGameMoney(Perks.UnlockPrice(numbBuy));
        lblPriceGetOne.Color = Wallet.Row.reSearchPoint >= Perks.UnlockPrice(numbBuy) ? Color.White : Palette.Red;
    }
}
