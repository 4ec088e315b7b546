namespace Roadhold.Battle;

/// <summary>A bomb bay: it drops from each of its points in turn, rests, and begins again.</summary>
public sealed class AirPlaneBombControl(Template bombPrefabs, Node[] listBomPos) : Component
{
    private const float DropInterval = 0.2f;
    private const float RestTime = 0.4f;

    public float damageRate = 1;

    private bool finishDropBomb;
    private Vector2? startPos;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void SetDamageRate(float value) => damageRate = value;

    public void FinishBombing() => finishDropBomb = true;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void Reset() => (finishDropBomb, Position) = (false, startPos ?? Position);

    public IEnumerator<Wait> DropBomb()
    {
        while (!finishDropBomb)
        {
            foreach (var point in listBomPos)
            {
                var bomb = Pools.Get(ItemLayout.PoolName).Spawn(bombPrefabs, point.Position).Require<BombAirPlaneUI>();
                bomb.SetDamageRate(damageRate);
                bomb.DropBomb();
                yield return Wait.Seconds(DropInterval);
            }

            yield return Wait.Seconds(RestTime);
        }
    }

    protected override void Start() => startPos = Position;
}
