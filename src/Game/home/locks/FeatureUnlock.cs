namespace Roadhold.Home;

/// <summary>A feature that appears, for good, one step before the progress that it names.</summary>
public sealed record FeatureUnlockConfig(int kmUnLock, Node objLock)
{
    public bool CheckLock(int km)
    {
        var unlocked = km >= kmUnLock - 1;
        if (unlocked)
        {
            objLock.SetActive(true);
        }

        return unlocked;
    }
}

/// <summary>Reveals features as the progress of the current mode reaches them.</summary>
public sealed class FeatureUnlock(params FeatureUnlockConfig[] features) : Component
{
    /// <summary>The features that are still locked.</summary>
    public readonly List<FeatureUnlockConfig> configList = [.. features];

    public void CheckLock(int km)
    {
        var progress = GameModeDataManager.GetInstance().GetMaxProgress();
        configList.RemoveAll(feature => feature.CheckLock(progress));
        if (configList.Count == 0)
        {
            GameEvent.OnProgessChange -= CheckLock;
        }
    }

    protected override void Start()
    {
        GameEvent.OnProgessChange += CheckLock;
        CheckLock(-1);
    }

    protected override void OnDestroy() => GameEvent.OnProgessChange -= CheckLock;
}
