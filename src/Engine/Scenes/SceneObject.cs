using System.Diagnostics.CodeAnalysis;

namespace Roadhold.Engine;

/// <summary>A node or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; internal set; }

    /// <summary>Removes the object at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Get<SceneSystem>().DestroyAtFrameEnd(this);

    /// <summary>Removes the object after <paramref name="delay"/> seconds of game time.</summary>
    public void Destroy(float delay) => this.Delay(delay, Destroy);

    internal abstract void DestroyNow();
}

/// <summary>Tests for references that may be missing or destroyed.</summary>
public static class SceneObjectExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed: <c>enemy.OrNull()?.Stun()</c>.</summary>
    public static T? OrNull<T>(this T? target) where T : SceneObject => target.IsAlive() ? target : null;
}
