namespace Roadhold.Bake;

/// <summary>A sound effect: layers that are mixed, driven, put in a room and brought to a loudness.</summary>
internal sealed record Recipe : ISound
{
    /// <summary>In decibels below full scale, as <see cref="Master.SetLoudness"/> measures it.</summary>
    public required float Loudness { get; init; }

    public required Layer[] Layers { get; init; }

    /// <summary>How hard the mix is pushed into saturation, which glues the layers and thickens their tails.</summary>
    public float Drive { get; init; }

    /// <summary>How much reverberation is added, from 0 to about 1.</summary>
    public float Room { get; init; }

    /// <summary>The seconds that the reverberation takes to die away.</summary>
    public float RoomSize { get; init; } = 0.5f;

    /// <summary>Makes a seamless loop of this many seconds: whatever sounds later wraps round to the start.</summary>
    public float? Loop { get; init; }

    public float[][] Render(Synth synth)
    {
        var mix = synth.Play(Layers).Saturate(Drive);
        if (Room > 0)
        {
            mix = new Mix().Add(mix).Add(Reverb.Of(mix, RoomSize), gain: Room).ToArray();
        }

        return Master.Finish([mix], Loudness, Loop);
    }
}
