namespace Roadhold.Shell;

/// <summary>A question with a yes button and an optional no button. Either closes the popup and then acts, once.</summary>
public sealed partial class PopupConfirm : SingletonPopup<PopupConfirm>
{
    private Label lblTitle = null!;
    private Label lblContent = null!;
    private Label lblBtnYes = null!;
    private Label lblbtnNo = null!;
    private Node btnNo = null!;
    private Action? yesAction;
    private Action? noAction;

    public void ShowPopupConfirm(string title, string content, string? btnYesTitle, string? btnNo, bool showBtnNo)
    {
        lblTitle.Text = title ?? "";
        // A question asked without a title stands alone, without an empty ribbon over it.
        lblTitle.Node.Parent!.SetActive(lblTitle.Text.Length > 0);
        lblContent.Text = content;
        lblBtnYes.Text = string.IsNullOrEmpty(btnYesTitle) ? Localization.Get(LangKeys.YES) : btnYesTitle;
        lblbtnNo.Text = string.IsNullOrEmpty(btnNo) ? Localization.Get(LangKeys.NO) : btnNo;
        this.btnNo.SetActive(showBtnNo);
    }

    public void SetYesAction(Action? action) => yesAction = action;

    public void SetNoAction(Action? action) => noAction = action;

    public void YesAction() => Answer(yesAction);

    public void NoAction() => Answer(noAction);

    private void Answer(Action? action)
    {
        (yesAction, noAction) = (null, null);
        ClosePopup();
        action?.Invoke();
    }
}
