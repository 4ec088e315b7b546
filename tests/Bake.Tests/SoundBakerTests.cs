/*
 * Tests the sound baker by writing JSON recipes into a temporary project, baking them and
 * measuring the resulting wave files. The constructor first writes the instruments that recipes
 * and scores refer to. Write and Read handle the files, StrengthAt measures pitch, and Fault bakes
 * a broken source and digs out the error. One test calls Phrase.Parse directly to check the timing
 * of notes.
 */
using NWaves.Audio;

namespace Roadhold.Bake.Tests;

public sealed class SoundBakerTests : IDisposable
{
    private const string Hiss = """{ "loudness": -20, "room": 0.3, "layers": [{ "wave": "noise", "lowpass": [4000, 300] }] }""";

    /// <summary>
    /// Two sections of one bar each. The first opens with half a bar of silence and the last note
    /// starts on the final eighth, so its ringing must cross the end of the loop.
    /// </summary>
    private const string Tune = """
        { "tune": {
          "tempo": 120, "loudness": -20, "form": ["a", "b"], "chords": { "Am": "A3+C4+E4" },
          "tracks": { "lead": { "use": "ring" } },
          "sections": { "a": { "lead": [". Am"] }, "b": { "lead": [". . . . . . . A4"] } } } }
        """;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("roadhold-bake-");

    /// <summary>
    /// The test framework creates the class anew for each test, so this runs before each one. The
    /// instrument that uses itself does no harm until a recipe asks for it.
    /// </summary>
    public SoundBakerTests() =>
        Write("instruments/band", """{ "ring": [{ "wave": "sine", "decay": 1 }], "ouroboros": [{ "use": "ouroboros" }] }""");

