namespace Roadhold.Data;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>One number kept in the key-value table under a key of its own.</summary>
public sealed class SqlDBAsset(string saveKey)
{
    // Nothing in the game calls the next two; they stay as the class has always offered them.
    public void SetDataValue(double value) => GamePropertyAssetDBData.SetStringValue(saveKey, MPHelper.DoubleToString(value));

    public string? GetDataSave() => GamePropertyAssetDBData.Find(saveKey)?.pValue;
}
