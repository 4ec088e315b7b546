/*
 * Opens the buff pick, deals random buffs into its cards and runs the reroll. ShowUI deals once
 * and decides on the reroll offer; a click then starts the Reroll routine, either directly or
 * through a rewarded video. That routine deals again and again at a slowing pace, and the last
 * deal stands. The stored routine doubles as the sign that a reroll is running, so both its normal
 * end and HideUI set it back to null.
 */
namespace Roadhold.Battle;

/// <summary>The panel between two waves: it deals the buff cards and, after every other wave, offers one reroll.</summary>
public sealed partial class WaveBuffSelectUI : Component
{
    private const int Redeals = 10;
    private const float FirstRedealPause = 0.1f;
    private const float RedealSlowdown = 0.05f;

    private readonly List<WaveBuffSelectCell> buffCells = [];
    private Button btnReroll = null!;
    private Node reRollAds = null!;
    private Node reRollFree = null!;
    private Routine? rerollCoroutine;
    private bool freeReroll;

    public void ShowUI()
    {
        SoundManager.instance.PlaySound(SoundKey.HealSound);
        Node.SetActive(true);
        LoadBuff();
        // An odd wave index offers the reroll: 1 and 3 do, 2 does not.
        OfferReroll(GameManager.Current.enemyWaveController.currentWaveIndex % 2 == 1);
    }

    public void HideUI()
    {
        // A pick can come in the middle of a reroll. A deal after it would run Setup on the picked
        // card and make it clickable again. The field is cleared here because a stopped routine
        // does not reach its own last line.
        rerollCoroutine?.Stop();
        rerollCoroutine = null;
        Node.SetActive(false);
    }

    public void LoadBuff()
    {
        var offers = WaveBuffManager.Instance.RandomBuffs(buffCells.Count, preferUnowned: true);
        for (var i = 0; i < buffCells.Count; i++)
        {
            // Fewer offers than cards leave the surplus cards hidden, and a later, fuller deal
            // shows them again.
            buffCells[i].Node.SetActive(i < offers.Count);
            if (i < offers.Count)
                buffCells[i].Setup(offers[i], WaveBuffManager.RandomRarity());
        }
    }

    public void OnBtnRerollClick()
    {
        if (rerollCoroutine is not null)
            return;

        if (freeReroll)
            StartReroll();
        else
            AdsManager.Instance.ShowRewardVideoAds(StartReroll);
    }

    private void OfferReroll(bool isOffered)
    {
        // In the save: the free reroll stands in for an advertisement, and a download of another save brings that save's offer.
        freeReroll = isOffered && !GamePropertyAssetDBData.CheckCounter(GameConstant.FreeRerollOfferedKey);
        if (freeReroll)
            GamePropertyAssetDBData.SetStringValue(GameConstant.FreeRerollOfferedKey, "true");
        btnReroll.Node.SetActive(isOffered);
        btnReroll.Interactable = isOffered;
        reRollFree.SetActive(freeReroll);
        reRollAds.SetActive(!freeReroll);
    }

    private void StartReroll()
    {
        // The advertisement calls back later, when the panel may already be closed; then no reroll
        // starts.
        if (Node.ActiveInHierarchy)
            rerollCoroutine = StartRoutine(Reroll());
    }

    private IEnumerator<Wait> Reroll()
    {
        btnReroll.Interactable = false;
        LoadBuff();
        for (var i = 0; i < Redeals; i++)
        {
            // The pauses grow from 0.1 to 0.55 seconds, 3.25 seconds in all, and with the deal
            // before the loop the cards change 11 times.
            yield return Wait.Seconds(FirstRedealPause + RedealSlowdown * i);
            SoundManager.instance.PlaySound("card_flip");
            LoadBuff();
        }

        btnReroll.Node.SetActive(false);
        rerollCoroutine = null;
    }
}
