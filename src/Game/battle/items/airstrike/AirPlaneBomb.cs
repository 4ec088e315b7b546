namespace Roadhold.Battle;

/// <summary>The bomber that the radio calls in. It crosses the field once.</summary>
public sealed partial class AirPlaneBomb : Component
{
    private const float EndX = 15;
    private const float Speed = 5;
    private const float BombingDelay = 1.5f;

    private readonly List<AirPlaneBombControl> planeBombControlList = [];

    public void Fly(float damageRate)
    {
        planeBombControlList.ForEach(bay => bay.damageRate = damageRate);
        Node.MoveAtSpeed(Position with { X = EndX }, Speed).OnComplete(Leave);
        this.DelayReal(BombingDelay, () => planeBombControlList.ForEach(bay => StartRoutine(bay.DropBomb())));
    }

    private void Leave()
    {
        planeBombControlList.ForEach(bay => bay.FinishBombing());
        Node.Destroy();
    }
}
