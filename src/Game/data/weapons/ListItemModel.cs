namespace Roadhold.Data;

/// <summary>A list of weapons.</summary>
public sealed class ListItemModel
{
    public List<ItemModel> listItemModel = [];
}
