/*
 * Looks up pictures by name in an index that is read from JSON content on first use and then kept.
 * The first lookup runs ReadIndex, which builds the pages and then the sprites that point into
 * them; later ones only search the dictionary. Find answers null for an unknown or null name,
 * where Get throws.
 */
using System.Text.Json;

namespace Roadhold.Engine;

/// <summary>The baked sprites by name.</summary>
public static class Sprites
{
    private const string Folder = "atlas";

    public static IReadOnlyCollection<Sprite> All => ByName.Values;

    public static Sprite White => Get("ui/white");

    /// <summary>
    /// Stays null if ReadIndex throws, so the next lookup tries again.
    /// </summary>
    private static Dictionary<string, Sprite> ByName => field ??= ReadIndex();

    public static Sprite? Find(string? name) => name is null ? null : ByName.GetValueOrDefault(name);

    public static Sprite Get(string name) => Find(name) ?? throw new KeyNotFoundException($"There is no sprite '{name}'.");

    private static Dictionary<string, Sprite> ReadIndex()
    {
        using var index = JsonDocument.Parse(ContentFiles.ReadText($"{Folder}/index.json"));
        var pages = index.RootElement.GetProperty("pages").EnumerateArray().Select(ReadPage).ToArray();
        // Sprites name their page by its position in the array, so the pages must come first.
        // ToDictionary throws on a duplicate name, and runs before the document is disposed.
        return index.RootElement.GetProperty("sprites").EnumerateArray()
            .Select(entry => ReadSprite(entry, pages))
            .ToDictionary(sprite => sprite.Name);
    }

    private static TexturePage ReadPage(JsonElement entry) =>
        new($"{Folder}/{entry.GetProperty("file")}", entry.GetProperty("width").GetInt32(), entry.GetProperty("height").GetInt32());

    private static Sprite ReadSprite(JsonElement entry, TexturePage[] pages)
    {
        var page = pages[entry.GetProperty("page").GetInt32()];
        var texels = new Vector2(page.Width, page.Height);
        // Texels become shares of the page: x 256 and w 128 on a page 1024 wide span 0.25 to
        // 0.375.
        var uv = Rect.FromCorners(Pair("x", "y") / texels, (Pair("x", "y") + Pair("w", "h")) / texels);
        // A missing or null slice gives borders of zero; an array must hold left, top, right and
        // bottom in that order.
        var slice = entry.TryGetProperty("slice", out var edges) && edges.ValueKind == JsonValueKind.Array
            ? new Borders(edges[0].GetSingle(), edges[1].GetSingle(), edges[2].GetSingle(), edges[3].GetSingle())
            : default;
        var name = entry.GetProperty("name").GetString()!;
        return new Sprite(name, page, uv, Pair("width", "height"), Pair("pivotX", "pivotY"), Pair("anchorX", "anchorY"), slice);

        Vector2 Pair(string x, string y) => new(entry.GetProperty(x).GetSingle(), entry.GetProperty(y).GetSingle());
    }
}
