namespace Roadhold.Shell;

/// <summary>A popup that opens others over itself, and leaves the back key to them for as long as they are there.</summary>
public abstract class LayeredPopup<T> : SingletonPopup<T> where T : Component
{
    private const float GuardSeconds = 0.3f;

    public override bool ClosesOnBack => GameUIManager.TopPopup() == this;

    // The second half of the double click that opened it must not buy whatever has appeared under the pointer.
    protected override void OnEnable()
    {
        base.OnEnable();
        var guard = Node.AddChild(Kit.Stack().Blocking().Named("guard").Node);
        this.DelayReal(GuardSeconds, () => guard.Destroy());
    }
}
