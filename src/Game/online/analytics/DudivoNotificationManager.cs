namespace Roadhold.Online;

/// <summary>What the game needs of a push service.</summary>
public interface IPushProvider
{
    /// <summary>The data of the notification that opened the game, if one did.</summary>
    string? LaunchData { get; }
}

/// <summary>A push service that never delivers anything.</summary>
public sealed class InertPushProvider : IPushProvider
{
    public string? LaunchData => null;
}

/// <summary>Reports the push notification that opened the game.</summary>
public sealed class DudivoNotificationManager(IPushProvider provider) : Component
{
    public static DudivoNotificationManager? instance { get; private set; }

    protected override void Start()
    {
        instance = this;
        if (!string.IsNullOrEmpty(provider.LaunchData))
        {
            FireBaseReportManager.GetInstance().NewEvent("push_" + provider.LaunchData);
        }
    }
}
