namespace Roadhold.Online;

/// <summary>What the game needs of a social service.</summary>
public interface ISocialProvider
{
    bool IsInitialised { get; }

    /// <summary>Starts the service. <paramref name="onGameShown"/> is told false while a screen of the service hides the game.</summary>
    void Initialise(Action onDone, Action<bool> onGameShown);

    void ActivateApp();

    void FetchDeferredAppLink(Action<string?> onAnswer);
}

/// <summary>A social service that talks to nobody.</summary>
public sealed class InertSocialProvider : ISocialProvider
{
    public bool IsInitialised { get; private set; }

    public void Initialise(Action onDone, Action<bool> onGameShown)
    {
        IsInitialised = true;
        onDone();
    }

    public void ActivateApp() { }

    public void FetchDeferredAppLink(Action<string?> onAnswer) => onAnswer(null);
}
