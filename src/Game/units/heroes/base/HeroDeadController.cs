/*
 * Toggles two nodes in opposite directions at death and revival, passing over a missing shadow and
 * returning the effect to its first local place.
 */
namespace Roadhold.Units;

/// <summary>Swaps a hero's shadow for the death effect.</summary>
public sealed class HeroDeadController(Node deadFx, Node? shadow) : Component
{
    private readonly Vector2 cachedPos = deadFx.LocalPosition;

    public void OnDead()
    {
        shadow?.SetActive(false);
        deadFx.LocalPosition = cachedPos;
        deadFx.SetActive(true);
    }

    public void OnRevive()
    {
        shadow?.SetActive(true);
        deadFx.SetActive(false);
    }
}
