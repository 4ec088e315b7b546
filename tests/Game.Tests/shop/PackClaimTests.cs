/*
 * Grants one pack entry at a time through GameItemManager.ClaimBonusItem and describes the outcome
 * as a line of text to compare with the expected one. Holdings takes a snapshot of what the player
 * owns before and after, and the differences become phrases such as "gems +40". The words "saved"
 * and "redrawn" are added when the database agrees with the wallet and when the money event has
 * fired.
 */
namespace Roadhold.Tests;

/// <summary>The grant of a pack's entry that comes without the reward popup: what each type gives, saves and redraws.</summary>
public sealed class PackClaimTests : HomeTest
{
    private const int OwnedWeapon = 2;
    private const int NewWeapon = 5;

    /// <summary>
    /// A weapon that is not yet owned comes in the full count, here 3, while one already owned
    /// brings a single copy whatever the count. A level bonus of 0 gives level 1. Negative amounts
    /// change no holding, though a negative gem entry still redraws the bar.
    /// </summary>
    [Theory]
    [InlineData(BonusItemType.Coins, 500, 0, 1, "coins +500, saved, redrawn")]
    [InlineData(BonusItemType.Gem, 40, 0, 1, "gems +40, saved, redrawn")]
    [InlineData(BonusItemType.Scrap, 1500, 0, 1, "scrap +1500, saved, redrawn")]
    [InlineData(BonusItemType.Gem, -40, 0, 1, "redrawn")]
    [InlineData(BonusItemType.Treasure, 3, 2, 1, "keys of 2 +3")]
    [InlineData(BonusItemType.Treasure, 3, 0, 1, "nothing")]
    [InlineData(BonusItemType.HeroCard, 4, 3, 1, "cards of 3 +4")]
    [InlineData(BonusItemType.HeroCard, -4, 3, 1, "nothing")]
    [InlineData(BonusItemType.ItemWeapon, 3, NewWeapon, 5, "weapon 5 at 5 +3")]
    [InlineData(BonusItemType.ItemWeapon, 3, NewWeapon, 0, "weapon 5 at 1 +3")]
    [InlineData(BonusItemType.ItemWeapon, 3, OwnedWeapon, 5, "weapon 2 at 5 +1")]
    [InlineData(BonusItemType.ItemWeapon, 3, OwnedWeapon, 1, "weapon 2 at 1 +1")]
    [InlineData(BonusItemType.ItemWeapon, 0, OwnedWeapon, 1, "nothing")]
    [InlineData(BonusItemType.LootBox, 3, 2, 1, "nothing")]
    [InlineData(BonusItemType.ResearchPoint, 3, 0, 1, "nothing")]
    [InlineData(BonusItemType.Pet, 3, 1, 1, "nothing")]
    [InlineData(BonusItemType.ResearchSkill, 3, 1, 1, "nothing")]
    [InlineData(BonusItemType.Punch, 3, 0, 1, "nothing")]
    [InlineData(BonusItemType.SkillItem, 3, 1, 1, "nothing")]
    [InlineData((BonusItemType)99, 3, 1, 1, "nothing")]
    public void Each_type_grants_its_own_and_only_currencies_save_and_redraw_the_bar(
        BonusItemType type, int count, int id, int levelBonus, string grants)
    {
        // Makes this weapon an owned one before the first snapshot. The save and the frame after
        // it keep that grant out of what is measured.
        Hub.ClaimBonusItemModel(BonusItems.Of(BonusItemType.ItemWeapon, 1, OwnedWeapon), CurrencySource.Other);
        Player.SavePlayerData();
        Game.RunFrames();
        var before = Holdings();
        var redraws = 0;
        GameEvent.moneyChangeAction += () => redraws++;

        GameItemManager.GetInstance().ClaimBonusItem(
            new BonusItems { bonusItemTypes = type, numbItems = count, itemID = id, levelBonus = levelBonus }, CurrencySource.IAP);
        Game.RunFrames();

        var after = Holdings();
        // Something that was not held before has no entry in the first snapshot and counts as 0
        // there, so new weapons show their full number.
        var changes = after.Where(entry => entry.Value != before.GetValueOrDefault(entry.Key))
            .Select(entry => $"{entry.Key} +{entry.Value - before.GetValueOrDefault(entry.Key)}").ToList();
        // The query is lazy: the columns are read only when the condition below compares them, and
        // that happens only if a currency has changed.
        var row = new[] { "money", "diamond", "scrap" }.Select(column => Committed<double>($"select {column} from PlayerDataModel"));
        if (changes.Any(change => change.Split(' ')[0] is "coins" or "gems" or "scrap") && row.SequenceEqual([Wallet.money, Wallet.diamond, Wallet.scrap]))
            changes.Add("saved");
        if (redraws > 0)
            changes.Add("redrawn");

        Assert.Equal(grants, changes.Count == 0 ? "nothing" : string.Join(", ", changes));
    }

    /// <summary>
    /// The keys are the very words used in the expected texts, so renaming one here means changing
    /// the rows of the test as well.
    /// </summary>
    private static Dictionary<string, double> Holdings()
    {
        var holdings = new Dictionary<string, double>
        {
            ["coins"] = Wallet.money,
            ["gems"] = Wallet.diamond,
            ["scrap"] = Wallet.scrap,
            ["research points"] = Wallet.reSearchPoint,
            ["punch"] = Wallet.punch,
            ["pets"] = PetManager.instance.listPet.Count,
            ["perks"] = Store.listReSearchSkillModel.Count,
            ["battle items"] = SkillManager.GetInstance().GetSkillItemDBModel(1).numb,
        };
        foreach (var (crate, keys) in Store._treasureSaveData.treasureKey)
            holdings[$"keys of {crate}"] = keys;
        holdings["cards of 3"] = Store.GetHeroCard(3);
        // Grouped by item and level together, so a copy at level 5 is told apart from the same
        // weapon at level 1.
        foreach (var kind in Player.listItemWeapontModel.listItemModel.GroupBy(weapon => (weapon.itemID, weapon.level)))
            holdings[$"weapon {kind.Key.itemID} at {kind.Key.level}"] = kind.Count();
        return holdings;
    }
}
