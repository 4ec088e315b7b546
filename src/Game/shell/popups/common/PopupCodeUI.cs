namespace Roadhold.Shell;

/// <summary>A panel for a gift code. No code can be redeemed here, and nothing opens the panel.</summary>
public sealed class PopupCodeUI(TextField txtCode) : Component
{
    public TextField txtCode { get; } = txtCode;

    public void ClaimAction()
    {
    }
}
