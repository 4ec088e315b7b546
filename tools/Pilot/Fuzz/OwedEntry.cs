using System.Text.Json.Nodes;

namespace Roadhold.Pilot;

/// <summary>
/// One field of one reward in the record of rewards owed (<see cref="OwedRewards.Key"/>), which a case makes hostile: the record
/// then owes that reward alone, in one ticket, as a hard kill in the middle of its reveal leaves it.
/// </summary>
/// <param name="Type">The reward's type.</param>
/// <param name="Field">The field that the case changes: <c>id</c> or <c>count</c>.</param>
/// <param name="Known">An id that the catalogues hold for this type, and that the rich save has, or 0 for a type without an id.</param>
public sealed record OwedEntry(BonusItemType Type, string Field, int Known)
{
    private const int SoundCount = 5;

    /// <summary>The rewards that the record is fuzzed with, each with an id that the rich save knows.</summary>
    public static IReadOnlyList<OwedEntry> Rewards { get; } =
    [
        .. new (BonusItemType Type, int Known)[]
        {
            (BonusItemType.Gem, 0), (BonusItemType.Coins, 0), (BonusItemType.HeroCard, 1), (BonusItemType.Treasure, 1),
            (BonusItemType.ItemWeapon, 3), (BonusItemType.Pet, 1), (BonusItemType.SkillItem, 6),
        }.SelectMany(reward => (reward.Known == 0 ? ["count"] : new[] { "id", "count" }).Select(field => new OwedEntry(reward.Type, field, reward.Known))),
    ];

    /// <summary>What an id gets: one that no catalogue holds, below any, beyond 32 bits, and not a number at all.</summary>
    public static IReadOnlyList<HostileKind> IdKinds { get; } =
        [HostileKind.UnknownId, HostileKind.MinusOne, HostileKind.LongMax, HostileKind.Word];

    /// <summary>What a count gets: nothing, none, less than none, the ends of its type, beyond it, and what is not a whole number.</summary>
    public static IReadOnlyList<HostileKind> CountKinds { get; } =
    [
        HostileKind.Null, HostileKind.Word, HostileKind.MinusOne, HostileKind.Zero, HostileKind.IntMax, HostileKind.LongMax,
        HostileKind.LongMin, HostileKind.Huge, HostileKind.NaN,
    ];

    /// <summary>The case's column, under which the report lists it: the key, a slash, the type and the field.</summary>
    public string Column => $"{OwedRewards.Key}/{Type}.{Field}";

    /// <summary>
    /// The kinds that this field gets. A weapon or a pet is made one row at a time, so a count of a whole int of them would keep
    /// the case busy for hours: they get the int64 ends instead, which reach a count of 32 bits only when cut.
    /// </summary>
    public IReadOnlyList<HostileKind> Kinds => Field == "id" ? IdKinds
        : Type is BonusItemType.ItemWeapon or BonusItemType.Pet ? [.. CountKinds.Where(kind => kind != HostileKind.IntMax)]
        : CountKinds;

    /// <summary>The entry that a case changes, or null when the case changes something else.</summary>
    public static OwedEntry? Of(FuzzCase change) =>
        change.Table == nameof(GamePropertyDB) ? Rewards.FirstOrDefault(entry => entry.Column == change.Column) : null;

    /// <summary>The whole record, as the game stores it, owing this reward with the field given that kind of value.</summary>
    public string Record(HostileKind kind)
    {
        var reward = new JsonObject
        {
            ["type"] = $"{Type}",
            ["count"] = SoundCount,
            ["id"] = Known,
            ["rank"] = 1,
        };
        reward[Field] = Value(kind);
        var ticket = new JsonObject { ["ticket"] = 1, ["source"] = $"{CurrencySource.Other}", ["owed"] = new JsonArray(reward) };
        return new JsonObject { ["next"] = 2, ["tickets"] = new JsonArray(ticket) }.ToJsonString();
    }

    /// <summary>
    /// The name of the balance that granting the entry raises, when the case leaves it a sound reward to grant: a known id and a
    /// count above 0. Otherwise null: nothing may rise.
    /// </summary>
    public string? Raises(HostileKind kind)
    {
        if (Field == "id" || kind is not (HostileKind.IntMax or HostileKind.LongMax or HostileKind.Huge))
            return null;
        return Type switch
        {
            BonusItemType.Gem => "gems",
            BonusItemType.Coins => "coins",
            BonusItemType.HeroCard => $"cards of hero {Known}",
            BonusItemType.Treasure => $"keys of crate {Known}",
            BonusItemType.ItemWeapon => "weapons",
            BonusItemType.Pet => "pets",
            _ => $"battle item {Known}",
        };
    }

    // JSON has no NaN: the record gets the word that a lenient reader would take for it.
    private static JsonNode? Value(HostileKind kind) => kind switch
    {
        HostileKind.Null => null,
        HostileKind.Word => "zombie",
        HostileKind.NaN => "NaN",
        HostileKind.MinusOne => -1,
        HostileKind.Zero => 0,
        HostileKind.IntMax => int.MaxValue,
        HostileKind.LongMax => long.MaxValue,
        HostileKind.LongMin => long.MinValue,
        HostileKind.Huge => 1e308,
        HostileKind.UnknownId => HostileValue.UnknownId,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
