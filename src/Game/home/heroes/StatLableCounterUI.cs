/*
 * A new figure either appears at once or is reached by a routine of ten steps on real time. Show
 * is the one place that writes the label, and it records the same value in _currentValue, so a
 * count cut short by another call goes on from the figure on screen.
 */
namespace Roadhold.Home;

/// <summary>Makes the label on its node count up or down to each new figure.</summary>
public sealed class StatLableCounterUI(Func<double, string> format) : Component
{
    private const int Steps = 10;
    private const float StepSeconds = 0.02f;

    private double _currentValue;
    private double _nextValue;

    public static StatLableCounterUI Build(Func<double, string>? format = null) =>
        Kit.Heading().Left().AsRootOf(new StatLableCounterUI(format ?? MPHelper.FormatGameMoney));

    public void SetStatData(double value)
    {
        _nextValue = value;
        StopAllRoutines();
        if (_currentValue == 0 || _currentValue == value || !Node.ActiveInHierarchy)
        {
            Show(value);
        }
        else
        {
            StartRoutine(Count());
        }
    }

    /// <summary>
    /// Disabling in mid-count settles the label on the target, not on a half-way figure.
    /// </summary>
    protected override void OnDisable() => Show(_nextValue);

    private IEnumerator<Wait> Count()
    {
        yield return Wait.EndOfFrame;
        // From 100 to 125 the step of 2.5 rounds to 2, so the loop ends at 120 and the last Show
        // closes the gap.
        var step = Math.Round((_nextValue - _currentValue) / Steps, MidpointRounding.ToEven);
        for (var i = 0; i < Steps; i++)
        {
            Show(_currentValue + step);
            yield return Wait.RealSeconds(StepSeconds);
        }

        Show(_nextValue);
    }

    private void Show(double value)
    {
        _currentValue = value;
        Get<Label>()?.Text = format(value);
    }
}
