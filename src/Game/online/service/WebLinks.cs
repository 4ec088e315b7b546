namespace Roadhold.Online;

/// <summary>The pages that the game links to. Each is a setting, and null while that is unset or unsafe.</summary>
public static class WebLinks
{
    public const string InviteSetting = "ROADHOLD_INVITE_URL";
    public const string TermsSetting = "ROADHOLD_TERMS_URL";
    public const string AvatarSetting = "ROADHOLD_AVATAR_URL";

    public static Uri? Invite => Read(InviteSetting);

    public static Uri? Terms => Read(TermsSetting);

    /// <summary>The picture of an avatar id. The id comes from the service and must stay one segment of the path.</summary>
    public static Uri? Avatar(string? id) => Read(AvatarSetting) is { } root && id is not (null or "" or "." or "..")
        ? Web.SafeAddress($"{root.AbsoluteUri.TrimEnd('/')}/{Uri.EscapeDataString(id)}/picture?type=large")
        : null;

    private static Uri? Read(string setting) => Web.SafeAddress(Device.Host.GetSetting(setting));
}
