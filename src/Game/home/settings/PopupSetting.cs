/*
 * Runs the settings popup: switches, language, device id, support links and the ways to the
 * profile and the battery saver. Changing the language takes two steps. OnChangeLanguage only
 * remembers the pick in selectLanguage and shows its question; ApplyLanguage stores it, switches
 * the texts and raises onLanguageChange. OnEnable refreshes the values and closes the language
 * list, since the popup may be shown again.
 */
namespace Roadhold.Home;

/// <summary>Sound, music, frame rate and language, with the version, the device id and the support links.</summary>
public sealed partial class PopupSetting : SingletonPopup<PopupSetting>
{
    /// <summary>
    /// Filled while the layout is built, with one entry per offered language. ConfigOf throws for a
    /// name that has no entry.
    /// </summary>
    private readonly List<LanguageConfig> languageItemList = [];
    private readonly PlaySwitches switches = new();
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
        /// <summary>
        /// Counting from 1, these numbers form the text keys of the buttons and are what
        /// SupportAction takes, so reordering them changes both.
        /// </summary>
        Help = 1,
        Community,
        Terms,
        Privacy,
    }

    public static void CopyToClipboard(string s) => Device.Host.Clipboard = s;

    public static void SupportAction(int action)
    {
        // A number outside 1 to 4, such as 0, has no address and opens nothing.
        if (AddressOf((SupportLink)action) is { } address)
            Device.Host.OpenUrl(address);
    }

    public void DeviceIDClick()
    {
        CopyToClipboard("ID: " + DeviceId.Value);
        // Red marks the id as copied until OnEnable sets the muted colour again.
        txtDevice.Color = new Color(1, 0, 0);
    }

    public void ShowPopupLanguage()
    {
        popupChangeLanguage.SetActive(true);
        // Drops a pick that was never applied. Calling this directly also sets the question,
        // whether or not the toggle below reports a change.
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
        // Stored even when the language is already in use; the early return then merely spares the
        // redraw and the event.
        Prefs.SetString(LanguageConfig.Preference, selectLanguage);
        if (selectLanguage == Localization.Language)
            return;

        // Must come before the next two lines: the label reads the current language, and listeners
        // rebuild their texts from it.
        Localization.Language = selectLanguage;
        ShowCurrentLanguage();
        Safely.Invoke(onLanguageChange);
    }

    public void CloseAction() => ClosePopup();

    public override bool OnBackPressed()
    {
        // Taken before the list is closed, so the result tells whether there was a list to close.
        var hadList = popupChangeLanguage.ActiveSelf;
        CloseLanguageList();
        return hadList;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        switches.Refresh();
        _txtVersion.Text = $"V.{RoadholdGame.Version}";
        txtDevice.Text = $"ID.{DeviceId.Value}";
        txtDevice.Color = Palette.Muted;
        ShowCurrentLanguage();
        CloseLanguageList();
    }

    /// <summary>
    /// A null here keeps Links from making a button and SupportAction from opening anything.
    /// </summary>
    private static Uri? AddressOf(SupportLink link) => link switch
    {
        SupportLink.Community => WebLinks.Invite,
        SupportLink.Help or SupportLink.Terms or SupportLink.Privacy => WebLinks.Terms,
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
