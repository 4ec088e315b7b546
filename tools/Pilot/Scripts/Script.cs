using System.Text.RegularExpressions;

namespace Roadhold.Pilot;

/// <summary>Steps, one a line, with # before a comment. The whole script is read before any of it runs.</summary>
public sealed partial class Script
{
    private readonly List<(string Where, Action<GameHarness> Run)> steps = [];

    public static Script Parse(string text, string name)
    {
        var script = new Script();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            var words = Word().Matches(line).Select(match => match.Value).TakeWhile(word => !word.StartsWith('#')).ToArray();
            var where = $"{name}:{index + 1}: {string.Join(' ', words)}";
            try
            {
                script.steps.AddRange(words is [var step, .. var rest] ? [(where, StepTable.Bind(step, rest))] : []);
            }
            catch (PilotException failure)
            {
                throw new PilotException($"{where}\n{failure.Message}");
            }
        }

        return script;
    }

    public void Run(GameHarness game)
    {
        foreach (var (where, run) in steps)
        {
            try
            {
                // The first scene arrives with the first frame.
                game.RunFrames(Time.Frame == 0 ? 1 : 0);
                run(game);

                // Without a window nothing else would find out that drawing throws.
                game.Draw();
            }
            catch (Exception failure)
            {
                var reason = failure is PilotException ? failure.Message : failure.ToString();
                throw new PilotException($"{where}\n{reason}\n\nOn screen:\n{OnScreen.Describe()}");
            }
        }
    }

    [GeneratedRegex("""(?:"[^"]*"|\S)+""")]
    private static partial Regex Word();
}
