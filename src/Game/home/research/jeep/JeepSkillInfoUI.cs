/*
 * Explains one jeep skill in a window over a backdrop. Build leaves the texts and icon blank; Show
 * fills them, activates the node and plays a pop-in, and Hide stops that and deactivates the node.
 */
namespace Roadhold.Home;

/// <summary>The panel that explains one skill of the jeep.</summary>
public sealed class JeepSkillInfoUI : Component
{
    private const float Overshoot = 1.15f;
    private const float GrowSeconds = 0.18f;
    private const float SettleSeconds = 0.12f;

    private Label tmpName = null!;
    private Label tmpDes = null!;
    private Label tmpLevelRequipre = null!;
    private Image imgIcon = null!;
    private Node window = null!;

    public static JeepSkillInfoUI Build()
    {
        // The title is made here because Kit.Window takes it as an argument, before the other
        // fields are filled.
        var info = new JeepSkillInfoUI { tmpName = Kit.Title() };
        return Kit.Stack(
                Kit.Backdrop(),
                Kit.Window(info.tmpName, info.Hide,
                    Kit.Icon(size: 220).As(out info.imgIcon),
                    Kit.Paragraph().As(out info.tmpDes),
                    Kit.Text().Tint(Palette.Gold).As(out info.tmpLevelRequipre)).Width(860).As(out info.window))
            .AsRootOf(info);
    }

    public void Show(JeepSkillConfig skill)
    {
        tmpName.Term = skill.name;
        tmpDes.Term = skill.des;
        tmpLevelRequipre.SetTerm("jeep_skill_unlock", skill.unlockLevel);
        imgIcon.Sprite = skill.icon;
        Node.SetActive(true);
        // Stops a pop-in still under way, so two tweens don't drive the scale together when Show
        // is called again.
        window.KillTweens();
        // Grows from 0 to 1.15 in 0.18 s, then settles at 1 in 0.12 s.
        window.Scaled(0).ScaleTo(Overshoot, GrowSeconds).SetEase(Ease.OutBack).RealTime()
            .OnComplete(() => window.ScaleTo(1, SettleSeconds).SetEase(Ease.OutQuad).RealTime());
    }

    public void Hide()
    {
        window.KillTweens();
        Node.SetActive(false);
    }
}
