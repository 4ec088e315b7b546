/*
 * Plays named sounds through the framework's audio device. Open prepares the device and gives null
 * where there is none. Start fetches the sound from a cache that fills on first use, makes an
 * instance of it and wraps that in a Voice, through which the caller controls that one playing
 * until Stop releases it.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Roadhold.Desktop;

/// <summary>The sound device. A baked sound is loaded when it is first played.</summary>
internal sealed class Speakers : IAudioOutput
{
    private readonly Dictionary<string, SoundEffect?> sounds = [];

    public float MasterVolume
    {
        set => SoundEffect.MasterVolume = Maths.Clamp01(value);
    }

    /// <summary>Null on a computer that has no sound device.</summary>
    public static Speakers? Open()
    {
        try
        {
            // Comes before Initialize, because the device search that follows is what sets off the
            // messages.
            HushAlsa();
            SoundEffect.Initialize();
            return new Speakers();
        }
        catch (NoAudioHardwareException)
        {
            Log.Warning("There is no sound device; the game plays silently.");
            return null;
        }
    }

    /// <summary>
    /// Null means that nothing plays, either because the sound has no file or because too many
    /// instances are playing already.
    /// </summary>
    public IVoice? Start(string name, float volume, bool loop)
    {
        if (Load(name)?.CreateInstance() is not { } instance)
        {
            return null;
        }

        try
        {
            // Volume and looping are set before Play: the sound then starts at the right loudness,
            // and the framework refuses a change of looping once an instance has played.
            var voice = new Voice(instance) { Volume = volume };
            instance.IsLooped = loop;
            instance.Play();
            return voice;
        }
        catch (InstancePlayLimitException)
        {
            instance.Dispose();
            return null;
        }
    }

    /// <summary>On Linux the sound library would print a screenful about every card that it does not find.</summary>
    private static unsafe void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
        }

        // A static function called by pointer, unlike a delegate, leaves nothing for the garbage
        // collector to take away while the library still holds it.
        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    private SoundEffect? Load(string name)
    {
        // A missing file is remembered as null, so the disk is asked about each name just once.
        if (!sounds.TryGetValue(name, out var sound))
        {
            var file = $"audio/{name}.wav";
            sound = sounds[name] = ContentFiles.Exists(file) ? SoundEffect.FromFile(ContentFiles.PathOf(file)) : null;
        }

        return sound;
    }

    private sealed class Voice(SoundEffectInstance instance) : IVoice
    {
        /// <summary>
        /// A paused voice is not finished, as its state is Paused and not Stopped.
        /// </summary>
        public bool IsFinished => instance.State == SoundState.Stopped;

        public float Volume
        {
            set => instance.Volume = Maths.Clamp01(value);
        }

        public void Pause() => instance.Pause();

        public void Resume() => instance.Resume();

        /// <summary>
        /// Disposes of the instance as well, so the voice cannot be resumed afterwards.
        /// </summary>
        public void Stop()
        {
            instance.Stop();
            instance.Dispose();
        }
    }
}
