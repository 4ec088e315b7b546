namespace Roadhold.Engine;

/// <summary>A sound device.</summary>
public interface IAudioOutput
{
    float MasterVolume { set; }

    /// <summary>Starts a baked sound. Returns null when there is no such sound or the device has no voice left.</summary>
    IVoice? Start(string name, float volume, bool loop);
}

/// <summary>One playing sound on a device.</summary>
public interface IVoice
{
    bool IsFinished { get; }

    float Volume { set; }

    void Pause();

    void Resume();

    /// <summary>Ends the sound and frees the voice. Called exactly once for every voice, finished or not.</summary>
    void Stop();
}
