namespace Roadhold.Shop;

/// <summary>The Shop tab: one long page of four sections, under toggles that scroll it and follow it.</summary>
public sealed partial class PopupSystemsHomeShop : SingletonPopup<PopupSystemsHomeShop>
{
    public const int CrateSection = 1;

    private const float scrollDuration = 0.3f;
    private const int ResourceSection = 2;
    private const int GemSection = 3;

    private Toggle[] toggleList = null!;
    private UiRect[] sections = null!;
    private ScrollView scrollRect = null!;
    private TreasurePackUI firstCrate = null!;
    private Tween? scrolling;

    /// <summary>The button that opens the first crate.</summary>
    public Button shopTreasure0 => firstCrate.OpenButton;

    public Toggle GetToggle(int index) => toggleList[index];

    public void ShowShopCrate() => toggleList[CrateSection].IsOn = true;

    public void ShowShopResource() => toggleList[ResourceSection].IsOn = true;

    public void ShowShopGem() => toggleList[GemSection].IsOn = true;

    public void OnToggleChanged(int index, bool isOn)
    {
        if (isOn)
        {
            scrolling?.Kill();
            // An even glide: the share of the way covered is the share of the duration gone.
            scrolling = Tween.Value(this, scrollRect.Distance, GetScrollPosition(index), scrollDuration, scrollRect.JumpTo)
                .SetEase(Ease.Linear).RealTime();
        }
    }

    public void OnScrollChanged()
    {
        var closest = GetClosestTabIndex();
        for (var i = 0; i < toggleList.Length; i++)
        {
            toggleList[i].SetSilently(i == closest);
        }
    }

    public int GetClosestTabIndex() =>
        Enumerable.Range(0, sections.Length).MinBy(section => MathF.Abs(scrollRect.Distance - GetScrollPosition(section)));

    /// <summary>How far the page is scrolled when a section is at the top, or as near to the top as it gets.</summary>
    public float GetScrollPosition(int section) => section == 0 ? 0 : scrollRect.DistanceOf(sections[section]);
}
