namespace Roadhold.Shell;

/// <summary>Returns its node to a pool a while after each spawn.</summary>
public sealed class AutoDestroy : Component
{
    /// <summary>Where the node is spawned. It goes back to the pool that made it in any case.</summary>
    public string _poolName { get; set; } = "";

    public bool _autoDespawn { get; set; }

    public float _autoDespawnDuration { get; set; } = 0.5f;

    protected override void OnEnable()
    {
        StopAllRoutines();
        if (_autoDespawn)
        {
            StartRoutine(DespawnLater());
        }
    }

    private IEnumerator<Wait> DespawnLater()
    {
        yield return Wait.Seconds(_autoDespawnDuration);
        Node.Despawn();
    }
}
