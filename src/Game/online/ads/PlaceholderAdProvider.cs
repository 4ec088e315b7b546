/*
 * Answers every load at once with success, so onFailed goes unused, and shows the templates built
 * in AdPlaceholder instead of fetched content. A full-screen showing passes its callbacks on to
 * the panel, which reports reward and close itself.
 */
namespace Roadhold.Online;

/// <summary>Stands in for an advertisement network with local panels that say what they are. Nothing leaves the machine.</summary>
public sealed class PlaceholderAdProvider : IAdProvider
{
    public const string PanelTemplate = "Ads/Panel";
    public const string BannerTemplate = "Ads/Banner";

    public void Load(string unitId, Action<IFullScreenAd> onLoaded, Action<string> onFailed) => onLoaded(new FullScreenAd());

    public IBannerAd CreateBanner(string unitId) => new Banner();

    private sealed class FullScreenAd : IFullScreenAd
    {
        public bool CanShow { get; private set; } = true;

        public void Show(Action? onReward, Action onClosed, Action<string> onFailed)
        {
            // Spent before the panel opens, so each object gives one showing and AdsManager has to
            // load another.
            CanShow = false;
            Persistent.Instantiate(PanelTemplate).Require<AdPlaceholder>().Play(onReward, onClosed);
        }

        public void Destroy() => CanShow = false;
    }

    private sealed class Banner : IBannerAd
    {
        private Node? strip;

        public void Load(Action onLoaded) => onLoaded();

        public void SetVisible(bool visible)
        {
            // The strip is created the first time it is to be visible; hiding it before then
            // creates nothing.
            strip ??= visible ? Persistent.Instantiate(BannerTemplate) : null;
            strip?.SetActive(visible);
        }

        public void Destroy() => strip?.Destroy();
    }
}
