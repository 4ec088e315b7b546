namespace Roadhold.Data;

/// <summary>The hub of game data in memory: the hero and weapon catalogues and the loaded save.</summary>
public sealed partial class GameDataManager
{
    private static GameDataManager? instance;

    public PlayerModel playerData = null!;

    /// <summary>Instance ids of the weapons gained since the home scene was last left.</summary>
    public readonly List<int> listNewItemID = [];

    public ListCharacter listMainCharacter = new();
    public List<ItemModel> lisItemWeaponModel = [];
    public bool proVersion;

    /// <summary>Cleared by whoever uses a press of the back key, so that one press closes one popup.</summary>
    public bool canDissmissPopup = true;

    public bool showTabCase;
    public bool FLAG_MODEL_LOADED;
    public Sprite? userFbSprite;

    public static GameDataManager GetInstance() => instance ??= new();

    public void LoadDataModel()
    {
        FLAG_MODEL_LOADED = false;
        var heroes = GameAssetDataManager.Get<GameTextAssetData>().gameCharacters;
        listMainCharacter = FileUtils.LoadJsonFileWithtextAsset<ListCharacter>(heroes);
        lisItemWeaponModel = GameAssetDataManager.Get<ItemAssetData>().listItemModel;
        FLAG_MODEL_LOADED = true;
    }

    public void LoadDataFromSave()
    {
        playerData = new PlayerModel();
        playerData.SetPlayerData();
        PlayerManager.GetInstance().GetPlayerData();
    }

    // Nothing in the game calls the next two; they stay as the class has always offered them.
    public PlayerModel GetPlayerData() => playerData;

    public ListCharacter GetListMainCharacter() => listMainCharacter;

    /// <summary>A copy of a catalogue weapon, at the first rank.</summary>
    public ItemModel? GetItemWithId(int itemID) =>
        lisItemWeaponModel.Find(weapon => weapon.itemID == itemID) is { } definition ? CopyAtFirstRank(definition) : null;

    public List<ItemModel> GetlisItemWeaponModel() => lisItemWeaponModel.ConvertAll(CopyAtFirstRank);

    /// <summary>The catalogue's definition of a hero, not the player's copy.</summary>
    public CharacterModel? GetMainHeroWithId(int idHero) => listMainCharacter.Find(idHero);

    // Nothing in the game calls this; it stays as the class has always offered it.
    /// <summary>The owned weapon with this instance id.</summary>
    public ItemsDBModel? GetUserItemWithID(int itemId) => playerData.GetItemModelWithCounter(itemId);

    private static ItemModel CopyAtFirstRank(ItemModel definition)
    {
        var copy = definition.Copy();
        copy.evolutionLevel = 1;
        return copy;
    }
}
