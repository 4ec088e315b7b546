/*
 * Shows one line of text with the denied sound, holds it for 1.4 seconds, then fades it over 0.3
 * and deactivates the node, ready for the next Show.
 */
namespace Roadhold.Battle;

/// <summary>A short message over the battlefield that fades by itself.</summary>
public sealed class HudNotice : Component
{
    private const float HoldTime = 1.4f;
    private const float FadeTime = 0.3f;

    private Label message = null!;
    private UiGroup group = null!;

    public static HudNotice Build()
    {
        var notice = new HudNotice();
        return Kit.Pill().Size(860, 92).With(Kit.Text().Tint(Palette.Gold).Margin(Kit.Padding * 2, 0).As(out notice.message))
            .As(out notice.group).Carry(new PopIn()).Hidden().AsRootOf(notice);
    }

    public void Show(string term)
    {
        SoundManager.instance.PlaySound("denied");
        message.Term = term;
        Node.SetActive(true);
        // A repeated Show must drop the running fade first, or its completion would hide the new
        // message early.
        group.KillTweens();
        group.Alpha = 1;
        group.FadeTo(0, FadeTime).SetDelay(HoldTime).RealTime().OnComplete(() => Node.SetActive(false));
    }
}
