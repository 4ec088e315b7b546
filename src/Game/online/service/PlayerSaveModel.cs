namespace Roadhold.Online;

/// <summary>The signed-in account as the service last described it. The session key is held here and nowhere else.</summary>
public sealed class PlayerSaveModel
{
    public string SessionKey { get; init; } = "";
    public string UserId { get; init; } = "";
    public string Avatar { get; init; } = "";
    public bool UserNew { get; init; }

    /// <summary>The account that a sign-in answer describes; null when the answer lacks anything that linking needs.</summary>
    public static PlayerSaveModel? ParseData(ServiceAnswer answer)
    {
        var account = new PlayerSaveModel
        {
            SessionKey = answer.Text(Request.Key.SESSION_KEY) ?? "",
            // An object or a list would be taken as its JSON text, which the service then refuses as an account.
            UserId = answer.Identifier(Request.Key.USER_ID) ?? "",
            Avatar = answer.Text(Request.Key.AVATAR) ?? "",
            UserNew = answer.Number(Request.Key.USER_NEW) == 1,
        };
        var describesSave = answer.Number(Request.Key.USER_STAGE) != null && answer.Text(Request.Key.LAST_SYN) != null;
        return account.UserId != "" && answer.IsNumberOrAbsent(Request.Key.USER_NEW) && (account.UserNew || describesSave) ? account : null;
    }
}
