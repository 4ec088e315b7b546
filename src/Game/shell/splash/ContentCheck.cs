using System.Diagnostics;

namespace Roadhold.Shell;

/// <summary>Whether the content beside the program is whole, checked against the bake step's list once a run, before the splash
/// draws anything: a missing level, page or font would otherwise be found in the middle of play.</summary>
public static class ContentCheck
{
    private static (string Root, string? Damaged)? result;

    /// <summary>The content path of the first file that is missing or damaged; null when all are whole.</summary>
    public static string? Damaged
    {
        get
        {
            if (result is not { } known || known.Root != ContentFiles.Root)
                result = known = (ContentFiles.Root, Run());
            return known.Damaged;
        }
    }

    /// <summary>Without its pages the splash can draw only text, and without its font nothing.</summary>
    public static bool CanDrawArt => CanDrawText && Damaged?.StartsWith("atlas/", StringComparison.Ordinal) != true;

    public static bool CanDrawText => Damaged?.StartsWith("fonts/", StringComparison.Ordinal) != true;

    private static string? Run()
    {
        var clock = Stopwatch.StartNew();
        var damaged = ContentManifest.FindDamage(ContentFiles.Root);
        if (damaged == null)
            Log.Info($"The content is whole ({clock.ElapsedMilliseconds} ms).");
        else
            Log.Error($"A game file ({damaged}) is missing or damaged.");
        return damaged;
    }
}
