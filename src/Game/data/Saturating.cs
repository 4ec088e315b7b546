namespace Roadhold.Data;

/// <summary>
/// Sums of what the player holds: balances, counts, stocks and levels. A sum stops at the end of its range instead of wrapping
/// round to a negative number, which the next start would read as nothing at all; a spend never takes it below 0.
/// </summary>
public static class Saturating
{
    /// <summary>The held number plus the amount (negative to spend), kept between 0 and the largest allowed.</summary>
    public static int Add(int held, long amount, int largest = int.MaxValue) =>
        (int)Math.Clamp(held + Math.Clamp(amount, -(long)int.MaxValue * 2, (long)int.MaxValue * 2), 0, largest);

    /// <inheritdoc cref="Add(int, long, int)"/>
    public static long Add(long held, long amount, long largest = long.MaxValue)
    {
        var sum = amount switch
        {
            > 0 when held > largest - amount => largest,
            < 0 when held < long.MinValue - amount => 0,
            _ => held + amount,
        };
        return Math.Clamp(sum, 0, largest);
    }

    /// <summary>
    /// The held number plus the amount, kept between 0 and the largest finite one: an infinite sum is stored as the largest, and
    /// an amount that is not a number adds nothing.
    /// </summary>
    public static double Add(double held, double amount, double largest = double.MaxValue) =>
        double.IsNaN(amount) ? held : Math.Clamp(held + amount, 0, largest);

    /// <summary>A price or a count times a factor, kept between 0 and the largest int: it never wraps round, nor turns negative.</summary>
    public static int Multiply(int held, int factor) => (int)Math.Clamp((long)held * factor, 0, int.MaxValue);

    /// <summary>The size of an amount, for a grant that takes its sign from the caller; the smallest int has none of its own.</summary>
    public static long Size(long amount) => amount == long.MinValue ? long.MaxValue : Math.Abs(amount);
}
