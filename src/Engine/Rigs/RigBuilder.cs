/*
 * Resolves the names in a `RigSource` into the index-based `Rig` that poses and samples work with.
 * `Build` registers the bones first, then builds the clips, then the skins. The lists `bones` and
 * `parts` grow during this and are shared by the helper methods, so the order matters: a clip may
 * append parts, and each skin is an array parallel to `parts`. Names that can't be resolved end in
 * a `FormatException`.
 */
using System.Text.Json;

namespace Roadhold.Engine;

/// <summary>Joins a rig's source to its sheet, turning names into indices and pivots into rest positions.</summary>
internal sealed class RigBuilder(string name, RigSource source, Func<string, Sprite?> findSprite)
{
    private const string Length = "length";
    private const string Events = "events";
    private const string Hold = "hold";

    /// <summary>
    /// Root takes index 0 with parent -1, so bones that hang from it find it by the ordinary
    /// lookup.
    /// </summary>
    private readonly List<RigBone> bones = [new RigBone(RigSource.Root, -1, Vector2.Zero, -1, false)];
    /// <summary>
    /// Bones whose lookup has started. Meeting one again before it is in `bones` means its chain of
    /// parents loops.
    /// </summary>
    private readonly HashSet<string> begunBones = [];
    /// <summary>
    /// Slot names come first and in order, so part i is slot i's own part, as `RigSample.Take`
    /// assumes. Parts named only by show tracks follow.
    /// </summary>
    private readonly List<string> parts = [.. source.Slots.Select(slot => slot.Name)];

    public Rig Build()
    {
        foreach (var bone in source.Bones.Keys)
        {
            BoneIndex(bone);
        }

        // Must run before the skins: a show track can add to `parts`, and a skin built earlier
        // would be too short for the new index.
        var clips = source.Clips.ToDictionary(clip => clip.Key, clip => BuildClip(clip.Key, clip.Value));
        var skins = source.Skins.ToDictionary(skin => skin.Key, skin => BuildSkin(skin.Value));
        // Applies only if the source defines no default skin itself. A part without a sprite stays
        // null to keep the indices aligned.
        skins.TryAdd(Rig.DefaultSkin, [.. parts.Select(FindPart)]);
        return new Rig
        {
            Name = name,
            Scale = source.Scale,
            Bounds = Measure(),
            Slots = [.. source.Slots.Select(slot => new RigSlot(slot.Name, BoneIndex(slot.Bone)))],
            Aim = source.Aim is { } aim ? BuildAim(aim) : null,
            Bones = [.. bones.Select(WithReach)],
            Clips = clips,
            Skins = skins,
        };
    }

    private Sprite? FindPart(string part) => findSprite($"{source.Sheet ?? name}/{part}");

    /// <summary>
    /// A part missing from the skin's sheet falls back to the rig's own sheet, so a skin need only
    /// hold what differs.
    /// </summary>
    private Sprite?[] BuildSkin(string sheet) => [.. parts.Select(part => findSprite($"{sheet}/{part}") ?? FindPart(part))];

    // Adds a bone on first mention, after its parent, so that one pass in order can pose them all.
    private int BoneIndex(string bone)
    {
        var index = bones.FindIndex(known => known.Name == bone);
        if (index >= 0)
        {
            return index;
        }

        var entry = source.Bones.GetValueOrDefault(bone) ?? throw new FormatException($"There is no bone '{bone}'.");
        var parent = begunBones.Add(bone) ? BoneIndex(entry.Parent) : throw new FormatException($"The bone '{bone}' hangs from itself.");
        // An array is a point, a string names the part whose anchor serves as pivot, and with
        // neither the part named like the bone is tried. If no sprite is found, the bone rests
        // where its parent does.
        var rest = entry.At is { ValueKind: JsonValueKind.Array } at
            ? FromDrawing(at.Deserialize<float[]>()!)
            : FindPart(entry.At?.GetString() ?? bone)?.Anchor ?? bones[parent].Rest;
        bones.Add(new RigBone(bone, parent, rest + FromDrawing(entry.Offset ?? [0, 0]), -1, entry.Tip));
        return bones.Count - 1;
    }

    /// <summary>
    /// Flips y, as drawings count it downwards and the rig upwards: [3, 5] becomes (3, -5).
    /// </summary>
    private static Vector2 FromDrawing(float[] point) =>
        point is [var x, var y] ? new Vector2(x, -y) : throw new FormatException("A point is two numbers.");

