/*
 * Reads instruments, scores and recipes, renders the stale sounds in parallel and writes each as a
 * WAV under its own name, then tells the job which files to keep. Scores and recipes meet as
 * ISound entries that carry their source file, so a name clash or a failed render is reported at
 * its definition. Each render gets a new Synth seeded by the sound's name, so the order of the
 * threads does not matter.
 */
using NWaves.Audio;
using NWaves.Signals;

namespace Roadhold.Bake;

/// <summary>Bakes the recipes and scores in content/sounds into one WAV each. Only the sounds of changed files are made again.</summary>
internal static class SoundBaker
{
    private const string Folder = "sounds";

    public static void Bake(BakeJob job)
    {
        var instrumentFiles = job.Sources($"{Folder}/instruments", "*.json").Select(path => new SoundFile(path)).ToArray();
        var instruments = ReadAll<Layer[]>(instrumentFiles).ToDictionary(entry => entry.Name, entry => entry.Value);
        // Part of every sound's fingerprint: a change to any instrument file or to the sound code
        // makes them all stale, while a recipe's text touches just the sounds of its own file.
        var shared = BakeJob.Fingerprint([job.CodeFingerprint("Sound"), .. instrumentFiles.Select(file => file.Text)]);
        // ReadAll has checked each kind by itself, but both kinds write to one folder, so a name
        // may not occur in both.
        var sounds = Unique([.. Sounds<Score>(job, "music"), .. Sounds<Recipe>(job, "effects")]);

        var output = job.OutputFolder("audio");
        string WavOf(string name) => Path.Combine(output, $"{name}.wav");
        Parallel.ForEach(sounds, sound => job.WriteIfStale(
            WavOf(sound.Name),
            BakeJob.Fingerprint([shared, sound.File.Text]),
            path => Save(Render(sound, instruments), path)));
        BakeJob.DeleteAllBut(output, sounds.Select(sound => WavOf(sound.Name)));
    }

    private static IEnumerable<Entry<ISound>> Sounds<T>(BakeJob job, string kind) where T : ISound =>
        ReadAll<T>(job.Sources($"{Folder}/{kind}", "*.json").Select(path => new SoundFile(path)))
            .Select(entry => new Entry<ISound>(entry.File, entry.Name, entry.Value));

    private static Entry<T>[] ReadAll<T>(IEnumerable<SoundFile> files) =>
        Unique([.. files.SelectMany(file => file.Read<T>().Select(pair => new Entry<T>(file, pair.Key, pair.Value)))]);

    /// <summary>Names become file names, and some file systems do not tell capitals from small letters.</summary>
    private static Entry<T>[] Unique<T>(Entry<T>[] entries) =>
        entries.GroupBy(entry => entry.Name, StringComparer.OrdinalIgnoreCase).FirstOrDefault(same => same.Count() > 1) is { } clash
            ? throw clash.Last().File.Fault(clash.Last().Name, $"the name is also used in {clash.First().File.Path}.")
            : entries;

    private static float[][] Render(Entry<ISound> sound, Dictionary<string, Layer[]> instruments)
    {
        try
        {
            return sound.Value.Render(new Synth(instruments, sound.Name));
        }
        catch (Exception fault) when (fault.GetBaseException() is InvalidDataException cause)
        {
            // A fault in a score's track arrives wrapped by the parallel query, which is why the
            // filter looks at the base exception.
            throw sound.File.Fault(sound.Name, cause.Message);
        }
    }

    private static void Save(float[][] channels, string path)
    {
        using var file = File.Create(path);
        new WaveFile([.. channels.Select(channel => new DiscreteSignal(Samples.Rate, channel))]).SaveTo(file);
    }

    private sealed record Entry<T>(SoundFile File, string Name, T Value);
}
