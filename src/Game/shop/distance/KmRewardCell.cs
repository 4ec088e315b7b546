namespace Roadhold.Shop;

/// <summary>One distance reward: its stretch of the road, its milestone and its claim button.</summary>
public sealed partial class KmRewardCell(PopupKmReward popup) : Component
{
    private KmItem item = null!;
    private Image imgSlider = null!;
    private Image imgMilestone = null!;
    private Label tmpKm = null!;
    private Node btnClaim = null!;
    private Node objCheck = null!;
    private Node objLock = null!;
    private GameRewardConfig config = null!;
    private GameRewardConfig? previewConfig;

    /// <summary>Shows a reward, whose stretch of road begins at the one before.</summary>
    public void SetConfig(GameRewardConfig shown, GameRewardConfig? before)
    {
        (config, previewConfig) = (shown, before);
        UpdateUi();
    }

    public void UpdateUi()
    {
        var isClaimed = popup.IsClaimed(config);
        var isReached = popup.maxKm >= config.require;
        tmpKm.Text = $"{config.require}";
        item.SetReward(config.reward);
        imgSlider.Fill = Maths.InverseLerp(previewConfig?.require ?? 0, config.require, popup.maxKm);
        imgMilestone.Color = isReached ? Palette.Orange : Palette.Raised;
        objCheck.SetActive(isClaimed);
        objLock.SetActive(!isClaimed && !isReached);
        btnClaim.SetActive(!isClaimed && isReached);
    }

    public void OnClaim() => popup.OnClaimKm(config);
}
