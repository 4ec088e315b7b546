/*
 * Records the sounds requested from Audio and checks what SoundManager and the kit's controls ask
 * for. Listen subscribes the recorder; it runs in the constructor and again after a restart,
 * without which an empty list would prove nothing.
 */
namespace Roadhold.Tests;

public sealed class SoundManagerTests : SaveTest
{
    private readonly List<string> played = [];

    public SoundManagerTests() => Listen();

    private static SoundManager Sounds => SoundManager.instance;

    [Fact]
    public void Switched_off_music_and_effects_stay_off_after_a_restart()
    {
        Sounds.OnOffMusic();
        Sounds.OnOffSound();
        Assert.True(Audio.Music!.IsPaused);

        Restart();
        Listen();
        Sounds.PlaySound(SoundKey.buy);
        Assert.Empty(played);
        Assert.Null(Audio.Music);

        Sounds.OnOffMusic();
        // One more toggle turns the music back on, which shows that the restart had kept the
        // switch and not merely lost the track.
        Assert.True(Audio.Music is { IsPaused: false, Volume: 0.3f });
    }

    [Fact]
    public void The_jeeps_hits_rotate_and_only_while_they_are_heard()
    {
        Sounds.PlaySoundJeepAttack();
        Sounds.OnOffSound();
        Sounds.PlaySoundJeepAttack();
        Sounds.OnOffSound();
        Sounds.PlaySoundJeepAttack();
        Sounds.PlaySoundJeepAttack();

        // The muted call neither plays nor moves the rotation on: 2 is heard, the muted call is
        // skipped, then come 3 and 1.
        Assert.Equal([SoundKey.CastleHit2, SoundKey.CastleHit3, SoundKey.CastleHit1], played);
    }

    [Fact]
    public void The_kits_buttons_and_toggles_click()
    {
        Scenes.Root.AddChild(Kit.Canvas(0, Kit.Column(Kit.Button("yes").Named("button"), Kit.Switch().Named("switch"))).Node);

        Game.Play("click button\nclick switch\nclick switch");

        Assert.Equal([SoundKey.ButtonClick, SoundKey.ButtonClick, SoundKey.ButtonClick], played);
    }

    private void Listen() => Audio.Requested += (name, _) => played.Add(name);
}
