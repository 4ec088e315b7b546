namespace Roadhold.Bake;

/// <summary>What a sprite's folder decides: how finely it is painted, and which sprites it shares a page with.</summary>
internal static class ArtFolders
{
    /// <summary>A sprite with more texels than this gets a page to itself, which is only in memory while it is shown.</summary>
    private const int BigPicture = 640 * 640;

    /// <summary>Texels per design pixel. The heroes' side gets two because the camera zooms in on skills.</summary>
    public static float ScaleOf(string name) => name.Split('/')[0] switch
    {
        "heroes" or "pets" or "weapons" or "jeep" or "units" => 2f,
        "enemies" or "bosses" or "ui" => 1.5f,
        "icons" or "portraits" or "fx" => 1.25f,
        _ => 1f,
    };

    /// <summary>Things that are drawn together share a page, which saves draw calls. A fight does without the menus' page.</summary>
    public static string PageOf(string drawing, Cutout sprite) => drawing.Split('/') switch
    {
        _ when sprite.Pixels.Width * sprite.Pixels.Height > BigPicture => OwnPage(sprite.Name),
        ["backgrounds" or "splash" or "app", ..] => OwnPage(drawing),
        ["heroes" or "enemies" or "pets" or "weapons" or "jeep" or "units" or "fx", ..] => "units",
        ["icons", "crates" or "perks" or "pets" or "shop" or "quests" or "classes" or "weapon_types", ..] => "menus",
        ["ui" or "icons" or "portraits" or "battle" or "shell", ..] => "interface",
        _ => "menus",
    };

    private static string OwnPage(string name) => $"{name.Replace('/', '-')}-";
}
