namespace Roadhold.Shell;

/// <summary>Typed access to the one <typeparamref name="T"/> of the loaded scene. It is searched for and cached, never created.</summary>
public abstract class SingletonClass<T> : Component where T : Component
{
    /// <summary>The first active one, or null while there is none.</summary>
    public static T? Instance => Cached.Instance = Cached.Instance.OrNull() ?? Scenes.Find<T>();

    // Nothing in the game calls this; it stays as the class has always offered it.
    /// <summary>All that were active when this was first asked for.</summary>
    public static IReadOnlyList<T> ListInstance => Cached.ListInstance ??= Scenes.FindAll<T>();

    private static Cache Cached => Runtime.Current.Get<Cache>();

    private sealed class Cache : EngineSystem
    {
        public T? Instance { get; set; }

        public List<T>? ListInstance { get; set; }
    }
}
