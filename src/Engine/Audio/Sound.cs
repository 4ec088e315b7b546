namespace Roadhold.Engine;

/// <summary>One playing of a sound. Without a voice, a loop lasts until it is stopped and a one-shot for the rest of its frame.</summary>
public sealed class Sound
{
    private readonly IVoice? voice;
    private float volume;

    internal Sound(IAudioOutput? output, string name, float volume, bool loops)
    {
        (Name, Loops, this.volume) = (name, loops, Maths.Clamp01(volume));
        voice = output?.Start(name, this.volume, loops);
    }

    public string Name { get; }

    public bool Loops { get; }

    public bool IsPaused { get; private set; }

    public bool IsStopped { get; private set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Maths.Clamp01(value);
            LiveVoice?.Volume = volume;
        }
    }

    internal long StartFrame { get; } = Time.Frame;

    internal bool HasRunOut => !Loops && (LiveVoice?.IsFinished ?? true);

    private IVoice? LiveVoice => IsStopped ? null : voice;

    public void Pause()
    {
        IsPaused = true;
        LiveVoice?.Pause();
    }

    public void Resume()
    {
        IsPaused = false;
        LiveVoice?.Resume();
    }

    public void Stop()
    {
        LiveVoice?.Stop();
        IsStopped = true;
    }
}
