namespace Roadhold.Shell;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>Deactivates its node a while after each activation.</summary>
public sealed class AutoDisable : Component
{
    public float timeDisable { get; set; } = 0.2f;

    protected override void OnEnable() => StartRoutine(DisableLater());

    private IEnumerator<Wait> DisableLater()
    {
        yield return Wait.Seconds(timeDisable);
        Node.SetActive(false);
    }
}
