namespace Roadhold.Bake;

/// <summary>What a sprite's folder decides: how finely it is painted, and which sprites it shares a page with.</summary>
internal static class ArtFolders
{
    /// <summary>A sprite with more texels than this gets a page to itself, which is only in memory while it is shown.</summary>
    private const int BigPicture = 640 * 640;

    private const string Interface = "interface";
    private const string Units = "units";

    /// <summary>Texels per design pixel. The heroes' side gets two because the camera zooms in on skills.</summary>
    public static float ScaleOf(string name) => FolderOf(name) switch
    {
        "heroes" or "pets" or "weapons" or "jeep" or "units" => 2f,
        "enemies" or "bosses" or "ui" => 1.5f,
        "icons" or "portraits" or "fx" => 1.25f,
        _ => 1f,
    };

    /// <summary>Things that are drawn together share a page, which saves draw calls.</summary>
    public static string PageOf(string drawing, Cutout sprite) => FolderOf(drawing) switch
    {
        _ when sprite.Pixels.Width * sprite.Pixels.Height > BigPicture => sprite.Name.Replace('/', '-') + "-",
        "backgrounds" or "splash" or "app" => drawing.Replace('/', '-') + "-",
        "heroes" or "enemies" or "bosses" or "pets" or "weapons" or "jeep" or "units" or "fx" or "battle" => Units,
        _ => Interface,
    };

    private static string FolderOf(string name) => name.Split('/')[0];
}
