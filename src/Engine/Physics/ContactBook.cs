/*
 * Compares the pairs found in this step with those still open from earlier ones. Touch gathers
 * pairs while the step runs, then Announce closes the open pairs that were not found again, opens
 * the new ones and clears the step's lists. CloseAll may come at any time, even from a listener
 * inside Announce. An open pair is also in the Touching list of both its colliders, and the two
 * records must change together.
 */
namespace Roadhold.Engine;

/// <summary>Remembers which pairs of colliders touch, and turns the changes of each step into enter, stay and exit calls.</summary>
internal sealed class ContactBook
{
    private readonly Dictionary<long, ColliderPair> open = [];
    private readonly Dictionary<long, ColliderPair> found = [];
    private readonly List<ColliderPair> ended = [];

    /// <summary>Notes that the two touch in this step. Pairs that nobody listens to are not kept.</summary>
    public void Touch(Collider a, Collider b)
    {
        var pair = new ColliderPair(a, b, a.Id, b.Id);
        if (pair.IsTrigger || a.CollisionListeners.Count + b.CollisionListeners.Count > 0)
        {
            // Two colliders that both listen report each other, but the key sorts the ids: 7
            // meeting 3 and 3 meeting 7 give one key, and the first pair is kept.
            found.TryAdd(pair.Key, pair);
        }
    }

    /// <summary>Tells the listeners. They may disable or respawn anything meanwhile, so each pair is checked again at its turn.</summary>
    public void Announce()
    {
        // Closing alters the open pairs and calls listeners that may alter them too, so this loop
        // only collects.
        foreach (var (key, pair) in open)
        {
            if (!found.ContainsKey(key))
            {
                ended.Add(pair);
            }
        }

        foreach (var pair in ended)
        {
            Close(pair);
        }

        foreach (var pair in found.Values)
        {
            if (pair.IsCurrent)
            {
                OpenOrKeep(pair);
            }
        }

        ended.Clear();
        found.Clear();
    }

    /// <summary>Ends every contact of a collider that is being disabled.</summary>
    public void CloseAll(Collider collider)
    {
        // Ends only because Close takes the pair out of this list, which relies on each pair in it
        // still being open.
        while (collider.Touching.Count > 0)
        {
            Close(collider.Touching[^1]);
        }
    }

    private void OpenOrKeep(ColliderPair pair)
    {
        var isNew = open.TryAdd(pair.Key, pair);
        if (isNew)
        {
            // Filed before any listener is called, so that a listener which disables one of the
            // two finds the pair and closes it.
            pair.A.Touching.Add(pair);
            pair.B.Touching.Add(pair);
        }

        if (isNew && pair.IsTrigger)
        {
            RaiseTrigger(pair, static (listener, other) => listener.OnTriggerEnter(other));
        }
        else if (isNew)
        {
            RaiseCollision(pair, static (listener, other) => listener.OnCollisionEnter(other));
        }
        else if (!pair.IsTrigger)
        {
            RaiseCollision(pair, static (listener, other) => listener.OnCollisionStay(other));
        }
    }

    private void Close(ColliderPair pair)
    {
        // A listener may already have closed this pair through CloseAll while it waited in the
        // ended list. Removing it first keeps its exit from being raised twice.
        if (!open.Remove(pair.Key))
        {
            return;
        }

        pair.A.Touching.Remove(pair);
        pair.B.Touching.Remove(pair);
        if (pair.IsTrigger)
        {
            RaiseTrigger(pair, static (listener, other) => listener.OnTriggerExit(other), isExit: true);
        }
    }

    private static void RaiseTrigger(ColliderPair pair, Action<ITriggerListener, Collider> call, bool isExit = false)
    {
        Raise(pair.A.TriggerListeners, pair.B, call);
        // The first listeners may have disabled either collider, and then an enter is no longer
        // passed on. An exit must be, since disabling is itself a cause of exits.
        if (isExit || pair.IsCurrent)
        {
            Raise(pair.B.TriggerListeners, pair.A, call);
        }
    }

    private static void RaiseCollision(ColliderPair pair, Action<ICollisionListener, Collider> call)
    {
        Raise(pair.A.CollisionListeners, pair.B, call);
        if (pair.IsCurrent)
        {
            Raise(pair.B.CollisionListeners, pair.A, call);
        }
    }

    private static void Raise<T>(List<T> listeners, Collider other, Action<T, Collider> call)
    {
        for (var i = 0; i < listeners.Count; i++)
        {
            try
            {
                // Disabled components stay in the list but hear nothing, and one that throws does
                // not silence those after it.
                if (listeners[i] is Component { Enabled: true })
                {
                    call(listeners[i], other);
                }
            }
            catch (Exception exception)
            {
                Log.Fault(exception, $"{listeners[i]} meeting '{other.Node.Path}'");
            }
        }
    }
}
