/*
 * Plays a rich save once per hostile value written into it, shared out among worker processes that
 * are this same program started with a hidden option. The leading process makes the template save,
 * orders the cases and starts the workers. Each worker builds the list again from the same
 * template, seed and filters, and plays its own share. Results come back as tab-separated lines
 * that name a case only by its index, so leader and workers must arrive at the same order.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using SQLite;

namespace Roadhold.Pilot;

/// <summary>
/// Writes each hostile value into each column of a rich save in turn and plays every changed copy, in a few processes at once
/// since a process holds one game at a time. Fails when any case fails.
/// </summary>
internal static class FuzzCommand
{
    /// <summary>
    /// Sets result lines apart from anything else a worker writes to standard output, which Lead
    /// skips.
    /// </summary>
    private const string ResultMark = "fuzz-result";

    private static readonly Option<double?> Minutes = new("--minutes")
    {
        Description = "Plays a seeded sample for about that long, every table among the first cases; without it, every case.",
    };

    private static readonly Option<int> Workers = new("--workers")
    {
        Description = "How many processes play cases at once.",
        DefaultValueFactory = _ => 4,
    };

    private static readonly Option<string?> Only = new("--only") { Description = "Changes one table only." };

    private static readonly Option<FileInfo?> Findings = new("--findings") { Description = "Appends every failed case to this file." };

    /// <summary>
    /// Its presence makes the process a worker; the value is the worker's index, counted from 0.
    /// </summary>
    private static readonly Option<int?> Worker = new("--worker") { Hidden = true };

    private static readonly Option<DirectoryInfo?> Template = new("--template") { Hidden = true };

    public static Command Create() =>
        new Command("fuzz", "Writes hostile values into every table and column of a rich save and plays each copy.")
        {
            Minutes, Workers, Only, Findings, Worker, Template,
        }.Does((parsed, options) =>
        {
            // Zero or less becomes 1, because Work uses this as its step and a step of 0 would
            // repeat one case without end.
            var workers = Math.Max(1, parsed.GetValue(Workers));
            var minutes = parsed.GetValue(Minutes);
            // Workers leave before the template is made, so only the leader creates and deletes
            // that folder.
            if (parsed.GetValue(Worker) is { } worker)
            {
                Work(parsed.GetValue(Template)!.FullName, Order(parsed, options.Seed), options, worker, workers, minutes);
                return;
            }

            var watch = Stopwatch.StartNew();
            var template = Directory.CreateTempSubdirectory("roadhold-fuzz-rich-").FullName;
            try
            {
                SaveFuzzer.MakeRichSave(template, options);
                var cases = Order(parsed, options.Seed, template);
                var report = Lead(parsed, options, template, cases, workers, minutes);
                var what = minutes is null ? "every case" : $"a sample of {minutes} min, seed {options.Seed}";
                options.Output.WriteLine($"{report.Tried} of {cases.Count} cases played ({what}) by {workers} processes in {watch.Elapsed.TotalMinutes:0.0} min");
                options.Output.WriteLine(report);
                if (report.Failures.Count > 0)
                {
                    // Recorded before the throw, which would otherwise lose the findings.
                    Record(parsed.GetValue(Findings), report.Failures);
                    throw new PilotException($"{report.Failures.Count} of {report.Tried} cases failed.");
                }
            }
            finally
            {
                Directory.Delete(template, recursive: true);
            }
        });

    /// <summary>
    /// The leader passes its folder, while a worker leaves it null and takes the one from
    /// --template. The database is opened read-only, as the processes share it.
    /// </summary>
    private static List<FuzzCase> Order(ParseResult parsed, int seed, string? template = null)
    {
        template ??= parsed.GetValue(Template)!.FullName;
        using var db = new SQLiteConnection(Path.Combine(template, PlayerManager.DB_NAME), SQLiteOpenFlags.ReadOnly);
        // ToList completes the list while the connection is still open.
        var cases = FuzzMatrix.For(db).Where(change => parsed.GetValue(Only) is not { } only || change.Table == only).ToList();
        return parsed.GetValue(Minutes) is null ? cases : FuzzMatrix.Sampled(cases, seed);
    }

    /// <summary>Starts the workers, gathers what each case got and prints each failure as it comes.</summary>
    private static FuzzReport Lead(ParseResult parsed, HarnessOptions options, string template, List<FuzzCase> cases, int workers, double? minutes)
    {
        var report = new FuzzReport();
        var processes = Enumerable.Range(0, workers).Select(index =>
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
            // Under the dotnet host the process path is dotnet itself, which needs the assembly as
            // its first argument; a published executable does not.
            if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
                start.ArgumentList.Add(typeof(FuzzCommand).Assembly.Location);
            // The seed and the time must match the leader's. Dates and numbers are written
            // independently of the culture, and --data-dir, --height and --window are not handed
            // on.
            string[] arguments =
            [
                "fuzz", "--worker", $"{index}", "--workers", $"{workers}", "--template", template,
                "--seed", $"{options.Seed}", "--now", options.Now.ToString("s", CultureInfo.InvariantCulture),
            ];
            arguments.ToList().ForEach(start.ArgumentList.Add);
            // Needed for more than the deadline: Order samples only when --minutes is present, so
            // without it a worker's indices would mean other cases.
            if (minutes is { } limit)
                new[] { "--minutes", limit.ToString(CultureInfo.InvariantCulture) }.ToList().ForEach(start.ArgumentList.Add);
            if (parsed.GetValue(Only) is { } only)
                new[] { "--only", only }.ToList().ForEach(start.ArgumentList.Add);
            return Process.Start(start)!;
        }).ToList();

        var gathered = new object();
        // Each process gets its own reader at once, since a pipe that nobody empties fills up and
        // stalls its worker.
        var readers = processes.Select(process => Task.Run(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                var fields = line.Split('\t');
                // Exactly four fields are accepted: mark, 7, Failed and a detail report case 7 as
                // failed.
                if (fields is not [ResultMark, var index, var outcome, var detail])
                    continue;
                var result = new FuzzResult(cases[int.Parse(index, CultureInfo.InvariantCulture)], Enum.Parse<FuzzOutcome>(outcome), detail);
                // The readers run in parallel and share both the report and the output.
                lock (gathered)
                {
                    report.Add(result);
                    if (result.Outcome == FuzzOutcome.Failed)
                        options.Output.WriteLine($"FAILED {result.Case.Title}: {detail}");
                }
            }

            process.WaitForExit();
            return process.ExitCode;
        })).ToArray();

        var codes = Task.WhenAll(readers).GetAwaiter().GetResult();
        // A worker that stopped early leaves cases unplayed, so a bad status fails the run even
        // when no case did.
        if (codes.Any(code => code != 0))
            throw new PilotException($"A worker stopped with status {codes.First(code => code != 0)}, after {report.Tried} cases.");
        return report;
    }

    /// <summary>Plays every <paramref name="workers"/>th case from the <paramref name="worker"/>th, until the time is up.</summary>
    private static void Work(string template, List<FuzzCase> cases, HarnessOptions options, int worker, int workers, double? minutes)
    {
        // Each worker counts from its own start and looks at the clock only between cases, so the
        // last one may run over.
        var deadline = minutes is { } limit ? DateTime.UtcNow.AddMinutes(limit) : DateTime.MaxValue;
        var fuzzer = new SaveFuzzer(template, options.Seed, options.Now.AddMinutes(1));
        fuzzer.Control();
        // With 4 workers, worker 1 plays cases 1, 5, 9 and so on; together the shares cover each
        // index once.
        for (var index = worker; index < cases.Count && DateTime.UtcNow < deadline; index += workers)
        {
            var result = fuzzer.Run(cases[index]);
            // Tabs in the detail become spaces, or the line would split into more than the four
            // fields Lead accepts.
            Console.WriteLine($"{ResultMark}\t{index}\t{result.Outcome}\t{result.Detail.Replace('\t', ' ')}");
        }
    }

    /// <summary>
    /// Without --findings nothing is written; otherwise the lines go after what the file already
    /// holds.
    /// </summary>
    private static void Record(FileInfo? findings, List<FuzzResult> failures)
    {
        if (findings is null)
            return;
        using var file = findings.AppendText();
        foreach (var failure in failures)
            file.WriteLine($"- `{failure.Case.Table}`, `{failure.Case.Column}`, {HostileValue.Name(failure.Case.Kind)}: {failure.Detail}");
    }
}
