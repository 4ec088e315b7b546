namespace Roadhold.Tests;

/// <summary>Plays every script under tests/scenarios, each on a new save.</summary>
public sealed class ScenarioTests
{
    private const string Folder = "tests/scenarios";

    public static TheoryData<string> Scenarios => [.. Repository.Scripts(Folder)];

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void Plays(string scenario)
    {
        using var game = new GameHarness();
        game.Play(File.ReadAllText(Repository.PathOf($"{Folder}/{scenario}")), $"{Folder}/{scenario}");
    }
}
