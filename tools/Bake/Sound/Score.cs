/*
 * Turns each track's bars into notes, plays the tracks in parallel and adds them to a left, a
 * right and a room mix. The room mix feeds two reverbs of different widths, one for each side, and
 * Master.Finish wraps what sounds past the form's end round to the start. Check must run first:
 * LengthOf and BarsOf look sections up directly and repeat bars by remainder.
 */
namespace Roadhold.Bake;

/// <summary>A piece of music in four-four time, baked as a seamless stereo loop.</summary>
internal sealed record Score : ISound
{
    private const int BeatsPerBar = 4;
    private const int RoomWidth = 46;

    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; init; }

    public required float Loudness { get; init; }

    public float Drive { get; init; }

    public float RoomSize { get; init; } = 1.5f;

    /// <summary>Names that bars can use in place of a chord's notes.</summary>
    public Dictionary<string, string> Chords { get; init; } = [];

    public required Dictionary<string, Track> Tracks { get; init; }

    /// <summary>The bars of each track that plays in a section. The longest track sets the length, and the others repeat.</summary>
    public required Dictionary<string, Dictionary<string, string[]>> Sections { get; init; }

    /// <summary>The sections in the order in which they are played.</summary>
    public required string[] Form { get; init; }

    private double BeatSeconds => 60.0 / Tempo;

    public float[][] Render(Synth synth)
    {
        Check();
        var (left, right, room) = (new Mix(), new Mix(), new Mix());
        // Each fork has its own random numbers, so thread timing cannot change the noise.
        // AsOrdered keeps the order of the float additions, and with it their rounding, the same
        // in every bake.
        var played = Tracks.AsParallel().AsOrdered()
            .Select(track => (track.Value, track.Value.Play(NotesOf(track.Key), BeatSeconds, synth.Fork(track.Key))));
        foreach (var (track, samples) in played)
        {
            // Panning only lowers the far side: 0.5 gives left 0.5 and right 1, and 0 gives both
            // 1.
            left.Add(samples, gain: Math.Min(1, 1 - track.Pan));
            right.Add(samples, gain: Math.Min(1, 1 + track.Pan));
            room.Add(samples, gain: track.Room);
        }

        var sent = room.ToArray();
        Parallel.Invoke(() => left.Add(Reverb.Of(sent, RoomSize)), () => right.Add(Reverb.Of(sent, RoomSize, RoomWidth)));
        float[][] channels = [left.ToArray(), right.ToArray()];
        var peak = channels.Max(Samples.Peak);
        // One gain for both sides keeps the stereo balance, and it brings the peak to 1, the level
        // that Saturate leaves where it is.
        Array.ForEach(channels, channel => channel.Scale(1 / peak).Saturate(Drive));
        return Master.Finish(channels, Loudness, Form.Sum(LengthOf) * BeatsPerBar * BeatSeconds);
    }

    private void Check()
    {
        if (Tempo <= 0)
        {
            throw new InvalidDataException("the tempo must be above 0.");
        }

        if (Form.FirstOrDefault(section => Sections.GetValueOrDefault(section) is not { Count: > 0 }) is { } missing)
        {
            throw new InvalidDataException($"there is no section '{missing}'.");
        }

        foreach (var (section, track, bars) in Sections.SelectMany(s => s.Value, (s, track) => (s.Key, track.Key, track.Value.Length)))
        {
            if (!Tracks.ContainsKey(track))
            {
                throw new InvalidDataException($"there is no track '{track}'.");
            }

            // Zero is tested first, as a remainder by it would throw. In a section of 8 bars, 4
            // fit and 3 do not.
            if (bars == 0 || LengthOf(section) % bars != 0)
            {
                throw new InvalidDataException($"the {bars} bars of '{track}' do not fit the {LengthOf(section)} of '{section}'.");
            }
        }
    }

    private int LengthOf(string section) => Sections[section].Values.Max(bars => bars.Length);

    /// <summary>
    /// At tempo 120 a bar lasts 2 seconds, so each of 8 steps gets 0.25.
    /// </summary>
    private List<Note> NotesOf(string track) =>
        Phrase.Parse(Form.SelectMany(section => BarsOf(track, section)).Select(SpellChords), steps => BeatsPerBar * BeatSeconds / steps);

    private IEnumerable<string> BarsOf(string track, string section)
    {
        // A track that is absent from the section rests through it, so its later notes still start
        // on time.
        var bars = Sections[section].GetValueOrDefault(track, ["."]);
        return Enumerable.Range(0, LengthOf(section)).Select(bar => bars[bar % bars.Length]);
    }

    private string SpellChords(string bar) => string.Join(' ', bar.Split(' ').Select(step => Chords.GetValueOrDefault(step, step)));
}
