namespace Roadhold.Shell;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>Flies its node to a target, leaves an effect there and removes itself.</summary>
public sealed class PointAnim(Node desObj, Template? anim_fx = null) : Component
{
    private const float FlightTime = 0.3f;
    private const float EffectLife = 3;
    private const float RemovalDelay = 2;

    public void GoToDesObj() => Node.MoveTo(desObj.Position, FlightTime).OnComplete(Arrive);

    private void Arrive()
    {
        anim_fx?.Instantiate(desObj.Position, parent: Node.Parent).Scaled(1).Destroy(EffectLife);
        Node.SetActive(false).Destroy(RemovalDelay);
    }
}
