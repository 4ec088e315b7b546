namespace Roadhold.Bake;

/// <summary>One strand of a sound: a wave or an instrument, shaped and placed in time. docs/sound.md explains each setting.</summary>
internal sealed record Layer
{
    public Wave? Wave { get; init; }

    public string? Use { get; init; }

    public Curve Pitch { get; init; } = new(1);

    public float Gain { get; init; } = 1;

    // When it sounds

    public Curve At { get; init; } = new(0);

    public string Notes { get; init; } = "x";

    public float Step { get; init; } = 0.1f;

    public float Scatter { get; init; }

    // Envelope

    public float Attack { get; init; } = 0.001f;

    public float Hold { get; init; }

    public bool Held { get; init; }

    public float Decay { get; init; } = 0.1f;

    // Movement

    public Wobble? Vibrato { get; init; }

    public Wobble? Tremolo { get; init; }

    public Wobble? Fm { get; init; }

    public float Rough { get; init; }

    // Colour

    public Curve? Lowpass { get; init; }

    public Curve? Highpass { get; init; }

    public Curve? Bandpass { get; init; }

    public float Q { get; init; } = 0.8f;

    public string? Vowels { get; init; }

    public float Throat { get; init; } = 1;

    public float Drive { get; init; }
}

/// <summary>A regular swing of pitch, level or phase.</summary>
internal sealed record Wobble(Curve Rate, float Depth);
