namespace Roadhold.Engine;

/// <summary>
/// The state of one engine service for one run, made by <see cref="Runtime.Get{T}"/> on first use. In each phase of the
/// frame the components run first, then routines and tweens, then the other systems in the order of their first use.
/// </summary>
public abstract class EngineSystem
{
    /// <summary>Runs before the fixed steps, once this frame's input is known.</summary>
    protected internal virtual void BeginFrame() { }

    protected internal virtual void FixedStep() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void EndFrame() { }

    /// <summary>Runs before a picture is taken. What it changes, <see cref="AfterDraw"/> puts back: a run need not be drawn at all.</summary>
    protected internal virtual void BeforeDraw() { }

    protected internal virtual void AfterDraw() { }

    /// <summary>Runs when the game closes, the youngest system first.</summary>
    protected internal virtual void Shutdown() { }
}
