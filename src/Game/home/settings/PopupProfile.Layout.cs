/*
 * Builds the account popup and fills the control fields that its logic works on. The window holds
 * the player's identity and two alternative sections, NotLinked and Linked, of which LoadUserData
 * shows one at a time. The name and delete dialogs are stacked with the window and start hidden.
 * Both come from Dialog, so closing either one runs CloseDialogs.
 */
namespace Roadhold.Home;

public sealed partial class PopupProfile
{
    private const float AvatarSize = 220;
    private const float LinkButtonWidth = 680;

    [Template(PopupManager.Folder + nameof(PopupProfile))]
    private static Node Build()
    {
        // The instance has to exist first, because the section methods store their controls in its
        // fields while the tree is being built.
        var popup = new PopupProfile();
        var window = Kit.Window("profile_title", popup.ClosePopup, popup.Identity(), popup.NotLinked(), popup.Linked());
        return Popup.Custom(popup, Kit.Stack(window, popup.NameDialog(), popup.DeleteDialog()));
    }

    private Image Identity() => Kit.Card().Height(AvatarSize + 2 * Kit.Padding).Row(
        Kit.Card(Palette.Blue).Size(AvatarSize).With(Kit.Picture(Icons.User).Margin(12).As(out imgAvatar)),
        Kit.Column(
            Kit.Title().Left().Verbatim().As(out lblName),
            Kit.Caption().Left().Verbatim().As(out lblID)).Centered()).Pad(Kit.Padding).Gap(Kit.Padding);

    /// <summary>
    /// The hint and the button face get no text here; OnEnable chooses it by whether the game
    /// service is set up.
    /// </summary>
    private UiRect NotLinked() => Kit.Column(
        Kit.Icon(Icons.Cloud, 140),
        Kit.Paragraph().As(out lblLinkHint),
        Kit.Button(Tone.Green, Kit.ButtonText().As(out lblLink)).Width(LinkButtonWidth).OnClick(AskForName).As(out btnLink))
        .Gap(Kit.Padding).As(out linkAccountObj);

    /// <summary>
    /// The delete button merely opens the confirmation. Its lambda reads popupConfirmDelete at the
    /// click, since DeleteDialog fills that field after this section is built.
    /// </summary>
    private UiRect Linked() => Kit.Column(
        Kit.Inset().Height(120).Row(
            Kit.Icon(Icons.Cloud, 80),
            Kit.Text("profile_last_sync").Left(),
            Kit.Value().Right().Tint(Palette.Green).As(out lastTimeSync)).Pad(Kit.Padding, 0),
        Kit.Note("profile_linked_hint"),
        Kit.Row(
            Kit.Button("profile_unlink", Tone.Purple).Wide().OnClick(UnlinkAccountAction).Named("btnUnlink"),
            Kit.Button("profile_delete", Tone.Red).Wide().OnClick(() => popupConfirmDelete.SetActive(true)).Named("btnDelete")))
        .Gap(Kit.Padding).As(out unLinkAccount);

    /// <summary>
    /// Submitting the text field and pressing the button both run QuickLogin, so the check for an
    /// empty name belongs there.
    /// </summary>
    private UiRect NameDialog() => Dialog(
        "profile_link",
        Kit.Paragraph("profile_name_question"),
        Kit.TextField("profile_name_placeholder").Set(entry => entry.Submitted += _ => QuickLogin()).As(out txtUserName),
        Kit.Button("profile_link_confirm").OnClick(QuickLogin).Named("btnQuickLogin")).As(out popupQuickLogin);

    private UiRect DeleteDialog() => Dialog(
        "profile_delete",
        Kit.Paragraph("profile_delete_question"),
        Kit.Row(
            Kit.Button("profile_delete_no", Tone.Purple).OnClick(CloseDialogs).Named("btnKeep"),
            Kit.Button("profile_delete_yes", Tone.Red).OnClick(DeleteAccountAction).Named("btnConfirmDelete")).Centered())
        .As(out popupConfirmDelete);

    /// <summary>
    /// The backdrop sits inside the hidden stack, so switching the returned node shows or hides it
    /// together with the dialog.
    /// </summary>
    private UiRect Dialog(string titleTerm, params Piece[] column) =>
        Kit.Stack(Kit.Backdrop(), Kit.Window(titleTerm, CloseDialogs, column)).Hidden();
}
