namespace Roadhold.Pilot;

/// <summary>The kinds of value that an edited, damaged or half-uploaded save may hold in a cell.</summary>
public enum HostileKind
{
    Null,
    Word,
    MinusOne,
    Zero,
    IntMax,
    IntMin,
    LongMax,
    LongMin,
    Huge,
    NaN,
    UnknownId,
    Dangling,
    Shared,
    Duplicate,
}

/// <summary>What each kind is called in a report, and the value that a cell gets for it.</summary>
public static class HostileValue
{
    /// <summary>A kind or catalogue id that no catalogue holds, and an instance id that no row has.</summary>
    public const int UnknownId = 77777;

    /// <summary>The kinds that every cell gets, whatever its column holds.</summary>
    public static IReadOnlyList<HostileKind> Plain { get; } =
    [
        HostileKind.Null, HostileKind.Word, HostileKind.MinusOne, HostileKind.Zero, HostileKind.IntMax, HostileKind.IntMin,
        HostileKind.LongMax, HostileKind.LongMin, HostileKind.Huge, HostileKind.NaN,
    ];

    public static string Name(HostileKind kind) => kind switch
    {
        HostileKind.Null => "NULL",
        HostileKind.Word => "a word",
        HostileKind.MinusOne => "-1",
        HostileKind.Zero => "0",
        HostileKind.IntMax => "int max",
        HostileKind.IntMin => "int min",
        HostileKind.LongMax => "int64 max",
        HostileKind.LongMin => "int64 min",
        HostileKind.Huge => "1e308",
        HostileKind.NaN => "NaN",
        HostileKind.UnknownId => "unknown id",
        HostileKind.Dangling => "dangling reference",
        HostileKind.Shared => "shared reference",
        HostileKind.Duplicate => "duplicated row",
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>
    /// The value to bind for a plain kind. SQLite keeps no NaN: bound as a number it is stored as NULL, so a text column gets the
    /// word that a parser would read as NaN.
    /// </summary>
    public static object? Of(HostileKind kind, bool textColumn) => kind switch
    {
        HostileKind.Null => null,
        HostileKind.Word => "zombie",
        HostileKind.MinusOne => -1,
        HostileKind.Zero => 0,
        HostileKind.IntMax => int.MaxValue,
        HostileKind.IntMin => int.MinValue,
        HostileKind.LongMax => long.MaxValue,
        HostileKind.LongMin => long.MinValue,
        HostileKind.Huge => 1e308,
        HostileKind.NaN => textColumn ? "NaN" : double.NaN,
        HostileKind.UnknownId => UnknownId,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), "That kind changes rows, not one cell."),
    };
}
