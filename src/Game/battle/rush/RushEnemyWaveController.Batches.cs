namespace Roadhold.Battle;

// How one batch is spread over the spawn box.
public sealed partial class RushEnemyWaveController
{
    private const int AttemptsPerZombie = 50;
    private const float LeastEnemyArea = 0.01f;
    private static readonly Vector2 SizeWithoutColliders = new(0.1f);

    public int maxSpawnAttempts = 300;

    /// <summary>The margin round each zombie, against the box's edge and against its neighbours.</summary>
    public float spawnPadding = 0.15f;

    /// <summary>The footprint that turns an area into a number of zombies.</summary>
    public Vector2 averageEnemySize = new(2, 4);

    private readonly Dictionary<Template, Rect> boundsByPrefab = [];
    private readonly List<Vector2> spawnedPositions = [];

    /// <summary>Fills a share of the spawn box, shifted ahead by <paramref name="offsetX"/>, as far as the attempts last.</summary>
    public void SpawnByCoverage(float coverageValue, float offsetX)
    {
        var box = spawnBoxController.GetSpawnBounds();
        box = box with { X = box.X + offsetX };
        var positionCount = (int)MathF.Ceiling(box.Width * box.Height * coverageValue / GetAverageEnemyArea());
        var attempts = Math.Max(maxSpawnAttempts, positionCount * AttemptsPerZombie);
        spawnedPositions.Clear();
        for (var attempt = 0; attempt < attempts && spawnedPositions.Count < positionCount; attempt++)
            TryPlaceOne(box, positionCount);
    }

    // Nothing in the game calls this; it stays as the class has always offered it.
    public Vector2 GetPrefabSize(Template template) => GetPrefabBounds(template).Size;

    private float GetAverageEnemyArea() => Math.Max(averageEnemySize.X * averageEnemySize.Y, LeastEnemyArea);

    private void TryPlaceOne(Rect box, int positionCount)
    {
        if (GetRandomEnemyReference() is not { } reference || reference.LoadPrefab() is not { } template)
            return;

        var extents = GetPrefabBounds(template).Extents;
        if (!TryGetSpawnPosition(box, template, spawnedPositions.Count, positionCount, out var position)
            || !CanSpawnAt(position, spawnPadding + Math.Max(extents.X, extents.Y)))
            return;

        SpawnRushEnemy(position, reference, template);
        spawnedPositions.Add(position);
        spawnedDudivoCount = zoneBossList.Contains(reference) ? 0 : spawnedDudivoCount + 1;
    }

    private EnemyReference? GetRandomEnemyReference()
    {
        var choices = spawnedDudivoCount < dudivoCountBeforeBoss || zoneBossList.Count == 0 ? zoneDudivoList : zoneBossList;
        return choices.Count > 0 ? Rng.Pick(choices) : null;
    }

    /// <summary>A point in the middle half of the zombie's own column, at which its padded colliders stay inside the box.</summary>
    private bool TryGetSpawnPosition(Rect box, Template template, int positionIndex, int positionCount, out Vector2 position)
    {
        var body = GetPrefabBounds(template).Inflate(spawnPadding);
        var (min, max) = (box.Min - body.Min, box.Max - body.Max);
        position = default;
        if (min.X > max.X || min.Y > max.Y)
            return false;

        position.X = Maths.Lerp(min.X, max.X, (Rng.Range(0.25f, 0.75f) + positionIndex) / positionCount);
        position.Y = Rng.Range(min.Y, max.Y);
        return true;
    }

    private bool CanSpawnAt(Vector2 position, float radius)
    {
        foreach (var taken in spawnedPositions)
        {
            if (Vector2.Distance(taken, position) < 2 * radius)
                return false;
        }

        return true;
    }

    /// <summary>The box round all of a template's colliders, measured from its node.</summary>
    private Rect GetPrefabBounds(Template template)
    {
        if (!boundsByPrefab.TryGetValue(template, out var bounds))
            boundsByPrefab[template] = bounds = Measure(template.Prototype);
        return bounds;
    }

    private static Rect Measure(Node zombie)
    {
        var boxes = zombie.GetAllInChildren<Collider>(includeInactive: true).ConvertAll(collider => collider.Bounds);
        if (boxes.Count == 0)
            return Rect.FromCenter(Vector2.Zero, SizeWithoutColliders);

        var union = boxes.Aggregate((a, b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        return Rect.FromCenter(union.Center - zombie.Position, union.Size);
    }
}
