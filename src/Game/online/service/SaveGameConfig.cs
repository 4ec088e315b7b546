namespace Roadhold.Online;

/// <summary>Where the game service is. Its address and key are settings without a default: unset, the game contacts nobody.</summary>
public static class SaveGameConfig
{
    public const string AddressSetting = "ROADHOLD_SERVICE_URL";
    public const string KeySetting = "ROADHOLD_SERVICE_KEY";

    public const string URL_LOGIN = "/DudiziDozozud/SynFacebookServlet?";
    public const string URL_GET_CONFIG = "/DudiziDozozud/GetConfigServlet?";
    public const string URL_SET_CONFIG = "/DudiziDozozud/SetConfigServlet?";
    public const string URL_DELETE_ACCOUNT = "/DudiziDozozud/DeleteAccountServlet?";

    public static Uri? BaseAddress => Web.SafeAddress(Device.Host.GetSetting(AddressSetting));

    public static bool IsSetUp => BaseAddress != null && Request.MAC_Key != "";

    /// <summary>Whether a request has any chance of arriving.</summary>
    public static bool IsReachable => IsSetUp && MPHelper.checkInternetAvail();

    /// <summary>Posts a request to one of the paths above. Check <see cref="IsSetUp"/> first.</summary>
    public static WebRequest PostRequest(string path, Request request, string contentType = Web.FormContentType) =>
        Web.PostForm(new Uri(BaseAddress!.AbsoluteUri.TrimEnd('/') + path), request.Fields, contentType);
}
