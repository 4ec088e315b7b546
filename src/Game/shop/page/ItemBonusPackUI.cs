/*
 * Fills an item cell from a pack's item, a crate's roll or a sum of money. Each way in works out a
 * look and a rank, and the private Show writes them to the labels, picture, stars and frame. Ranks
 * count from 1, while the rank assets are indexed from 0, and IndexOf converts between them.
 */
namespace Roadhold.Shop;

/// <summary>The cell of one thing in a pack or out of a crate.</summary>
public sealed partial class ItemBonusPackUI : Component
{
    private const int NoItem = -1;
    private const int EmptyFrameRank = 3;

    private Image imgCenter = null!;
    private Image imgItem = null!;
    private Label lblNumb = null!;
    private Label lblName = null!;
    private Label? lblRank;
    private StarRow stars = null!;

    private static EvolutionAssetData Ranks => GameAssetDataManager.Get<EvolutionAssetData>();

    /// <summary>Shows an item of a pack.</summary>
    public void SetItemBonus(BonusItems item, int level)
    {
        // Above level 1 the level text takes the place of the count; at level 1 or below, an item
        // with numbItems of 5 reads X5.
        var amount = level > 1 ? Localization.Format("shop_item_level", level) : $"X{item.numbItems}";
        if (item.itemID == NoItem)
        {
            lblNumb.Text = amount;
            // Only the amount and the frame are set here, so the name, picture and stars stay as
            // they were.
            SetImgCenter(EmptyFrameRank);
        }
        else if (ShopKit.LookOf(item) is { } look)
        {
            Show(look with { Amount = amount }, item.itemRank);
        }
    }

    /// <summary>Shows an item that a crate rolled.</summary>
    public void SetBonusItem(LevelBonusItemModel item)
    {
        var (type, id) = (item.bonusItemTypes, (int)item.bonusValue);
        if (ShopKit.LookOf(BonusItems.Of(type, (int)item.numbBonus, id, item.itemRank)) is not { } look)
        {
            return;
        }

        var crate = type == BonusItemType.Treasure ? LootBoxManager.GetInstance().GetTreaSureModelWithID(id) : null;
        // A crate's frame follows its own treasure type, moved up by one to fit ranks that start
        // at 1, and not the rank of the rolled item.
        var rank = crate is null ? item.itemRank : (int)crate.treasureType + 1;
        Show(look with { Amount = "x" + MPHelper.FormatGameMoney(item.numbBonus) }, rank);
        // Hero cards get a rank name even when their look has no rank. Others without one get an
        // empty text, which also clears what an earlier item left.
        lblRank?.Text = look.Rank is not null || type == BonusItemType.HeroCard ? NameOf(rank) : "";
        lblRank?.Color = Palette.Rank(rank);
    }

    public void SetMoney(BonusItemType currency, double amount)
    {
        var money = GameAssetDataManager.Get<MoneyAssetData>();
        Show(new RewardLook(money.GetMoneyName(currency), money.GetMoneySprite(currency), "+" + MPHelper.FormatGameMoney(amount)), 1);
    }

    public void SetImgCenter(int rank) => imgCenter.Sprite = Ranks.GetImgRareBg(IndexOf(rank));

    /// <summary>
    /// Ranks out of range are pulled to the nearest end, so 0 and 1 both give index 0.
    /// </summary>
    private static int IndexOf(int rank) => Math.Clamp(rank, 1, Kit.RankCount) - 1;

    private static string NameOf(int rank) => Ranks.GetName(IndexOf(rank));

    private void Show(RewardLook look, int rank)
    {
        (lblName.Text, imgItem.Sprite, lblNumb.Text) = (look.Name, look.Icon, look.Amount);
        stars.Show(look.Rank ?? 0);
        SetImgCenter(rank);
    }
}
