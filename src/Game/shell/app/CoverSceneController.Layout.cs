/*
 * Builds the loading cover's node tree and the two clips that ShowCoverScene plays by name. Build
 * hands the label, bar, hint and animator to private fields that the rest of the class uses
 * without null checks.
 */
namespace Roadhold.Shell;

public sealed partial class CoverSceneController
{
    private const float FadeStart = 0.7f;
    private const float WheelSpeed = -420;

    /// <summary>The spinning wheel that stands for waiting.</summary>
    internal static Image Wheel(float size) => Kit.Icon("shell/chrome/wheel", size).Carry(new Spin(WheelSpeed));

    [Template(TemplatePath)]
    private static Node Build()
    {
        var cover = new CoverSceneController();
        var canvas = Kit.Canvas(
            CanvasOrder.Cover,
            Kit.Image("shell/pages").Blocking(),
            Kit.Image("shell/chrome/hazard").Height(44).At(Anchor.Top, 0, -90),
            Kit.Rays(Palette.Purple.WithAlpha(0.35f), 1300).At(0, 260),
            Kit.Picture("splash/logo").Size(760, 532).At(0, 260),
            Wheel(140).At(0, -170),
            Kit.Bar(Palette.Gold).Width(640).At(0, -290).As(out cover.imgLine),
            Kit.Heading().Size(640, 70).At(0, -360).As(out cover.lblLoading),
            Kit.Paragraph("cover_first_trip").Tint(Palette.Cream).Size(900, 100).At(0, -480)
                .Carry(new Pulse(0.03f)).As(out cover.preLoadAnim),
            Kit.Image("shell/chrome/hazard").Height(44).At(Anchor.Bottom, 0, 90)).As(out UiGroup group);

        // The cover is opaque from its first frame, since the next scene is already there in the second.
        Action<float> fade = alpha => group.Alpha = alpha;
        // Showing has a single key, alpha 1 at time 0. Hiding holds 1 until 0.7 s and reaches 0 at
        // 1 s, when Hide deactivates the node, so HideTime must stay above FadeStart.
        cover._anim = canvas.Node.Add<Animator>()
            .Add(new AnimationClip(SHOW_ANIM, FadeStart).Track(fade, (0, 1)))
            .Add(new AnimationClip(HIDE_ANIM, HideTime).Track(fade, (FadeStart, 1), (HideTime, 0)));
        // The cover is attached last, once the fields that its OnEnable uses are filled.
        return canvas.AsRootOf(cover).Named(TemplatePath).Node;
    }
}
