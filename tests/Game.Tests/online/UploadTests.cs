using System.Text.Json.Nodes;

namespace Roadhold.Tests;

public sealed class UploadTests : CloudTest
{
    private const string SetLogin = "set PlayerSaveLoginDBModel";
    private const string SetCards = "set HeroCardModel";

    public UploadTests() => SignIn();

    [Fact]
    public void TheFiveMinuteTickSendsOnlyWhatHasChanged()
    {
        Assert.Equal([SetLogin], Tick());
        Game.Play("give HeroCard 5 2");
        Assert.Equal([SetCards, SetLogin], Run(300));

        Game.Host.Connected = false;
        Assert.Empty(Tick());
    }

    [Fact]
    public void ThePayloadHasEachRowPackedOnItsOwn()
    {
        var parts = StringToolbox.Base64ZipDecodeString(Service.Tables["ItemsDBModel"]).Split('#');
        var expected = JsonNode.Parse("""{"counterID":1,"id":1,"level":1,"equip":0,"evolutionLevel":1,"_itemModel":null}""");
        Assert.Equal(2, parts.Length);
        Assert.True(JsonNode.DeepEquals(expected, JsonNode.Parse(StringToolbox.Base64ZipDecodeString(parts[0]))));

        var rows = ZipDataToolbox.GetModelData(typeof(PlayerSaveLoginDBModel), Service.Tables["PlayerSaveLoginDBModel"])!;
        var login = (PlayerSaveLoginDBModel)Assert.Single(rows);
        Assert.Equal(("", "Zé & Ana"), (login.sessionKey, login.userName));
    }

    [Theory]
    [MemberData(nameof(SignInTests.Mishaps), MemberType = typeof(SignInTests))]
    public void AFailedTableIsSentAgainAtTheNextTick(Mishap mishap)
    {
        Game.Play("give HeroCard 5 2");
        Break(SetCards, mishap);
        Assert.Equal([SetCards, SetLogin], Tick());

        Break("", Mishap.None);
        Assert.Equal([SetCards, SetLogin], Tick());
        Assert.Equal([SetLogin], Tick());
    }

    [Fact]
    public void Status99EndsTheRunButNotTheNext()
    {
        Game.Play("give HeroCard 5 2");
        Service.Answers[SetCards] = """{"status":99}""";
        Assert.Equal([SetCards], Tick());

        Service.Answers.Clear();
        Assert.Equal([SetCards, SetLogin], Tick());
    }
}
