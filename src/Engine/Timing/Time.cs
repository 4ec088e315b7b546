namespace Roadhold.Engine;

/// <summary>The two clocks, in seconds: game time follows the time scale, real time does not.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    public static float Now => (float)Clock.Game;

    public static float RealNow => (float)Clock.Real;

    /// <summary>The game time of this frame, or of the fixed step while one runs.</summary>
    public static float Delta => Clock.InFixedStep ? FixedDelta : Clock.GameDelta;

    public static float RealDelta => Clock.RealDelta;

    public static long Frame => Clock.Frame;

    /// <summary>The settable part of the time scale. For a pause or slow motion, own a factor instead.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary><see cref="Scale"/> times every factor.</summary>
    public static float EffectiveScale => Clock.EffectiveScale;

    private static Clock Clock => Runtime.Current.Clock;

    /// <summary>Multiplies the time scale by <paramref name="value"/> until it is cleared or <paramref name="owner"/> is destroyed.</summary>
    public static void SetFactor(SceneObject owner, float value) => Clock.SetFactor(owner, value);

    public static void ClearFactor(SceneObject owner) => Clock.SetFactor(owner, 1);
}
