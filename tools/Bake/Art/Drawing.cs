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

    private readonly string _file;
    private readonly string _name;
    private readonly XElement _root;

    public Drawing(string file, string name)
    {
        (_file, _name) = (file, name);
        try
        {
            _root = XElement.Load(file, LoadOptions.SetLineInfo);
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
        if (_root.Attribute("data-sheet") is null)
        {
            var box = BoxOf(_root, "viewBox") ?? throw Broken(_root, "The drawing has no viewBox.");
            return [Cut(_name, _root, new XElement(_root), box, scale)];
        }

        var groups = _root.Elements().Where(IsGroup).ToArray();
        if (groups.GroupBy(IdOf).FirstOrDefault(named => named.Key is null || named.Count() > 1) is { } clash)
        {
            throw Broken(clash.Last(), "Each top-level group of a sheet needs an id of its own.");
        }

        return [.. groups.Select(group => Cut($"{_name}/{IdOf(group)}", group, Isolate(group), BoxOf(group, "data-box"), scale))];
    }

    private Cutout Cut(string name, XElement element, XElement document, SKRect? fixedBox, float? fixedScale)
    {
        var scale = fixedScale ?? Setting(element, "data-scale", 1)?[0] ?? ArtFolders.ScaleOf(name);
        var slice = Setting(element, "data-slice", 4);
        var view = element == _root ? fixedBox!.Value : new SKRect(-Reach, -Reach, Reach, Reach);
        using var svg = new SKSvg();
        var scene = new Scene(Load(svg, document, view, element), view.Location);

        var box = fixedBox ?? scene.PaintedBox(view, scale, slice is null ? CropMargin : 0) ?? throw Broken(element, $"{name} paints nothing.");
        if (scale <= 0 || Math.Max(box.Width, box.Height) * scale > AtlasPage.LargestSprite)
        {
            throw Broken(element, $"{name} must come to between 1 and {AtlasPage.LargestSprite} texels a side: change its data-scale.");
        }

        var pivot = Setting(element, "data-pivot", 2) is [var x, var y] ? new SKPoint(x, y) : new SKPoint(box.MidX, box.MidY);
        return new Cutout(name, box, pivot, slice, scene.Paint(box, scale));
    }

    private SKPicture Load(SKSvg svg, XElement document, SKRect view, XElement element)
    {
        document.SetAttributeValue("viewBox", FormattableString.Invariant($"{view.Left} {view.Top} {view.Width} {view.Height}"));
        document.SetAttributeValue("width", view.Width);
        document.SetAttributeValue("height", view.Height);
        try
        {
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
        var shared = _root.Elements().Where(element => !IsGroup(element)).ToArray();
        var needed = new List<XElement>([group, .. shared]);
        for (var i = 0; i < needed.Count; i++)
        {
            var wanted = needed[i].DescendantsAndSelf().SelectMany(ReferencesOf).ToHashSet();
            needed.AddRange([.. _root.Elements().Except(needed).Where(other => other.DescendantsAndSelf().Any(e => wanted.Contains(IdOf(e)!)))]);
        }

        var definitions = new XElement(_root.Name.Namespace + "defs", needed.Skip(1).Select(InPlace));
        return new XElement(_root.Name, _root.Attributes(), definitions, InPlace(group));
    }

    /// <summary>A group's own transform only arranges the sheet.</summary>
    private static XElement InPlace(XElement element) =>
        new(element.Name, element.Attributes().Where(attribute => !IsGroup(element) || attribute.Name != "transform"), element.Nodes());

    private void Check()
    {
        var ids = _root.DescendantsAndSelf().Select(IdOf).ToHashSet();
        foreach (var element in _root.DescendantsAndSelf())
        {
            if (element.Name.LocalName is "text" or "image")
            {
                throw Broken(element, $"Drawings hold shapes only, no <{element.Name.LocalName}>.");
            }

            if (ReferencesOf(element).FirstOrDefault(id => !ids.Contains(id)) is { } missing)
            {
                throw Broken(element, $"Nothing has the id '{missing}'.");
            }
        }
    }

    private float[]? Setting(XElement element, string attribute, int count) =>
        Numbers(element, attribute, count) ?? Numbers(_root, attribute, count);

    private SKRect? BoxOf(XElement element, string attribute) => Numbers(element, attribute, 4) switch
    {
        null => null,
        [var x, var y, > 0 and var width, > 0 and var height] => SKRect.Create(x, y, width, height),
        _ => throw Broken(element, $"{attribute} has no area."),
    };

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

    private BrokenSourceException Broken(IXmlLineInfo where, string message) => new(_file, message, where.LineNumber);

    private static bool IsGroup(XElement element) => element.Name.LocalName == "g";

    private static string? IdOf(XElement element) => element.Attribute("id")?.Value;

    private static IEnumerable<string> ReferencesOf(XElement element) =>
        element.Attributes().SelectMany(attribute => attribute.Name.LocalName == "href"
            ? [attribute.Value.TrimStart('#')]
            : UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value));

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
