namespace Roadhold.Units;

/// <summary>Keeps a buff on the other enemies near its owner.</summary>
public abstract class EnemyAura(Node auraFx) : EnemyAbility
{
    public float auraRadius = 2;
    public float scanInterval = 0.1f;

    private HashSet<EnemyBase> affectedEnemies = [];
    private HashSet<EnemyBase> stillNear = [];
    private float nextScanTime;

    public override void UpdateAbility()
    {
        if (Time.Now < nextScanTime)
        {
            return;
        }

        // Those who stay near keep their buff untouched, so that a crowd standing still costs their buffs no change.
        nextScanTime = Time.Now + scanInterval;
        stillNear.Clear();
        foreach (var other in WaveEnemies)
        {
            if (other != enemy && IsNear(other, auraRadius))
            {
                AddBuff(other);
                stillNear.Add(other);
            }
        }

        foreach (var target in affectedEnemies)
        {
            if (!stillNear.Contains(target))
            {
                RemoveBuff(target);
            }
        }

        (affectedEnemies, stillNear) = (stillNear, affectedEnemies);
    }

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
        foreach (var target in affectedEnemies)
        {
            RemoveBuff(target);
        }

        affectedEnemies.Clear();
    }
}
