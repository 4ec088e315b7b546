namespace Roadhold.Home;

/// <summary>One pet of a grid or of a row of materials, with its name and the hero who wears it.</summary>
public sealed class PetCellUI : Component
{
    public const float CellHeight = 216;

    private const float NameHeight = 36;
    private const float AvatarSize = 68;

    private PetTile tile = null!;
    private Label lblName = null!;
    private Image imgHero = null!;
    private Node equipObj = null!;
    private Node selectImg = null!;
    private PetDetailUI? petDetailUI;
    private PopupPetFusion? popupPetFusion;
    private PetModel curItems = null!;

    /// <summary>Whether it carries the mark of a material.</summary>
    public bool isSelect => selectImg.ActiveSelf;

    /// <summary>A cell that does nothing yet when pressed.</summary>
    public static PetCellUI Build()
    {
        var cell = new PetCellUI();
        return Kit.Card().With(
                PetTile.Build().Margin(0, 0, 0, NameHeight + 6).As(out cell.tile),
                Kit.Value().Font(26).Height(NameHeight).Margin(10, 0).At(Anchor.Bottom, 0, 10).As(out cell.lblName),
                WeaponUICell.Avatar(AvatarSize, out cell.imgHero).At(Anchor.TopLeft, -6, 6).As(out cell.equipObj),
                Kit.Plate(Palette.Ink.WithAlpha(0.6f)).With(Kit.Icon(Icons.Check, 96)).Hidden().As(out cell.selectImg))
            .AsRootOf(cell);
    }

    /// <summary>A cell that opens its pet in a detail panel.</summary>
    public static PetCellUI Build(PetDetailUI detail) => Build().Set(cell =>
    {
        cell.petDetailUI = detail;
        cell.Selectable().OnSelect(cell.SelectItem);
    });

    /// <summary>A cell that offers its pet as a material.</summary>
    public static PetCellUI Build(PopupPetFusion fusion) => Build().Set(cell =>
    {
        cell.popupPetFusion = fusion;
        cell.Clickable().OnClick(cell.OnBtnSelectItem);
    });

    public PetModel GetCurrentPet() => curItems;

    public void SetItemData(PetModel pet)
    {
        curItems = pet;
        lblName.Text = pet.characterModel.name;
        ReloadData();
    }

    public void ReloadData()
    {
        tile.Show(curItems);
        imgHero.Sprite = curItems.WearerPortrait;
        equipObj.SetActive(curItems.IsWorn);
    }

    public void SelectItem()
    {
        Get<Toggle>()?.SetSilently(true);
        petDetailUI?.SetPetDetail(curItems, this);
    }

    public void OnBtnSelectItem()
    {
        selectImg.SetActive(!isSelect);
        popupPetFusion?.SetPetMaterial(curItems, this, isSelect);
    }

    public void RemovePetSelect() => selectImg.SetActive(false);
}
