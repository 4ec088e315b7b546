namespace Roadhold.Shell;

/// <summary>The base of every popup class, with typed access to the one that is open.</summary>
public abstract class SingletonPopup<T> : BasePopup where T : Component
{
    /// <summary>The popup, or null if none has been seen open. This never creates one: <see cref="PopupManager"/> does.</summary>
    public static T? Instance => SingletonClass<T>.Instance;
}
