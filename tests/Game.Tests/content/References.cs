using System.Text.RegularExpressions;

namespace Roadhold.Tests;

/// <summary>Tells whether a name leads anywhere, and collects those that do not.</summary>
internal sealed partial class References
{
    /// <summary>Starts of names whose content is still being made. A release has none.</summary>
    private static readonly string[] Pending =
    [
        "icons/classes/", "icons/weapon_types/",
        "Heroes/", "Enemies/Dynamite",
    ];

    private static readonly HashSet<string> SpriteStems =
        [.. Sprites.All.SelectMany(sprite => "/_".Select(joint => sprite.Name[..Math.Max(0, sprite.Name.LastIndexOf(joint))]))];

    private readonly SortedSet<string> broken = [];

    public static bool LooksLikePath(string text) => PathShape().IsMatch(text);

    /// <summary>A sprite, the stem of a family of sprites, a rig, a template or a data file.</summary>
    public void Path(string name, string where) => Require(
        Sprites.Find(name) != null || SpriteStems.Contains(name) || Rigs.Exists(name) || Templates.Find(name) != null
            || FileUtils.FileExists(name) || Directory.Exists(ContentFiles.PathOf(name)),
        name,
        where);

    public void Sound(string name, string where) => Require(name == "" || ContentFiles.Exists($"audio/{name}.wav"), "sound:" + name, where);

    public void Term(string term, string where) => Require(Localization.Has(term), "term:" + term, where);

    public void Clip(string rig, string clip, string where) =>
        Require(!Rigs.Exists(rig) || Rigs.Get(rig).FindClip(clip) != null, $"clip:{rig}:{clip}", where);

    public void Require(bool holds, string name, string where)
    {
        if (!holds && !Pending.Any(name.StartsWith))
            broken.Add($"{name} in {where}");
    }

    public void AssertNoneBroken() => Assert.True(broken.Count == 0, "These lead nowhere:\n" + string.Join('\n', broken));

    [GeneratedRegex(@"^[A-Za-z]\w+(/\w+)*/\w*[^\W_]$")]
    private static partial Regex PathShape();
}
