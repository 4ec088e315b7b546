/*
 * Keeps the picks of a fusion, shows the chance they give and plays the fusion itself. The popup
 * passes picks to SelectPetMaterial, and each change ends in ShowPicks, which redraws bar, button,
 * preview and tiles from listPetSelect. FusionAction commits the result first and only then starts
 * Fuse, which plays it and reports back through the popup's EndFusion. IsFusing guards that
 * stretch: while it is true, the chance reads 0 and picks cannot be removed by their tiles.
 */
namespace Roadhold.Home;

/// <summary>The materials that have been picked for a fusion, the chance that they give, and the show when they are used up.</summary>
public sealed partial class PetFusionMaterialUI(PopupPetFusion popupPetFusion, PetDetailUI petDetailUI) : Component
{
    private const float FlySeconds = 0.2f;
    private const float FlyInterval = 0.1f;
    private const float HitInterval = 0.5f;
    private const int Hits = 4;

    /// <summary>
    /// The order of picking is the order of the tiles. Each cell is kept so that its mark can be
    /// taken off when the pick goes.
    /// </summary>
    private readonly OrderedDictionary<PetModel, PetCellUI> listPetSelect = [];
    /// <summary>
    /// Grows to the largest number of picks so far; spare tiles are hidden and used again.
    /// </summary>
    private readonly List<PetTile> listPetMaterialCell = [];
    private ScrollView pickedRow = null!;
    private Image imgProgress = null!;
    private Label lblChance = null!;
    private Button btnFusion = null!;
    private Node flights = null!;
    private Node fxFusion = null!;
    private Node fxFusionUp = null!;
    private Node fxFusionDown = null!;
    private Label lblFailure = null!;
    private PetModel? curPetFusion;

    /// <summary>
    /// Not capped: two materials of the target's rank give 50 + 50 = 100, and one a rank above plus
    /// one equal give 150.
    /// </summary>
    public float percentFusion => curPetFusion is null || IsFusing ? 0 : PetFusion.ChanceOf(curPetFusion, listPetSelect.Keys);

    public bool IsFusing { get; private set; }

    /// <summary>
    /// The old picks stay until RemoveAllPet, which the popup calls straight after this.
    /// </summary>
    public void SetPetFusion(PetModel pet) => curPetFusion = pet;

    public void SelectPetMaterial(PetModel pet, PetCellUI cell, bool add)
    {
        HideOutcome();
        if (add)
        {
            // Picking a pet again replaces its cell instead of counting it twice.
            listPetSelect[pet] = cell;
        }
        else
        {
            listPetSelect.Remove(pet);
            cell.RemovePetSelect();
        }

        ShowPicks();
    }

    public void RemovePetMaterial(int place)
    {
        if (!IsFusing && place < listPetSelect.Count)
        {
            var (pet, cell) = listPetSelect.GetAt(place);
            SelectPetMaterial(pet, cell, add: false);
        }
    }

    public void RemoveAllPet()
    {
        HideOutcome();
        ClearPicks();
    }

    public void FusionAction()
    {
        // Checked again here because a confirmation may be answered later, and past this point the
        // materials are gone. A chance of 0 also covers a fusion that is already running.
        if (percentFusion <= 0 || !IsRunning || curPetFusion is not { IsOwned: true, CanEvolve: true } target)
        {
            return;
        }

        // Everything is decided and saved before the show, so that nothing which cuts it short can cost or spare a pet.
        lblFailure.Term = PetFusion.IsProtected ? "pet_fusion_kept" : "pet_fusion_failed";
        // Commit clears the protection, so the failure text had to be chosen before it.
        var success = PetFusion.Commit(target, [.. listPetSelect.Keys]);
        IsFusing = true;
        btnFusion.SetShown(false);
        StartRoutine(Fuse(success));
    }

    protected override void OnDisable()
    {
        // Needed when the show is cut short: left true, it would hold the chance at 0 and keep the
        // back button blocked.
        IsFusing = false;
        fxFusion.SetActive(false);
    }

    private IEnumerator<Wait> Fuse(bool success)
    {
        popupPetFusion.BeginFusion();
        yield return Wait.Frame;
        // Zip stops at the last pick, so spare tiles are passed over. The picks must not change
        // during this loop, as it enumerates them.
        foreach (var (tile, pet) in listPetMaterialCell.Zip(listPetSelect.Keys))
        {
            FlyToTarget(tile, pet);
            yield return Wait.RealSeconds(FlyInterval);
            fxFusion.SetActive(true);
        }

        // Four hits of 0.5 seconds follow 0.1 seconds per material, so three materials take about
        // 2.3 seconds. Each punch lasts half an interval and settles before the next.
        for (var hit = 0; hit < Hits; hit++)
        {
            SoundManager.instance.PlaySound(SoundKey.Craft_Hit_sfx);
            petDetailUI.Showcase.Node.PunchScale(0.06f, HitInterval / 2).RealTime();
            yield return Wait.RealSeconds(HitInterval);
        }

        IsFusing = false;
        // Also ends the preview, so the sheet now shows the rank that Commit saved.
        ClearPicks();
        fxFusion.SetActive(false);
        (success ? fxFusionUp : fxFusionDown).SetActive(true);
        SoundManager.instance.PlaySound(success ? SoundKey.StarExplore : "denied");
        popupPetFusion.EndFusion(success);
    }

    // The row clips its cells, so a likeness makes the flight.
    private void FlyToTarget(PetTile tile, PetModel pet)
    {
        var likeness = flights.Child("material").With(PetTile.Build(TileStarSize).Size(TileSize).Set(built => built.Show(pet)));
        likeness.Position = tile.Position;
        likeness.MoveTo(petDetailUI.Showcase.Position, FlySeconds).SetEase(Ease.InQuad).RealTime().OnComplete(() => likeness.Destroy());
        tile.Show(null);
    }

    private void ClearPicks()
    {
        foreach (var cell in listPetSelect.Values)
        {
            cell.RemovePetSelect();
        }

        listPetSelect.Clear();
        ShowPicks();
    }

    private void HideOutcome()
    {
        // The failure effect doubles as the record that the actor is playing dead, so it is read
        // before it is hidden.
        if (fxFusionDown.ActiveSelf)
        {
            petDetailUI.EndFusion(success: true);
        }

        fxFusionDown.SetActive(false);
        fxFusionUp.SetActive(false);
    }

    private void ShowPicks()
    {
        var chance = percentFusion;
        // Bar and text stop at 100 even if the sum is higher. Materials one and two ranks below
        // give 25 + 12.5 = 37.5, an orange bar just over a third full.
        imgProgress.Fill = MathF.Min(1, chance / PetFusion.Certain);
        imgProgress.Color = chance >= PetFusion.Certain ? Palette.Green : Palette.Orange;
        lblChance.SetTerm("pet_fusion_chance", MPHelper.FormatRealMoney(MathF.Min(chance, PetFusion.Certain)));
        btnFusion.SetShown(chance > 0);
        petDetailUI.SetPreviewNextEvo(listPetSelect.Count > 0);
        while (listPetMaterialCell.Count < listPetSelect.Count)
        {
            listPetMaterialCell.Add(AddTile(listPetMaterialCell.Count));
        }

        foreach (var (place, tile) in listPetMaterialCell.Index())
        {
            tile.SetShown(place < listPetSelect.Count);
            // Places beyond the last pick give null, which empties the tile.
            tile.Show(listPetSelect.Keys.ElementAtOrDefault(place));
        }
    }
}
