namespace Roadhold.Engine;

/// <summary>Delayed calls and the common tweens of nodes. A node and each of its components are separate targets.</summary>
public static class TweenExtensions
{
    private static TweenSystem System => Runtime.Current.Get<TweenSystem>();

    /// <summary>Calls <paramref name="action"/> after game time, unless <paramref name="target"/> is gone by then.</summary>
    public static Tween Delay(this SceneObject target, float seconds, Action action) => new Tween(target, seconds, null).OnComplete(action);

    public static Tween DelayReal(this SceneObject target, float seconds, Action action) => target.Delay(seconds, action).RealTime();

    public static void KillTweens(this SceneObject target, bool complete = false) =>
        System.ForEach(target, complete ? static tween => tween.Kill(complete: true) : static tween => tween.Kill());

    public static Tween MoveTo(this Node node, Vector2 position, float duration) =>
        Tween.To(node, () => node.Position, value => node.Position = value, position, duration);

    public static Tween MoveXTo(this Node node, float x, float duration) =>
        Tween.To(node, () => node.Position.X, value => node.Position = node.Position with { X = value }, x, duration);

    public static Tween MoveYTo(this Node node, float y, float duration) =>
        Tween.To(node, () => node.Position.Y, value => node.Position = node.Position with { Y = value }, y, duration);

    /// <summary>Moves in a straight line at a constant <paramref name="speed"/> in units per second.</summary>
    public static Tween MoveAtSpeed(this Node node, Vector2 position, float speed) =>
        node.MoveTo(position, Vector2.Distance(node.Position, position) / speed).SetEase(Ease.Linear);

    public static Tween ScaleTo(this Node node, float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

    public static Tween ScaleTo(this Node node, Vector2 scale, float duration) =>
        Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, scale, duration);

    public static Tween RotateTo(this Node node, float localDegrees, float duration) =>
        Tween.To(node, () => node.LocalRotation, value => node.LocalRotation = value, localDegrees, duration);

    /// <summary>Swings the scale out by <paramref name="amount"/> and lets it settle where it was.</summary>
    public static Tween PunchScale(this Node node, float amount, float duration, int swings = 3) =>
        Punch(node, () => node.LocalScale, value => node.LocalScale = value, new Vector2(amount), duration, swings);

    public static Tween PunchPosition(this Node node, Vector2 offset, float duration, int swings = 3) =>
        Punch(node, () => node.LocalPosition, value => node.LocalPosition = value, offset, duration, swings);

    // Applied as differences, so that overlapping punches still settle on the value that the first one found.
    private static Tween Punch(Node node, Func<Vector2> get, Action<Vector2> set, Vector2 amount, float duration, int swings)
    {
        var applied = Vector2.Zero;
        return Tween.Run(node, duration, t =>
        {
            var offset = amount * MathF.Sin(t * swings * MathF.PI) * (1 - t);
            set(get() + offset - applied);
            applied = offset;
        }).SetEase(Ease.Linear);
    }
}
