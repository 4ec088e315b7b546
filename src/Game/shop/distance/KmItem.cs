namespace Roadhold.Shop;

/// <summary>Shows a distance reward.</summary>
public sealed class KmItem : Component
{
    private Image imgItem = null!;
    private Label lblNumb = null!;
    private Label? lblName;

    /// <summary>The icon, and beside it the name over the count.</summary>
    public static KmItem Build()
    {
        var item = new KmItem { lblName = Kit.Caption().Left().Named(nameof(lblName)) };
        return Kit.Row(
                Kit.Icon(size: 104).As(out item.imgItem),
                Kit.Column(item.lblName, Kit.Value().Font(40).Left().As(out item.lblNumb)).Gap(0).Centered())
            .AsRootOf(item);
    }

    /// <summary>The icon alone, with the count on its lower edge.</summary>
    public static KmItem BuildSmall(float size)
    {
        var item = new KmItem();
        return Kit.Icon(size: size).As(out item.imgItem)
            .With(Kit.Value().Font(26).Height(32).Margin(-8, 0).At(Anchor.Bottom, 0, -6).As(out item.lblNumb)).AsRootOf(item);
    }

    // Nothing in the game calls this; it stays as the class has always offered it.
    public static MoneyType GetMoneyType(RewardType type) => type == RewardType.Gem ? MoneyType.Gem : MoneyType.Coin;

    public void SetReward(ProgressReward reward)
    {
        var item = reward.ToBonusItem();
        if (RewardLook.Of(item) is { } look)
        {
            imgItem.Sprite = look.Icon;
            lblNumb.Text = "x" + MPHelper.FormatGameMoney(item.numbItems);
            lblName?.Text = look.Name;
        }
    }
}
