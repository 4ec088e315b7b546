/*
 * Tests the desktop program from outside and some of its parts from within. The start-up tests run
 * the built program as a child process through Run, with a dummy video driver, and expect one line
 * on standard error and an exit code. The others call the letterbox and page reading code directly
 * or check the licence list against the restored packages. Files go to a temporary folder that is
 * deleted after each case.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Roadhold.Desktop;

namespace Roadhold.Tests;

public sealed class DesktopTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("roadhold-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The paths are relative to the temporary folder, where Run starts the program. "file" is a
    /// plain file, so nothing can be made below it; "taken" is held open by the test itself; "free"
    /// passes the folder checks and gets as far as the missing display.
    /// </summary>
    [Theory]
    [InlineData("--fly", "'--fly'")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--data-dir file/below", "cannot write to its data folder")]
    [InlineData("--data-dir taken", "already running")]
    [InlineData("--data-dir free", "no display")]
    public void WhatStopsTheProgramIsToldInOneLine(string arguments, string complaint)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "file"), "");
        using var taken = DataFolder.Open(Path.Combine(folder.FullName, "taken"));

        var (lines, exitCode) = Run(arguments);

        // Assert.Single returns the one line, so a stack trace or a second message fails the test
        // as well.
        Assert.Contains(complaint, Assert.Single(lines));
        Assert.NotEqual(0, exitCode);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_copy_is_turned_away_by_the_save_that_the_first_holds_before_it_touches_the_log_or_the_preferences(bool claimLeft)
    {
        var data = Path.Combine(folder.FullName, "data");
        using var first = new GameHarness(new HarnessOptions { FirstScene = null, DataFolder = data });
        SaveLoader.Load();
        first.RunFrames();
        if (claimLeft)
        {
            // The claim of an earlier start, which nobody holds now: the running copy's own was deleted.
            File.WriteAllText(Path.Combine(data, "running.lock"), "");
        }

        // Names and sizes are taken while the first copy runs. The second must leave them as they
        // are, so it has to give up before it writes a log or preferences.
        var before = FilesIn(data);
        var (lines, exitCode) = Run($"--data-dir \"{data}\"");

        Assert.Contains($"Roadhold is already running on {data}.", Assert.Single(lines));
        Assert.Equal(1, exitCode);
        Assert.Equal(before, FilesIn(data));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missing_or_damaged_font_is_named_before_a_window_opens_that_could_show_no_word(bool missing)
    {
        var program = CopyOfProgramWithoutFont();
        if (!missing)
        {
            File.WriteAllText(Path.Combine(program, "content", "fonts", "Inter-Bold.ttf"), "not a font");
        }

        var (lines, exitCode) = Run("--data-dir data", Path.Combine(program, "Roadhold.dll"));

        Assert.Contains("a game file (fonts/Inter-Bold.ttf) is missing or damaged", Assert.Single(lines));
        Assert.Equal(1, exitCode);
    }

    /// <summary>
    /// The spare width or height is halved: (2000 - 540) / 2 = 730 and (1200 - 960) / 2 = 120. One
    /// window pixel is two screen units here, and the screen's y runs upward, so a point 10 right
    /// and 20 down becomes (20, Height - 40).
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(2000, 960, 730, 0)]
    [InlineData(540, 1200, 0, 120)]
    public void TheScreenIsCentredInAnyWindowAndThePointerFollows(int width, int height, int left, int top)
    {
        var letterbox = new Letterbox(width, height);

        Assert.Equal(new Microsoft.Xna.Framework.Rectangle(left, top, 540, 960), letterbox.Area);
        Assert.Equal(new Vector2(20, Screen.Height - 40), letterbox.ToScreen(new Vector2(left + 10, top + 20)));
    }

    [Fact]
    public void EveryBundledPackageHasItsLicenceListed()
    {
        var listed = File.ReadAllText(Repository.PathOf("licences/README.txt")).Split([' ', ',', '\r', '\n']);
        var restored = JsonNode.Parse(File.ReadAllText(Repository.PathOf("artifacts/obj/Desktop/project.assets.json")))!;

        // Keys have the form name/version. Packages with neither runtime nor native files are
        // passed over, as are entries that are projects.
        var bundled = restored["targets"]!.AsObject().Last().Value!.AsObject()
            .Where(entry => (string?)entry.Value!["type"] == "package" && (entry.Value["runtime"] ?? entry.Value["native"]) is not null)
            .Select(entry => entry.Key.Split('/')[0]);

        // Without this, an empty list would let the next assertion pass.
        Assert.Contains("MonoGame.Library.SDL", bundled);
        Assert.Empty(bundled.Except(listed));
    }

    [Fact]
    public void APageReadInStripsIsWholeDownToItsLastMipmap()
    {
        var page = Sprites.Get("app/icon").Page;
        var buffer = new byte[5000];

        // The one buffer is filled again for each strip. The range copies its bytes while that
        // strip is current, so the copy has to stay inside this Select.
        var strips = PageFile.ReadStrips(page, 0, buffer).Select(strip => (Place: strip, Texels: buffer[..strip.Bytes])).ToArray();

        Assert.Equal(PageFile.Read(page), strips.Where(strip => strip.Place.Level == 0).SelectMany(strip => strip.Texels));
        // Halving a width down to 1 takes log2 steps: a page 1024 wide would end at level 10.
        Assert.Equal(new Strip(int.Log2(page.Width), 0, 1, 1), strips[^1].Place);
    }

    /// <summary>The files of a folder and their sizes, but for the claim, which any start makes.</summary>
    private static string[] FilesIn(string data) =>
        [.. new DirectoryInfo(data).GetFiles().Where(file => file.Name != "running.lock").Select(file => $"{file.Name} {file.Length}").Order()];

    /// <summary>A copy of the program whose content is the built one, but for an empty fonts folder.</summary>
    private string CopyOfProgramWithoutFont()
    {
        var built = Path.GetDirectoryName(typeof(DataFolder).Assembly.Location)!;
        var copy = Directory.CreateDirectory(Path.Combine(folder.FullName, "program")).FullName;
        foreach (var file in Directory.GetFiles(built))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));

        // The program finds its content beside its own file, so only that is copied; the content may be linked.
        Directory.CreateDirectory(Path.Combine(copy, "content", "fonts"));
        // The fonts folder was made empty above and is skipped here, so that the program finds the
        // folder but no font.
        foreach (var entry in Directory.GetFileSystemEntries(Path.Combine(built, "content")).Where(entry => Path.GetFileName(entry) != "fonts"))
        {
            var link = Path.Combine(copy, "content", Path.GetFileName(entry));
            // Windows tells links to folders from links to files, so the kind must match. The
            // recursive delete in Dispose removes the links and not the content they lead to.
            _ = Directory.Exists(entry) ? Directory.CreateSymbolicLink(link, entry) : File.CreateSymbolicLink(link, entry);
        }

        return copy;
    }

    /// <summary>Runs the program where it has no display, and gives what it wrote on standard error.</summary>
    private (string[] Lines, int ExitCode) Run(string arguments, string? programFile = null)
    {
        var start = new ProcessStartInfo("dotnet", $"\"{programFile ?? typeof(DataFolder).Assembly.Location}\" {arguments}")
        {
            WorkingDirectory = folder.FullName,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEODRIVER"] = "dummy" },
        };

        using var program = Process.Start(start)!;
        // The output is read to its end before the wait: a child that fills the pipe would
        // otherwise block while this side waits for it. Silence gives one empty line, not none.
        var lines = program.StandardError.ReadToEnd().Trim().Split('\n');
        program.WaitForExit();
        return (lines, program.ExitCode);
    }
}
