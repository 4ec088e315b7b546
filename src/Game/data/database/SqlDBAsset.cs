namespace Roadhold.Data;

/// <summary>One number kept in the key-value table under a key of its own.</summary>
public sealed class SqlDBAsset(string saveKey)
{
    public void SetDataValue(double value) => GamePropertyAssetDBData.SetStringValue(saveKey, MPHelper.DoubleToString(value));

    public string? GetDataSave() => GamePropertyAssetDBData.Find(saveKey)?.pValue;
}
