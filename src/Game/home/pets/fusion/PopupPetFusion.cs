/*
 * Runs the fusion window, from choosing a target and materials to the reload after the result.
 * SetTarget gives one pet to the details, the picks and both grids, and SetPetMaterial lets
 * through only materials that Accepts allows. FusionAction asks for confirmation unless success is
 * certain, then PetFusionMaterialUI commits and plays the fusion, calling BeginFusion and
 * EndFusion around the show. Protection is bought with gems or an ad, is stored by PetFusion, and
 * is drawn by ShowProtection.
 */
namespace Roadhold.Home;

/// <summary>Tries to raise a pet by one rank by using up others, with or without a protection against dropping.</summary>
public sealed partial class PopupPetFusion : LayeredPopup<PopupPetFusion>
{
    private const int numbCashProtect = 50;
    private const float GrantDelay = 0.5f;
    private const float UnfoldSeconds = 0.2f;

    private static readonly Color ProtectOn = new(1, 0.92156863f, 0.015686275f);
    private static readonly Color ProtectOff = new(0.5f, 0.5f, 0.5f);

    private PetDetailUI petDetailUI = null!;
    private ListPetUI listPetMaterial = null!;
    private ListPetUI listPetEvoUI = null!;
    private PetFusionMaterialUI petFusionMaterialUI = null!;
    private Image imgProtect = null!;
    private Label lblProtect = null!;
    private Button btnProtectCash = null!;
    private Button btnProtectAds = null!;
    private Node popupChangePet = null!;
    private UiGroup window = null!;
    private PetModel? curPetFusion;
    /// <summary>
    /// The grid that opened this window, reloaded after a fusion because its pets may be gone or
    /// changed.
    /// </summary>
    private ListPetUI? listPetUIOnArmory;
    /// <summary>
    /// True from the start of an ad until its protection is granted or it is dismissed. Meanwhile
    /// neither way of buying can start.
    /// </summary>
    private bool usedADS;

    public override bool ClosesOnBack => !petFusionMaterialUI.IsFusing && base.ClosesOnBack;

    public void SetPetFusion(PetModel pet, ListPetUI? petUI)
    {
        listPetUIOnArmory = petUI;
        // A show that was cut short leaves the window locked, so it is unlocked on each opening.
        window.Interactable = true;
        popupChangePet.SetActive(false);
        SetTarget(pet);
        ShowProtection();
    }

    public void SetPetMaterial(PetModel pet, PetCellUI cell, bool add)
    {
        // A refused pick has its mark taken off the cell again; removals are not checked.
        if (add && !Accepts(pet))
        {
            cell.RemovePetSelect();
        }
        else
        {
            petFusionMaterialUI.SelectPetMaterial(pet, cell, add);
        }
    }

    public void SelectNewPet(PetCellUI cell)
    {
        if (cell.GetCurrentPet() != curPetFusion)
        {
            SetTarget(cell.GetCurrentPet());
        }
    }

    public void ShowPopupChangePet()
    {
        var folded = new Vector2(1, 0);
        // A tween still running would compete with the new one for the scale. A panel that is
        // folding still counts as active, so a second call folds it on instead of reopening it.
        popupChangePet.KillTweens();
        if (popupChangePet.ActiveSelf)
        {
            popupChangePet.ScaleTo(folded, UnfoldSeconds).RealTime().OnComplete(() => popupChangePet.SetActive(false));
        }
        else
        {
            popupChangePet.SetActive(true).LocalScale = folded;
            popupChangePet.ScaleTo(1, UnfoldSeconds).RealTime();
        }
    }

    public void FusionAction()
    {
        var chance = petFusionMaterialUI.percentFusion;
        // A sum of 100 or more cannot fail, so it skips the question; 50 + 25 = 75 asks first, and
        // 0 does nothing.
        if (chance >= PetFusion.Certain)
        {
            petFusionMaterialUI.FusionAction();
        }
        else if (chance > 0)
        {
            var question = Localization.Format(PetFusion.IsProtected ? "pet_fusion_ask_protected" : "pet_fusion_ask", chance);
            MainController.GetInstance().ShowPopupConfirm("", question, Localization.Get("fusion"), petFusionMaterialUI.FusionAction);
        }
    }

    public void BuyProtectBuyCard()
    {
        // The payment is the last condition, so no gems leave while a protection waits or an ad is
        // pending.
        if (!PetFusion.IsProtected && !usedADS && Wallet.TryPayGems(numbCashProtect, CurrencySpendSource.SkipLevel))
        {
            Protect();
        }
    }

    public void BuyProtectBuyAds()
    {
        if (!usedADS && AdsManager.Instance.IsRewardedReady())
        {
            // Set before the ad is shown, so that its callbacks find the flag already raised and
            // can lower it.
            usedADS = true;
            AdsManager.Instance.ShowRewardVideoAds(() => this.DelayReal(GrantDelay, Protect), OnAdDismissed);
        }
    }

    public void BeginFusion()
    {
        // Also marks a show in progress: OnDisable takes a locked window to mean that EndFusion
        // was not reached.
        window.Interactable = false;
        petDetailUI.BeginFusion();
    }

    public void EndFusion(bool success)
    {
        window.Interactable = true;
        petDetailUI.EndFusion(success);
        listPetMaterial.ReloadListItem(reloadItemDetail: false);
        ShowProtection();
        ReloadCaller();
    }

    // A show that was cut short has changed the pets all the same.
    protected override void OnDisable()
    {
        if (!window.Interactable)
        {
            ReloadCaller();
        }
    }

    private bool Accepts(PetModel material)
    {
        if (curPetFusion is { CanEvolve: false })
        {
            Refusal.Show("alert_max_level_upgrade");
            return false;
        }

        // Picks end once the sum reaches 100, so after two equals a third is refused. At 75, one
        // from a rank above is still accepted and makes 175.
        return material != curPetFusion && material.IsOwned
            && petFusionMaterialUI is { IsFusing: false, percentFusion: < PetFusion.Certain };
    }

    private void SetTarget(PetModel pet)
    {
        curPetFusion = pet;
        listPetEvoUI.SetItemSelect(pet);
        listPetMaterial.SetItemExcept(pet);
        petDetailUI.SetPetDetail(pet, null);
        // Details and picks both need the new pet before RemoveAllPet, which redraws the chance
        // and the preview from them. The material grid is reloaded last, once the new target is
        // excluded and the old marks are gone.
        petFusionMaterialUI.SetPetFusion(pet);
        petFusionMaterialUI.RemoveAllPet();
        listPetMaterial.ReloadListItem(reloadItemDetail: false);
    }

    private void ReloadCaller()
    {
        listPetUIOnArmory.OrNull()?.ReloadListItem(reloadItemDetail: false);
        HeroDetailUI.Shown?.ReloadPetUI();
    }

    private void OnAdDismissed()
    {
        Log.Info("Rewarded ad dismissed");
        usedADS = false;
    }

    private void Protect()
    {
        usedADS = false;
        PetFusion.IsProtected = true;
        ShowProtection();
    }

    private void ShowProtection()
    {
        var isProtected = PetFusion.IsProtected;
        imgProtect.Color = isProtected ? ProtectOn : ProtectOff;
        lblProtect.Term = isProtected ? "pet_protect_on" : "pet_protect_off";
        // Gems are compared with the price on each redraw: 50 is enough, 49 is not. Both buttons
        // are hidden while a protection waits.
        btnProtectCash.ShowAffordable(Wallet.Row.diamond >= numbCashProtect);
        btnProtectCash.SetShown(!isProtected);
        btnProtectAds.SetShown(!isProtected);
    }
}
