using System.Text.RegularExpressions;

namespace Roadhold.Bake;

/// <summary>A note of a phrase. Its pitch is in hertz, or 1 for a drum's hit.</summary>
internal readonly record struct Note(double Start, float Seconds, float Pitch, float Strength);

/// <summary>Reads steps such as <c>E4 - G4 . E3+G3+B3 x o</c>: a note, a tie, a rest, a chord, a hit and a soft hit.</summary>
internal static partial class Phrase
{
    private const float ConcertPitch = 440;
    private const int ConcertOctave = 4;
    private const float SoftHit = 0.5f;
    private const string Scale = "C D EF G A B";

    /// <param name="bars">The steps, bar by bar. A tie may cross from one bar to the next.</param>
    /// <param name="stepSeconds">The length of a step in a bar that has so many.</param>
    public static List<Note> Parse(IEnumerable<string> bars, Func<int, double> stepSeconds)
    {
        var notes = new List<Note>();
        var (time, firstSounding) = (0.0, 0);
        foreach (var steps in bars.Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
        {
            var seconds = steps.Length > 0 ? stepSeconds(steps.Length) : throw new InvalidDataException("a bar is empty; a rest is '.'.");
            foreach (var step in steps)
            {
                if (step != "-")
                {
                    firstSounding = notes.Count;
                    notes.AddRange(Strike(step, time));
                }

                for (var i = firstSounding; i < notes.Count; i++)
                {
                    notes[i] = notes[i] with { Seconds = notes[i].Seconds + (float)seconds };
                }

                time += seconds;
            }
        }

        return notes;
    }

    private static IEnumerable<Note> Strike(string step, double time) => step switch
    {
        "." => [],
        "x" => [new Note(time, 0, 1, 1)],
        "o" => [new Note(time, 0, 1, SoftHit)],
        _ => step.Split('+').Select(name => new Note(time, 0, PitchOf(name), 1)),
    };

    private static float PitchOf(string name)
    {
        if (!NoteName().IsMatch(name))
        {
            throw new InvalidDataException($"'{name}' is not a note.");
        }

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octaves = name[^1] - '0' - ConcertOctave;
        return ConcertPitch * Samples.Interval(Scale.IndexOf(name[0]) - Scale.IndexOf('A') + accidental + (Scale.Length * octaves));
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
