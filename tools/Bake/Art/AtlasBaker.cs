/*
 * Turns the SVG drawings into sprites, packs these onto pages and writes an index that says where
 * each sprite lies. CutAll paints the drawings or reads them from a cache, ArtFolders picks the
 * page group, AtlasPage packs, and WriteIfStale decides by fingerprint what is written. Results
 * are sorted after each parallel or grouped step, so the same sources give the same pages.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using SkiaSharp;

namespace Roadhold.Bake;

/// <summary>Bakes content/art into atlas pages and their index. Only changed drawings are painted, and only their pages written.</summary>
internal static class AtlasBaker
{
    private const string Folder = "art";

    private static readonly JsonSerializerOptions IndexFormat = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static void Bake(BakeJob job)
    {
        var sprites = CutAll(job);
        // Sprite names must be unique across all drawings, since the dictionary below and the
        // index identify sprites by name alone.
        if (sprites.GroupBy(entry => entry.Sprite.Name).FirstOrDefault(named => named.Count() > 1) is { } clash)
        {
            throw new BrokenSourceException(clash.Last().Source, $"{clash.Key} is also drawn in {clash.First().Source}.");
        }

        var fingerprints = sprites.ToDictionary(entry => entry.Sprite.Name, entry => entry.Fingerprint);
        // The inner grouping keeps a drawing's sprites together for Pack. The index refers to a
        // page by its position in this sorted array, where "units10.zip" comes before
        // "units2.zip".
        var pages = sprites
            .GroupBy(entry => ArtFolders.PageOf(job.NameOf(Folder, entry.Source), entry.Sprite))
            .SelectMany(page => AtlasPage.Pack(page.Key, page.GroupBy(entry => entry.Source, entry => entry.Sprite)))
            .OrderBy(page => page.File, StringComparer.Ordinal)
            .ToArray();

        var output = job.OutputFolder("atlas");
        // The fingerprint joins sprite names, in packing order, with their drawings' fingerprints.
        // Painting happens inside the callback, so an unchanged page costs no painting.
        Parallel.ForEach(pages, page => job.WriteIfStale(
            Path.Combine(output, page.File),
            BakeJob.Fingerprint(page.Sprites.Select(entry => entry.Sprite.Name + fingerprints[entry.Sprite.Name])),
            path => Mipmaps.Save(page.Paint(), path)));

        var (indexFile, index) = (Path.Combine(output, "index.json"), IndexOf(pages));
        job.WriteIfStale(indexFile, BakeJob.Fingerprint([index]), path => File.WriteAllText(path, index));
        BakeJob.DeleteAllBut(output, [indexFile, .. pages.Select(page => Path.Combine(output, page.File))]);
    }

    private static List<(string Source, string Fingerprint, Cutout Sprite)> CutAll(BakeJob job)
    {
        var (cache, code) = (job.CacheFolder(Folder), job.CodeFingerprint("Art"));
        var cut = new ConcurrentBag<(string Source, string Fingerprint, Cutout[] Sprites)>();
        Parallel.ForEach(job.Sources(Folder, "*.svg"), source =>
        {
            var name = job.NameOf(Folder, source);
            // Names the cache file, so a change of code, name or text leads to a new entry. The
            // name is included because identical drawings in two places yield differently named
            // sprites.
            var fingerprint = BakeJob.Fingerprint([code, name, File.ReadAllText(source)]);
            cut.Add((source, fingerprint, Cached(Path.Combine(cache, fingerprint), () => new Drawing(source, name).Cut())));
        });
        BakeJob.DeleteAllBut(cache, cut.Select(drawing => Path.Combine(cache, drawing.Fingerprint)));
        // The parallel loop fills the bag in no fixed order.
        return cut.OrderBy(drawing => drawing.Source, StringComparer.Ordinal)
            .SelectMany(drawing => drawing.Sprites.Select(sprite => (drawing.Source, drawing.Fingerprint, sprite)))
            .ToList();
    }

    private static Cutout[] Cached(string file, Func<Cutout[]> cut)
    {
        if (File.Exists(file))
        {
            using var reader = new BinaryReader(File.OpenRead(file));
            return [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => Cutout.Read(reader))];
        }

        var sprites = cut();
        // Written under another name and moved once closed, so a broken run cannot leave half a
        // file that the check above would accept.
        var unfinished = file + ".new";
        using (var writer = new BinaryWriter(File.Create(unfinished)))
        {
            writer.Write(sprites.Length);
            Array.ForEach(sprites, sprite => sprite.Write(writer));
        }

        File.Move(unfinished, file, overwrite: true);
        return sprites;
    }

    private static string IndexOf(AtlasPage[] pages) => JsonSerializer.Serialize(
        new
        {
            Pages = pages.Select(page => new { page.File, page.Width, page.Height }),
            Sprites = pages.SelectMany((page, number) => page.Sprites.Select(entry => Describe(entry.Sprite, number, entry.Place))),
        },
        IndexFormat);

    /// <summary>
    /// X, Y, W and H are texels on the page; Width and Height are in drawing units. The pivot
    /// becomes a fraction from the left and the bottom: a box from -20 to 20 across and -30 to 10
    /// down with its pivot at 0, 0 gives 0.5 and 0.25. AnchorY turns the axis upwards, and
    /// subtracting from 0 avoids a negative zero.
    /// </summary>
    private static object Describe(Cutout sprite, int page, SKPointI place) => new
    {
        sprite.Name,
        Page = page,
        place.X,
        place.Y,
        W = sprite.Pixels.Width,
        H = sprite.Pixels.Height,
        sprite.Box.Width,
        sprite.Box.Height,
        PivotX = (sprite.Pivot.X - sprite.Box.Left) / sprite.Box.Width,
        PivotY = (sprite.Box.Bottom - sprite.Pivot.Y) / sprite.Box.Height,
        AnchorX = sprite.Pivot.X,
        AnchorY = 0 - sprite.Pivot.Y,
        sprite.Slice,
    };
}
