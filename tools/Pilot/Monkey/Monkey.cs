namespace Roadhold.Pilot;

/// <summary>
/// Plays the game as a careless player would: random presses, drags, wheel turns and Escapes, with now and then a restart or a
/// jump of the clock. After every move it checks what must always hold (<see cref="Invariants"/>).
/// </summary>
public sealed class Monkey(GameHarness game, int seed)
{
    private const int DragFramesMost = 24;
    private const float LongestWait = 8;
    private const string QuitButton = "btnQuit";

    private readonly Random random = new(seed);
    private readonly Invariants invariants = new();

    public MonkeyReport Report { get; } = new();

    /// <summary>Plays until <paramref name="playTime"/> has passed on the game's own clock, jumps not counted.</summary>
    public MonkeyReport Play(TimeSpan playTime)
    {
        var played = TimeSpan.Zero;
        while (played < playTime)
        {
            var before = game.Clock.Now;
            var jumped = Move();
            played += game.Clock.Now - before - jumped;
            Report.Played = played;
            if (game.Runtime.QuitRequested)
            {
                Restart(TimeSpan.Zero, "quit");
            }

            invariants.Check();
            Report.LongestPause = invariants.LongestPause;
            var fighting = SingletonClass<GameManager>.Instance?.GetState() == GameState.Fighting;
            Report.Saw(fighting ? $"{Scenes.ActiveName} in a fight" : Scenes.ActiveName, GameUIManager.TopPopup()?.GetType().Name);
        }

        return Report;
    }

    /// <summary>Makes one move and returns how far it moved the clock on its own.</summary>
    private TimeSpan Move()
    {
        var roll = random.NextDouble();
        switch (roll)
        {
            case < 0.52:
                PressControl(twice: false);
                break;
            case < 0.58:
                PressControl(twice: true);
                break;
            case < 0.66:
                Tap(RandomPoint());
                break;
            case < 0.74:
                Drag();
                break;
            case < 0.76:
                Wheel();
                break;
            case < 0.82:
                Escape();
                break;
            case < 0.985:
                Wait(random.NextSingle() * LongestWait);
                break;
            case < 0.995:
                return Restart(RandomJump(), "restart");
            default:
                return JumpWhilePlaying();
        }

        return TimeSpan.Zero;
    }

    /// <summary>Presses a control, now and then holding it; <paramref name="twice"/> presses again at once, as an impatient finger does.</summary>
    private void PressControl(bool twice)
    {
        var controls = Invariants.ReachableControls();
        if (controls.Count == 0)
        {
            Wait(0.5f);
            return;
        }

        var control = controls[random.Next(controls.Count)];

        // Quitting ends what the monkey was in the middle of; let it happen now and then, not whenever the question comes up.
        if (control.Name == QuitButton && random.Next(6) > 0)
        {
            control = controls[random.Next(controls.Count)];
        }

        Report.Count($"press {control.Name}");
        Press(OnScreen.CentreOf(control), holdFrames: random.Next(4) == 0 ? random.Next(10, 90) : 1);
        if (twice)
        {
            Press(OnScreen.CentreOf(control), holdFrames: 1);
        }
    }

    private void Tap(Vector2 point)
    {
        Report.Count("tap");
        Press(point, 1);
    }

    private void Press(Vector2 point, int holdFrames)
    {
        game.Runtime.Input.MovePointer(point);
        game.Runtime.Input.PressPointer();
        game.RunFrames(holdFrames);
        game.Runtime.Input.ReleasePointer();
        game.RunFrames(2);
    }

    private void Drag()
    {
        Report.Count("drag");
        var controls = Invariants.ReachableControls();
        var from = controls.Count > 0 && random.Next(2) == 0 ? OnScreen.CentreOf(controls[random.Next(controls.Count)]) : RandomPoint();
        var to = RandomPoint();
        var frames = random.Next(3, DragFramesMost);
        game.Runtime.Input.MovePointer(from);
        game.Runtime.Input.PressPointer();
        game.RunFrames();
        for (var frame = 1; frame <= frames; frame++)
        {
            game.Runtime.Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            game.RunFrames();
        }

        game.Runtime.Input.ReleasePointer();
        game.RunFrames(2);
    }

    private void Wheel()
    {
        Report.Count("wheel");
        game.Runtime.Input.MovePointer(RandomPoint());
        game.Runtime.Input.TurnWheel(random.Next(-6, 7));
        game.RunFrames(10);
    }

    private void Escape()
    {
        Report.Count("escape");
        game.Runtime.Input.PressKey(Key.Escape);
        game.RunFrames(2);
    }

    private void Wait(float seconds)
    {
        Report.Count("wait");
        game.RunSeconds(seconds);
    }

    private TimeSpan Restart(TimeSpan away, string why)
    {
        Report.Count(why);
        Report.Jumps.Add(away);
        game.Restart(away);
        invariants.Restarted();
        game.RunFrames();
        return away;
    }

    /// <summary>Moves the computer's clock while the game runs, as a player who changes the date would.</summary>
    private TimeSpan JumpWhilePlaying()
    {
        var jump = RandomJump();
        Report.Count("clock jump");
        Report.Jumps.Add(jump);
        game.Clock.Advance(jump);
        game.RunFrames();
        return jump;
    }

    /// <summary>Mostly forward, by minutes, hours or days; sometimes back, and rarely by years.</summary>
    private TimeSpan RandomJump() => random.Next(12) switch
    {
        < 3 => TimeSpan.Zero,
        < 6 => TimeSpan.FromMinutes(random.Next(1, 60)),
        < 8 => TimeSpan.FromHours(random.Next(1, 24)),
        < 10 => TimeSpan.FromDays(random.Next(1, 8)),
        10 => -TimeSpan.FromHours(random.Next(1, 72)),
        _ => TimeSpan.FromDays(365 * random.Next(1, 6)),
    };

    private Vector2 RandomPoint() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);
}
