namespace Roadhold.Shell;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>Settings that a remote configuration could replace. There is none, so the defaults hold.</summary>
public sealed class AppConfig : Component
{
    public static AppConfig? Instance { get; private set; }

    public int UnlockInterLevel { get; init; } = 7;

    protected override void Start()
    {
        Instance = this;
        Log.Info("RemoteConfig==>Start...");
    }

    protected override void OnDestroy() => Instance = null;
}
