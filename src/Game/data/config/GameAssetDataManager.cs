using System.Reflection;

namespace Roadhold.Data;

/// <summary>The registry of configuration assets. Each is read from its file on first use and then kept.</summary>
public sealed class GameAssetDataManager
{
    private const int PerkDrawRange = 100;

    private static GameAssetDataManager? instance;

    private readonly Dictionary<Type, ConfigAsset> assets = [];

    public static GameAssetDataManager _instance => instance ??= new();

    /// <summary>Every asset type of the game.</summary>
    public static IEnumerable<Type> AssetTypes =>
        typeof(ConfigAsset).Assembly.GetTypes().Where(type => type.IsDefined(typeof(ConfigFileAttribute), inherit: false));

    // Nothing in the game calls this; it stays as the class has always offered it.
    public IReadOnlyCollection<ConfigAsset> assetsList => assets.Values;

    public static T Get<T>() where T : ConfigAsset => _instance.GetAsset<T>();

    public T GetAsset<T>() where T : ConfigAsset => (T)GetAsset(typeof(T));

    /// <summary>Reads every asset now, so that a damaged file shows at start-up and not in the middle of a fight.</summary>
    public void LoadAll()
    {
        foreach (var type in AssetTypes)
            GetAsset(type);
    }

    /// <summary>A random perk that the player has not learned, if there is one.</summary>
    public ReSearchSkillModel? GetNewResearchSkill()
    {
        List<ReSearchSkillModel> offer = [];
        GetListRollResearchSkill(offer, 1);
        return offer.FirstOrDefault();
    }

    /// <summary>Appends different perks that the player has not learned, until the list holds <paramref name="numbPerk"/>.</summary>
    public void GetListRollResearchSkill(List<ReSearchSkillModel> lisPerkModel, int numbPerk)
    {
        var valid = GetAsset<ReSearchSkillAssetData>().listReSearchSkillValid;
        var learned = DudivoSaveGameManager.instance.listReSearchSkillModel;
        if (learned.Count == valid.Count)
            return;

        var candidates = valid.FindAll(perk => !learned.Exists(other => other.skillID == perk.skillID));
        while (candidates.Count > 0)
        {
            var index = Rng.Range(0, PerkDrawRange) % candidates.Count;
            lisPerkModel.Add(candidates[index]);
            candidates.RemoveAt(index);
            if (lisPerkModel.Count >= numbPerk)
                return;
        }
    }

    // Nothing in the game calls this; it stays as the class has always offered it.
    public Sprite? GetBonusItemSprite(BonusItems _item) => _item.bonusItemTypes switch
    {
        _ when _item.itemID == -1 => null,
        BonusItemType.ItemWeapon => GameDataManager.GetInstance().GetItemWithId(_item.itemID)?.sprItem,
        BonusItemType.LootBox => GetAsset<TreasureAssetData>().GetTreasureSprite(_item.itemID),
        BonusItemType.Coins or BonusItemType.Gem => GetAsset<MoneyAssetData>().GetMoneySprite(_item.bonusItemTypes),
        BonusItemType.HeroCard => GetAsset<HeroAssetData>().GetHeroIconSprite(_item.itemID),
        _ => null,
    };

    private ConfigAsset GetAsset(Type type)
    {
        if (assets.TryGetValue(type, out var asset))
            return asset;

        var file = type.GetCustomAttribute<ConfigFileAttribute>() ?? throw new InvalidOperationException($"{type.Name} names no file.");
        assets[type] = asset = (ConfigAsset)FileUtils.LoadJsonFile(file.Path, type);
        asset.OnLoaded();
        return asset;
    }
}
