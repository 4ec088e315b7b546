/*
 * Turns requests by name into Sound objects, which start their own voices on the output if there
 * is one. Effects live in a list in the order they were asked for; a stopped one stays there until
 * EndFrame removes it. Music is held apart, so neither the limit per name nor the clean-up at the
 * end of a frame touches it.
 */
namespace Roadhold.Engine;

/// <summary>Keeps the playing sounds of a run, limits their number and frees the voices that have run out.</summary>
internal sealed class AudioSystem : EngineSystem
{
    public event Action<string, float>? Requested;

    public IAudioOutput? Output
    {
        get;
        set
        {
            field = value;
            // A new device takes over the volume that was set before it came.
            value?.MasterVolume = MasterVolume;
        }
    }

    public float MasterVolume
    {
        get;
        set
        {
            field = value;
            Output?.MasterVolume = value;
        }
    } = 1;

    public List<Sound> Effects { get; } = [];

    public Sound? Music { get; private set; }

    public Sound Play(string name, float volume, bool loop)
    {
        Requested?.Invoke(name, volume);
        Sound? oldest = null;
        var count = 0;
        foreach (var playing in Effects)
        {
            if (playing.IsStopped || playing.Name != name)
            {
                continue;
            }

            // Copies that start together are in phase: they would only add up to one clipped sound.
            if (!loop && !playing.Loops && playing.StartFrame == Time.Frame)
            {
                // Two requests in one frame at 0.4 and 0.7 give one sound at 0.7, and both callers
                // hold the same object.
                playing.Volume = Math.Max(playing.Volume, volume);
                return playing;
            }

            oldest ??= playing;
            count++;
        }

        if (count >= Audio.MostAtOnce)
        {
            // Stopped before the new sound starts, so that its voice is free by then. Being
            // stopped, it no longer counts in later calls of this frame.
            oldest?.Stop();
        }

        Effects.Add(new Sound(Output, name, volume, loop));
        return Effects[^1];
    }

    public void PlayMusic(string name, float volume)
    {
        if (Music is { IsStopped: false } && Music.Name == name)
        {
            Music.Volume = volume;
            Music.Resume();
            return;
        }

        Music?.Stop();
        Music = new Sound(Output, name, volume, loops: true);
    }

    protected internal override void EndFrame()
    {
        foreach (var sound in Effects)
        {
            if (sound.HasRunOut)
            {
                // A one-shot that was stopped earlier also counts as run out; this second Stop
                // does not reach its voice.
                sound.Stop();
            }
        }

        Effects.RemoveAll(static sound => sound.IsStopped);
    }

    protected internal override void Shutdown()
    {
        Effects.ForEach(static sound => sound.Stop());
        Music?.Stop();
    }
}
