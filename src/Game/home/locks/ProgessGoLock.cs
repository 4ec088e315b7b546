namespace Roadhold.Home;

/// <summary>Shows some nodes exactly while the current mode's best progress is at a threshold or beyond. Put it on another node.</summary>
public class ProgessGoLock(int progressLock, params Node[] objLocks) : Component
{
    public void CheckLock(int km)
    {
        var reached = GameModeDataManager.GetInstance().GetMaxProgress() >= progressLock;
        foreach (var node in objLocks)
        {
            node.SetActive(reached);
        }
    }

    protected override void Start()
    {
        GameEvent.OnProgessChange += CheckLock;
        CheckLock(-1);
    }

    protected override void OnDestroy() => GameEvent.OnProgessChange -= CheckLock;
}
