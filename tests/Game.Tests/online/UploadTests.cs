/*
 * Covers when the save is uploaded, how its tables are packed, and what happens after a failure.
 * The constructor signs in, which already uploads everything, so each test starts with nothing
 * left to send and makes a change of its own where it needs one.
 */
using System.Text.Json.Nodes;

namespace Roadhold.Tests;

public sealed class UploadTests : CloudTest
{
    private const string SetCards = "set HeroCardModel";

    /// <summary>
    /// The expected requests in upload order; the assertions compare the order as well.
    /// </summary>
    private static readonly List<string> Everything = [.. CloudTables.Uploaded.Select(table => "set " + table.Name)];

    public UploadTests() => SignIn();

    [Fact]
    public void TheFiveMinuteTickSendsTheWholeSaveOnceAnythingHasChanged()
    {
        // The tick's own stamp on the login row is no change.
        Assert.Empty(Tick());
        Game.Play("give HeroCard 5 2");
        Assert.Equal(Everything, Run(300));

        Game.Host.Connected = false;
        Assert.Empty(Tick());
    }

    [Fact]
    public void ThePayloadHasEachRowPackedOnItsOwn()
    {
        // Rows are packed one by one, joined with '#', and packed again as a whole. Base64 has no
        // '#', so the separator cannot occur inside a row.
        var parts = StringToolbox.Base64ZipDecodeString(Service.Tables["ItemsDBModel"]).Split('#');
        var expected = JsonNode.Parse("""{"counterID":1,"id":1,"level":1,"equip":0,"evolutionLevel":1,"_itemModel":null}""");
        Assert.Equal(2, parts.Length);
        Assert.True(JsonNode.DeepEquals(expected, JsonNode.Parse(StringToolbox.Base64ZipDecodeString(parts[0]))));

        var rows = ZipDataToolbox.GetModelData(typeof(PlayerSaveLoginDBModel), Service.Tables["PlayerSaveLoginDBModel"])!;
        var login = (PlayerSaveLoginDBModel)Assert.Single(rows);
        // The uploaded login row must not carry the session key.
        Assert.Equal(("", "Zé & Ana"), (login.sessionKey, login.userName));
    }

    [Theory]
    [MemberData(nameof(SignInTests.Mishaps), MemberType = typeof(SignInTests))]
    public void AFailedTableIsSentAgainAtTheNextTick(Mishap mishap)
    {
        Game.Play("give HeroCard 5 2");
        Break(SetCards, mishap);
        // One failed table does not stop those after it, and the next tick sends the whole save,
        // not just the failed one. This holds even for FailedButSaysDone, where the service has in
        // fact stored the table.
        Assert.Equal(Everything, Tick());

        Break("", Mishap.None);
        Assert.Equal(Everything, Tick());
        Assert.Empty(Tick());
    }

    [Fact]
    public void Status99EndsTheRunButNotTheNext()
    {
        Game.Play("give HeroCard 5 2");
        Service.Answers[SetCards] = """{"status":99}""";
        // Status 99 stops the run at once. Hero cards are the second table in upload order, so two
        // requests are expected.
        Assert.Equal(Everything[..2], Tick());

        Service.Answers.Clear();
        Assert.Equal(Everything, Tick());
    }
}
