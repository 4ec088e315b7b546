namespace Roadhold.Engine;

/// <summary>One character's dress and the place of each of its bones, in design pixels from its feet, facing right.</summary>
internal sealed class RigPose(Rig rig)
{
    private readonly Matrix3x2[] placed = new Matrix3x2[rig.Bones.Length];
    private readonly RigSample fading = new(rig);
    private readonly RigSample sample = new(rig);

    public Sprite?[] Skin { get; set; } = rig.Skins[Rig.DefaultSkin];

    public Sprite?[] Attachments { get; } = new Sprite?[rig.Slots.Length];

    public bool[] Hidden { get; } = new bool[rig.Slots.Length];

    public Matrix3x2 this[int bone] => placed[bone];

    public void Sample(RigClip? clip, float time) => sample.Take(clip, time);

    public void Blend(RigClip clip, float time, float weight)
    {
        fading.Take(clip, time);
        sample.Blend(fading, weight);
    }

    public void Add(RigClip clip, float progress) => sample.Add(clip, progress);

    /// <summary>Places the bones as last sampled, aiming <paramref name="aim"/> degrees up.</summary>
    public void Solve(float aim)
    {
        for (var i = 0; rig.Aim is not null && i < placed.Length; i++)
        {
            sample.Bones[i].Turn += aim * sample.AimWeight * rig.Aim.Shares[i];
        }

        PlaceBones();
        var hasBent = false;
        for (var i = 0; i < placed.Length; i++)
        {
            if (rig.Bones[i].Reach >= 0)
            {
                Bend(i);
                hasBent = true;
            }
        }

        if (hasBent)
        {
            PlaceBones();
        }
    }

    public void Draw(DrawList list, in Matrix3x2 toWorld, Color color, Color overlay)
    {
        for (var slot = 0; slot < rig.Slots.Length; slot++)
        {
            if (Shown(slot) is not { } sprite)
            {
                continue;
            }

            var partToWorld = Matrix3x2.CreateTranslation(OffsetOf(slot, sprite)) * placed[rig.Slots[slot].Bone] * toWorld;
            var alpha = color.A * sample.Alphas[slot];
            list.Add(sprite, partToWorld, color.WithAlpha(alpha));

            // Light on the ground shadow would read as a glowing puddle.
            if (overlay.A > 0 && rig.Slots[slot].Name != "shadow")
            {
                list.Add(sprite, partToWorld, overlay.WithAlpha(overlay.A * alpha), additive: true);
            }
        }
    }

    private Sprite? Shown(int slot) =>
        Hidden[slot] || sample.Parts[slot] == RigTrack.NoPart ? null : Attachments[slot] ?? Skin[sample.Parts[slot]] ?? Skin[slot];

    // The rig's own parts stay where they were drawn; an attachment comes from another sheet, so its pivot goes on the bone.
    private Vector2 OffsetOf(int slot, Sprite sprite) =>
        Attachments[slot] is null ? sprite.Anchor - rig.Bones[rig.Slots[slot].Bone].Rest : Vector2.Zero;

    private void PlaceBones()
    {
        for (var i = 0; i < placed.Length; i++)
        {
            var (bone, offset) = (rig.Bones[i], sample.Bones[i]);
            var position = bone.Rest + offset.Shift;
            if (bone.Parent < 0)
            {
                placed[i] = Maths.Compose(position, offset.Turn, offset.Scale);
                continue;
            }

            position += new Vector2(bone.IsTip ? FrontEdge(bone.Parent) : 0, 0) - rig.Bones[bone.Parent].Rest;
            placed[i] = Maths.Compose(position, offset.Turn, offset.Scale) * placed[bone.Parent];
        }
    }

    private float FrontEdge(int bone)
    {
        var edge = 0f;
        for (var slot = 0; slot < rig.Slots.Length; slot++)
        {
            if (rig.Slots[slot].Bone == bone && Shown(slot) is { } sprite)
            {
                edge = Math.Max(edge, OffsetOf(slot, sprite).X + sprite.Bounds.Right);
            }
        }

        return edge;
    }

    // Solves the triangle of shoulder, elbow and hand, keeping the elbow on the side where it was drawn.
    private void Bend(int lowerIndex)
    {
        var lower = rig.Bones[lowerIndex];
        var upper = rig.Bones[lower.Parent];
        var (first, second) = (lower.Rest - upper.Rest, rig.Bones[lower.Reach].Rest - lower.Rest);
        if (first == Vector2.Zero || second == Vector2.Zero || !Matrix3x2.Invert(placed[upper.Parent], out var toParent))
        {
            return;
        }

        var goal = Vector2.TransformNormal(placed[lower.Reach].Translation - placed[lower.Parent].Translation, toParent);

        // A limb that is too short stretches, as a hand that came off would look worse.
        var stretch = Math.Max(1, goal.Length() / (first.Length() + second.Length()));
        var span = Math.Max(goal.Length() / stretch, 1e-3f);
        var cosine = (first.LengthSquared() + (span * span) - second.LengthSquared()) / (2 * first.Length() * span);
        var side = (first.X * second.Y) - (first.Y * second.X) > 0 ? -1 : 1;
        var upperAngle = goal.Angle() + (side * float.RadiansToDegrees(MathF.Acos(Math.Clamp(cosine, -1, 1))));
        var lowerAngle = (goal - (Maths.Direction(upperAngle) * first.Length() * stretch)).Angle();

        sample.Bones[lower.Parent].Turn = upperAngle - first.Angle();
        sample.Bones[lower.Parent].Scale = new Vector2(stretch);
        sample.Bones[lowerIndex].Turn = lowerAngle - second.Angle() - sample.Bones[lower.Parent].Turn;
    }
}
