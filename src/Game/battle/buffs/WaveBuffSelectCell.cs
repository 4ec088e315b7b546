/*
 * Fills a card with a buff and its rarity, and passes a click on to the buff manager and the
 * campaign HUD. Setup has to run before a click counts, and it runs again for each new deal on the
 * same card.
 */
namespace Roadhold.Battle;

/// <summary>One card of the buff pick.</summary>
public sealed partial class WaveBuffSelectCell : Component
{
    private Label lblName = null!;
    private Label lblDes = null!;
    private Label lblRarity = null!;
    private Image bg = null!;
    private Image imgIcon = null!;
    private Button btnSelect = null!;
    private WaveBuffConfig config = null!;
    private WaveBuffRarity rarity;
    private bool isSelecting;

    public void Setup(WaveBuffConfig config, WaveBuffRarity rarity)
    {
        (this.config, this.rarity, isSelecting) = (config, rarity, false);
        var rarityUIConfig = GameAssetDataManager.Get<WaveBuffRarityUIConfig>();
        btnSelect.Interactable = true;
        lblName.Term = config.title;
        lblDes.Text = config.GetFullDescription(rarity);
        lblRarity.Term = $"buff_rarity_{rarity}";
        imgIcon.Sprite = config.icon;
        bg.Sprite = rarityUIConfig.GetBgSprite(rarity);
        // ShowRarity reads the rarity field for its stars, so the field has to be assigned before
        // this call.
        ShowRarity(rarityUIConfig.GetColor(rarity));
    }

    public void OnSelectClick()
    {
        if (isSelecting)
            return;

        // The flag makes a second click do nothing until the next Setup, so one deal adds one
        // buff.
        isSelecting = true;
        btnSelect.Interactable = false;
        SoundManager.instance.PlaySound(SoundKey.SelectSound);
        WaveBuffManager.Instance.AddBuff(config, rarity);
        GamePlayCampaignController.Current.uiInGame.SelectWaveBuff(config, rarity, imgIcon.Node);
    }
}
