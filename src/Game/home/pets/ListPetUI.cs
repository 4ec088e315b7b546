namespace Roadhold.Home;

/// <summary>A grid of the owned pets, the best first. It keeps a cell for each, and only hides, redraws and reorders them.</summary>
public sealed class ListPetUI(Func<PetCellUI> buildCell) : Component
{
    private const int Columns = 5;
    private const string TabletKey = "IsIpad";
    private const float ipadItemSpace = 50;

    // Whoever opens a grid says whom it serves just after enabling it.
    private const float LoadDelay = 0.05f;

    private readonly Dictionary<int, PetCellUI> listItemsCell = [];
    private List<PetModel> listPetModel = [];
    private ScrollView listItemUI = null!;
    private Node emptyNote = null!;
    private ItemSortType itemSortType;
    private PetModel? _itemExcept;
    private PetModel? curSelectPet;
    private CharacterModel? selectHero;
    private bool isLoadFirstTime;
    private int lastPetNumb;

    /// <summary>Raised after every load, when pets may have come or gone.</summary>
    public event Action? Loaded;

    /// <summary>Whether the first load after enabling selects a pet.</summary>
    public bool selectFistTime { get; set; } = true;

    /// <summary>Leaves out the pets that are worn.</summary>
    public bool hideEquip { get; set; }

    public static ListPetUI Build(Func<PetCellUI> buildCell, string emptyTerm, bool sortable = true)
    {
        var grid = new ListPetUI(buildCell);
        return Kit.Column(
                ListItemUIController.SortTabs(grid.ReloadItem).Set(tabs => tabs.SetShown(sortable)),
                Kit.Inset().Carry(new ToggleGroup()).With(
                    Kit.Scroll().Grid(Columns, PetCellUI.CellHeight).Margin(0, 4).As(out grid.listItemUI),
                    Kit.EmptyNote(emptyTerm).Hidden().As(out grid.emptyNote)))
            .Gap(12).AsRootOf(grid);
    }

    // Nothing in the game calls the next two; they stay as the class has always offered them.
    public IReadOnlyList<PetModel> GetListItem() => listPetModel;

    public IReadOnlyDictionary<int, PetCellUI> GetListItemCell() => listItemsCell;

    public void SetItemExcept(PetModel? pet) => _itemExcept = pet;

    public void SetItemSelect(PetModel? pet) => curSelectPet = pet;

    public void SetHeroSelect(CharacterModel? hero) => selectHero = hero;

    public void LoadListItem()
    {
        lastPetNumb = Pets.Owned.Count;
        Pets.Owned.ForEach(pet => pet.SetRank(Math.Max(1, pet.Stars)));
        listPetModel = [.. Ascending(Pets.Owned.Where(pet => pet.Art is not null))];
        foreach (var cell in listItemsCell.Values)
        {
            cell.SetShown(false);
        }

        var shown = listPetModel.FindAll(pet => pet != _itemExcept && !(hideEquip && pet.IsWorn));
        shown.ForEach(DrawFirst);
        emptyNote.SetActive(shown.Count == 0);
        if (ChooseFrom(shown) is { } chosen && shown.Contains(chosen))
        {
            listItemsCell[chosen.petDBModel.counterID].SelectItem();
        }

        isLoadFirstTime = false;
        Loaded?.Invoke();
    }

    public void ReloadListItem(bool reloadItemDetail)
    {
        isLoadFirstTime = reloadItemDetail ? selectFistTime : isLoadFirstTime;
        if (IsRunning)
        {
            LoadListItem();
        }
    }

    public void ReloadItem(ItemSortType order)
    {
        if (order != itemSortType)
        {
            itemSortType = order;
            ReloadListItem(reloadItemDetail: false);
        }
    }

    public void ReloadPet(int petCounter) => listItemsCell.GetValueOrDefault(petCounter)?.ReloadData();

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void CheckReloadPet()
    {
        if (Pets.Owned.Count != lastPetNumb)
        {
            ReloadListItem(reloadItemDetail: false);
        }
    }

    protected override void OnEnable()
    {
        if (Prefs.GetInt(TabletKey) == 1)
        {
            listItemUI.Node.GetInChildren<GridLayout>()?.ColumnSpacing = ipadItemSpace;
        }

        StartRoutine(LoadSoon());
    }

    private IEnumerator<Wait> LoadSoon()
    {
        yield return Wait.RealSeconds(LoadDelay);
        ReloadListItem(reloadItemDetail: true);
    }

    private IEnumerable<PetModel> Ascending(IEnumerable<PetModel> pets) => itemSortType switch
    {
        ItemSortType.LEVEL => pets.OrderBy(pet => pet.petDBModel.level),
        ItemSortType.RANK => pets.OrderBy(pet => pet.Stars),
        ItemSortType.TYPE => pets.OrderBy(pet => pet.Stars).ThenBy(pet => pet.petDBModel.petID),
        _ => pets.OrderBy(pet => pet.GetPetCP()),
    };

    private void DrawFirst(PetModel pet)
    {
        if (!listItemsCell.TryGetValue(pet.petDBModel.counterID, out var cell))
        {
            listItemUI.With(cell = listItemsCell[pet.petDBModel.counterID] = buildCell());
        }

        cell.SetItemData(pet);
        cell.Node.SetActive(true).SiblingIndex = 0;
    }

    private PetModel? ChooseFrom(List<PetModel> shown) =>
        (selectHero is null ? null : Pets.WornBy(selectHero) ?? shown.Find(pet => !pet.IsWorn))
        ?? curSelectPet
        ?? (isLoadFirstTime ? shown.FirstOrDefault() : null);
}
