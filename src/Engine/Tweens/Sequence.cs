namespace Roadhold.Engine;

/// <summary>Tweens, pauses and calls on one timeline. Its parts run on the sequence's clock; it loops by restarting.</summary>
public sealed class Sequence(SceneObject? target = null) : Tween(target, 0, null)
{
    private readonly List<(float Start, Tween Tween)> parts = [];

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    public Sequence AppendInterval(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(Delay(0, action));

    public Sequence Insert(float start, Tween tween)
    {
        tween.IsNested = true;
        parts.Add((start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindParts();
    }

    private protected override void Show(float progress)
    {
        for (var i = 0; i < parts.Count && IsActive; i++)
        {
            parts[i].Tween.Seek((progress * Duration) - parts[i].Start);
        }
    }

    private protected override void OnNewRound()
    {
        Show(1);
        RewindParts();
    }

    private void RewindParts() => parts.ForEach(static part => part.Tween.Rewind());
}
