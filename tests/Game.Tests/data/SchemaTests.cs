/*
 * Holds the save's tables and the cloud payload to one written list, `Tables`. The first test
 * compares that list with the schema SQLite reports for a loaded save, and the second encodes an
 * empty row of each uploaded class and compares its JSON members with the same columns. A renamed,
 * added, dropped or reordered column fails here until `Tables` agrees with the row classes.
 */
using System.Text.Json.Nodes;

namespace Roadhold.Tests;

/// <summary>The row classes define the save file and the cloud payload, so renaming a property would lose players' data.</summary>
public sealed class SchemaTests : SaveTest
{
    /// <summary>
    /// Shared by CampaignDataModel and IdleDataModel, which puts resetCount in front of it.
    /// </summary>
    private const string Progress = "id wave progress highestProgress progressClaimList:varchar maxSlot mutipleIndex lineUp:varchar";

    // In the order of creation. A column without a type is an integer.
    private static readonly OrderedDictionary<string, string> Tables = new()
    {
        ["PlayerDataModel"] = "id name:varchar mainHero loginDay gift7day removeAds diamond energy scrap:float reSearchPoint:float "
            + "money:float punch:bigint timeCoinLootBoxOpen:varchar timeGemLootBoxOpen:varchar lastTimePlay:varchar",
        ["PlayerSaveLoginDBModel"] = "id login sessionKey:varchar userId:varchar fbId:varchar userName:varchar lastimeSync:varchar",
        ["GameStatsDBModel"] = "id todayenemyKill todayBossKill todayLevelPass dayActive todayIdleKm todayUpgradeHero totalUpgradeHero "
            + "todayUpgradeItem totalUpgradeItem todayFusionItem:float totalFusionItem:float",
        ["SkillItemDBModel"] = "id name:varchar numb level",
        ["ItemsDBModel"] = "counterID id level equip evolutionLevel",
        ["MainHeroesDBModel"] = "charID level idleLevel evolutionLevel itemWeapon skill1Level skill2Level petID",
        ["JeepDBModel"] = "id level",
        ["HeroCardModel"] = "heroID numbCard",
        ["ReSearchSkillSaveModel"] = "skillID level",
        ["GamePropertyDB"] = "pKey:varchar pValue:varchar",
        ["IAPStoreDBModel"] = "id packID transactionID:varchar timeBuy:varchar price:varchar",
        ["SubscriptionDBModel"] = "id lastTimeClaimBonus:varchar packageID:varchar realPrice:varchar dailyBonus unlock isGet1StGift "
            + "dayActive goldernStar1St case1stID case1stNumb heroCase1StID heroCase1StNumb goldernStarDaily caseDailyID caseDailyNumb "
            + "heroCaseDailyID heroCaseDailyNumb caseMysteryID caseMysteryNumb bonusGold:float bonusScrap:float bonusToken:float "
            + "bonusBossTicket bonusRPPrestige:float bonusCash:float",
        ["PetDBModel"] = "counterID petID heroOwnerID level evolutionLevel itemWeapon itemArmor itemArtifact skill1Level skill2Level "
            + "heroDPS:float",
        ["LootBoxDBModel"] = "id numbOpen numbMediumOpen numbHardOpen numbSuperHardOpen",
        ["BHLineUPDBModel"] = "LineUpID LineUpGroup:varchar",
        ["IdleDataModel"] = "resetCount " + Progress,
        ["AutoDataModel"] = "id autoUpgradeList:varchar autoGun autoSkill unlockAutoUse unlockAutoUpgrade tryAuto",
        ["CampaignDataModel"] = Progress,
        ["DailyQuestDBModel"] = "questID configID currentValue status",
    };

    /// <summary>
    /// Names, types and order are compared as one string per table, so a column that merely moved
    /// fails too.
    /// </summary>
    [Fact]
    public void TheFileHasExactlyTheseTablesColumnsAndKeys()
    {
        // Rows of sqlite_master are numbered as tables are created, so the order of the entries in
        // `Tables` is checked along with their names.
        Assert.Equal(Tables.Keys, Db.QueryScalars<string>("SELECT name FROM sqlite_master WHERE type = 'table' ORDER BY rowid"));
        Assert.All(Tables.Keys, table =>
        {
            // The query gives "id:integer" and "name:varchar", which become "id name:varchar" once
            // the integer mark is removed, the form used in `Tables`.
            var columns = Db.QueryScalars<string>("SELECT name || ':' || lower(type) FROM pragma_table_info(?)", table);
            Assert.Equal(Tables[table], string.Join(' ', columns).Replace(":integer", ""));

            // The key is the first column, except in IdleDataModel, where resetCount stands before
            // id.
            var key = ColumnsOf(table).First(column => column != "resetCount");
            // The key must be the only column that is a primary key or refuses null, so a
            // constraint on a second column fails as well.
            Assert.Equal([key], Db.QueryScalars<string>("SELECT name FROM pragma_table_info(?) WHERE pk OR \"notnull\"", table));
            // A unique index named after table and key must exist too, such as JeepDBModel_id.
            Assert.Contains($"{table}_{key}", Db.QueryScalars<string>("SELECT name FROM pragma_index_list(?) WHERE \"unique\"", table));
        });
    }

    [Fact]
    public void TheCloudSaveCarriesTheseTablesWithTheirColumnsAsMembers()
    {
        // The tables found in both lists. Each list has one more in front: GamePropertyDB is only
        // in the one to load, GameStatsDBModel only in the one uploaded.
        const string BothWays = "HeroCardModel ItemsDBModel LootBoxDBModel MainHeroesDBModel JeepDBModel PlayerDataModel "
            + "PlayerSaveLoginDBModel ReSearchSkillSaveModel SkillItemDBModel IAPStoreDBModel SubscriptionDBModel PetDBModel";
        // Joined into one string, so the order of the list counts as well as its content.
        Assert.Equal("GamePropertyDB " + BothWays, string.Join(' ', SaveGameController.ListKeyNameNeedLoad));
        Assert.Equal("GameStatsDBModel " + BothWays, string.Join(' ', CloudTables.Uploaded.Select(table => table.Name)));
        Assert.All(CloudTables.Uploaded, table =>
        {
            // Encodes a new row the way the payload does and decodes it again, so the names
            // compared are those in the JSON and not those of the C# properties.
            var row = StringToolbox.Base64ZipDecodeString(ZipDataToolbox.GetZipJsonData(Activator.CreateInstance(table)!));
            // _itemModel appears among the members of ItemsDBModel but is no column of its table,
            // so it is left out of the comparison.
            var members = JsonNode.Parse(row)!.AsObject().Select(member => member.Key).Except([nameof(ItemsDBModel._itemModel)]);
            // Both sides are sorted, because members are found by name. A missing, extra or
            // renamed one still fails.
            Assert.Equal(ColumnsOf(table.Name).Order(), members.Order());
        });
    }

    /// <summary>
    /// Drops the types: "id scrap:float" gives "id" and "scrap".
    /// </summary>
    private static IEnumerable<string> ColumnsOf(string table) => Tables[table].Split(' ').Select(column => column.Split(':')[0]);
}
