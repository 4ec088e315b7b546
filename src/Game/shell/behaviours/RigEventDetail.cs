namespace Roadhold.Shell;

/// <summary>Turns one named event of a rig into a plain event.</summary>
public class RigEventDetail : Component
{
    public event Action? eventAction;

    /// <summary>The rig to listen to; by default the one on the same node.</summary>
    public RigRenderer? skeletonAnimation { get; set; }

    public string eventName { get; set; } = "";

    protected override void Awake()
    {
        skeletonAnimation ??= Get<RigRenderer>();
        skeletonAnimation?.EventRaised += OnRigEvent;
    }

    protected override void OnDestroy() => skeletonAnimation?.EventRaised -= OnRigEvent;

    private void OnRigEvent(string name)
    {
        if (name == eventName)
        {
            eventAction?.Invoke();
        }
    }
}
