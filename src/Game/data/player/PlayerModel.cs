namespace Roadhold.Data;

/// <summary>The loaded save: the player row, the jeep, the hero roster and the owned weapons.</summary>
public sealed partial class PlayerModel
{
    private const int StarterHeroId = 1;
    private const int GuestNumberLimit = 9_999_999;

    public PlayerDataModel _playerdata = new();

    /// <summary>The rows of the owned heroes, by hero id.</summary>
    public OrderedDictionary<int, MainHeroesDBModel> listMainHeroesDB = [];

    public JeepDBModel jeepDBModel = new();
    public readonly HeroData _mainHeroData = new();

    /// <summary>The roster: a copy of every hero, owned or not, with the player's level and rank.</summary>
    public ListCharacter listMainCharacter { get; private set; } = new();

    private static PlayerManager Save => PlayerManager.GetInstance();

    /// <summary>Loads everything from the database, and gives a new save its first hero and weapon.</summary>
    public void SetPlayerData()
    {
        LoadPlayerRow();
        jeepDBModel = Save.GetJeepDBModel();
        LoadRoster();
        LoadWeapons();
        if (listMainHeroesDB.Count == 0)
            SetDataStartGame();
        KeepMainHeroOwned();
    }

    public void SetDataStartGame()
    {
        if (GetMainHeroWithId(StarterHeroId) is not { } starter)
            return;

        _playerdata.mainHero = StarterHeroId;
        AddHero(starter).itemWeapon = AddStarterWeapon();
    }

    /// <summary>Makes a roster hero owned, at level 1 and without a weapon, and queues the save of its new row.</summary>
    public MainHeroesDBModel AddHero(CharacterModel hero)
    {
        hero.isOwner = true;
        var row = new MainHeroesDBModel(hero.charID);
        row.SetListSkill(hero);
        listMainHeroesDB[hero.charID] = row;
        Save.SaveMainHeroes(row);
        return row;
    }

    public void SavePlayerData() => Save.SavePlayerData();

    public MainHeroesDBModel? GetHeroDBModel(int heroId) => listMainHeroesDB.GetValueOrDefault(heroId);

    public CharacterModel? GetMainHeroWithId(int mainHeroid) => listMainCharacter.Find(mainHeroid);

    // Nothing in the game calls this; it stays as the class has always offered it.
    /// <summary>Picks another hero to offer: any one, or else the lowest ranked or the one closest to its next rank.</summary>
    public int GetHeroSale(int currentHeroID, bool randomHero)
    {
        var others = listMainCharacter.listCharacters.FindAll(hero => hero.charID != currentHeroID);
        if (others.Count == 0)
            return currentHeroID;
        if (randomHero)
            return Rng.Pick(others).charID;

        var byRank = MPHelper.RandomPercent(0.5f);
        return others.MinBy(hero => byRank ? hero.evolutionLevel : hero.GetNumbCardEvo())!.charID;
    }

    private void LoadPlayerRow()
    {
        _playerdata = Save.GetSavePlayerDataModel();
        Save.SetPlayerData(_playerdata);
        _playerdata.gift7day = Math.Max(0, _playerdata.gift7day);
        if (string.IsNullOrEmpty(_playerdata.name))
        {
            _playerdata.name = "Guest " + Rng.Range(1, GuestNumberLimit);
            SavePlayerData();
        }
    }

    /// <summary>A main hero that was left out of the roster gives way to the first owned one.</summary>
    private void KeepMainHeroOwned()
    {
        if (listMainHeroesDB.Count == 0 || listMainHeroesDB.ContainsKey(_playerdata.mainHero))
            return;

        Log.Warning($"The main hero {_playerdata.mainHero} is not an owned hero of the catalogue; the hero {listMainHeroesDB.Keys.First()} leads.");
        _playerdata.mainHero = listMainHeroesDB.Keys.First();
        SavePlayerData();
    }

    private void LoadRoster()
    {
        listMainHeroesDB = Save.GetListMainHeroes();
        listMainCharacter = new ListCharacter();
        foreach (var definition in GameDataManager.GetInstance().listMainCharacter.listCharacters)
        {
            var hero = definition.Copy();
            var row = GetHeroDBModel(hero.charID);
            hero.isOwner = row != null;
            hero.level = row?.level ?? 1;
            hero.evolutionLevel = row?.evolutionLevel ?? 1;
            row?.SetListSkill(hero);
            listMainCharacter.AddNewCharacterModel(hero);
        }
    }
}
