/*
 * The shared object is created by the first GetInstance call and reads the whole catalogue from
 * JSON as it is constructed, so the asset data must be available by then. Both lookups scan the
 * list and return the first match, or null when no pack has that id.
 */
namespace Roadhold.Shop;

/// <summary>The catalogue of packs, read on first use.</summary>
public sealed class ListIAPManager
{
    private static ListIAPManager? instance;

    public ListInAppIAPSave listInAppIAP { get; } =
        FileUtils.LoadJsonFileWithtextAsset<ListInAppIAPSave>(GameAssetDataManager.Get<GameTextAssetData>().iapConfig);

    public static ListIAPManager GetInstance() => instance ??= new();

    public InAppModel? GetInAppModelWithPackID(int packID) => listInAppIAP.listInAppModel.Find(pack => pack.packID == packID);

    public InAppModel? GetInAppModelWithProductID(string productID) =>
        listInAppIAP.listInAppModel.Find(pack => pack.storePackName == productID);
}

/// <summary>The catalogue's file.</summary>
public sealed class ListInAppIAPSave
{
    public List<InAppModel> listInAppModel = [];
}
