/*
 * Holds tweens from Add until the end of an Update that finds them inactive or nested. Only that
 * last step removes entries, so indexes stay valid while callbacks add or kill tweens. Nested
 * tweens are neither advanced nor passed on here.
 */
namespace Roadhold.Engine;

/// <summary>Advances the tweens in the order in which they were made.</summary>
internal sealed class TweenSystem : EngineSystem
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillUntargeted() => ForEach(null, static tween => tween.Kill());

    public void ForEach(SceneObject? target, Action<Tween> action)
    {
        // Read once, so tweens that the action adds are not visited.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (tweens[i].Target == target && !tweens[i].IsNested)
            {
                action(tweens[i]);
            }
        }
    }

    protected internal override void Update()
    {
        var clock = Runtime.Current.Clock;
        // Reads the count afresh: tweens added during the pass are reached, but skipped if born in
        // this frame.
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween is { IsActive: true, IsPaused: false, IsNested: false } && tween.BornInFrame != clock.Frame)
            {
                Advance(tween, tween.UsesRealTime ? clock.RealDelta : clock.GameDelta);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    private static void Advance(Tween tween, float seconds)
    {
        try
        {
            tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            // Catching here lets the loop go on to the other tweens.
            tween.Kill();
            Log.Fault(exception, $"a tween of {tween.Target}");
        }
    }
}
