/*
 * Turns one SVG file into cutouts: painted sprites with their box, pivot and slice. The
 * constructor loads the XML and checks it, so that Cut starts from a tree whose references
 * resolve. Each sprite then gets a document of its own, either a copy of the root or one built by
 * Isolate, and the private Cut settles its scale, box and pivot before a Scene paints it. Settings
 * and line numbers are read from the loaded tree, which stays unchanged, while Load alters the
 * copies. Faults in the source surface as BrokenSourceException.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Roadhold.Bake;

/// <summary>An SVG file: one sprite, or with data-sheet one sprite per top-level group. docs/art.md has the format.</summary>
internal sealed partial class Drawing
{
    /// <summary>How far from the origin a sheet's sprite may paint.</summary>
    private const int Reach = 2048;

    /// <summary>Keeps the outline of a cropped sprite smooth when it is turned.</summary>
    private const int CropMargin = 1;

    private readonly string file;
    private readonly string drawingName;
    private readonly XElement root;

    public Drawing(string file, string name)
    {
        (this.file, drawingName) = (file, name);
        try
        {
            // Broken reads its line numbers from these elements, and without SetLineInfo they
            // would all be 0.
            root = XElement.Load(file, LoadOptions.SetLineInfo);
        }
        catch (XmlException fault)
        {
            throw new BrokenSourceException(file, fault.Message, fault.LineNumber);
        }

        Check();
    }

    /// <summary>Paints every sprite, at its own scale unless one is given.</summary>
    public Cutout[] Cut(float? scale = null)
    {
        if (root.Attribute("data-sheet") is null)
        {
            var box = BoxOf(root, "viewBox") ?? throw Broken(root, "The drawing has no viewBox.");
            // The root is copied because Load overwrites the viewBox and size of the document it
            // gets.
            return [Cut(drawingName, root, new XElement(root), box, scale)];
        }

        var groups = root.Elements().Where(IsGroup).ToArray();
        // Groups without an id share the null key, so a single nameless one is already a clash.
        // Ids must differ because they become the sprites' names. Last() points at the repeat, not
        // at the first use.
        if (groups.GroupBy(IdOf).FirstOrDefault(named => named.Key is null || named.Count() > 1) is { } clash)
        {
            throw Broken(clash.Last(), "Each top-level group of a sheet needs an id of its own.");
        }

        return [.. groups.Select(group => Cut($"{drawingName}/{IdOf(group)}", group, Isolate(group), BoxOf(group, "data-box"), scale))];
    }

    /// <summary>
    /// The element is the original, for settings and error lines; the document is the copy that
    /// gets painted.
    /// </summary>
    private Cutout Cut(string name, XElement element, XElement document, SKRect? fixedBox, float? fixedScale)
    {
        // The first that is present wins: the caller's scale, the element's data-scale, the
        // root's, then the one that goes with the name.
        var scale = fixedScale ?? Setting(element, "data-scale", 1)?[0] ?? ArtFolders.ScaleOf(name);
        var slice = Setting(element, "data-slice", 4);
        // A sheet's sprite has no viewBox of its own, so it is sought in a window of 4096 by 4096
        // units centred on the origin.
        var view = element == root ? fixedBox!.Value : new SKRect(-Reach, -Reach, Reach, Reach);
        using var svg = new SKSvg();
        var scene = new Scene(Load(svg, document, view, element), view.Location);

        // A given box is kept as it is. A measured one gets the margin only if the sprite is not
        // sliced.
        var box = fixedBox ?? scene.PaintedBox(view, scale, slice is null ? CropMargin : 0)
            ?? throw Broken(element, $"{name} paints nothing.");
        // The longer side decides: a box of 300 by 200 at scale 2 counts as 600 texels.
        if (scale <= 0 || Math.Max(box.Width, box.Height) * scale > AtlasPage.LargestSprite)
        {
            throw Broken(element, $"{name} must come to between 1 and {AtlasPage.LargestSprite} texels a side: change its data-scale.");
        }

        // The pivot is in the drawing's units, not relative to the box. By default it is the
        // middle: a box of 64 by 32 at (10, 0) gives (42, 16).
        var pivot = Setting(element, "data-pivot", 2) is [var x, var y] ? new SKPoint(x, y) : new SKPoint(box.MidX, box.MidY);
        return new Cutout(name, box, pivot, slice, scene.Paint(box, scale));
    }

    private SKPicture Load(SKSvg svg, XElement document, SKRect view, XElement element)
    {
        // Size and viewBox agree, so one unit of the picture is one unit of the drawing. Scene
        // relies on this when it shifts by the origin alone.
        document.SetAttributeValue("viewBox", FormattableString.Invariant($"{view.Left} {view.Top} {view.Width} {view.Height}"));
        document.SetAttributeValue("width", view.Width);
        document.SetAttributeValue("height", view.Height);
        try
        {
            // The FormatException is caught just below, so a null result is reported with the
            // element's line too.
            return svg.FromSvg(document.ToString(SaveOptions.DisableFormatting)) ?? throw new FormatException("It is not SVG.");
        }
        catch (Exception fault)
        {
            throw Broken(element, $"The drawing cannot be read. {fault.Message}");
        }
    }

    /// <summary>A document that paints one group of the sheet. Groups that it borrows from come along as definitions.</summary>
    private XElement Isolate(XElement group)
    {
        var shared = root.Elements().Where(element => !IsGroup(element)).ToArray();
        var needed = new List<XElement>([group, .. shared]);
        // The list grows while it is walked, which follows chains: if the group uses a part of b,
        // and b a gradient in c, then b is added first and c when b's turn comes. Except leaves
        // out what is already listed, so circular references end.
        for (var i = 0; i < needed.Count; i++)
        {
            var wanted = needed[i].DescendantsAndSelf().SelectMany(ReferencesOf).ToHashSet();
            var lenders = root.Elements().Where(other => other.DescendantsAndSelf().Any(part => wanted.Contains(IdOf(part)!)));
            needed.AddRange([.. lenders.Except(needed)]);
        }

        // Skip(1) leaves out the group itself, which is painted. Inside defs the rest paints only
        // where it is referred to.
        var definitions = new XElement(root.Name.Namespace + "defs", needed.Skip(1).Select(InPlace));
        return new XElement(root.Name, root.Attributes(), definitions, InPlace(group));
    }

    /// <summary>A group's own transform only arranges the sheet.</summary>
    private static XElement InPlace(XElement element) =>
        new(element.Name, element.Attributes().Where(attribute => !IsGroup(element) || attribute.Name != "transform"), element.Nodes());

    private void Check()
    {
        var ids = root.DescendantsAndSelf().Select(IdOf).ToHashSet();
        foreach (var element in root.DescendantsAndSelf())
        {
            if (element.Name.LocalName is "text" or "image")
            {
                throw Broken(element, $"Drawings hold shapes only, no <{element.Name.LocalName}>.");
            }

            // References must resolve within the file: fill="url(#shade)" needs an element with
            // the id shade.
            if (ReferencesOf(element).FirstOrDefault(id => !ids.Contains(id)) is { } missing)
            {
                throw Broken(element, $"Nothing has the id '{missing}'.");
            }
        }
    }

    /// <summary>
    /// The element's own value goes before the root's, so a sheet can set a default for all its
    /// groups.
    /// </summary>
    private float[]? Setting(XElement element, string attribute, int count) =>
        Numbers(element, attribute, count) ?? Numbers(root, attribute, count);

    private SKRect? BoxOf(XElement element, string attribute) => Numbers(element, attribute, 4) switch
    {
        null => null,
        [var x, var y, > 0 and var width, > 0 and var height] => SKRect.Create(x, y, width, height),
        _ => throw Broken(element, $"{attribute} has no area."),
    };

    /// <summary>
    /// Returns null only if the attribute is absent. A word that is no number becomes NaN and fails
    /// the finite test, so "4, 8" gives [4, 8] for a count of 2, but "4 x" throws.
    /// </summary>
    private float[]? Numbers(XElement element, string attribute, int count)
    {
        var numbers = element.Attribute(attribute)?.Value
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers is null || (numbers.Length == count && numbers.All(float.IsFinite))
            ? numbers
            : throw Broken(element, $"{attribute} takes {count} number(s).");
    }

    private BrokenSourceException Broken(IXmlLineInfo where, string message) => new(file, message, where.LineNumber);

    private static bool IsGroup(XElement element) => element.Name.LocalName == "g";

    private static string? IdOf(XElement element) => element.Attribute("id")?.Value;

    /// <summary>
    /// Comparing the local name covers both href and xlink:href. Other attributes may hold several
    /// references: "fill:url(#a);mask:url(#b)" gives a and b.
    /// </summary>
    private static IEnumerable<string> ReferencesOf(XElement element) =>
        element.Attributes().SelectMany(attribute => attribute.Name.LocalName == "href"
            ? [attribute.Value.TrimStart('#')]
            : UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value));

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
