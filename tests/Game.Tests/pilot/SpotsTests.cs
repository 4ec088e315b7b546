/*
 * Runs the pilot's spots route, parses the table it prints and compares it with the names found in
 * the sources of the kill tool. The shell scripts give the buttons pressed, and the ledger gives
 * the crates. The names are taken from those sources by regular expressions, so a change of their
 * layout can break this test as well as a renamed button.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Roadhold.Tests;

/// <summary>The kill tool presses buttons by their names in the pilot's table, and its ledger reads the crates from it.</summary>
public sealed partial class SpotsTests
{
    [Fact]
    public void EveryButtonThatTheKillToolPressesIsInTheTableAndOnTheScreen()
    {
        var output = new StringWriter();
        // The harness is disposed before its output is read.
        using (var game = new GameHarness(new HarnessOptions { Output = output }))
        {
            game.Play(SpotsCommand.Route, "spots");
        }

        var table = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' ')).ToArray();
        // Only lines of exactly four words that begin with "spot" count. A name printed twice
        // makes ToDictionary throw, and the invariant culture reads the decimal point on any
        // machine.
        var spots = table.Where(words => words is ["spot", _, _, _]).ToDictionary(
            words => words[1], words => (X: float.Parse(words[2], CultureInfo.InvariantCulture), Y: float.Parse(words[3], CultureInfo.InvariantCulture)));
        var crates = table.Where(words => words[0] == "crate").Select(words => words[1]).ToHashSet();

        var tool = string.Join('\n', new[] { "hard-kill", "rewards.sh" }.Select(file => File.ReadAllText(Repository.PathOf($"tools/HardKill/{file}"))));
        // Names come from presses and from the play list; if the list is not found, its group is
        // empty and adds nothing.
        var pressed = Pressed().Matches(tool).Select(match => match.Groups["name"].Value)
            .Concat(PlayList().Match(tool).Groups["names"].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)).Distinct().ToArray();
        var ledger = File.ReadAllText(Repository.PathOf("tools/HardKill/ledger.py"));
        var crateSpots = CrateSpot().Matches(CrateSpots().Match(ledger).Value).Select(match => match.Groups["name"].Value).ToArray();

        // Assert.All passes on an empty list, so a known name shows that the pattern still
        // matches.
        Assert.Contains("pack-confirm", pressed);
        Assert.All(pressed, name => Assert.True(spots.ContainsKey(name), $"The table has no spot {name}."));
        // Positions are fractions of the screen, with the edges themselves excluded.
        Assert.All(spots, spot => Assert.True(spot.Value is { X: > 0 and < 1, Y: > 0 and < 1 }, $"{spot.Key} is off the screen."));
        Assert.NotEmpty(crateSpots);
        Assert.All(crateSpots, name => Assert.True(crates.Contains(name), $"The table names no crate for {name}."));
    }

    // A press in the code ends its command; a press in a comment goes on in words.
    [GeneratedRegex(@"\bpay=(?<name>[a-z][\w-]*)|\bpress (?<name>[a-z][\w-]*)(?=;|$)", RegexOptions.Multiline)]
    private static partial Regex Pressed();

    [GeneratedRegex(@"^spots=\((?<names>[^)]*)\)", RegexOptions.Multiline)]
    private static partial Regex PlayList();

    /// <summary>
    /// Ends at the first closing brace, so a nested brace would cut the table short.
    /// </summary>
    [GeneratedRegex(@"CRATE_SPOTS = \{[^}]*\}")]
    private static partial Regex CrateSpots();

    /// <summary>
    /// Takes the keys of the Python table: a quoted name followed directly by a colon.
    /// </summary>
    [GeneratedRegex(@"""(?<name>[a-z0-9-]+)"":")]
    private static partial Regex CrateSpot();
}
