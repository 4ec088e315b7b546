/*
 * Builds the overlay's canvas: the focus animator, and a speech bubble with a speaker at its left.
 * The out arguments fill the fields of the new popup, so its other methods can reach the animator,
 * text and bubble without searching the nodes.
 */
namespace Roadhold.Home;

public sealed partial class PopupTutorial
{
    // Heights above the middle of the screen.
    private const float guideTop = 790;
    private const float guideCenter = 330;
    private const float guideBottom = -560;

    private const float BubbleWidth = 1000;
    private const float BubbleHeight = 230;
    /// <summary>
    /// Half the portrait, 125, lies left of the bubble, which keeps 875 of the 1000 width; the
    /// text's margin skips the other half plus the padding.
    /// </summary>
    private const float SpeakerSize = 250;

    // It has no hiding animation, which would take the overlay away from a tutorial that follows at once.
    [Template(PopupManager.Folder + nameof(PopupTutorial))]
    private static Node Build()
    {
        var popup = new PopupTutorial();
        var bubble = Kit.Stack(
            Kit.Bubble().Margin(SpeakerSize / 2, 0, 0, 0)
                .With(Kit.Paragraph().Font(42).Inked().Left().Margin(SpeakerSize / 2 + Kit.Padding, 20, 36, 30).As(out popup.tmpGuide)),
            Speaker().At(Anchor.Left));
        return Kit.Canvas(CanvasOrder.Tutorial,
                TutorialFocusAnimator.Build().As(out popup.focusAnimator),
                bubble.Size(BubbleWidth, BubbleHeight).As(out popup.guideBubble))
            .As(out popup.canvasGroup).Carry(new PopupController { curPopupType = PopupController.PoopupType.NoAnim }).AsRootOf(popup).Node;
    }

    private static Image Speaker() => Kit.Card(Palette.Orange).Size(SpeakerSize).Rotated(4).With(
        Kit.Stack(Kit.Glow(Color.White.WithAlpha(0.6f), SpeakerSize), Kit.Picture("portraits/bigdaddy/alive"))
            .Margin(8, 8, 8, 14).Clipped());
}
