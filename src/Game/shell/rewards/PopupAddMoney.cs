/*
 * Shows the four amounts by a routine that first hides the rows without money, then counts the
 * others up in turn.
 */
namespace Roadhold.Shell;

/// <summary>Counts up money that has just arrived, one currency after another. It grants nothing itself.</summary>
public sealed partial class PopupAddMoney : SingletonPopup<PopupAddMoney>
{
    private const float StartDelay = 0.15f;
    private const int MostSteps = 10;

    private Amount coins = null!;
    private Amount gems = null!;
    private Amount scrap = null!;
    private Amount rp = null!;

    public void SetAddMoney(double _coins, double _gems, double _scrap, double _rp)
    {
        // An earlier count must stop first, or two routines would write to the same labels.
        StopAllRoutines();
        StartRoutine(CountUp([(coins, _coins), (gems, _gems), (scrap, _scrap), (rp, _rp)]));
    }

    private IEnumerator<Wait> CountUp((Amount Row, double Total)[] amounts)
    {
        foreach (var (row, total) in amounts)
        {
            row.Group.SetActive(total > 0);
            row.Label.Text = "";
        }

        yield return Wait.Seconds(StartDelay);
        foreach (var (row, total) in amounts)
        {
            // The added 1 keeps the step at 1 or more after flooring, so small totals still
            // finish. A total of 25 gives 3.5: coins climb 3.5, 7, 10.5, the others 3, 6, 9, and
            // Min ends both at 25.
            var step = (total / MostSteps) + 1;
            for (double shown = 0; shown < total;)
            {
                shown = Math.Min(shown + (row == coins ? step : Math.Floor(step)), total);
                row.Label.Text = "+" + MPHelper.FormatGameMoney(shown);
                yield return Wait.FixedStep;
            }
        }
    }

    private sealed record Amount(Node Group, Label Label);
}
