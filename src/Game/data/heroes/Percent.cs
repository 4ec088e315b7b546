namespace Roadhold.Data;

/// <summary>Percentages as every stat formula applies them, with a single-precision hundredth.</summary>
public static class Percent
{
    public const float Hundredth = 0.01f;

    public static float Raise(float value, float percent) => value + value * percent * Hundredth;

    public static double Raise(double value, float percent) => value + value * percent * Hundredth;
}
