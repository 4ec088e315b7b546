namespace Roadhold.Home;

/// <summary>The sound, music and frame-rate switches, which the settings and the pause popup share.</summary>
public sealed class PlaySwitches
{
    public const float RowHeight = 132;

    private const float RowIconSize = 80;

    private Toggle tgSound = null!;
    private Toggle tgMusic = null!;
    private Toggle toggleFrameRate = null!;

    private static SoundManager soundManager => SoundManager.instance;

    /// <summary>A row of a settings list: an icon, a name and a control.</summary>
    public static Image Setting(string icon, string term, Component control) =>
        Kit.Card().Height(RowHeight).Row(Kit.Icon(icon, RowIconSize), Kit.Text(term).Font(40).Left(), control)
            .Pad(Kit.Padding, 0).Gap(Kit.Padding);

    public static void OnToggleFrameRateChanged(bool isOn)
    {
        FrameRateSetting.IsHigh = isOn;
        FrameRateSetting.Apply();
    }

    public Image[] Rows() =>
    [
        Setting(Icons.Sound, "settings_sound", Kit.Switch().OnChange(_ => OnChangeSound()).As(out tgSound)),
        Setting(Icons.Music, "settings_music", Kit.Switch().OnChange(_ => OnChangeMusic()).As(out tgMusic)),
        Setting(Icons.Fast, "settings_frame_rate", Kit.Switch().OnChange(OnToggleFrameRateChanged).As(out toggleFrameRate)),
    ];

    /// <summary>Call at every showing: the other popup may have changed a switch since.</summary>
    public void Refresh()
    {
        tgSound.SetSilently(soundManager.isPlaySound);
        tgMusic.SetSilently(soundManager.isPlayMusic);
        UpdateFrameRateStatus();
    }

    public void UpdateFrameRateStatus() => toggleFrameRate.SetSilently(FrameRateSetting.IsHigh);

    public void OnChangeSound()
    {
        soundManager.OnOffSound();
        Refresh();
    }

    public void OnChangeMusic()
    {
        soundManager.OnOffMusic();
        Refresh();
    }
}
