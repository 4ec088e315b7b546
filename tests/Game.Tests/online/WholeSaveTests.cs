using System.Text.RegularExpressions;

namespace Roadhold.Tests;

/// <summary>Devices of one account that take turns: after every upload the cloud holds one device's save, whole.</summary>
public sealed class WholeSaveTests : CloudTest
{
    private readonly string account;

    public WholeSaveTests() => account = DeviceId.Value;

    [Fact]
    public void ATableDroppedBeforeAnotherDevicesUploadGoesAgainWithTheWholeSave()
    {
        UseDevice("A", account);
        SignIn();
        // The heroes arrive with the new weapon in a hero's hands; the weapons table does not.
        Game.Play("give ItemWeapon 1 5");
        Player.GetHeroDBModel(1)!.EquipItem(Player.listItemWeapontModel.listItemModel.Last(weapon => weapon.itemID == 5), null);
        Break("set ItemsDBModel", Mishap.Refusal);
        Tick();
        Break("", Mishap.None);

        // This one mends the hero that holds a weapon unknown to the cloud, and sends all that it has.
        UseDevice("B", account);
        SignIn();
        Game.Play("click btnSyn");
        Run(8);
        EnterHome();
        Run(2);
        Assert.Contains(Game.Complaints, line => line.StartsWith("Stored MainHeroesDBModel.itemWeapon", StringComparison.Ordinal));
        AssertSame(Packed(CloudTables.Uploaded), Cloud());

        UseDevice("A", account);
        Run(2);
        AssertSame(Packed(CloudTables.Uploaded), Cloud());
    }

    [Fact]
    public void DevicesThatPlayInTurnLeaveTheWholeSaveOfTheLastForAThirdToDownload()
    {
        UseDevice("A", account);
        SignIn();
        UseDevice("B", account);
        SignIn();
        Game.Play("click btnHome");
        Run(3);

        UseDevice("A", account);
        Game.Play("give Pet 1 3");
        GameItemManager.GetInstance().UnlockMainHero(4, evolutionLevel: 1, weaponID: 0);
        Tick();
        UseDevice("B", account);
        Game.Play("give Gem 500\ngive ItemWeapon 2 5");
        Tick();
        var last = Unstamped(Packed(Kept));

        UseDevice("C", account);
        SignIn();
        Game.Play("click btnSyn");
        Run(8);
        EnterHome();
        AssertSame(last, Unstamped(Packed(Kept)));
    }

    // What a download brings from the cloud save, but for the login row that each device stamps for itself.
    private static IEnumerable<Type> Kept => CloudTables.Downloaded.Intersect(CloudTables.Uploaded).Except([typeof(PlayerSaveLoginDBModel)]);

    // Each start stamps the moment of play on the device's own player row.
    private static Dictionary<string, string> Unstamped(Dictionary<string, string> save) =>
        save.ToDictionary(table => table.Key, table => Regex.Replace(table.Value, @"""lastTimePlay"":""\d+""", ""));

    // The rows as an upload packs them, shown unpacked so that a difference can be read.
    private static Dictionary<string, string> Packed(IEnumerable<Type> tables)
    {
        var db = PlayerManager.GetInstance().DBConnection;
        return tables.ToDictionary(
            table => table.Name, table => Unpacked(ZipDataToolbox.PackTable(db.Query(db.GetMapping(table), $"SELECT * FROM \"{table.Name}\""))));
    }

    private Dictionary<string, string> Cloud() =>
        CloudTables.Uploaded.ToDictionary(table => table.Name, table => Unpacked(Service.Tables[table.Name]));

    private static void AssertSame(Dictionary<string, string> expected, Dictionary<string, string> actual) =>
        Assert.All(expected, table => Assert.Equal(table.Key + ": " + table.Value, table.Key + ": " + actual[table.Key]));

    private static string Unpacked(string keyData) => string.Join(
        '\n', StringToolbox.Base64ZipDecodeString(keyData).Split('#', StringSplitOptions.RemoveEmptyEntries).Select(StringToolbox.Base64ZipDecodeString));
}
