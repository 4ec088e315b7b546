/*
 * Open creates the window, fills it and stores the two callbacks. A button or the Escape key then
 * picks one of them, and Answer removes the window and runs it.
 */
namespace Roadhold.Shop;

/// <summary>The local store's question. Like a platform's own sheet, it lies over the game's loading overlay.</summary>
public sealed partial class LocalStoreCheckout : Component
{
    private Label lblProduct = null!;
    private Label lblPrice = null!;
    private Action? onConfirm;
    private Action? onCancel;

    public static void Open(Tariff tariff, Action onConfirm, Action onCancel)
    {
        var checkout = Persistent.Instantiate(nameof(LocalStoreCheckout)).Require<LocalStoreCheckout>();
        checkout.lblProduct.Term = tariff._name;
        // Empty until the tariff's SetPrice has run, so prices have to be requested before a
        // purchase.
        checkout.lblPrice.Text = tariff.realPrice;
        (checkout.onConfirm, checkout.onCancel) = (onConfirm, onCancel);
    }

    protected override void Update()
    {
        if (Input.KeyDown(Key.Escape))
        {
            GameDataManager.GetInstance().canDissmissPopup = false;
            Cancel();
        }
    }

    private void Confirm() => Answer(onConfirm);

    private void Cancel() => Answer(onCancel);

    private void Answer(Action? action)
    {
        // The window goes first, so a callback that opens another one does not find this one still
        // active.
        Node.SetActive(false).Destroy();
        ClickGuard.Raise();
        action?.Invoke();
    }
}
