namespace Roadhold.Home;

/// <summary>Sound, music, frame rate and language, with the version, the device id and the support links.</summary>
public sealed partial class PopupSetting : SingletonPopup<PopupSetting>
{
    private const int HighFrameRate = 60;
    private const int LowFrameRate = 30;

    private readonly List<LanguageConfig> languageItemList = [];
    private Toggle _tgSound = null!;
    private Toggle _tgMusic = null!;
    private Toggle _toggleFrameRate = null!;
    private Label _txtVersion = null!;
    private Label txtDevice = null!;
    private Label lblLanguage = null!;
    private Label langChange = null!;
    private Node popupChangeLanguage = null!;

    // Picked in the list, but not applied yet.
    private string selectLanguage = Localization.DefaultLanguage;

    /// <summary>Raised after the language has changed, for views whose texts are put together in code.</summary>
    public static event Action? onLanguageChange;

    private enum SupportLink
    {
        Help = 1,
        Community,
        Terms,
        Privacy,
    }

    private static SoundManager soundManager => SoundManager.instance;

    public static void CopyToClipboard(string s) => Device.Host.Clipboard = s;

    public static void SupportAction(int action)
    {
        if (AddressOf((SupportLink)action) is { } address)
            Device.Host.OpenUrl(address);
    }

    public void OnChangeSound()
    {
        soundManager.OnOffSound();
        _tgSound.SetSilently(soundManager.isPlaySound);
    }

    public void OnChangeMusic()
    {
        soundManager.OnOffMusic();
        _tgMusic.SetSilently(soundManager.isPlayMusic);
    }

    public void UpdateFrameRateStatus() => _toggleFrameRate.SetSilently(Prefs.GetInt(GameConstant.HIGH_FRAME_RATE, 1) == 1);

    public void OnToggleFrameRateChanged(bool isOn)
    {
        Prefs.SetInt(GameConstant.HIGH_FRAME_RATE, isOn ? 1 : 0);
        Runtime.Current.TargetFrameRate = isOn ? HighFrameRate : LowFrameRate;
    }

    public void DeviceIDClick()
    {
        CopyToClipboard("ID: " + DeviceId.Value);
        txtDevice.Color = new Color(1, 0, 0);
    }

    public void ShowPopupLanguage()
    {
        popupChangeLanguage.SetActive(true);
        OnChangeLanguage(LanguageConfig.Stored);
        ConfigOf(selectLanguage).toggle.IsOn = true;
    }

    public void OnChangeLanguage(string language)
    {
        selectLanguage = language;
        langChange.Text = ConfigOf(language).changeText;
    }

    public void ApplyLanguage()
    {
        CloseLanguageList();
        Prefs.SetString(LanguageConfig.Preference, selectLanguage);
        if (selectLanguage == Localization.Language)
            return;

        Localization.Language = selectLanguage;
        ShowCurrentLanguage();
        Safely.Invoke(onLanguageChange);
    }

    public void CloseAction() => ClosePopup();

    public override bool OnBackPressed()
    {
        var hadList = popupChangeLanguage.ActiveSelf;
        CloseLanguageList();
        return hadList;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _tgSound.SetSilently(soundManager.isPlaySound);
        _tgMusic.SetSilently(soundManager.isPlayMusic);
        UpdateFrameRateStatus();
        _txtVersion.Text = $"V.{RoadholdGame.Version}";
        txtDevice.Text = $"ID.{DeviceId.Value}";
        txtDevice.Color = Palette.Muted;
        ShowCurrentLanguage();
        CloseLanguageList();
    }

    private static Uri? AddressOf(SupportLink link) => link switch
    {
        SupportLink.Help => WebLinks.Support,
        SupportLink.Community => WebLinks.Invite,
        SupportLink.Terms or SupportLink.Privacy => WebLinks.Terms,
        _ => null,
    };

    private LanguageConfig ConfigOf(string language) => languageItemList.First(entry => entry.name == language);

    private void ShowCurrentLanguage() => lblLanguage.Text = ConfigOf(Localization.Language).nativeName;

    private void CloseLanguageList() => popupChangeLanguage.SetActive(false);

    private void OpenProfile()
    {
        CloseAction();
        GamePopupController.instance?.ShowPopup<PopupProfile>();
    }

    private void OpenBatterySaver()
    {
        CloseAction();
        PopupManager.CreateNewInstance<PopupSaveBatteryUI>();
    }
}
