namespace Roadhold.Engine;

/// <summary>
/// A component that hears of overlaps in which a collider of its node (or of its node's body) takes part, one of the two a trigger.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other)
    {
    }
}

/// <summary>A component that hears when a solid collider of its node (or of its node's body) presses against another.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collider other)
    {
    }

    /// <summary>Raised in every step after the first for as long as the contact lasts.</summary>
    void OnCollisionStay(Collider other)
    {
    }
}
