using System.Text;

namespace Roadhold.Pilot;

/// <summary>What a player could see and reach right now.</summary>
public static class OnScreen
{
    private const int MostLines = 200;

    /// <summary>
    /// A node and those below it that are shown and, when given, <paramref name="wanted"/>, in the order of the tree. Interface
    /// that is faded out or scrolled away is not shown. Picking before looking at the screen keeps a search over a fight cheap.
    /// </summary>
    public static IEnumerable<Node> NodesIn(Node scope, Func<Node, bool>? wanted = null) =>
        Active(scope).Where(node => (wanted is null || wanted(node)) && IsShown(node));

    /// <summary>The text of a node's label, without its tags and on one line.</summary>
    public static string? TextOf(Node node) =>
        node.Get<Label>() is { IsRunning: true, Alpha: > 0 } label ? label.PlainText.ReplaceLineEndings(" ").Trim() : null;

    public static Vector2 CentreOf(Node node) =>
        Ui.VisibleArea(node)?.Center ?? Camera.Main?.WorldToScreen(node.Position) ?? Screen.Bounds.Center;

    /// <summary>Why a press at the node's centre would not get to it, or null when it would.</summary>
    public static string? ObstacleTo(Node node)
    {
        var centre = CentreOf(node);
        if (!Screen.Bounds.Contains(centre))
        {
            return "is outside the screen";
        }

        return Ui.HitTest(centre) is { } hit && !hit.IsInside(node) && !node.IsInside(hit) ? $"is covered by {hit.Path}" : null;
    }

    /// <summary>An outline of the screen: its texts and controls, under the named nodes that hold them.</summary>
    public static string Describe()
    {
        var lines = Scenes.World.Children.SelectMany(top => Outline(top, 0, everything: false)).ToArray();
        return string.Join('\n', lines.Length > MostLines ? [.. lines[..MostLines], $"and {lines.Length - MostLines} more"] : lines);
    }

    /// <summary>An outline of every shown node below one.</summary>
    public static string Describe(Node node) => string.Join('\n', Outline(node, 0, everything: true));

    // Every active node from this one down, parents before their children.
    private static IEnumerable<Node> Active(Node node)
    {
        if (!node.ActiveInHierarchy)
        {
            yield break;
        }

        var waiting = new Stack<Node>([node]);
        while (waiting.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Children.Count - 1; i >= 0; i--)
            {
                if (next.Children[i].ActiveInHierarchy)
                {
                    waiting.Push(next.Children[i]);
                }
            }
        }
    }

    // A holder of no size still shows what is in it.
    private static bool IsShown(Node node) =>
        node.GetInParent<Canvas>() is null || Active(node).Any(part => Ui.VisibleArea(part) is not null);

    private static IEnumerable<string> Outline(Node node, int depth, bool everything)
    {
        if (!node.ActiveInHierarchy || !IsShown(node))
        {
            return [];
        }

        var below = node.Children.SelectMany(child => Outline(child, depth + 1, everything)).ToArray();
        var matters = everything || below.Length > 0 || node == Scenes.Root
            || TextOf(node)?.Length > 0 || node.Get<IPointerHandler>() is not null;
        return matters ? below.Prepend(new string(' ', depth) + Line(node, everything)) : [];
    }

    private static string Line(Node node, bool everything)
    {
        var line = new StringBuilder(node.Name);
        if (TextOf(node) is { Length: > 0 } text)
        {
            line.Append($" \"{text}\"");
        }

        if (node.Get<Control>() is { } control)
        {
            var state = (control is Toggle { IsOn: true } ? ", on" : "") + (control.Interactable ? "" : ", disabled");
            line.Append($" [{control.GetType().Name}{state}]");
        }

        if ((everything || node.Get<IPointerHandler>() is not null) && Ui.VisibleArea(node) is { } area)
        {
            line.Append($" at {area.Center.X:0} {area.Center.Y:0}, {area.Width:0}x{area.Height:0}");
        }

        return line.ToString();
    }
}
