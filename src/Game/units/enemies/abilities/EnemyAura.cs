namespace Roadhold.Units;

/// <summary>Keeps a buff on the other enemies near its owner.</summary>
public abstract class EnemyAura(Node auraFx) : EnemyAbility
{
    public float auraRadius = 2;
    public float scanInterval = 0.1f;

    // One grid of the wave serves every aura that scans in a frame: the first to scan files the wave, the others only search it.
    private static readonly WaveGrid Filed = new(2);
    private static readonly List<int> Candidates = [];
    private static Vector2[] places = [];
    private static (List<EnemyBase>? List, int Count, long Frame, float Now) filedFor;

    // Each buffed enemy with the count of its modifiers' clears when it got the buff, which stays until the aura takes it back.
    private Dictionary<EnemyBase, int> affectedEnemies = [];
    private Dictionary<EnemyBase, int> stillNear = [];
    private float given = float.NaN;
    private float nextScanTime;

    public override void UpdateAbility()
    {
        if (Time.Now < nextScanTime)
        {
            return;
        }

        // Those who stay near keep their buff untouched, so that a crowd standing still costs their buffs no change: it is given
        // again only if their modifiers were cleared since, or its strength has changed.
        nextScanTime = Time.Now + scanInterval;
        stillNear.Clear();
        var enemies = WaveEnemies;
        var (centre, reach, isSame) = (Position, auraRadius * auraRadius, Strength == given);
        foreach (var index in CandidatesNear(enemies, centre, auraRadius))
        {
            // No enemy is moved or taken off the list between the filing and the scans of a frame, so the filed place turns
            // the far ones away without reading them, which in a crowd are most of the candidates.
            if (Vector2.DistanceSquared(centre, places[index]) > reach)
            {
                continue;
            }

            var other = enemies[index];
            if (other != enemy && IsNear(other, auraRadius))
            {
                var clears = other.statModifierController.Clears;
                if (!isSame || !affectedEnemies.TryGetValue(other, out var buffedAt) || buffedAt != clears)
                {
                    AddBuff(other);
                }

                stillNear[other] = clears;
            }
        }

        foreach (var target in affectedEnemies.Keys)
        {
            if (!stillNear.ContainsKey(target))
            {
                RemoveBuff(target);
            }
        }

        (affectedEnemies, stillNear, given) = (stillNear, affectedEnemies, Strength);
    }

    /// <summary>The indices into <paramref name="enemies"/> of those who may stand within <paramref name="radius"/>, in rising order.</summary>
    private static List<int> CandidatesNear(ReadOnlySpan<EnemyBase> enemies, Vector2 centre, float radius)
    {
        var filing = (GameManager.Instance?.enemyWaveController?.enemyList, enemies.Length, Time.Frame, Time.Now);
        if (filing != filedFor)
        {
            filedFor = filing;
            if (places.Length < enemies.Length)
            {
                places = new Vector2[Math.Max(enemies.Length, places.Length * 2)];
            }

            for (var index = 0; index < enemies.Length; index++)
            {
                places[index] = enemies[index].Position;
            }

            Filed.Build(places.AsSpan(0, enemies.Length));
        }

        Filed.Candidates(centre, radius, Candidates);
        return Candidates;
    }

    /// <summary>What <see cref="AddBuff"/> gives.</summary>
    protected abstract float Strength { get; }

    protected abstract void AddBuff(EnemyBase target);

    protected abstract void RemoveBuff(EnemyBase target);

    protected override void Activate()
    {
        nextScanTime = 0;
        SetAuraFxActive(true);
    }

    protected override void Deactivate()
    {
        SetAuraFxActive(false);
        RemoveAuraFromAllTargets();
    }

    private void SetAuraFxActive(bool active) => auraFx.SetActive(active);

    private void RemoveAuraFromAllTargets()
    {
        foreach (var target in affectedEnemies.Keys)
        {
            RemoveBuff(target);
        }

        affectedEnemies.Clear();
    }
}
