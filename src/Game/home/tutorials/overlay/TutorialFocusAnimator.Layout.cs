namespace Roadhold.Home;

public sealed partial class TutorialFocusAnimator
{
    private const float HandLength = 230;
    private const float HandLean = 22;
    private const float HolePadding = 12;

    /// <summary>How far the sheets round the hole reach: off the screen, wherever the hole is.</summary>
    private const float Far = Screen.Height;

    /// <summary>The middle of the hand's picture, seen from its fingertip.</summary>
    private static readonly Vector2 FingerRest = new(22, -104);

    private static readonly Color Dim = Palette.Backdrop.WithAlpha(0.68f);

    public static TutorialFocusAnimator Build()
    {
        var focus = new TutorialFocusAnimator();
        var mask = Kit.Image("ui/tutorial/hole").Tint(Dim).Size(0).As(out focus.maskRect)
            .With(Around(() => Kit.Solid(Dim)))
            .With(
                // The hole looks wider than its control, but a press must not reach the neighbours.
                Kit.Stack(Around(() => Kit.Stack().Blocking())).Margin(HolePadding),
                Kit.Image("ui/tutorial/frame").Margin(-26).Carry(new Pulse(0.02f, TapsPerSecond)).Hidden().As(out focus.focusFx));
        var hand = Kit.Stack(
            Kit.Stack().Size(0).Carry(Ripples()),
            Kit.Stack(Kit.Image("ui/tutorial/hand").Size(190, HandLength).As(out focus.finger)).Size(0).Rotated(HandLean));
        return Kit.Stack(mask, hand.Size(0).Hidden().As(out focus.hand)).AsRootOf(focus);
    }

    /// <summary>Four sheets that cover everything but their parent.</summary>
    private static Component[] Around(Func<Component> sheet) =>
    [
        sheet().Size(Far, Far * 2).At(Anchor.Left, -Far, 0),
        sheet().Size(Far, Far * 2).At(Anchor.Right, Far, 0),
        sheet().Height(Far).At(Anchor.Top, 0, Far),
        sheet().Height(Far).At(Anchor.Bottom, 0, -Far),
    ];

    private static ParticleEmitter Ripples() => new("fx/common/ring")
    {
        RealTime = true,
        LocalSpace = true,
        Rate = TapsPerSecond * 2,
        Speed = 0,
        Size = 170,
        SizeOverLife = [0.15f, 0.75f, 1],
        Lifetime = 0.7f,
        Color = Color.White,
    };
}
