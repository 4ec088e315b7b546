namespace Roadhold.Engine;

/// <summary>Whether solid contacts can move a body.</summary>
public enum BodyType
{
    /// <summary>Goes where it is told and pushes dynamic bodies aside.</summary>
    Kinematic,

    /// <summary>Is stopped and pushed by solid colliders, and answers to impulses and gravity.</summary>
    Dynamic,
}
