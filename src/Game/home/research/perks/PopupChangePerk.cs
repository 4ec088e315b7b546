/*
 * Swaps an owned perk for a randomly drawn one. SetReSearchSkill must follow the opening: it
 * stores the old perk, adds up the points spent on it and starts the first roll. Roll draws the
 * new perk, SpinTo plays the spin and takes the gems, and the buttons then allow another roll,
 * taking the result or closing. The save changes only in SelectAction.
 */
namespace Roadhold.Home;

/// <summary>Rolls a perk that the player lacks, to take the place of an owned one at the level that the same points would buy.</summary>
public sealed partial class PopupChangePerk : LayeredPopup<PopupChangePerk>
{
    public const int RollPrice = 10;

    private const float FirstRollDelay = 1.5f;
    private const float RerollDelay = 0.2f;
    /// <summary>
    /// 49 spins of 0.05 s last about 2.5 s.
    /// </summary>
    private const int Spins = 49;
    private const float SpinInterval = 0.05f;
    private const float RevealDelay = 0.5f;
    private const float ButtonsDelay = 1;

    private Image imgRoolPerk = null!;
    private Button btnClose = null!;
    private Button btnSelect = null!;
    private Node btnObj = null!;
    private Node roollObj = null!;
    private Node roolPerkObj = null!;
    private ReSearchCellUI curPerk = null!;
    private ReSearchCellUI rollPerk = null!;
    private ReSearchCellUI perkCellUI = null!;
    private ReSearchSkillModel curRSSkillModel = null!;
    /// <summary>
    /// Set only once a roll is paid for, and null otherwise; SelectAction and the take button
    /// depend on it.
    /// </summary>
    private ReSearchSkillModel? newResearchSkill;
    private double rpUpgrade;

    /// <summary>
    /// The visibility of the button row doubles as the state: Roll hides it at the start and shows
    /// it at the end.
    /// </summary>
    private bool IsRolling => !btnObj.ActiveSelf;

    public void SetReSearchSkill(ReSearchSkillModel perk, ReSearchCellUI cell)
    {
        (curRSSkillModel, perkCellUI) = (perk, cell);
        curPerk.SetReSearchSkill(perk);
        // Sums the price of each step already taken: level 4 adds steps 1, 2 and 3, and level 1
        // gives 0. The perk must be at level 1 or higher, since a negative count makes Range
        // throw.
        rpUpgrade = Enumerable.Range(1, perk.curLevel - 1).Sum(perk.GetRPUpgrade);
        StartRoutine(Roll(FirstRollDelay));
    }

    /// <summary>The level that the points spent on the old perk buy of another. A last level that is partly paid is granted.</summary>
    public int CheckLevelNewPerk(ReSearchSkillModel perk)
    {
        var level = 1;
        // With 250 points and steps of 100, what is left goes 150, 50, -50 and the level ends at
        // 4. A maxLevel of 0 is never met, so it sets no cap.
        for (var left = rpUpgrade; left > 0 && level != perk.maxLevel; level++)
        {
            left -= perk.GetRPUpgrade(level);
        }

        return level;
    }

    public void ReRollAction()
    {
        // Only checks the gems; SpinTo takes them when the spin ends.
        if (!IsRolling && Wallet.CheckGems(RollPrice))
        {
            StartRoutine(Roll(RerollDelay));
        }
    }

    public void SelectAction()
    {
        if (IsRolling || newResearchSkill is not { } perk)
        {
            return;
        }

        // Cleared first, so a second call finds nothing to take.
        newResearchSkill = null;
        DudivoSaveGameManager.instance.AddReSearchSkill(perk, perk.curLevel);
        DudivoSaveGameManager.instance.RemoveResearchSkill(curRSSkillModel);
        ClosePopup();
        // The reload gives the new perk's cell its level before Reveal finds it and its details
        // open.
        NewResearchHomeTab.instance?.ReloadSkill();
        NewResearchHomeTab.instance?.Reveal(perk).PerkDetail();
    }

    public void CloseAction()
    {
        ClosePopup();
        perkCellUI.PerkDetail();
    }

    public override bool OnBackPressed()
    {
        if (!IsRolling)
        {
            CloseAction();
        }

        // Returns true during a roll too, although nothing is closed then.
        return true;
    }

    private IEnumerator<Wait> Roll(float delay)
    {
        // Cleared before ShowButtons, which reads it to decide whether the perk can be taken.
        newResearchSkill = null;
        imgRoolPerk.Sprite = curRSSkillModel.sprItem;
        ShowResult(false);
        ShowButtons(false);
        yield return Wait.RealSeconds(delay);
        // The draw comes before any payment, so having no perk left to draw costs nothing.
        if (GameAssetDataManager._instance.GetNewResearchSkill() is { } drawn)
        {
            yield return Wait.For(SpinTo(drawn.CopyAt(CheckLevelNewPerk(drawn))));
        }
        else
        {
            Refusal.Show("alert_max_stats");
        }

        ShowButtons(true);
    }

    private IEnumerator<Wait> SpinTo(ReSearchSkillModel perk)
    {
        for (var spin = 0; spin < Spins; spin++)
        {
            imgRoolPerk.Sprite = Rng.Pick(Perks.Catalogue).sprItem;
            yield return Wait.RealSeconds(SpinInterval);
        }

        // When payment fails, newResearchSkill stays null: Roll still shows the buttons, but the
        // take button is disabled.
        if (!Wallet.TryPayGems(RollPrice, CurrencySpendSource.ReRollPerk))
        {
            yield break;
        }

        newResearchSkill = perk;
        imgRoolPerk.Sprite = perk.sprItem;
        rollPerk.SetReSearchSkill(perk);
        UpgradeEffects.Burst(imgRoolPerk.Node);
        SoundManager.instance.PlaySound("card_reveal");
        yield return Wait.RealSeconds(RevealDelay);
        ShowResult(true);
        yield return Wait.RealSeconds(ButtonsDelay);
    }

    private void ShowResult(bool shown)
    {
        roollObj.SetActive(!shown);
        roolPerkObj.SetActive(shown);
    }

    private void ShowButtons(bool shown)
    {
        btnObj.SetActive(shown);
        btnClose.Interactable = shown;
        btnSelect.Interactable = newResearchSkill is not null;
    }
}
