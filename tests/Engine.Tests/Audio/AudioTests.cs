/*
 * Checks how Audio shares, replaces and frees voices. The test class is itself the output: its
 * constructor hands it to Audio, and Start then records one Voice per call, so an index into the
 * list is the order of starting. Voice counts its Stop calls, and the tests read those counts to
 * see which sound was cut off.
 */
namespace Roadhold.Engine.Tests;

public sealed class AudioTests : EngineTest, IAudioOutput
{
    private readonly List<Voice> voices = [];

    public AudioTests() => Audio.Output = this;

    public float MasterVolume { get; set; }

    public IVoice? Start(string name, float volume, bool loop)
    {
        voices.Add(new Voice { Volume = volume });
        return voices[^1];
    }

    [Fact]
    public void A_fifth_copy_of_a_sound_replaces_the_oldest_and_leaves_other_sounds_alone()
    {
        Audio.Play("other");
        for (var i = 0; i < 5; i++)
        {
            Audio.Play("shot");
            // The frame keeps the shots apart, since copies played together would share one voice.
            RunFrames();
        }

        Assert.Equal([0, 1, 0, 0, 0, 0], voices.Select(voice => voice.Stops));
    }

    [Fact]
    public void Copies_that_start_together_share_one_voice_at_the_louder_volume()
    {
        Audio.Play("hit", 0.4f);
        Audio.Play("hit", 0.9f);

        Assert.Equal(0.9f, Assert.Single(voices).Volume);
    }

    [Fact]
    public void Every_voice_is_freed_once_and_stopping_the_effects_spares_the_music()
    {
        Audio.PlayMusic("theme", 0.3f);
        Audio.Loop("engine");
        Audio.Play("shot");
        // A finished voice leaves Effects on the next frame. By the end it must count one Stop,
        // not a second one from StopEffects.
        voices[2].IsFinished = true;
        RunFrames();
        Assert.Equal("engine", Assert.Single(Audio.Effects).Name);

        Audio.Stop("engine");
        Audio.StopEffects();
        RunFrames();
        Assert.Equal([0, 1, 1], voices.Select(voice => voice.Stops));
    }

    private sealed class Voice : IVoice
    {
        public bool IsFinished { get; set; }

        public float Volume { get; set; }

        public int Stops { get; private set; }

        public void Pause() { }

        public void Resume() { }

        public void Stop() => Stops++;
    }
}
