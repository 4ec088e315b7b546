/*
 * Animates one crate item through three calls made in order. ShowItemDetail pops it up large,
 * MoveToPostion fades it out and strips it down to the cell, and ShowItemReward brings it back
 * small at its slot in the list. The last call relies on the fade having ended, because the end of
 * the fade sets the scale and switches off the extras.
 */
namespace Roadhold.Shop;

/// <summary>One item out of a crate: it appears large with its name, and later takes its place in the list.</summary>
public sealed partial class ItemLootboxOpenUI : Component
{
    public const float ListScale = 0.5f;

    private const float AwayScale = 0.8f;
    private const float FadeTime = 0.2f;
    private const float PopScale = 1.3f;

    private ItemBonusPackUI cell = null!;
    private HeroLootboxOpenInfo heroLootboxOpen = null!;
    private UiGroup itemCanvangroup = null!;
    private UiGroup lblName = null!;
    private UiGroup lblRarity = null!;
    private UiGroup infoObj = null!;
    private Image shineObj = null!;
    private Node spawnObj = null!;

    /// <summary>Presents an item that is about to be granted.</summary>
    public void ShowItemDetail(LevelBonusItemModel item)
    {
        cell.SetBonusItem(item);
        shineObj.Color = item.itemRank > 1 ? Palette.Rank(item.itemRank) : Palette.Gold.WithAlpha(0.6f);
        // Starts with no width but full height, so the cell opens sideways like a turning card.
        cell.Node.LocalScale = new Vector2(0, 1);
        cell.Node.ScaleTo(1, 0.3f).SetEase(Ease.OutBack);
        // The hero panel stays invisible unless the item is a hero card, since only that case
        // fades it in.
        lblName.Alpha = lblRarity.Alpha = infoObj.Alpha = 0;
        SoundManager.instance.PlaySound("card_reveal");
        PopIn(lblName, 0.15f);
        PopIn(lblRarity, 0.25f);
        this.Delay(0.25f, () => SoundManager.instance.PlaySound(SoundKey.Collect_reward));
        if (item.bonusItemTypes == BonusItemType.HeroCard)
        {
            heroLootboxOpen.ShowHeroInfo(item);
            PopIn(infoObj, 0.3f);
        }
    }

    /// <summary>
    /// The extras go and the scale drops once alpha has reached 0, so neither change is seen.
    /// </summary>
    public void MoveToPostion(float delayTime) => itemCanvangroup.FadeTo(0, 0.3f).SetDelay(delayTime).OnComplete(() =>
    {
        Array.ForEach([shineObj.Node, spawnObj, lblName.Node, lblRarity.Node, infoObj.Node], extra => extra.SetActive(false));
        Node.Scaled(AwayScale);
    });

    public void ShowItemReward(Node slot)
    {
        Node.Position = slot.Position;
        Node.ScaleTo(ListScale, 0.3f).SetEase(Ease.OutBack);
        itemCanvangroup.FadeTo(1, FadeTime);
        SoundManager.instance.PlaySound("card_flip");
    }

    private static void PopIn(UiGroup part, float delay)
    {
        part.FadeTo(1, FadeTime).SetDelay(delay);
        // The enlarged scale is set at once, but alpha is still 0, so the part is first seen when
        // both delays end.
        part.Node.Scaled(PopScale).ScaleTo(1, 0.25f).SetEase(Ease.OutBack).SetDelay(delay);
    }
}
