/*
 * Keeps zombies coming ahead of the jeep, one batch at a time. StartSpawning returns the box to
 * the place that Awake stored and asks for the first batch with no offset. After that Update waits
 * until the jeep is past the box, asks RushEnemyWaveController for a batch and moves the box on.
 */
namespace Roadhold.Battle;

/// <summary>The area of the next batch of zombies. Whenever the jeep passes it, it has a batch laid out ahead and jumps forward.</summary>
public sealed class RushSpawnBoxController(BoxCollider spawnBox, Node jeepTransform) : Component
{
    private const float LeastCoverage = 0.9f;

    public float enemySpawnOffsetX = 30;
    public float spawnBoxForwardDistance = 33;

    private Vector2 spawnBoxStartPosition;
    private bool isSpawning;

    public static RushSpawnBoxController Instance { get; private set; } = null!;

    public static float GetRandomCoverage() => Rng.Range(LeastCoverage, 1);

    public Rect GetSpawnBounds() => spawnBox.Bounds;

    public Vector2 GetJeepPosition() => jeepTransform.Position;

    public void StartSpawning()
    {
        isSpawning = true;
        spawnBox.Position = spawnBoxStartPosition;
        SpawnBatch(0);
    }

    public void StopSpawning()
    {
        isSpawning = false;
        spawnBox.Position = spawnBoxStartPosition;
    }

    protected override void Awake()
    {
        Instance = this;
        spawnBoxStartPosition = spawnBox.Position;
    }

    protected override void Update()
    {
        if (!isSpawning || GameManager.Current.gameState != GameState.Fighting || GetJeepPosition().X <= spawnBox.Position.X)
            return;

        // The batch is requested before the box moves, so GetSpawnBounds still gives the old place
        // during the call. A box at X 10 then goes to 43, and the next batch waits until the jeep
        // is beyond that.
        SpawnBatch(enemySpawnOffsetX);
        spawnBox.Position += new Vector2(spawnBoxForwardDistance, 0);
    }

    private static void SpawnBatch(float offsetX) => RushEnemyWaveController.Instance?.SpawnByCoverage(GetRandomCoverage(), offsetX);
}
