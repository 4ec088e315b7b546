namespace Roadhold.Battle;

/// <summary>The bomber that the radio calls in. It crosses the field once.</summary>
public sealed partial class AirPlaneBomb : Component
{
    private const float EndX = 15;
    private const float Speed = 5;
    private const float BombingDelay = 1.5f;

    /// <summary>The hull swoops this far ahead of the node before the bays open, so that the first bombs fall past the heroes.</summary>
    private const float HullLead = 7.2f;

    private readonly List<AirPlaneBombControl> planeBombControlList = [];
    private Node hull = null!;

    public void Fly(float damageRate)
    {
        planeBombControlList.ForEach(bay => bay.damageRate = damageRate);
        Node.MoveAtSpeed(Position with { X = EndX }, Speed).OnComplete(Leave);
        Tween.Value(hull, HullStart, HullLead, BombingDelay, x => hull.LocalPosition = new Vector2(x, 0));
        this.DelayReal(BombingDelay, () => planeBombControlList.ForEach(bay => StartRoutine(bay.DropBomb())));
    }

    private void Leave()
    {
        planeBombControlList.ForEach(bay => bay.FinishBombing());
        Node.Destroy();
    }
}
