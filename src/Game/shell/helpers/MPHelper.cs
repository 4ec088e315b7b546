using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Roadhold.Shell;

/// <summary>Small helpers that every feature uses: text formats, chance, reachability, digests.</summary>
public static partial class MPHelper
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public static string GetText(string key) => Localization.Get(key);

    public static bool checkInternetAvail() => Device.Host.IsOnline;

    /// <summary>True with the given chance, a fraction from 0 to 1.</summary>
    public static bool RandomPercent(float percent) => percent >= Rng.Value;

    // Nothing in the game calls the next two; they stay as the class has always offered them.
    /// <summary>True when the given number, from 0 to 99, reaches a random one.</summary>
    public static bool GetDecision(float percent) => percent >= Rng.Range(0, 100);

    public static void Shuffle<T>(List<T> ts) => Rng.Shuffle(ts);

    /// <summary>SHA-1 as 40 upper-case hexadecimal digits. It detects change; it protects nothing.</summary>
    public static string GenMacSignature(string macData) => Convert.ToHexString(SHA1.HashData(Encoding.UTF8.GetBytes(macData)));

    /// <summary>Reads a stored number; 0 when it cannot be read.</summary>
    public static double ParseDouble(string stNumber)
    {
        Log.Info($"Checkpoint==>ParseDouble:{stNumber}");
        try
        {
            var number = double.Parse(stNumber, NumberStyles.Float, Invariant);
            Log.Info($"Checkpoint==>ParseDouble:{stNumber}==>OK");
            return number;
        }
        catch (FormatException failure)
        {
            Log.Error($"Checkpoint==>ParseDouble:{stNumber} Ex:{failure.Message}");
            return 0;
        }
    }

    public static string DoubleToString(double number)
    {
        var text = number.ToString("G", Invariant);
        Log.Info("Checkpoint==>DoubleToString:" + text);
        return text;
    }

    // Nothing in the game calls the next five; they stay as the class has always offered them.
    public static string RemoveUnusedChar(string pStr) => string.Concat(pStr.Split('-', '_', ' '));

    /// <summary>What remains of a price after the store's share and tax, as stored text.</summary>
    public static string GetRevenue(decimal amount) => (amount * 0.63m).ToString(Invariant);

    public static Sprite? LoadPNG(string filePath) =>
        File.Exists(filePath) ? PictureDecoder.Decode(filePath, File.ReadAllBytes(filePath)) : null;

    /// <summary>The sprite that "sheet+name" names, if there is one.</summary>
    public static Sprite? LoadSkillImage(string fullPath) =>
        fullPath.Split('+') is [var sheet, var name, ..] ? Sprites.Find($"{sheet.RemoveRedundantResourceLink()}/{name}") : null;

    /// <summary>A note that stays out of the log.</summary>
    public static void DebugLog(string text)
    {
    }
}
