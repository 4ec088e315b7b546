/*
 * Holds one measured value with its target and prints it as a table line, with Row giving the
 * heading and the figures the same column widths.
 */
namespace Roadhold.Pilot;

/// <summary>A row of the bench's table: what was measured, beside its target.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double Target, bool IsFloor, string Detail)
{
    public const double Mebibyte = 1 << 20;

    public static string Heading => Row("figure", "measured", "target", "", "from");

    public static Figure AtMost(string name, double value, double target, string unit, string detail = "") =>
        new(name, value, unit, target, IsFloor: false, detail);

    public static Figure AtLeast(string name, double value, double target, string unit, string detail = "") =>
        new(name, value, unit, target, IsFloor: true, detail);

    /// <summary>
    /// An even count gives the upper of the two middle values, so 1, 2, 3, 4 gives 3. An empty
    /// sequence throws, as there is no element 0.
    /// </summary>
    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    /// <summary>
    /// The verdict compares the unrounded value: 3.004 against a target of at most 3 prints as 3
    /// but is MISSED.
    /// </summary>
    public void Print(HarnessOptions options) => options.Output.WriteLine(Row(
        Name,
        $"{Math.Round(Value, Math.Abs(Value) < 10 ? 2 : 0)} {Unit}",
        $"{(IsFloor ? ">=" : "<=")} {Target} {Unit}",
        (IsFloor ? Value >= Target : Value <= Target) ? "met" : "MISSED",
        Detail));

    private static string Row(string name, string value, string target, string verdict, string detail) =>
        $"{name,-50}{value,-11}{target,-13}{verdict,-8}{detail}".TrimEnd();
}
