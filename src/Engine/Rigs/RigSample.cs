namespace Roadhold.Engine;

/// <summary>How far a bone is from rest.</summary>
internal record struct BoneOffset(Vector2 Shift, float Turn, Vector2 Scale);

/// <summary>The values of all of a rig's tracks at one moment.</summary>
internal sealed class RigSample(Rig rig)
{
    public BoneOffset[] Bones { get; } = new BoneOffset[rig.Bones.Length];

    public float[] Alphas { get; } = new float[rig.Slots.Length];

    /// <summary>The index of the part that each slot shows, or <see cref="RigTrack.NoPart"/>.</summary>
    public int[] Parts { get; } = new int[rig.Slots.Length];

    public float AimWeight { get; private set; }

    public void Take(RigClip? clip, float time)
    {
        Array.Fill(Bones, new BoneOffset(Vector2.Zero, 0, Vector2.One));
        Array.Fill(Alphas, 1);
        AimWeight = 1;
        for (var i = 0; i < Parts.Length; i++)
        {
            Parts[i] = i;
        }

        if (clip is not null)
        {
            Add(clip, time / clip.Length);
        }
    }

    /// <summary>Adds a clip's offsets at <paramref name="progress"/>, 0 to 1, to those that are there.</summary>
    public void Add(RigClip clip, float progress)
    {
        foreach (var track in clip.Tracks)
        {
            Apply(track.Target, track.Property, track.Sample(progress));
        }
    }

    /// <summary>Moves this sample towards another. The parts shown stay this sample's.</summary>
    public void Blend(RigSample other, float weight)
    {
        for (var i = 0; i < Bones.Length; i++)
        {
            var (own, far) = (Bones[i], other.Bones[i]);
            var turn = Maths.LerpAngle(own.Turn, far.Turn, weight);
            Bones[i] = new BoneOffset(Vector2.Lerp(own.Shift, far.Shift, weight), turn, Vector2.Lerp(own.Scale, far.Scale, weight));
        }

        for (var i = 0; i < Alphas.Length; i++)
        {
            Alphas[i] = float.Lerp(Alphas[i], other.Alphas[i], weight);
        }

        AimWeight = float.Lerp(AimWeight, other.AimWeight, weight);
    }

    private void Apply(int target, RigProperty property, float value)
    {
        switch (property)
        {
            case RigProperty.Rotate: Bones[target].Turn += value; break;
            case RigProperty.X: Bones[target].Shift += new Vector2(value, 0); break;
            case RigProperty.Y: Bones[target].Shift += new Vector2(0, value); break;
            case RigProperty.Scale: Bones[target].Scale *= value; break;
            case RigProperty.ScaleX: Bones[target].Scale *= new Vector2(value, 1); break;
            case RigProperty.ScaleY: Bones[target].Scale *= new Vector2(1, value); break;
            case RigProperty.Aim: AimWeight = value; break;
            case RigProperty.Alpha: Alphas[target] = Maths.Clamp01(value); break;
            case RigProperty.Show: Parts[target] = (int)value; break;
        }
    }
}
