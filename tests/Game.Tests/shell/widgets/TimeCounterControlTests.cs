/*
 * Checks that a countdown follows real time, whether its node is hidden or the game is paused, and
 * that it ends once. The constructor puts the counter on a hidden label and counts its finish
 * events; the tests start it under a key, let time run and then ask CheckCounter whether that key
 * is still counting.
 */
namespace Roadhold.Tests;

public sealed class TimeCounterControlTests : SaveTest
{
    private const string Key = "Trial";

    private readonly TimeCounterControl counter;
    private int finishes;

    public TimeCounterControlTests()
    {
        var label = Kit.Value();
        counter = Scenes.Root.AddChild(label.Hidden().Node).Add(new TimeCounterControl(label));
        counter.OnFinishCounter += () => finishes++;
    }

    [Fact]
    public void Started_while_hidden_it_counts_at_normal_speed_in_a_paused_game_and_finishes_once()
    {
        Time.Scale = 0;
        counter.CounterTime(Key, 10);

        Game.RunSeconds(9.5f);
        // Half a second is left and the label shows 01, so the remaining time is rounded up.
        Assert.Equal(("01", 0), (counter.Get<Label>()!.Text, finishes));

        Game.RunSeconds(1);
        Assert.Equal((1, false, false), (finishes, counter.Node.ActiveSelf, TimeCounterControl.CheckCounter(Key)));
    }

    [Fact]
    public void Time_that_ran_out_while_it_was_hidden_finishes_it_at_once()
    {
        counter.CounterTime(Key, 10);
        counter.Node.SetActive(false);
        Game.RunSeconds(11);

        counter.Node.SetActive(true);

        Assert.Equal((1, false), (finishes, TimeCounterControl.CheckCounter(Key)));
    }

    [Fact]
    public void A_countdown_that_fails_to_start_hides_itself_and_logs_nothing()
    {
        counter.CounterTime(Key, 10);
        counter.Node.SetActive(false);
        Game.RunSeconds(11);
        // Handlers run in the order they were added, so the one from the constructor has counted
        // the finish before this one throws.
        counter.OnFinishCounter += () => throw new InvalidOperationException("The handler fails.");
        var logged = new List<string>();
        Log.Written += Record;
        try
        {
            counter.Node.SetActive(true);
        }
        finally
        {
            // The log event is static, so a handler left on it would go on recording during later
            // tests.
            Log.Written -= Record;
        }

        Assert.Equal((false, 1), (counter.Node.ActiveSelf, finishes));
        Assert.DoesNotContain(logged, line => line.Contains(Key, StringComparison.Ordinal));

        void Record(LogLevel level, string message, Exception? failure) => logged.Add(message);
    }
}
