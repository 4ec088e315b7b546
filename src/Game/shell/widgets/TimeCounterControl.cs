namespace Roadhold.Shell;

/// <summary>A countdown from a date in the key-value store. It ticks on real time and picks up again after having been hidden.</summary>
public sealed class TimeCounterControl(Label lblCounter) : Component
{
    private string? _dateTimeCounter;
    private int _numbCounter;
    private int timeCounter;

    public event Action? OnFinishCounter;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public static bool CheckCounter(string dataTimeCounter) => GamePropertyAssetDBData.CheckCounter(dataTimeCounter);

    /// <summary>
    /// Counts down <paramref name="numbCounter"/> seconds from the date under a key; a missing key starts now. A countdown that
    /// cannot start hides the widget, and nothing more.
    /// </summary>
    public void CounterTime(string dataTimeCounter, int numbCounter)
    {
        (_dateTimeCounter, _numbCounter) = (dataTimeCounter, numbCounter);
        StopAllRoutines();
        try
        {
            Resume(dataTimeCounter);
        }
        catch (Exception)
        {
            Node.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        if (_dateTimeCounter is not null && _numbCounter > 0)
        {
            CounterTime(_dateTimeCounter, _numbCounter);
        }
    }

    private void Resume(string key)
    {
        var left = _numbCounter - GameClock.TimeSince(key).TotalSeconds;
        if (left <= 0)
        {
            OnFinishCounter?.Invoke();
            GamePropertyAssetDBData.DeleteDateTime(key);
            return;
        }

        // Activation starts a tick of its own through OnEnable.
        Node.SetActive(true);
        StopAllRoutines();
        timeCounter = (int)left;
        StartRoutine(Tick(key));
    }

    private IEnumerator<Wait> Tick(string key)
    {
        for (; timeCounter > 0; timeCounter--)
        {
            lblCounter.Text = MPHelper.ForMatTimeCounter(timeCounter);
            yield return Wait.RealSeconds(1);
        }

        GamePropertyAssetDBData.DeleteDateTime(key);
        OnFinishCounter?.Invoke();
        Node.SetActive(false);
    }
}
