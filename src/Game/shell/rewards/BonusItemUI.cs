namespace Roadhold.Shell;

/// <summary>A cell that draws one reward, and on request grants it first.</summary>
public sealed partial class BonusItemUI : Component
{
    private Image itemIcon = null!;
    private Image itemBG = null!;
    private Label itemName = null!;
    private Label itemDes = null!;
    private StarRow stars = null!;

    /// <summary>Grants a reward, refreshes the top bar and saves.</summary>
    public static void Grant(BonusItems reward, CurrencySource source)
    {
        GameDataManager.GetInstance().ClaimBonusItemModel(reward, source);
        PlayerManager.GetInstance().SavePlayerData();
        PlayerController.Instance?.UpdatePlayerData();
    }

    // Nothing calls these two, which the cell has always offered: the popups grant through Grant and draw through PreviewBonusItem.
    public void SetBonusItemToUI(BonusItems bonusItemModel, CurrencySource currencySource, bool applyReward)
    {
        if (applyReward)
            Grant(bonusItemModel, currencySource);
        PreviewBonusItem(bonusItemModel);
    }

    public void SetAndSaveBonusItem(BonusItems bonusItemModel, CurrencySource currencySource, bool saveNow) =>
        SetBonusItemToUI(bonusItemModel, currencySource, saveNow);

    /// <summary>Draws a reward without granting it. One that no catalogue knows leaves the cell as it was.</summary>
    public void PreviewBonusItem(BonusItems bonusItemModel)
    {
        if (RewardLook.Of(bonusItemModel) is not { } look)
        {
            return;
        }

        (itemIcon.Sprite, itemName.Text, itemDes.Text) = (look.Icon, look.Name, look.Amount);
        SetBgItem(look.Rank ?? 1);
        stars.Show(look.Rank ?? 0);
    }

    public void SetBgItem(int itemRank) =>
        itemBG.Sprite = GameAssetDataManager.Get<EvolutionAssetData>().GetImgRareBg(Math.Clamp(itemRank, 1, Kit.RankCount) - 1);
}
