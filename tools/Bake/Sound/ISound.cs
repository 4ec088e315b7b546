namespace Roadhold.Bake;

/// <summary>Something that bakes into one WAV.</summary>
internal interface ISound
{
    /// <summary>The samples of each channel. Throws <see cref="InvalidDataException"/> for a fault in the source.</summary>
    float[][] Render(Synth synth);
}
