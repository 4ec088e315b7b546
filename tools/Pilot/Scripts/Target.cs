using System.Text.RegularExpressions;

namespace Roadhold.Pilot;

/// <summary>
/// What a step points at: a scene's or a node's name, or a visible text in quotes. <c>A/B</c> is B inside A, and <c>A[2]</c> is the
/// second A. A text is found as whole words within a longer one too, when no label shows exactly that.
/// </summary>
public sealed partial class Target
{
    private readonly string source;
    private readonly (string Name, bool IsText, int? Place)[] path;

    private Target(string source, (string, bool, int?)[] path) => (this.source, this.path) = (source, path);

    public static Target Parse(string text)
    {
        var segments = Segment().Matches(text);
        if (segments.Count == 0 || segments.Sum(segment => segment.Length) != text.Length)
        {
            throw new FormatException($"{text} is neither a name, a quoted text nor a path of them.");
        }

        return new Target(text, [.. segments.Select(segment => (
            segment.Groups["name"].Value,
            segment.Value.StartsWith('"'),
            int.TryParse(segment.Groups["place"].Value, out var place) ? place : (int?)null))]);
    }

    /// <summary>The visible nodes that match, in the order of the tree.</summary>
    public IReadOnlyList<Node> Find()
    {
        Node[] found = [Scenes.World];
        foreach (var (name, isText, place) in path)
        {
            // A label is found by its text on the very node that the step before named.
            var inside = found.SelectMany(scope => OnScreen.NodesIn(scope, node => isText
                ? OnScreen.TextOf(node) is not null
                : node != scope && node.Name == name)).Distinct().ToArray();
            found = isText ? Showing(name, inside) : inside;
            found = place is { } nth ? [.. found.Skip(nth - 1).Take(1)] : found;
        }

        return found;
    }

    public override string ToString() => source;

    private static Node[] Showing(string text, Node[] nodes)
    {
        var asWords = new Regex($@"(?<![\p{{L}}\d]){Regex.Escape(text)}(?![\p{{L}}\d])");
        var partial = nodes.Where(node => OnScreen.TextOf(node) is { } shown && asWords.IsMatch(shown)).ToArray();
        return partial.Where(node => OnScreen.TextOf(node) == text).ToArray() is [_, ..] exact ? exact : partial;
    }

    [GeneratedRegex("""\G(?:"(?<name>[^"]+)"|(?<name>[^"/\[]+))(?:\[(?<place>[1-9]\d*)\])?(?:/(?!$)|$)""")]
    private static partial Regex Segment();
}
