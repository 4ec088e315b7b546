namespace Roadhold.Home;

/// <summary>Dims the screen, opens a hole over one control and taps it with a hand. The hole follows the control.</summary>
public sealed partial class TutorialFocusAnimator : Component
{
    private const float maskExpandDuration = 0.5f;
    private const float TapsPerSecond = 1.3f;
    private const float TapTravel = 34;

    private UiRect maskRect = null!;
    private Node hand = null!;
    private UiRect finger = null!;
    private Node focusFx = null!;
    private Node? focusTarget;
    private Tween? focusSequence;
    private Rect targetArea = Rect.FromCenter(Screen.Bounds.Center, Vector2.Zero);
    private float opening;

    /// <summary>Near the foot of the screen the hand has no room below its control.</summary>
    private bool PointsDown => targetArea.Y < HandLength;

    public void Focus(Node? target, float delay, Action focusShownCallback)
    {
        if (!target.IsAlive())
            return;

        CancelFocus();
        focusTarget = target;
        focusSequence = Tween.Value(this, 0, 1, maskExpandDuration, amount => opening = amount)
            .SetEase(Ease.OutCubic).SetDelay(MathF.Max(0, delay)).RealTime().OnComplete(() =>
            {
                focusFx.SetActive(true);
                hand.SetActive(true);
                focusShownCallback();
            });
    }

    public void CancelFocus()
    {
        focusSequence?.Kill();
        (focusSequence, focusTarget) = (null, null);
        ResetVisuals();
    }

    public void ResetVisuals()
    {
        opening = 0;
        maskRect.Size = Vector2.Zero;
        hand.SetActive(false);
        focusFx.SetActive(false);
    }

    /// <summary>The middle of a band across the screen, moved as far as it must to leave the control and the hand in sight.</summary>
    public float HeightClearOfFocus(float middle, float height)
    {
        var above = targetArea.Top + (PointsDown ? HandLength : Kit.Padding * 2) + height / 2;
        var below = targetArea.Y - (PointsDown ? Kit.Padding * 2 : HandLength) - height / 2;
        if (focusTarget is null || middle >= above || middle <= below)
            return middle;

        return above + height / 2 <= Screen.Height ? above : below;
    }

    protected override void LateUpdate()
    {
        if (!focusTarget.IsAlive())
            return;

        targetArea = Ui.VisibleArea(focusTarget) ?? targetArea;
        maskRect.Size = targetArea.Inflate(HolePadding).Size * opening;
        maskRect.Offset = targetArea.Center - Screen.Bounds.Center;
        MoveHand();
    }

    protected override void OnDisable() => CancelFocus();

    // The fingertip rests near the control's edge, so that the hand does not hide what the control says.
    private void MoveHand()
    {
        var side = PointsDown ? -1 : 1;
        var mirror = targetArea.Center.X > Screen.Width - HandLength ? -1 : 1;
        hand.LocalScale = new Vector2(mirror, side);
        hand.Position = targetArea.Center + new Vector2(mirror * 0.3f, -side * 0.5f) * targetArea.Extents;
        var lift = MathF.Abs(MathF.Sin(Time.RealNow * TapsPerSecond * MathF.PI));
        finger.Offset = FingerRest + new Vector2(0, -lift * TapTravel);
    }
}
