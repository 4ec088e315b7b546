/*
 * Damages one file in a throwaway copy of the game's content and checks that the damaged file is
 * named, first by calling ContentManifest.FindDamage directly, then through the Splash scene and
 * the log. The constructor fills the copy, Damage alters it, and the tests that play the splash
 * point the static ContentFiles.Root at it. Dispose undoes both, so the real content folder is
 * only read.
 */
namespace Roadhold.Tests;

public sealed class ContentCheckTests : SaveTest
{
    private readonly string original = ContentFiles.Root;
    /// <summary>
    /// The GUID gives a new folder for each test instance. File.Copy in CopyFolder does not
    /// overwrite and would throw if a folder were reused.
    /// </summary>
    private readonly string copy = Path.Combine(Path.GetTempPath(), "roadhold-content-" + Guid.NewGuid().ToString("N"));

    public ContentCheckTests() => CopyFolder(original, copy);

    [Theory]
    [InlineData("levels/level_05.json", "removed")]
    [InlineData("atlas/index.json", "removed")]
    [InlineData("atlas/interface0.zip", "removed")]
    [InlineData("fonts/Inter-Bold.ttf", "removed")]
    [InlineData("atlas/interface0.zip", "one byte changed")]
    [InlineData("data/heroes.json", "cut short")]
    [InlineData("manifest.txt", "removed")]
    public void A_missing_or_damaged_file_is_named(string file, string damage)
    {
        Damage(file, damage);
        Assert.Equal(file, ContentManifest.FindDamage(copy));
    }

    [Fact]
    public void An_intact_copy_passes() => Assert.Null(ContentManifest.FindDamage(copy));

    [Theory]
    [InlineData("levels/level_05.json")]
    [InlineData("atlas/index.json")]
    public void The_splash_names_the_file_before_any_energy_can_be_spent(string file)
    {
        Damage(file, "removed");
        ContentFiles.Root = copy;

        Game.Play($"scene Splash\nwait 2\nexpect \"A game file ({file}) is missing or damaged\"\nexpect-no \"Click to play\"");

        Assert.Contains($"A game file ({file}) is missing or damaged.", Game.Complaints);
    }

    [Fact]
    public void Without_its_font_the_splash_draws_no_text_and_only_the_log_names_the_file()
    {
        Damage("fonts/Inter-Bold.ttf", "removed");
        ContentFiles.Root = copy;

        Game.Play("scene Splash\nwait 2\nexpect-no lblProblem\nexpect-no \"Click to play\"");

        Assert.Contains("A game file (fonts/Inter-Bold.ttf) is missing or damaged.", Game.Complaints);
    }

    public override void Dispose()
    {
        // Root is static and outlives this instance, so it must leave the copy before the copy is
        // deleted.
        ContentFiles.Root = original;
        Directory.Delete(copy, recursive: true);
        base.Dispose();
    }

    private void Damage(string file, string damage)
    {
        var path = Path.Combine(copy, file);
        // Read even when the file is only to be removed: File.Delete accepts a missing file in
        // silence, but this read throws on a mistyped name.
        var bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            case "removed":
                File.Delete(path);
                break;
            case "cut short":
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            default:
                // Flipping all bits of the middle byte always changes it and keeps the length, so
                // a check of presence or size alone would miss this damage.
                bytes[bytes.Length / 2] ^= 0xff;
                File.WriteAllBytes(path, bytes);
                break;
        }
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
