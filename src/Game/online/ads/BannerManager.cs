/*
 * Creates the banner when the component is enabled, unless advertisements are bought off, and
 * destroys it on disabling or as soon as a purchase shows up in the player data.
 */
namespace Roadhold.Online;

/// <summary>Holds the scene's banner for as long as the player has not bought it off.</summary>
public sealed class BannerManager : Component
{
    public static readonly Vector2 Size = new(728, 90);

    private IBannerAd? bannerView;

    public bool showOnStart { get; init; }

    protected override void OnEnable()
    {
        if (AdsManager.AdsRemoved)
        {
            return;
        }

        bannerView = AdsManager.Instance.Provider.CreateBanner(AdsSetting.BannerUnitId);
        bannerView.Load(() => Log.Info("Banner ad loaded."));
        bannerView.SetVisible(showOnStart);
    }

    /// <summary>
    /// Checked every frame because nothing notifies this component of a purchase.
    /// </summary>
    protected override void Update()
    {
        if (bannerView is not null && AdsManager.AdsRemoved)
        {
            RemoveBanner();
        }
    }

    protected override void OnDisable() => RemoveBanner();

    /// <summary>
    /// Clearing the field makes a second call harmless, as when OnDisable follows a removal in
    /// Update.
    /// </summary>
    private void RemoveBanner()
    {
        bannerView?.SetVisible(false);
        bannerView?.Destroy();
        bannerView = null;
    }
}
