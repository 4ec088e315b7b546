namespace Roadhold.Home;

/// <summary>The player's stored choice between the smooth frame rate and the one that spares the battery.</summary>
public static class FrameRateSetting
{
    private const int High = 60;
    private const int Low = 30;

    public static bool IsHigh
    {
        get => Prefs.GetInt(GameConstant.HIGH_FRAME_RATE, 1) == 1;
        set => Prefs.SetInt(GameConstant.HIGH_FRAME_RATE, value ? 1 : 0);
    }

    public static void Apply() => Runtime.Current.TargetFrameRate = IsHigh ? High : Low;
}
