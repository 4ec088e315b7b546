/*
 * Loads a rig's JSON and merges it with the chain of files it extends. `Load` recurses into the
 * base first and then lays the file's own values over it, so the most derived file wins. Within a
 * file, slots are settled before bones, because `AddBone` may place a slot beside an existing one.
 * Bones, skins and clips are replaced by name, and `RigBuilder` later turns the names into
 * indices.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Roadhold.Engine;

/// <summary>A rig file laid over all that it extends, with everything still known by name.</summary>
internal sealed class RigSource
{
    public const string Root = "root";

    /// <summary>
    /// Disallowing unmapped members makes a misspelt key throw instead of being ignored.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public string? Sheet { get; private set; }

    public float Scale { get; private set; } = 1;

    public AimEntry? Aim { get; private set; }

    public Dictionary<string, BoneEntry> Bones { get; } = [];

    public List<(string Name, string Bone)> Slots { get; private set; } = [];

    public Dictionary<string, string> Skins { get; } = [];

    /// <summary>Each clip's "length", "events", "hold" and tracks, one target to a track.</summary>
    public Dictionary<string, Dictionary<string, JsonElement>> Clips { get; } = [];

    public static RigSource Read(string name, Func<string, string> readFile)
    {
        var source = new RigSource();
        source.Load(name, readFile, []);
        return source;
    }

    private void Load(string name, Func<string, string> readFile, HashSet<string> seen)
    {
        // A file extends at most one other, so meeting a name twice can only mean a loop.
        if (!seen.Add(name))
        {
            throw new FormatException($"'{name}' extends itself.");
        }

        var file = JsonSerializer.Deserialize<RigFile>(readFile(name), Options) ?? throw new FormatException($"'{name}' is empty.");
        if (file.Extends is not null)
        {
            Load(file.Extends, readFile, seen);
        }

        (Sheet, Scale, Aim) = (file.Sheet ?? Sheet, file.Scale ?? Scale, file.Aim ?? Aim);
        // "hand:arm" is slot hand on bone arm; plain "hand" uses one name for both. A file's list
        // replaces the inherited one whole.
        Slots = file.Slots?.Select(slot => slot.Split(':')).Select(names => (names[0], names[^1])).ToList() ?? Slots;
        foreach (var (skin, sheet) in file.Skins ?? [])
        {
            Skins[skin] = sheet;
        }

        foreach (var (bone, entry) in file.Bones ?? [])
        {
            // A plain string is short for a bone with that parent and defaults for the rest.
            var isParentName = entry.ValueKind == JsonValueKind.String;
            AddBone(bone, isParentName ? new BoneEntry(entry.GetString()!) : entry.Deserialize<BoneEntry>(Options)!);
        }

        foreach (var (clip, entries) in file.Clips ?? [])
        {
            AddClip(clip, entries);
        }
    }

    private void AddBone(string name, BoneEntry bone)
    {
        // Replaces an inherited entry whole; fields left out return to their defaults, not to the
        // base's values.
        Bones[name] = bone;
        if ((bone.Behind ?? bone.Above) is not { } neighbour)
        {
            return;
        }

        // Removing first lets a redefined bone move its slot without duplicating it, and keeps the
        // index found next valid.
        Slots.RemoveAll(slot => slot.Name == name);
        var index = Slots.FindIndex(slot => slot.Name == neighbour);
        if (index < 0)
        {
            throw new FormatException($"There is no slot '{neighbour}' to put '{name}' next to.");
        }

        // Slots are drawn in list order, so earlier is further back. With [body, head], an arm
        // behind head gives [body, arm, head], and above head gives [body, head, arm].
        Slots.Insert(bone.Behind is null ? index + 1 : index, (name, name));
    }

    private void AddClip(string name, Dictionary<string, JsonElement> entries)
    {
        Dictionary<string, JsonElement> clip = [];
        // Copies the clip so that changes don't reach the one it came from. As `Clips[name]` is
        // set last, a clip can build on the inherited one of its own name.
        if (entries.Remove("from", out var from))
        {
            clip = new(Clips.GetValueOrDefault(from.ToString()) ?? throw new FormatException($"No clip '{from}' precedes '{name}'."));
        }

        foreach (var (key, value) in entries)
        {
            // Splits shared keys: "armL, armR.rotate" becomes "armL.rotate" and "armR.rotate". A
            // key without a dot, such as "length", passes through unchanged.
            var dot = key.LastIndexOf('.');
            foreach (var target in dot < 0 ? [""] : key[..dot].Split(',', StringSplitOptions.TrimEntries))
            {
                clip[target + key[Math.Max(dot, 0)..]] = value;
            }
        }

        Clips[name] = clip;
    }

    internal sealed record BoneEntry(
        string Parent = Root,
        JsonElement? At = null,
        float[]? Offset = null,
        string? Behind = null,
        string? Above = null,
        string? Reach = null,
        bool Tip = false);

    internal sealed record AimEntry(string Bone, float Limit = 90, Dictionary<string, float>? Follow = null);

    /// <summary>
    /// Null means that the file doesn't set the value, so the inherited one stays.
    /// </summary>
    private sealed record RigFile(
        string? Extends,
        string? Sheet,
        float? Scale,
        AimEntry? Aim,
        Dictionary<string, JsonElement>? Bones,
        string[]? Slots,
        Dictionary<string, string>? Skins,
        Dictionary<string, Dictionary<string, JsonElement>>? Clips);
}
