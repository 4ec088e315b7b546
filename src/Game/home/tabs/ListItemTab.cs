namespace Roadhold.Home;

/// <summary>Sub-tabs inside a page: shows one marker and one content. The layout starts with the first of each showing.</summary>
public sealed class ListItemTab(IReadOnlyList<Node> listITemTabSelect, IReadOnlyList<Node> listITemTabContent) : Component
{
    public int curTabSelect { get; private set; }

    public void OnSelectTab(int tab)
    {
        if (tab == curTabSelect)
        {
            return;
        }

        curTabSelect = tab;
        foreach (var (index, node) in listITemTabSelect.Index().Concat(listITemTabContent.Index()))
        {
            node.SetActive(index == tab);
        }
    }
}
