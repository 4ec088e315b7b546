namespace Roadhold;

/// <summary>Starts the game on a host, with or without a window.</summary>
public static class RoadholdGame
{
    public const string FirstScene = "Splash";

    public static Runtime Boot(Host host)
    {
        var runtime = new Runtime(host);
        Scenes.RegisterLayouts(typeof(RoadholdGame).Assembly);
        if (Scenes.Names.Contains(FirstScene))
        {
            Scenes.Load(FirstScene);
        }

        return runtime;
    }
}
