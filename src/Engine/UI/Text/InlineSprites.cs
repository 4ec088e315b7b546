/*
 * Finds an inline picture by its number, through a JSON table that is read on first use and is
 * empty without its file.
 */
namespace Roadhold.Engine;

/// <summary>The pictures that <c>&lt;sprite=N&gt;</c> stands for.</summary>
internal static class InlineSprites
{
    private const string File = "data/inline_sprites.json";

    private static Dictionary<int, string> Names => field ??= ContentFiles.Exists(File)
        ? System.Text.Json.JsonSerializer.Deserialize<Dictionary<int, string>>(ContentFiles.ReadText(File))!
        : [];

    public static Sprite? Find(int index) => Sprites.Find(Names.GetValueOrDefault(index));
}
