namespace Roadhold.Shell;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>Typed access to the one <typeparamref name="T"/>, which is created when there is none and never brought back.</summary>
public abstract class Singleton<T> : Component where T : Component, new()
{
    public static T? Instance
    {
        get
        {
            if (!Cached.ApplicationIsQuitting)
            {
                return Cached.Instance ??= FindOrCreate();
            }

            Log.Warning($"[Singleton] {typeof(T).Name} has been destroyed and is not created again.");
            return null;
        }
    }

    private static Cache Cached => Runtime.Current.Get<Cache>();

    protected override void OnDestroy() => Cached.ApplicationIsQuitting = true;

    private static T FindOrCreate()
    {
        var found = Scenes.FindAll<T>();
        if (found.Count > 1)
        {
            Log.Error($"[Singleton] There is more than one {typeof(T).Name}.");
        }

        return found.FirstOrDefault() ?? Persistent.Create<T>($"(singleton) {typeof(T).Name}");
    }

    private sealed class Cache : EngineSystem
    {
        public T? Instance { get; set; }

        public bool ApplicationIsQuitting { get; set; }
    }
}
