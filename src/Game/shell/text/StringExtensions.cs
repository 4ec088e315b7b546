using System.Globalization;

namespace Roadhold.Shell;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>Text helpers for resource paths and dates.</summary>
public static class StringExtensions
{
    public static string RemoveRedundantResourceLink(this string str) =>
        str.RemoveRedundantResourcePrefix().RemovePngTail().Replace(".prefab", "");

    public static string RemoveRedundantResourcePrefix(this string str) => str.Replace("Assets/Resources/", "");

    // Nothing in the game calls this; it stays as the class has always offered it.
    public static string AddPngTail(this string str) => str + ".png";

    public static string RemovePngTail(this string str) => str.Replace(".png", "");

    // Nothing in the game calls this; it stays as the class has always offered it.
    public static DateTime ToDate(this string str, string format) => DateTime.ParseExact(str, format, CultureInfo.InvariantCulture);
}
