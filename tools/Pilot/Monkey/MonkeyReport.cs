/*
 * Tallies moves under free-form names and gathers the distinct screens, then sums the tallies by
 * prefix for a one-line summary.
 */
namespace Roadhold.Pilot;

/// <summary>What a monkey did and saw.</summary>
public sealed class MonkeyReport
{
    private readonly SortedDictionary<string, int> moves = new(StringComparer.Ordinal);
    private readonly SortedSet<string> screens = new(StringComparer.Ordinal);

    public TimeSpan Played { get; set; }

    public TimeSpan LongestPause { get; set; }

    public List<TimeSpan> Jumps { get; } = [];

    public void Count(string move) => moves[move] = moves.GetValueOrDefault(move) + 1;

    /// <summary>
    /// The set keeps one entry however often a screen is seen; without a popup the scene's name
    /// stands alone.
    /// </summary>
    public void Saw(string scene, string? popup) => screens.Add(popup is null ? scene : $"{scene}/{popup}");

    /// <summary>
    /// "press btnQuit" and "press btnPlay" both count towards Moves("press"), so a new move name
    /// must not begin with another's prefix.
    /// </summary>
    public int Moves(string prefix) => moves.Where(move => move.Key.StartsWith(prefix, StringComparison.Ordinal)).Sum(move => move.Value);

    public override string ToString() =>
        $"{Played.TotalMinutes:0.0} min played, {Moves("press")} presses, {Moves("tap")} taps, {Moves("drag")} drags, "
        + $"{Moves("escape")} Escapes, {Moves("restart") + Moves("quit")} restarts ({Moves("quit")} by quitting), "
        + $"{Moves("clock jump")} clock jumps; {screens.Count} screens; longest pause {LongestPause.TotalSeconds:0} s";

    public string ScreenList() => string.Join(", ", screens);
}
