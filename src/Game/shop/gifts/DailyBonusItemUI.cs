namespace Roadhold.Shop;

/// <summary>One day of the first week's gifts. The last day has a picture of its own in place of its first item's.</summary>
public sealed partial class DailyBonusItemUI : Component
{
    private Label lblDay = null!;
    private Label? lblNumbItem;
    private Label? lblItemName;
    private Image? imgItem;
    private Node canCollectObj = null!;
    private Node hasCollectObj = null!;

    public void SeBonusGift7Day(bool canClaim, int day, DailyBonusModel model, int checkInDay)
    {
        var first = model.listBonusItem[0];
        lblDay.Text = $"{Localization.Get("day")} {model.day}";
        lblNumbItem?.Text = "+" + MPHelper.FormatGameMoney(first.numbItems);
        SetImageBonusItem(first);
        canCollectObj.SetActive(canClaim);
        hasCollectObj.SetActive(day < checkInDay);
    }

    public void SetImageBonusItem(BonusItems item)
    {
        var look = ShopKit.LookOf(item);
        lblItemName?.Text = look?.Name ?? "";
        imgItem?.Sprite = look?.Icon;
    }

    public void UpdateClaimed()
    {
        canCollectObj.SetActive(false);
        hasCollectObj.SetActive(true);
    }
}
