/*
 * Tests the atlas baker from drawing to texel. Draw writes small SVG files into a temporary
 * project, Bake runs the baker and returns the sprites of index.json by name, and TexelOf reads a
 * colour back from a zipped page. The packing test skips the files and calls AtlasPage.Pack
 * directly. Each test has its own folder, which Dispose deletes.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Roadhold.Bake.Tests;

public sealed class AtlasBakerTests : IDisposable
{
    private const string Square = """<rect width="10" height="10"/>""";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("roadhold-bake-");

    private BakeJob Job => new(folder.FullName, Path.Combine(folder.FullName, "out"));

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ASheetIsCutIntoCroppedSpritesThatKeepTheirPlaceInTheDrawing()
    {
        Draw("heroes/guard", """data-sheet="" fill="#f00" """, """
            <g id="head" transform="translate(500 0)" data-pivot="0 -100"><rect x="-20" y="-160" width="40" height="60"/></g>
            <g id="twin" data-box="-50 -200 100 200" data-slice="1 2 3 4" data-scale="1"><use href="#head"/></g>
            """);

        var sprites = Bake();

        // The 40 by 60 rectangle gains half a unit on each side, giving 41 by 61, and without a
        // data-scale it is baked at two texels a unit, giving 82 by 122. The group's shift of 500
        // is absent from the anchor, which is the pivot with y pointing up.
        Assert.Equal([41, 61, 82, 122, 0, 100], Numbers(sprites["heroes/guard/head"], "width", "height", "w", "h", "anchorX", "anchorY"));
        // The pivot at y -100 lies half a unit above the cropped bottom edge at -99.5, out of a
        // height of 61.
        Assert.Equal(0.5 / 61, Numbers(sprites["heroes/guard/head"], "pivotY")[0], precision: 4);
        Assert.Equal("[1,2,3,4]", sprites["heroes/guard/twin"]["slice"]!.ToJsonString());
        // Texel 50, 70 of the box is point 0, -130 of the drawing, inside the head. It is red only
        // if the head's shift of 500 is dropped for the reference too; otherwise the head would
        // fall outside the box.
        Assert.Equal(SKColors.Red, TexelOf(sprites["heroes/guard/twin"], "units0.zip", 50, 70));
    }

    [Fact]
    public void ASpriteIsSurroundedByItsOwnEdgeAndNotByItsNeighbour()
    {
        Draw("ui/red", """viewBox="0 0 10 10" fill="#f00" data-scale="1" """, Square);
        Draw("ui/blue", """viewBox="0 0 10 10" fill="#00f" data-scale="1" """, Square);

        var sprites = Bake();

        // Both points lie four texels outside their 10 by 10 sprite, one before its first corner
        // and one past its last, where smoothing or a smaller mipmap may sample.
        Assert.Equal(SKColors.Red, TexelOf(sprites["ui/red"], "interface0.zip", -4, -4));
        Assert.Equal(SKColors.Blue, TexelOf(sprites["ui/blue"], "interface0.zip", 13, 13));
    }

    [Fact]
    public void AMipmapAveragesPremultipliedTexels()
    {
        Draw("ui/stripe", """viewBox="0 0 2 2" fill="#f00" data-scale="1" """, """<rect width="1" height="2"/>""");

        // One texel of level 1 covers the whole drawing: two opaque red and two clear texels
        // average to 0x80 in red as well as alpha. Red would be 0xff if it were not stored
        // multiplied by alpha.
        Assert.Equal(new SKColor(0x80, 0, 0, 0x80), TexelOf(Bake()["ui/stripe"], "interface0.zip", 0, 0, level: 1));
    }

    [Fact]
    public void OnlyChangedPagesAreWrittenAndOrphansAreRemoved()
    {
        string[] names = ["ui/kept", "fx/changed", "backgrounds/removed"];
        var sources = names.Select(name => Draw(name, """viewBox="0 0 10 10" """, Square)).ToArray();
        Bake();
        var atlas = new DirectoryInfo(Job.OutputFolder("atlas"));
        // With the dates set far back, a file that the second bake writes can be told by its newer
        // date.
        Array.ForEach(atlas.GetFiles(), file => file.LastWriteTimeUtc = DateTime.UnixEpoch);

        Draw("fx/changed", """viewBox="0 0 20 20" """, Square);
        File.Delete(sources[2]);
        Bake();

        // The page of the removed background is gone, the interface page is untouched, and the
        // index is written anew because sprites changed.
        Assert.Equal(
            [("index.json", true), ("interface0.zip", false), ("units0.zip", true)],
            atlas.GetFiles().Select(file => (file.Name, file.LastWriteTimeUtc > DateTime.UnixEpoch)).Order());
    }

    [Fact]
    public void AFullPageOverflowsByWholeDrawingsUnlessOneIsTooBigForAPage()
    {
        Cutout[] Sheet(string name, int count) =>
            [.. Enumerable.Repeat(new Cutout(name, default, default, null, new Pixels(2000, 2000)), count)];

        var pages = AtlasPage.Pack("units", [Sheet("a", 3), Sheet("b", 2), Sheet("c", 5)]);

        // Four such sprites fill a page. Sheet b does not fit whole beside the three of a, so it
        // opens a new page; c exceeds a page by itself, so it is split and first uses up the room
        // beside b.
        Assert.Equal(["aaa", "bbcc", "ccc"], pages.Select(page => string.Concat(page.Sprites.Select(entry => entry.Sprite.Name))));
    }

    [Theory]
    [InlineData("""viewBox="0 0 9 9" """, "<g>", "does not match")]
    [InlineData("", Square, "no viewBox")]
    [InlineData("""viewBox="0 0 9 9" """, "<text>Hi</text>", "<text>")]
    [InlineData("""viewBox="0 0 9 9" """, """<rect fill="url(#sky)"/>""", "'sky'")]
    [InlineData("""viewBox="0 0 9 9" data-pivot="left" """, Square, "data-pivot")]
    [InlineData("""viewBox="0 0 5000 9" """, Square, "data-scale")]
    [InlineData("""data-sheet="" """, """<g id="ghost"/>""", "paints nothing")]
    [InlineData("""data-sheet="" """, """<g id="a"/><g id="a"/>""", "id of its own")]
    public void ABrokenDrawingIsNamed(string attributes, string body, string complaint)
    {
        var source = Draw("ui/broken", attributes, body);

        // The baker's fault arrives wrapped in an AggregateException, so the file and message have
        // to be read from the inner one.
        var fault = Assert.IsType<BrokenSourceException>(Assert.Throws<AggregateException>(Bake).InnerException);

        Assert.Equal(source, fault.File);
        Assert.Contains(complaint, fault.Message);
    }

    /// <summary>
    /// Returns the full path, which is the form in which a fault names its file. The attributes go
    /// into the svg tag, so a fill given there is inherited by the body.
    /// </summary>
    private string Draw(string name, string attributes, string body)
    {
        var file = Path.Combine(Job.SourceFolder("art"), $"{name}.svg");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{body}</svg>""");
        return Path.GetFullPath(file);
    }

    private Dictionary<string, JsonNode> Bake()
    {
        AtlasBaker.Bake(Job);
        var index = JsonNode.Parse(File.ReadAllText(Path.Combine(Job.OutputFolder("atlas"), "index.json")))!;
        return index["sprites"]!.AsArray().ToDictionary(sprite => (string)sprite!["name"]!, sprite => sprite!);
    }

    /// <summary>
    /// Counts x and y from the sprite's corner at full size, so negative values reach the border
    /// around it. Each zip entry is one mipmap level whose name starts with its width, and a level
    /// halves the coordinates once.
    /// </summary>
    private SKColor TexelOf(JsonNode sprite, string page, int x, int y, int level = 0)
    {
        using var archive = ZipFile.OpenRead(Path.Combine(Job.OutputFolder("atlas"), page));
        var width = int.Parse(archive.Entries[level].Name.Split('x')[0]);
        using var texels = new BinaryReader(archive.Entries[level].Open());
        var index = ((((int)sprite["y"]! + y) >> level) * width) + (((int)sprite["x"]! + x) >> level);
        // The unzipped stream cannot seek, so everything up to the texel is read and the last four
        // bytes are kept.
        var rgba = texels.ReadBytes((index + 1) * sizeof(uint))[^sizeof(uint)..];
        return new SKColor(rgba[0], rgba[1], rgba[2], rgba[3]);
    }

    private static double[] Numbers(JsonNode sprite, params string[] fields) => [.. fields.Select(field => (double)sprite[field]!)];
}
