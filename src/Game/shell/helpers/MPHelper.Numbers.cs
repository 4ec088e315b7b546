namespace Roadhold.Shell;

public static partial class MPHelper
{
    // Keeps a value that is a rounding error below a whole number from being cut down.
    private const float FloorTolerance = 0.001f;
    private const int ScientificDigits = 3;
    private const int MostDecimals = 15;

    public static string FormatGameMoney(double num) => FormatNumber(num);

    // Nothing in the game calls the next two; they stay as the class has always offered them.
    public static string FormatMoney(double money) => FormatNumber(money);

    public static string FormatMoney(double MinFormat, double money) => money < MinFormat ? Text(money, "N0") : FormatNumber(money);

    /// <summary>The format of every amount: 999, 1.5K, 2.25M, 3B, 1.50e+12.</summary>
    public static string FormatNumber(double num)
    {
        var whole = Math.Floor(num + FloorTolerance);
        return whole switch
        {
            >= 1e12 => Sci(whole, ScientificDigits),
            >= 1e3 => Abbreviate(whole, "0.##"),
            >= -1e3 => Text(whole, "0"),
            >= -1e4 => Sci(whole, ScientificDigits),
            >= -1e6 => Text(whole / 1e3, "0.#") + "K",
            >= -1e9 => Text(whole / 1e6, "0.#") + "M",
            >= -1e12 => Text(whole / 1e9, "0.#") + "B",
            _ => Sci(whole, ScientificDigits),
        };
    }

    /// <summary>Scientific text whose exponent is a multiple of three: 123e+12.</summary>
    public static string Sci(double x, int significant_digits)
    {
        if (x == 0 || !double.IsFinite(x))
            return x.ToString(Invariant);

        // The decimal digits are exact where a logarithm, at a power of ten, may fall just short.
        var parts = Text(Math.Abs(x), "E14").Split('E');
        var magnitude = int.Parse(parts[1], Invariant);
        var exponent = 3 * (int)Math.Floor(magnitude / 3.0);
        var mantissa = decimal.Parse($"{parts[0]}E{magnitude - exponent}", System.Globalization.NumberStyles.Float, Invariant);
        var decimals = Math.Clamp(significant_digits - (magnitude - exponent) - 1, 0, MostDecimals);
        var digits = Text(Math.Round(mantissa, decimals, MidpointRounding.ToEven), "F" + decimals);
        return (x < 0 ? "-" : "") + digits + (exponent == 0 ? "" : "e" + Text(exponent, "+0;-0"));
    }

    public static string FormatRealMoney(double num) => Text(num, "0.##");

    // Nothing in the game calls the next four; they stay as the class has always offered them.
    public static string FormatRandomNumber(double num) => num is >= 1e3 and < 1e12 ? Abbreviate(num, "0.#") : Sci(num, ScientificDigits);

    public static string FormatMoney2(double money) => (money >= 0 ? "+" : "-") + Text(Math.Abs(money), "N0");

    public static string FormatNumber2(BigInteger num) => (double)num switch
    {
        < 1e6 or >= 1e18 => Text(num, "#,0"),
        < 1e9 => num / 1_000_000 + "M",
        < 1e12 => num / 1_000_000_000 + "B",
        < 1e15 => num / 1_000_000_000_000 + "T",
        _ => num / 1_000_000_000_000_000 + "q",
    };

    public static string FormatGameMoney2(BigInteger num) => (double)num switch
    {
        < 2e4 => Text(num, "#,0"),
        < 1e6 => num / 1000 + "K",
        < 1e9 => num / 1_000_000 + "M",
        _ => num / 1_000_000_000 + "B",
    };

    private static string Abbreviate(double number, string format) => number switch
    {
        >= 1e9 => Text(number / 1e9, format) + "B",
        >= 1e6 => Text(number / 1e6, format) + "M",
        _ => Text(number / 1e3, format) + "K",
    };

    private static string Text<T>(T number, string format) where T : IFormattable => number.ToString(format, Invariant);
}
