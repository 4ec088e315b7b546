namespace Roadhold.Battle;

/// <summary>How a battle item is presented, and the numbers of its button. The texts are terms.</summary>
public sealed class ItemSkillAssetData
{
    public int id;
    public string name = "";
    public string description = "";
    public string howToUsed = "";
    public Sprite Image = null!;

    /// <summary>A damaging item deals the whole team's damage times this.</summary>
    public float damageRate = 1;

    /// <summary>The cooldown, in seconds.</summary>
    public float delayTime = 10;
}

/// <summary>The catalogue of battle items.</summary>
[ConfigFile("data/battle/items")]
public sealed class ItemSupportAssetData : ConfigAsset
{
    public List<ItemSkillAssetData> listItemSkill = [];

    public ItemSkillAssetData? GetItemWithID(int itemID) => listItemSkill.Find(item => item.id == itemID);
}
