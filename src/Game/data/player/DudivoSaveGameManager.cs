using SQLite;

namespace Roadhold.Data;

/// <summary>The store of hero cards, learned perks and crate counters. Every change is written at once.</summary>
public sealed class DudivoSaveGameManager
{
    private static DudivoSaveGameManager? _instance;

    /// <summary>The learned perks. Always the same list, so that others may hold on to it.</summary>
    public readonly List<ReSearchSkillModel> listReSearchSkillModel = [];

    /// <summary>Raised after every change of a card count.</summary>
    public event Action? AddCardEv;

    public static DudivoSaveGameManager instance => _instance ??= new();

    public UserData _userData { get; private set; } = new();
    public TreasureSaveData _treasureSaveData { get; private set; } = new();

    private static DataService ds => PlayerManager.GetInstance().ds;

    public void InitAllData()
    {
        try
        {
            _userData = new UserData { listHeroCardModel = LoadUserHerCard(), listReSearchSkillSave = LoadResearchSkill() };
            listReSearchSkillModel.Clear();
            var catalogue = GameAssetDataManager.Get<ReSearchSkillAssetData>();
            foreach (var row in _userData.listReSearchSkillSave)
            {
                if (catalogue.GetSkillWithID(row.skillID) is { } definition)
                    Learn(definition).SetCappedLevel(row.level);
            }
            _treasureSaveData = new TreasureSaveData();
            _treasureSaveData.LoadDataFromDB();
        }
        catch (Exception failure) when (failure is SQLiteException or FormatException or OverflowException)
        {
            Log.Error("Init Data Ex==>" + failure.Message);
        }
    }

    public List<HeroCardModel> LoadUserHerCard() => ds.ReadAll<HeroCardModel>();

    public List<ReSearchSkillSaveModel> LoadResearchSkill() => ds.ReadAll<ReSearchSkillSaveModel>();

    public int GetHeroCard(int heroID) => FindCards(heroID)?.numbCard ?? 0;

    /// <summary>Adds cards of a hero; a negative count spends them.</summary>
    public void AddHeroCard(int numbCard, int heroID)
    {
        if (FindCards(heroID) is not { } row)
        {
            row = new HeroCardModel { heroID = heroID };
            _userData.listHeroCardModel.Add(row);
        }
        row.numbCard = Saturating.Add(row.numbCard, numbCard);
        ds.Upsert(row);
        AddCardEv?.Invoke();
    }

    /// <summary>Learns a perk, or adds levels to one already learned.</summary>
    public void AddReSearchSkill(ReSearchSkillModel reSearchSkill, int level)
    {
        var storedLevel = AddStoredLevels(reSearchSkill.skillID, level);
        (FindPerk(reSearchSkill.skillID) ?? Learn(reSearchSkill)).SetCappedLevel(storedLevel);
    }

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void UpgradeReSearchSkill(ReSearchSkillModel reSearchSkill)
    {
        reSearchSkill.curLevel = Saturating.Add(reSearchSkill.curLevel, 1);
        AddStoredLevels(reSearchSkill.skillID, 1);
    }

    public void RemoveResearchSkill(ReSearchSkillModel reSearchSkill)
    {
        var id = reSearchSkill.skillID;
        listReSearchSkillModel.RemoveAll(perk => perk.skillID == id);
        _userData.listReSearchSkillSave.RemoveAll(row => row.skillID == id);
        ds.Delete<ReSearchSkillSaveModel>(id);
    }

    /// <summary>Adds keys to the given crate or, without one, to the crate with the given id.</summary>
    public void AddTreasureKey(int numb, TreaSureModel? treasureModel, int treasureID)
    {
        if (treasureModel == null && treasureID <= 0)
            return;

        var id = treasureModel?.id ?? treasureID;
        _treasureSaveData.SetTreasureKey(id, Saturating.Add(_treasureSaveData.GetTreasureKey(id), numb));
    }

    private HeroCardModel? FindCards(int heroID) => _userData.listHeroCardModel.Find(row => row.heroID == heroID);

    private ReSearchSkillModel? FindPerk(int skillID) => listReSearchSkillModel.Find(perk => perk.skillID == skillID);

    private ReSearchSkillModel Learn(ReSearchSkillModel definition)
    {
        var perk = new ReSearchSkillModel();
        perk.CopyFromOther(definition);
        listReSearchSkillModel.Add(perk);
        return perk;
    }

    private int AddStoredLevels(int skillID, int levels)
    {
        if (_userData.listReSearchSkillSave.Find(stored => stored.skillID == skillID) is not { } row)
        {
            row = new ReSearchSkillSaveModel { skillID = skillID };
            _userData.listReSearchSkillSave.Add(row);
        }
        row.level = Saturating.Add(row.level, levels);
        ds.Upsert(row);
        return row.level;
    }
}
