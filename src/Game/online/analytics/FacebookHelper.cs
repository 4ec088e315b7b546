/*
 * Activates the service at once if it is already initialised, and otherwise initialises it first,
 * pausing the game while a screen of the service hides it. Only the second path asks for the
 * deferred link.
 */
namespace Roadhold.Online;

/// <summary>Starts the social service and tells it that the game is running.</summary>
public sealed class FacebookHelper(ISocialProvider provider) : Component
{
    protected override void Awake()
    {
        if (provider.IsInitialised)
        {
            provider.ActivateApp();
        }
        else
        {
            provider.Initialise(OnInitialised, isGameShown => Time.SetFactor(this, isGameShown ? 1 : 0));
        }
    }

    private void OnInitialised()
    {
        // The callback alone does not prove success, so the state is checked again.
        if (!provider.IsInitialised)
        {
            Log.Warning("[Social] The service could not be initialised.");
            return;
        }

        provider.ActivateApp();
        provider.FetchDeferredAppLink(link => Log.Info($"[Social] Deferred app link: {link ?? "none"}"));
    }
}
