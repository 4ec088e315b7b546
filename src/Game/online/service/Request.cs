using System.Globalization;

namespace Roadhold.Online;

/// <summary>A signed form for the game service. The service fixes the order of the fields and what each signature covers.</summary>
public sealed class Request
{
    private const string GroupPreference = "user.Group";
    private const int DefaultGroup = 3;

    // The day does come before the month.
    private const string ReferenceFormat = "yyyyddMMHHmmss";

    private Request()
    {
    }

    public OrderedDictionary<string, string> Fields { get; } = [];

    /// <summary>The secret shared with the service. It is never shown, logged or sent.</summary>
    internal static string MAC_Key => Device.Host.GetSetting(SaveGameConfig.KeySetting) ?? "";

    public static string GenMacSignature(string text) => MPHelper.GenMacSignature(text);

    public static string GenReference() => Device.Now.ToString(ReferenceFormat, CultureInfo.InvariantCulture);

    public static Request Login(string fbToken, string deviceName, int deviceType) => new Request()
        .With(Key.FB_TOKEN, fbToken)
        .With(Key.USER_GROUP, Prefs.GetInt(GroupPreference, DefaultGroup).ToString())
        .With(Key.DEVICE_NAME, deviceName)
        .With(Key.DEVICE_TYPE, deviceType.ToString())
        .With(Key.DEVICE_TOKEN, DeviceId.Value)
        .With(Key.VERSION, RoadholdGame.Version)
        .Signed(fbToken);

    public static Request GetConfig(string uid, string keyName) =>
        new Request().With(Key.USER_ID, uid).With(Key.KEY_NAME, keyName).SignedWithReference(keyName);

    public static Request SetConfig(string uid, string keyName, string keyData) =>
        new Request().With(Key.USER_ID, uid).With(Key.KEY_NAME, keyName).With(Key.KEY_DATA, keyData).SignedWithReference(uid);

    public static Request DeleteAccount(string uid) => new Request().With(Key.USER_ID, uid).SignedWithReference(uid);

    private Request With(string name, string value)
    {
        Fields[name] = value;
        return this;
    }

    private Request Signed(string covered) => With(Key.MAC, GenMacSignature(MAC_Key + covered));

    // Despite its name, the field carries the time of the request and never the session key.
    private Request SignedWithReference(string covered)
    {
        var reference = GenReference();
        return With(Key.SESSION_KEY, reference).Signed(covered + reference);
    }

    /// <summary>The names of the fields in requests and answers.</summary>
    public static class Key
    {
        public const string FB_TOKEN = "fbToken";
        public const string USER_GROUP = "group";
        public const string DEVICE_NAME = "deviceName";
        public const string DEVICE_TYPE = "deviceType";
        public const string DEVICE_TOKEN = "deviceToken";
        public const string VERSION = "version";
        public const string MAC = "mac";
        public const string USER_ID = "userId";
        public const string KEY_NAME = "keyName";
        public const string KEY_DATA = "keyData";
        public const string SESSION_KEY = "sessionKey";
        public const string STATUS = "status";
        public const string AVATAR = "avatar";
        public const string USER_NEW = "userNew";
        public const string USER_NAME = "userName";
        public const string USER_STAGE = "stage";
        public const string LAST_SYN = "lastSyn";
    }
}
