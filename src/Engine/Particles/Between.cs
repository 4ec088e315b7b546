namespace Roadhold.Engine;

/// <summary>A number drawn anew for each particle. Written as a pair, <c>(2, 5)</c>, or as one fixed number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Min == Max ? Min : Rng.Range(Min, Max);
}
