/*
 * Lays out the settings window and the language list stacked with it. The switch rows and the
 * Setting row shape come from PlaySwitches; RowButton and Links supply the other controls.
 * LanguageList makes one choice for each language, and LanguageChoice also records it in
 * languageItemList. The popup's logic looks languages up there, so the list has to be built before
 * the popup is first shown.
 */
using static Roadhold.Home.PlaySwitches;

namespace Roadhold.Home;

public sealed partial class PopupSetting
{
    private const float RowButtonWidth = 320;
    private const float SmallButtonHeight = 96;

    [Template(PopupManager.Folder + nameof(PopupSetting))]
    private static Node Build()
    {
        var popup = new PopupSetting();
        var window = Kit.Window(
            "settings_title",
            popup.CloseAction,
            popup.switches.Rows(),
            Setting(Icons.Globe, "settings_language",
                RowButton(Kit.ButtonText().As(out popup.lblLanguage), popup.ShowPopupLanguage).Named("btnLanguage")),
            Setting(Icons.Cloud, "settings_cloud", RowButton(Kit.ButtonText("profile_title"), popup.OpenProfile).Named("btnProfile")),
            Setting(Icons.Energy, "battery_title", RowButton(Kit.ButtonText("battery_start"), popup.OpenBatterySaver).Named("btnBattery")),
            Links(SupportLink.Help, SupportLink.Community),
            Links(SupportLink.Terms, SupportLink.Privacy),
            Kit.Column(
                Kit.Caption().As(out popup._txtVersion),
                Kit.Caption().As(out popup.txtDevice).Clickable().OnClick(popup.DeviceIDClick)).Gap(4));
        return Popup.Custom(popup, Kit.Stack(window, popup.LanguageList()));
    }

    private static Button RowButton(Label face, Action action) =>
        Kit.Button(Tone.Blue, face).Size(RowButtonWidth, SmallButtonHeight).OnClick(action);

    // A link without an address has no button.
    private static UiRect Links(params SupportLink[] links)
    {
        // Which buttons exist is settled here, once, while SupportAction looks the address up
        // again at the click. The enum's number is part of the text key: Help gives
        // settings_link_1 and Privacy settings_link_4.
        var buttons = links.Where(link => AddressOf(link) != null)
            .Select(link => Kit.Button($"settings_link_{(int)link}", Tone.Purple).Wide().Height(SmallButtonHeight)
                .OnClick(() => SupportAction((int)link)).Named($"btn{link}"))
            .ToArray();
        // With no address for any of the given links the row is empty, so it is hidden.
        return Kit.Row(buttons).Set(row => row.SetShown(buttons.Length > 0));
    }

    /// <summary>
    /// Starts hidden until ShowPopupLanguage. Picking a choice changes just the pending language
    /// and the question below the list; nothing is stored before the apply button is pressed.
    /// </summary>
    private UiRect LanguageList() => Kit.Stack(
        Kit.Backdrop(),
        Kit.Window(
            "settings_language",
            CloseLanguageList,
            Kit.Column(Localization.Languages.Select(LanguageChoice).ToArray()).Gap(Kit.Padding).Carry(new ToggleGroup()),
            Kit.Paragraph().Tint(Palette.Cream).As(out langChange),
            Kit.Button("settings_apply").OnClick(ApplyLanguage).Named("btnApply"))).Hidden().As(out popupChangeLanguage);

    // Each choice speaks its own language, whichever is in use.
    private Toggle LanguageChoice(string language)
    {
        var texts = Localization.Table(language);
        var toggle = Kit.Card().Height(RowHeight).With(Kit.Value(texts["language_name"]).Font(Kit.HeadingSize))
            .Selectable().OnSelect(() => OnChangeLanguage(language)).Named(language);
        // The toggle is kept with the texts so that ShowPopupLanguage can switch on the entry of
        // the stored language.
        languageItemList.Add(new LanguageConfig(language, texts["language_name"], texts["language_question"], toggle));
        return toggle;
    }
}
