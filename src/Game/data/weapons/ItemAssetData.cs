namespace Roadhold.Data;

/// <summary>The catalogue of weapons.</summary>
[ConfigFile("data/weapons")]
public sealed class ItemAssetData : ConfigAsset
{
    public List<ItemModel> listItemModel = [];

    // Most weapons have one picture for both uses.
    public override void OnLoaded() => listItemModel.ForEach(weapon => weapon.sprIconItem ??= weapon.sprItem);
}
