namespace Roadhold.Data;

/// <summary>The parts from which each kind of crate is put together while it opens.</summary>
[ConfigFile("data/crate_parts")]
public sealed class LootBoxSpriteAssetData : ConfigAsset
{
    public List<LootboxSpriteAsset> listCannonModel = [];

    public LootboxSpriteAsset? GetBoxDataWithType(LootboxType lootboxType) => listCannonModel.Find(box => box.lootboxType == lootboxType);
}

/// <summary>The five parts of one crate's picture.</summary>
public sealed record LootboxSpriteAsset(LootboxType lootboxType, Sprite a, Sprite b, Sprite c, Sprite d, Sprite e);
