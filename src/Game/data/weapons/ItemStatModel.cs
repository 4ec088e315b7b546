namespace Roadhold.Data;

/// <summary>A weapon as one line of a balance sheet.</summary>
public sealed class ItemStatModel
{
    public int ID;
    public string name = "";
}
