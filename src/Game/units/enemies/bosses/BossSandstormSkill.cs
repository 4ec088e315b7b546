namespace Roadhold.Units;

/// <summary>While the boss is on the field, blowing sand caps how far the heroes and the jeep can shoot.</summary>
public sealed class BossSandstormSkill(string sandFxPrefab) : EnemyAbility
{
    public float heroAttackRangeLimit = 10;

    private Node? sandFxInstance;

    protected override void Activate()
    {
        HeroAttackRangeLimit.Set(this, heroAttackRangeLimit);
        sandFxInstance ??= Templates.Get(sandFxPrefab).Instantiate();
    }

    protected override void Deactivate()
    {
        HeroAttackRangeLimit.Remove(this);
        sandFxInstance?.SetActive(false).Destroy();
        sandFxInstance = null;
    }
}
