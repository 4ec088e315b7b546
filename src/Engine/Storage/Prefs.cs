/*
 * Works on the dictionary that the current run's PrefsStore holds in memory, and only raises the
 * store's Changed flag when a value really differs.
 */
using System.Globalization;

namespace Roadhold.Engine;

/// <summary>Small stored settings. Changes reach the file at the end of the frame.</summary>
public static class Prefs
{
    public static IReadOnlyCollection<string> Keys => Store.Values.Keys;

    private static PrefsStore Store => Runtime.Current.Get<PrefsStore>();

    public static bool HasKey(string key) => Store.Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Store.Values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A stored text that is no integer, such as 1.5, gives the fallback too.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        // Compared before the assignment, or no difference would show. The |= keeps a change noted
        // earlier in the frame.
        Store.Changed |= Store.Values.GetValueOrDefault(key) != value;
        Store.Values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => Store.Changed |= Store.Values.Remove(key);
}
