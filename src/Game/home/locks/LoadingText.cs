namespace Roadhold.Home;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>Shows some texts in turn in the label on its node, round and round, on real time.</summary>
public sealed class LoadingText(params string[] _arrayString) : Component
{
    public float _startDelay = 0.5f;
    public float _changeTextDelay = 0.5f;

    public void Loading()
    {
        StopAllRoutines();
        if (Get<Label>() is { } label)
        {
            StartRoutine(Cycle(label));
        }
    }

    protected override void OnEnable() => Loading();

    private IEnumerator<Wait> Cycle(Label label)
    {
        while (true)
        {
            yield return Wait.RealSeconds(_startDelay);
            foreach (var text in _arrayString)
            {
                label.Text = text;
                yield return Wait.RealSeconds(_changeTextDelay);
            }
        }
    }
}
