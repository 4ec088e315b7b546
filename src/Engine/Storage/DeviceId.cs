using System.Security.Cryptography;

namespace Roadhold.Engine;

/// <summary>A random id for this installation. It opens the player's account, so only the user may read its file.</summary>
public static class DeviceId
{
    public const string FileName = "device-id";

    private const int Digits = 32;

    public static string Value
    {
        get
        {
            var path = Path.Combine(Device.DataFolder, FileName);
            return File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } stored ? stored : Create(path);
        }
    }

    private static string Create(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        var id = RandomNumberGenerator.GetHexString(Digits, lowercase: true);
        using var file = new StreamWriter(path, options);
        file.Write(id);
        return id;
    }
}
