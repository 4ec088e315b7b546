namespace Roadhold.Engine;

/// <summary>What a track of a rig's clip drives.</summary>
internal enum RigProperty
{
    Rotate,
    X,
    Y,
    Scale,
    ScaleX,
    ScaleY,
    Aim,
    Alpha,
    Show,
}

/// <summary>The keys of one property of one bone or slot, timed in fractions of the clip.</summary>
internal sealed record RigTrack(int Target, RigProperty Property, Keyframe[] Keys, float Delay)
{
    /// <summary>The value of a <see cref="RigProperty.Show"/> key that shows no part.</summary>
    public const int NoPart = -1;

    public float Sample(float progress)
    {
        var time = progress - Delay;
        return Keyframe.Sample(Keys, time < 0 ? time + 1 : time);
    }
}

/// <summary>One motion of a rig.</summary>
public sealed class RigClip : Clip
{
    internal RigClip(string name, float length, RigTrack[] tracks, IEnumerable<ClipEvent> events) : base(name, length)
    {
        Tracks = tracks;
        foreach (var moment in events)
        {
            AddEvent(moment.Time, moment.Name);
        }
    }

    /// <summary>Whether it rests on its last pose even when asked to loop, as a fall does.</summary>
    public bool Holds { get; internal init; }

    internal RigTrack[] Tracks { get; }
}
