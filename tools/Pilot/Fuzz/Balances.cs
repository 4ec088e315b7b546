using System.Globalization;

namespace Roadhold.Pilot;

/// <summary>One count of what the player holds, and the stored cell that it comes from.</summary>
public sealed record Balance(string Name, string Table, string Row, string Column, double Value)
{
    /// <summary>
    /// Whether a changed save may hold another amount of this balance than the rich one: the case changed its cell or its whole
    /// table's keys, or the balance counts rows (a weapon set aside is no longer held).
    /// </summary>
    public bool MayDiffer(FuzzCase change, FuzzTarget target) =>
        Row == "" || (change.Table == Table && (change.Kind == HostileKind.Duplicate || change.Column == target.KeyColumn
            || (Row == $"{target.Key}" && Column == target.Column)));

    /// <summary>What the running game holds now: the purse, cards, crate keys, battle items, weapons and pets.</summary>
    public static List<Balance> Read()
    {
        var player = GameDataManager.GetInstance().playerData;
        var row = player._playerdata;
        var id = $"{row.id}";
        var counters = DudivoSaveGameManager.instance;
        List<Balance> held =
        [
            new("coins", nameof(PlayerDataModel), id, "money", row.money),
            new("gems", nameof(PlayerDataModel), id, "diamond", row.diamond),
            new("scrap", nameof(PlayerDataModel), id, "scrap", row.scrap),
            new("research points", nameof(PlayerDataModel), id, "reSearchPoint", row.reSearchPoint),
            new("boss points", nameof(PlayerDataModel), id, "punch", row.punch),
            new("weapons", nameof(ItemsDBModel), "", "", player.listAllItemsDB.Count),
            new("pets", nameof(PetDBModel), "", "", PetManager.instance.listPet.Count),
        ];
        held.AddRange(counters._userData.listHeroCardModel.Select(
            cards => new Balance($"cards of hero {cards.heroID}", nameof(HeroCardModel), $"{cards.heroID}", "numbCard", cards.numbCard)));
        held.AddRange(LootBoxManager.GetInstance().GetListLootBoxes().listTreaSureModel.Select(crate => new Balance(
            $"keys of crate {crate.id}", nameof(GamePropertyDB), TreasureContants.TreaSureKeyPrefix + crate.id, "pValue",
            counters._treasureSaveData.GetTreasureKey(crate.id))));
        // Straight from the table: asking the stock of an item that was never stored would store it.
        held.AddRange(PlayerManager.GetInstance().DBConnection.Table<SkillItemDBModel>().ToList().Select(
            stock => new Balance($"battle item {stock.id}", nameof(SkillItemDBModel), $"{stock.id}", "numb", stock.numb)));
        return held;
    }

    /// <summary>The first balance that holds less later than earlier, leaving out those that <paramref name="free"/> names.</summary>
    public static string? Fell(List<Balance> earlier, List<Balance> later, Func<Balance, bool> free)
    {
        foreach (var before in earlier.Where(balance => !free(balance)))
        {
            var after = later.FirstOrDefault(balance => balance.Name == before.Name)?.Value ?? 0;
            if (after < before.Value)
                return $"{before.Name} fell from {Show(before.Value)} to {Show(after)}";
        }

        return null;
    }

    /// <summary>
    /// The first balance that holds more later than earlier by more than <paramref name="allowed"/> grants it; one that was not held
    /// earlier held none.
    /// </summary>
    public static string? Rose(List<Balance> earlier, List<Balance> later, Func<Balance, double> allowed)
    {
        foreach (var after in later)
        {
            var before = earlier.FirstOrDefault(balance => balance.Name == after.Name)?.Value ?? 0;
            if (after.Value > before + allowed(after))
                return $"{after.Name} rose from {Show(before)} to {Show(after.Value)}";
        }

        return null;
    }

    private static string Show(double value) => value.ToString("R", CultureInfo.InvariantCulture);
}
