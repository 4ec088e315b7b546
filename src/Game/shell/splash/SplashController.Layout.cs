/*
 * Builds the splash screen: moving key art, the logo, a start button that holds the loading
 * prompt, and a hidden problem panel laid over them. Build makes the controller and its canvas
 * together, and the As(out ...) calls fill the fields that the class works with later. If the art
 * cannot be drawn, Build leaves a plain message and makes no controller. A start that fails later
 * reaches the panel through ShowProblem.
 */
namespace Roadhold.Shell;

public sealed partial class SplashController
{
    private const float HeroZoom = 1.75f;

    private Node problemPanel = null!;
    private Label lblProblem = null!;

    [Scene(RoadholdGame.FirstScene)]
    private static void Build(Node root)
    {
        if (!ContentCheck.CanDrawArt)
        {
            // With no controller in the scene, Start does not run, so no service starts and no
            // save is read.
            root.AddChild(BareProblem().Node);
            return;
        }

        // Made before the canvas, because the canvas writes its parts into this object and binds
        // the start click to it.
        var splash = new SplashController();
        var canvas = Kit.Canvas(
            CanvasOrder.Pages,
            KeyArt(),
            Kit.Picture("splash/logo").Size(1000, 700).At(Anchor.Top, 0, -60).Carry(new Pulse(0.012f, 0.4f)).Named("logo"),
            Kit.Stack(Prompt(Kit.Title("loading").Tint(Palette.Gold).Carry(new UiGroup()).As(out splash._txtLoading)))
                .Clickable().Set(button => button.Animates = false).OnClick(splash.OnButtonStartClick).As(out splash._btnStart),
            Kit.Stack(
                Kit.Backdrop(),
                Kit.Window(
                    "splash_problem_title",
                    null,
                    Kit.Paragraph().As(out splash.lblProblem),
                    Kit.Button("quit_yes", Tone.Red).OnClick(PopupSystemsAlert.QuitGameAction).Named("btnQuit")))
                .Hidden().As(out splash.problemPanel));
        root.AddChild(canvas.AsRootOf(splash).Node);
    }

    /// <summary>Without its pages the splash says what is wrong in plain text; without its font the log alone can.</summary>
    private static Canvas BareProblem() => ContentCheck.CanDrawText
        ? Kit.Canvas(
            CanvasOrder.Pages,
            Kit.Paragraph().Set(label => label.Text = ContentProblem).Size(900, 500).Named(nameof(lblProblem)))
        : Kit.Canvas(CanvasOrder.Pages);

    private static string ContentProblem => Localization.Format("load_error_content", ContentCheck.Damaged);

    private static Image Prompt(Label line) =>
        Kit.Pill().Size(500, 112).At(Anchor.Bottom, 0, 70).With(line.Margin(Kit.Padding, 0));

    private static UiRect KeyArt() => Kit.Stack(
        Kit.Image("splash/dusk"),
        Kit.Picture("splash/jeep").Size(760, 690).At(0, -160).Carry(new Pulse(0.003f, 7)),
        Hero("tesla", "sparkplug", -350, -520, facing: -1),
        Hero("redeyes", "bulldog", 335, -520, facing: 1),
        Hero("punker", "doorbell", -130, -620, facing: -1),
        Hero("bigdaddy", "scrapper", 120, -620, facing: 1),
        Zombie("hand", -235, -1040, lean: -14, beat: 1.3f),
        Zombie("hand", 235, -1050, lean: 12, beat: 1.7f),
        Zombie("grinner", -450, -1020, lean: -10, beat: 2.1f),
        Zombie("worker", 470, -1040, lean: 10, beat: 1.8f),
        Kit.Image("splash/horde/shade").Height(330).Margin(-8, 0).At(Anchor.Bottom, 0, -8));

    private static UiRect Hero(string key, string gun, float x, float y, int facing)
    {
        var rig = new Node(key).Add(new RigRenderer($"heroes/{key}", "rifle_idle") { Facing = facing });
        // The slot stays w_AKM whichever gun is held; only the sprite in it changes.
        rig.SetAttachment("w_AKM", Sprites.Get($"weapons/guns/{gun}"));
        return Kit.Stage(rig.Node, HeroZoom).At(x, y);
    }

    /// <summary>
    /// Swings by Sway to either side of the lean: a lean of -14 runs from -18 to -10 at half the
    /// beat and back to -18. The first and last keys match, so the loop does not jump, and the
    /// differing beats keep the zombies out of step.
    /// </summary>
    private static UiRect Zombie(string part, float x, float y, float lean, float beat)
    {
        const float Sway = 4;
        var node = new Node(part).Add(new SpriteRenderer($"splash/horde/{part}")).Node;
        node.Add(new Animator { DefaultClip = "sway" })
            .Add(new AnimationClip("sway", beat) { Loop = true }
                .Rotation(node, (0, lean - Sway), (beat / 2, lean + Sway), (beat, lean - Sway)));
        return Kit.Stage(node).At(x, y);
    }

    /// <summary>
    /// Leaves the start button alone: it is still locked at this point, because Load unlocks it as
    /// its last step.
    /// </summary>
    private void ShowProblem(string problem)
    {
        _txtLoading.Term = "load_failed";
        lblProblem.Text = problem;
        problemPanel.SetActive(true);
    }
}
