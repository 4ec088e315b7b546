namespace Roadhold.Engine;

/// <summary>A joint, resting at <paramref name="Rest"/> in design pixels from the feet. Parents come before their children.</summary>
/// <param name="Name">Its name.</param>
/// <param name="Parent">Its parent's index, -1 for the root.</param>
/// <param name="Rest">Where it rests.</param>
/// <param name="Reach">The index of the bone that it bends to touch, or -1.</param>
/// <param name="IsTip">Whether it slides out to the front edge of what its parent draws.</param>
internal sealed record RigBone(string Name, int Parent, Vector2 Rest, int Reach, bool IsTip);

/// <summary>A place in the draw order that shows one part on one bone.</summary>
internal sealed record RigSlot(string Name, int Bone);

/// <summary>The bone that turns to the aim point, how far it may, and the share of that turn which each bone takes.</summary>
internal sealed record RigAim(int Bone, float Limit, float[] Shares);

/// <summary>A cut-out character as its files describe it, shared by everything that shows it.</summary>
public sealed class Rig
{
    public const string DefaultSkin = "default";

    public required string Name { get; init; }

    public float Scale { get; init; }

    /// <summary>What the resting character covers, in design pixels from its feet, with <see cref="Scale"/> applied.</summary>
    public Rect Bounds { get; init; }

    public required IReadOnlyDictionary<string, RigClip> Clips { get; init; }

    internal RigBone[] Bones { get; init; } = [];

    internal RigSlot[] Slots { get; init; } = [];

    internal RigAim? Aim { get; init; }

    /// <summary>Every part that a slot can show, by skin. A slot's own part has the slot's index.</summary>
    internal Dictionary<string, Sprite?[]> Skins { get; init; } = [];

    public RigClip? FindClip(string name) => Clips.GetValueOrDefault(name);

    public RigClip GetClip(string name) => FindClip(name) ?? throw new KeyNotFoundException($"The rig '{Name}' has no clip '{name}'.");

    public bool HasSkin(string name) => Skins.ContainsKey(name);

    public bool HasBone(string name) => Array.Exists(Bones, bone => bone.Name == name);

    public bool HasSlot(string name) => Array.Exists(Slots, slot => slot.Name == name);

    internal int BoneIndex(string name)
    {
        for (var i = 0; i < Bones.Length; i++)
        {
            if (Bones[i].Name == name)
            {
                return i;
            }
        }

        throw new KeyNotFoundException($"The rig '{Name}' has no bone '{name}'.");
    }

    internal int SlotIndex(string name)
    {
        for (var i = 0; i < Slots.Length; i++)
        {
            if (Slots[i].Name == name)
            {
                return i;
            }
        }

        throw new KeyNotFoundException($"The rig '{Name}' has no slot '{name}'.");
    }
}
