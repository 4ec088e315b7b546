namespace Roadhold.Shop;

/// <summary>Shows a badge while today's gift is waiting. Put it on another node than the badge's.</summary>
public sealed class LoginGiftNotification(Node objNoti) : Component
{
    protected override void OnEnable()
    {
        LoginGifts.Claimed += Refresh;
        Refresh();
    }

    protected override void OnDisable() => LoginGifts.Claimed -= Refresh;

    private void Refresh() => objNoti.SetActive(LoginGifts.CanClaim);
}
