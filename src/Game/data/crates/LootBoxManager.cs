namespace Roadhold.Data;

/// <summary>The crate catalogue, loaded on first use, and the crates' counter rows.</summary>
public sealed class LootBoxManager
{
    private static LootBoxManager? _instance;

    public readonly Dictionary<int, LootBoxDBModel> listLootBoxDBModel = [];

    private LootBoxManager() => Init();

    public ListTreaSureModelSave listLootBoxes { get; private set; } = new();

    private static DataService ds => PlayerManager.GetInstance().ds;

    public static LootBoxManager GetInstance() => _instance ??= new();

    public void Init()
    {
        var catalogue = GameAssetDataManager.Get<GameTextAssetData>().TreasureBox;
        listLootBoxes = FileUtils.LoadJsonFileWithtextAsset<ListTreaSureModelSave>(catalogue);
        GetlistLootBoxDbModel();
    }

    public void GetlistLootBoxDbModel()
    {
        listLootBoxDBModel.Clear();
        foreach (var row in ds.ReadAll<LootBoxDBModel>())
            listLootBoxDBModel[row.id] = row;
    }

    public TreaSureModel? GetTreaSureModelWithID(int id) => listLootBoxes.listTreaSureModel.Find(crate => crate.id == id);

    /// <summary>Only the pilot's balance checks read the whole list; the game asks for one crate at a time.</summary>
    public ListTreaSureModelSave GetListLootBoxes() => listLootBoxes;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void ResetData()
    {
        foreach (var row in listLootBoxDBModel.Values)
        {
            row.numbOpen = row.numbMediumOpen = row.numbHardOpen = row.numbSuperHardOpen = 0;
            SaveLootBoxDbModel(row);
        }
    }

    public void SaveLootBoxDbModel(LootBoxDBModel item) => ds.Upsert(item);
}
