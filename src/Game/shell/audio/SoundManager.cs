namespace Roadhold.Shell;

/// <summary>The switchboard of all audio: effects by name, the music, and the player's switch for each.</summary>
public sealed class SoundManager : Component
{
    public const string MusicName = "music_main";
    public const float MusicVolume = 0.3f;

    /// <summary>The group that every effect belongs to; stopping it stops them all.</summary>
    public const string EffectsGroup = "Group Creation";

    private const float JeepHitVolume = 0.5f;

    private static readonly string[] JeepHits = [SoundKey.CastleHit1, SoundKey.CastleHit2, SoundKey.CastleHit3];
    private static SoundManager? current;

    private int numbCastlAttack;

    public static SoundManager instance => current ?? Persistent.Create<SoundManager>();

    public bool isPlayMusic { get; private set; } = true;

    public bool isPlaySound { get; private set; } = true;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public static SoundManager GetInstance() => instance;

    public void PlaySound(string sound, float volume = 1)
    {
        if (isPlaySound)
        {
            Audio.Play(sound, volume);
        }
    }

    public void PlaySoundJeepAttack()
    {
        if (isPlaySound)
        {
            numbCastlAttack++;
            PlaySound(JeepHits[numbCastlAttack % JeepHits.Length], JeepHitVolume);
        }
    }

    public void StopSound(string? stringSound)
    {
        if (stringSound == EffectsGroup)
        {
            Audio.StopEffects();
        }
        else if (!string.IsNullOrWhiteSpace(stringSound))
        {
            Audio.Stop(stringSound);
        }
    }

    public void StopAllSound() => StopSound(EffectsGroup);

    public void OnOffMusic()
    {
        isPlayMusic = !isPlayMusic;
        Prefs.SetInt(SoundKey.music_enabled, isPlayMusic ? 1 : 0);
        UpdateBgMusic();
    }

    public void OnOffSound()
    {
        isPlaySound = !isPlaySound;
        Prefs.SetInt(SoundKey.sound_enabled, isPlaySound ? 1 : 0);
    }

    public void UpdateBgMusic()
    {
        if (isPlayMusic)
        {
            Audio.PlayMusic(MusicName, MusicVolume);
            return;
        }

        Log.Info("Checkpoint => Pause bg music");
        Audio.Music?.Volume = 0;
        OnPause();
    }

    public void OnPause() => Audio.Music?.Pause();

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void OnResume() => UpdateBgMusic();

    protected override void Awake()
    {
        if (!Persistent.KeepFirst(ref current, this))
        {
            return;
        }

        isPlayMusic = Prefs.GetInt(SoundKey.music_enabled, 1) == 1;
        isPlaySound = Prefs.GetInt(SoundKey.sound_enabled, 1) == 1;
        Log.Info($"Checkpoint => isPlayMusic: {isPlayMusic}");
        UpdateBgMusic();
    }
}
