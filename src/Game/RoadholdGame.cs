namespace Roadhold;

/// <summary>Starts the game on a host, with or without a window.</summary>
public static class RoadholdGame
{
    public const string FirstScene = GameConstant.SplashScene;

    public static string Version => typeof(RoadholdGame).Assembly.GetName().Version!.ToString(3);

    public static Runtime Boot(Host host, string? firstScene = FirstScene)
    {
        var runtime = new Runtime(host);
        Scenes.RegisterLayouts(typeof(RoadholdGame).Assembly);
        if (firstScene is not null)
        {
            Scenes.Load(firstScene);
        }

        return runtime;
    }
}