    /// <summary>
    /// Runs once all bones are registered, so `BoneIndex` only looks up and does not grow the list
    /// being enumerated. A bone directly under root is refused because `RigPose.Bend` needs the
    /// parent of its parent.
    /// </summary>
    private RigBone WithReach(RigBone bone) => source.Bones.GetValueOrDefault(bone.Name)?.Reach switch
    {
        null => bone,
        _ when bone.Parent == 0 => throw new FormatException($"'{bone.Name}' needs a parent to reach with."),
        var target => bone with { Reach = BoneIndex(target) },
    };

    private RigAim BuildAim(RigSource.AimEntry aim)
    {
        // Each bone's share of the aim angle: with 0.5, an aim of 40 degrees turns it by 20. Bones
        // not named keep 0, and a follow entry for the aim bone replaces its 1.
        var shares = new float[bones.Count];
        shares[BoneIndex(aim.Bone)] = 1;
        foreach (var (bone, share) in aim.Follow ?? [])
        {
            shares[BoneIndex(bone)] = share;
        }

        return new RigAim(BoneIndex(aim.Bone), aim.Limit, shares);
    }

    private Rect Measure()
    {
        // Starting from zero keeps the feet inside the bounds, even if no part has a sprite.
        var (min, max) = (Vector2.Zero, Vector2.Zero);
        foreach (var sprite in source.Slots.Select(slot => FindPart(slot.Name)).OfType<Sprite>())
        {
            (min, max) = (Vector2.Min(min, sprite.Anchor + sprite.Bounds.Min), Vector2.Max(max, sprite.Anchor + sprite.Bounds.Max));
        }

        return Rect.FromCorners(min * source.Scale, max * source.Scale);
    }

    private RigClip BuildClip(string clip, Dictionary<string, JsonElement> entries)
    {
        var length = entries.TryGetValue(Length, out var seconds) ? seconds.GetSingle() : 0;
        // Evaluated only when spread into the clip below, where the nulls from `BuildTrack` are
        // dropped.
        var tracks = entries
            .Where(entry => entry.Key is not (Length or Events or Hold))
            .Select(entry => BuildTrack(entry.Key, entry.Value));
        var events = entries.TryGetValue(Events, out var named) ? named.EnumerateObject().SelectMany(item => ReadEvents(item, length)) : [];
        return new RigClip(clip, length, [.. tracks.OfType<RigTrack>()], events)
        {
            Holds = entries.TryGetValue(Hold, out var hold) && hold.GetBoolean(),
        };
    }

    /// <summary>
    /// Takes one fraction or an array of them. In a clip of length 0.8, an event at 0.5 falls at
    /// 0.4.
    /// </summary>
    private static IEnumerable<ClipEvent> ReadEvents(JsonProperty entry, float length) =>
        (entry.Value.ValueKind == JsonValueKind.Array ? entry.Value.Deserialize<float[]>()! : [entry.Value.GetSingle()])
        .Select(fraction => new ClipEvent(fraction * length, entry.Name));

    private RigTrack? BuildTrack(string key, JsonElement keys)
    {
        if (key.Split('.') is not [var target, var word] || !Enum.TryParse<RigProperty>(word, ignoreCase: true, out var property))
        {
            throw new FormatException($"'{key}' is not a track.");
        }

        // An aim track must name a real bone too, though sampling ignores which one. `ToString`
        // gives a bare JSON number as text, so a single key needs no quotes.
        if (property is not (RigProperty.Alpha or RigProperty.Show))
        {
            return RigTrackText.Parse(BoneIndex(target), property, keys.ToString(), RigTrackText.Number);
        }

        var slot = source.Slots.FindIndex(known => known.Name == target);
        if (slot < 0)
        {
            // An inherited clip may drive a part that this rig's own list of slots leaves out.
            return source.Bones.ContainsKey(target) ? null : throw new FormatException($"There is no slot '{target}'.");
        }

        return RigTrackText.Parse(slot, property, keys.ToString(), property == RigProperty.Show ? PartIndex : RigTrackText.Number);
    }

    /// <summary>
    /// Gives a part's index as a float so that it fits in a keyframe. With three slots, the first
    /// part that isn't a slot gets 3.
    /// </summary>
    private float PartIndex(string part)
    {
        if (part != "-" && !parts.Contains(part))
        {
            parts.Add(part);
        }

        return part == "-" ? RigTrack.NoPart : parts.IndexOf(part);
    }
}
