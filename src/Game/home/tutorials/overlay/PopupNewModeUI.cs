/*
 * Shows a newly opened mode's icon, name and text, which TutUnlockMode passes to Setup after
 * creating the popup. Build fills the fields first, and btnPlay hands the stored mode to
 * TutorialManager, which points at the Fight tab if that mode's tutorial is still current.
 */
namespace Roadhold.Home;

/// <summary>Announces a mode that has just opened, and offers to lead the way to it.</summary>
public sealed class PopupNewModeUI : SingletonPopup<PopupNewModeUI>
{
    private const float IconSize = 420;

    private Label tmpNameMode = null!;
    private Label tmpDes = null!;
    private Image imgIcon = null!;
    private GameMode mode;

    public void Setup(GameMode newMode, Sprite? icon, string modeName, string description)
    {
        mode = newMode;
        imgIcon.Sprite = icon;
        tmpNameMode.Text = modeName;
        tmpDes.Text = description;
        SoundManager.instance.PlaySound("unlock_fanfare");
    }

    public void OnClickPlay()
    {
        // Closed before the manager opens the tutorial overlay. Outside the campaign home Instance
        // is null, and the press only closes the popup.
        ClosePopup();
        TutorialManager.Instance?.PlayNewMode(mode);
    }

    [Template(PopupManager.Folder + nameof(PopupNewModeUI))]
    private static Node Build()
    {
        var popup = new PopupNewModeUI();
        return Popup.Window(popup, "tut.mode.title",
            Kit.Stack(
                Kit.Rays(Palette.Gold.WithAlpha(0.55f), IconSize * 1.6f),
                Kit.Icon(size: IconSize).Carry(new Pulse(0.03f, 0.8f)).As(out popup.imgIcon),
                UpgradeEffects.Motes()).Height(IconSize + Kit.Padding * 2),
            Kit.Title().Font(84).Tint(Palette.Gold).As(out popup.tmpNameMode),
            Kit.Paragraph().Font(40).As(out popup.tmpDes),
            Kit.Button("tut.mode.play").OnClick(popup.OnClickPlay).Named("btnPlay"));
    }
}
