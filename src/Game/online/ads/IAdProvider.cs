namespace Roadhold.Online;

/// <summary>What the game needs of an advertisement network. Every callback arrives on the main thread.</summary>
public interface IAdProvider
{
    /// <summary>Loads a full-screen advertisement and calls exactly one of the two actions.</summary>
    void Load(string unitId, Action<IFullScreenAd> onLoaded, Action<string> onFailed);

    IBannerAd CreateBanner(string unitId);
}

/// <summary>A loaded interstitial or rewarded advertisement, good for one showing.</summary>
public interface IFullScreenAd
{
    bool CanShow { get; }

    /// <summary>Ends in <paramref name="onClosed"/> or <paramref name="onFailed"/>. A reward is reported before the close.</summary>
    void Show(Action? onReward, Action onClosed, Action<string> onFailed);

    void Destroy();
}

/// <summary>A strip at the bottom of the screen.</summary>
public interface IBannerAd
{
    void Load(Action onLoaded);

    void SetVisible(bool visible);

    void Destroy();
}

/// <summary>The identifiers under which the game is known to its advertisement provider.</summary>
public static class AdsSetting
{
    public const string AppId = "roadhold";
    public const string InterstitialUnitId = AppId + "/interstitial";
    public const string RewardedUnitId = AppId + "/rewarded";
    public const string BannerUnitId = AppId + "/banner";
}
