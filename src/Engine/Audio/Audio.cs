namespace Roadhold.Engine;

/// <summary>Plays baked sounds by name, and one piece of music. Without an output everything but the noise still happens.</summary>
public static class Audio
{
    /// <summary>How many times one sound may play at once; one more replaces the oldest.</summary>
    public const int MostAtOnce = 4;

    /// <summary>Raised with the name and volume of every effect that is asked for, heard or not.</summary>
    public static event Action<string, float>? Requested
    {
        add => System.Requested += value;
        remove => System.Requested -= value;
    }

    /// <summary>The sound device. The host sets it before the game boots.</summary>
    public static IAudioOutput? Output
    {
        get => System.Output;
        set => System.Output = value;
    }

    public static float MasterVolume
    {
        get => System.MasterVolume;
        set => System.MasterVolume = Maths.Clamp01(value);
    }

    /// <summary>The effects that are playing, oldest first.</summary>
    public static IReadOnlyList<Sound> Effects => System.Effects;

    public static Sound? Music => System.Music;

    private static AudioSystem System => Runtime.Current.Get<AudioSystem>();

    /// <summary>Plays an effect once. A name that has no sound is silent.</summary>
    public static Sound Play(string name, float volume = 1) => System.Play(name, volume, loop: false);

    /// <summary>Repeats an effect until it is stopped.</summary>
    public static Sound Loop(string name, float volume = 1) => System.Play(name, volume, loop: true);

    /// <summary>Stops every playing instance of an effect.</summary>
    public static void Stop(string name)
    {
        foreach (var sound in System.Effects)
        {
            if (sound.Name == name)
            {
                sound.Stop();
            }
        }
    }

    public static void StopEffects() => System.Effects.ForEach(static sound => sound.Stop());

    /// <summary>Loops a piece of music in place of the last one; the same piece goes on from where it was paused.</summary>
    public static void PlayMusic(string name, float volume) => System.PlayMusic(name, volume);
}
