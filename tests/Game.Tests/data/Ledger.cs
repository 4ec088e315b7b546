/*
 * A save is boiled down to two tallies, what the player owns and what OwedRewards still has to
 * hand out, together with a mark that the caller's query picks. Read names things alike on both
 * sides, so that Sum can add owed to owned and Same can compare the result with another save.
 * Amounts of zero do not count as a difference.
 */
using System.Text.Json;
using SQLite;
using Tally = System.Collections.Generic.SortedDictionary<string, double>;

namespace Roadhold.Tests;

/// <summary>What a save holds of the things rewards give, what it still owes, and the mark of the payment.</summary>
internal sealed record Ledger(string? Mark, Tally Owned, Tally Owed)
{
    /// <summary>
    /// Needs a player row, since First throws on an empty table. The query for the mark should
    /// yield a single value.
    /// </summary>
    public static Ledger Read(SQLiteConnection save, string markQuery)
    {
        var owned = new Tally();
        var player = save.Table<PlayerDataModel>().First();
        (owned["Gem"], owned["Coins"], owned["Scrap"], owned["ResearchPoint"], owned["Punch"]) =
            (player.diamond, player.money, player.scrap, player.reSearchPoint, player.punch);
        save.Table<HeroCardModel>().ToList().ForEach(row => Add(owned, $"HeroCard {row.heroID}", row.numbCard));
        // Each row is one weapon, so two rows with the same id add up to 2.
        save.Table<ItemsDBModel>().ToList().ForEach(row => Add(owned, $"ItemWeapon {row.id}", 1));
        save.Table<PetDBModel>().ToList().ForEach(row => Add(owned, $"Pet {row.petID}", 1));
        save.Table<ReSearchSkillSaveModel>().ToList().ForEach(row => Add(owned, $"ResearchSkill {row.skillID}", row.level));
        save.Table<SkillItemDBModel>().ToList().ForEach(row => Add(owned, $"SkillItem {row.id}", row.numb));
        const string Keys = TreasureContants.TreaSureKeyPrefix;
        foreach (var row in save.Table<GamePropertyDB>().ToList().Where(row => row.pKey.StartsWith(Keys, StringComparison.Ordinal)))
        {
            // Only the part of the key after the prefix goes into the name, which then matches the
            // "Treasure" name given to an owed LootBox.
            Add(owned, $"Treasure {row.pKey[Keys.Length..]}", int.Parse(row.pValue!));
        }

        var owed = new Tally();
        // With no record stored, the owed tally stays empty.
        if (save.Find<GamePropertyDB>(OwedRewards.Key)?.pValue is { } record)
        {
            using var json = JsonDocument.Parse(record);
            var tickets = json.RootElement.GetProperty("tickets").EnumerateArray();
            foreach (var reward in tickets.SelectMany(ticket => ticket.GetProperty("owed").EnumerateArray()))
            {
                var type = reward.GetProperty("type").GetString()!;
                var (count, id) = (reward.GetProperty("count").GetInt64(), reward.GetProperty("id").GetInt64());
                // Currencies drop their id, and a LootBox of id 3 and count 2 becomes 2 of
                // "Treasure 3". A ResearchSkill counts as 1 whatever its count says.
                var (name, amount) = type switch
                {
                    "Gem" or "Coins" or "Scrap" or "ResearchPoint" or "Punch" => (type, count),
                    "LootBox" => ($"Treasure {id}", count),
                    "ResearchSkill" => ($"{type} {id}", 1),
                    _ => ($"{type} {id}", count),
                };
                Add(owed, name, amount);
            }
        }

        return new Ledger(save.ExecuteScalar<string>(markQuery), Clean(owned), owed);
    }

    public static Tally Sum(Tally a, Tally b)
    {
        // Starts from a copy, so neither argument is changed.
        var sum = new Tally(a);
        foreach (var (name, amount) in b)
        {
            Add(sum, name, amount);
        }

        return sum;
    }

    /// <summary>
    /// Both tallies are sorted by name, so comparing them pair by pair is enough: 5 Coins with 0
    /// Gem equals 5 Coins alone.
    /// </summary>
    public static bool Same(Tally a, Tally b) =>
        Clean(a).SequenceEqual(Clean(b));

    public static string Show(Tally tally) => string.Join(", ", Clean(tally).Select(pair => $"{pair.Value} {pair.Key}"));

    private static Tally Clean(Tally tally) =>
        new(tally.Where(pair => pair.Value != 0).ToDictionary());

    /// <summary>
    /// A name not yet in the tally starts from 0.
    /// </summary>
    private static void Add(Tally tally, string name, double amount) =>
        tally[name] = tally.GetValueOrDefault(name) + amount;
}