    private BakeJob Job => new(folder.FullName, Path.Combine(folder.FullName, "out"));

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("sine", "A4", 440)]
    [InlineData("saw", "Bb2", 116.54)]
    [InlineData("string", "E2", 82.41)]
    [InlineData("string", "F#5", 739.99)]
    public void ANoteIsInTuneAndAsLoudAsAsked(string wave, string note, double hertz)
    {
        Write("effects/a", $$"""{ "note": { "loudness": -24, "layers": [{ "wave": "{{wave}}", "notes": "{{note}}", "hold": 0.5 }] } }""");

        SoundBaker.Bake(Job);

        var samples = Read("note")[0];
        // Tries each cent, a 1200th of an octave, from a semitone below to a semitone above the
        // wanted pitch; the strongest may be 3 cents off.
        var strongest = Enumerable.Range(-100, 201).MaxBy(cents => StrengthAt(samples, hertz * Math.Pow(2, cents / 1200.0)));
        Assert.InRange(strongest, -3, 3);
        // The mean square of the first tenth of a second in decibels, against the -24 asked for.
        Assert.InRange(10 * Math.Log10(samples[..Samples.In(0.1)].Average(sample => sample * sample)), -25, -21);
        // Ending on zero avoids a click.
        Assert.Equal(0, samples[^1]);
    }

    [Fact]
    public void TiesCrossBarsAndEachBarSharesItsTimeAmongItsSteps()
    {
        var notes = Phrase.Parse(["A4 . - A3+A5", "- o"], steps => 4.0 / steps);

        // The first bar has four steps of 1 beat, the second two of 2. The dash after the rest
        // prolongs the silence, while the one that opens the second bar stretches the chord from
        // beat 3 to 1 + 2 = 3 beats. The final o starts at beat 6.
        Assert.Equal([new(0, 1, 440, 1), new(3, 3, 220, 1), new(3, 3, 880, 1), new Note(6, 2, 1, 0.5f)], notes);
    }

    [Fact]
    public void MusicIsExactlyItsBarsLongAndItsLastNoteRingsOnIntoTheStart()
    {
        Write("music/tune", Tune);

        SoundBaker.Bake(Job);

        var channels = Read("tune");
        // Two bars of four beats at 120 a minute last 4 seconds, in each of the two channels.
        Assert.Equal([4 * Samples.Rate, 4 * Samples.Rate], channels.Select(channel => channel.Length));
        float[] seam = [.. channels[0][^200..], .. channels[0][..200]];
        // The tune starts with a rest, so sound this strong at the start can only be the last note
        // ringing on.
        Assert.True(seam[200..].Peak() > 0.9f * seam[..200].Peak());
        // A jump between neighbouring samples above 7% of the peak would be heard as a click where
        // the loop closes.
        Assert.All(seam.Zip(seam[1..], (a, b) => Math.Abs(a - b)), jump => Assert.InRange(jump, 0, 0.07 * seam.Peak()));
    }

    [Fact]
    public void OnlyChangedFilesAreBakedAndASoundComesOutTheSameEveryTime()
    {
        Write("effects/kept", $$"""{ "kept": {{Hiss}} }""");
        Write("effects/changed", $$"""{ "removed": {{Hiss}}, "same": {{Hiss}} }""");
        SoundBaker.Bake(Job);
        var (audio, before) = (new DirectoryInfo(Job.OutputFolder("audio")), Read("same"));
        Array.ForEach(audio.GetFiles(), file => file.LastWriteTimeUtc = DateTime.UnixEpoch);
        IEnumerable<(string, bool)> Baked() =>
            audio.GetFiles().Select(file => (file.Name, file.LastWriteTimeUtc > DateTime.UnixEpoch)).Order();

        // The recipe of same is unchanged, but its file is not, so it is baked again, and
        // removed.wav must disappear.
        Write("effects/changed", $$"""{ "same": {{Hiss}} }""");
        SoundBaker.Bake(Job);
        Assert.Equal([("kept.wav", false), ("same.wav", true)], Baked());
        Assert.Equal(before, Read("same"));

        // The kept sound uses no instrument, yet a change to the instruments bakes it again.
        Write("instruments/band", "{}");
        SoundBaker.Bake(Job);
        Assert.Contains(("kept.wav", true), Baked());
    }

    [Theory]
    [InlineData("""{ "wave": "sine", """, "invalid")]
    [InlineData("""{ "wave": "sine", "decya": 1 }""", "decya")]
    [InlineData("""{ "wave": "sine", "pitch": [] }""", "at least one")]
    [InlineData("""{ "wave": "sine", "pitch": 0 }""", "silent")]
    [InlineData("""{ "wave": "sine", "decay": -1 }""", "decay")]
    [InlineData("""{ "wave": "noise", "decay": 0.002 }""", "would clip")]
    [InlineData("""{ "wave": "saw", "vowels": "oz" }""", "vowels")]
    [InlineData("""{ "gain": 1 }""", "either a wave or an instrument")]
    [InlineData("""{ "use": "kazoo" }""", "no instrument 'kazoo'")]
    [InlineData("""{ "use": "ouroboros" }""", "uses itself")]
    [InlineData("""{ "use": "ring", "notes": "H4" }""", "'H4' is not a note")]
    [InlineData("""{ "wave": "noise" }] }, "FINE": { "loudness": -20, "layers": [""", "also used")]
    public void ABrokenRecipeIsNamedWithItsLine(string layer, string complaint)
    {
        var source = Write("effects/a", $$"""{ "fine": {{Hiss}},{{'\n'}} "broken": { "loudness": -20, "layers": [{{layer}}] } }""");

        var fault = Fault();

        Assert.Equal((source, 2), (fault.File, fault.Line));
        Assert.Contains(complaint, fault.Message);
    }

    [Theory]
    [InlineData("""["a", "b"]""", """["a", "c"]""", "no section 'c'")]
    [InlineData("""{ "lead": [". Am"] }""", """{ "tuba": ["."] }""", "no track 'tuba'")]
    [InlineData("""[". Am"]""", "[]", "do not fit")]
    [InlineData(". Am", ". Dm", "'Dm' is not a note")]
    public void ABrokenScoreIsNamed(string right, string wrong, string complaint)
    {
        // The text to replace must occur in Tune exactly, or the score stays whole and no fault
        // comes.
        var source = Write("music/tune", Tune.Replace(right, wrong));

        var fault = Fault();

        Assert.Equal(source, fault.File);
        Assert.Contains(complaint, fault.Message);
    }

    private string Write(string name, string json)
    {
        var file = Path.Combine(Job.SourceFolder("sounds"), $"{name}.json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
        return file;
    }

    /// <summary>
    /// Unwraps however many exceptions lie around the fault.
    /// </summary>
    private BrokenSourceException Fault() =>
        Assert.IsType<BrokenSourceException>(Assert.ThrowsAny<Exception>(() => SoundBaker.Bake(Job)).GetBaseException());

    private float[][] Read(string name) =>
        [.. new WaveFile(File.ReadAllBytes(Path.Combine(Job.OutputFolder("audio"), $"{name}.wav"))).Signals.Select(side => side.Samples)];

    /// <summary>
    /// Turns each sample by the angle the tone has reached and adds them up: at the right pitch the
    /// terms point the same way and grow, at others they largely cancel.
    /// </summary>
    private static double StrengthAt(float[] samples, double hertz) => samples
        .Select((sample, i) => System.Numerics.Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Samples.Rate))
        .Aggregate((sum, next) => sum + next).Magnitude;
}
