/*
 * Builds the victory panel's node tree and the effects it carries. Build creates the component,
 * then its three stars, then the tree, whose out arguments store the reward list and both claim
 * buttons in the component's fields. The stars start empty; ShowStars later calls Light for the
 * earned ones, which swaps the sprite and plays the emitter that Star attached. The panel starts
 * hidden.
 */
namespace Roadhold.Battle;

public sealed partial class PopupCampaignWin
{
    private const string StarFill = "battle/hud/star_full";
    private const string StarEmpty = "battle/hud/star_empty";

    // The board hangs from under the ribbon and grows downwards with its rows of rewards; the claim follows its foot.
    private const float BoardTop = 670;
    private const float ClaimGap = 52;
    /// <summary>
    /// Shared by both claim buttons and the row around them, so that they change height together.
    /// </summary>
    private const float ClaimHeight = 136;

    public static PopupCampaignWin Build()
    {
        var panel = new PopupCampaignWin();
        // The list must be filled before the tree takes its copy through ToArray. Its order is
        // also the lighting order: ShowStars goes by index, so a single earned star lights star1
        // on the left.
        panel.stars.AddRange(Star("star1", -250, 500, 210, 14), Star("star2", 0, 560, 270, 0), Star("star3", 250, 500, 210, -14));
        return Kit.Stack(
                Kit.Backdrop(),
                Kit.Rays(Palette.Gold.WithAlpha(0.55f), 1500).At(0, 440),
                Kit.Column(
                    ResultLayout.Board(0).FitHeight().Column(
                        Kit.Heading("result_rewards").Tint(Palette.Cream),
                        ResultLayout.RewardList().As(out panel.listItem)).Gap(Kit.Gap).Pad(Kit.Padding, 130, Kit.Padding, 52),
                    Kit.Row(
                        Kit.Button("result_claim").Size(420, ClaimHeight).OnClick(panel.OnClickClaim).As(out panel.btnClaim),
                        Kit.Button("result_claim_double", Tone.Blue, Icons.Video).Size(460, ClaimHeight)
                            .OnClick(panel.OnClickClaimx2).As(out panel.btnClaimx2))
                        .Gap(Kit.Padding).Centered().Height(ClaimHeight))
                    .Gap(ClaimGap).At(Anchor.Top, 0, -BoardTop),
                HudLayout.Ribbon("win", "result_victory").At(0, 280),
                panel.stars.ToArray(),
                Kit.Stack().Size(0).At(Anchor.Top).Carry(Confetti()))
            .Carry(new FadeGroup { FadeTime = HudLayout.PanelFadeTime }).Hidden().AsRootOf(panel);
    }

    /// <summary>
    /// The twinkle emitter is told not to play when the panel is enabled; it waits for Light, so
    /// unearned stars stay without sparks.
    /// </summary>
    private static Image Star(string name, float x, float y, float size, float tilt) =>
        Kit.Icon(StarEmpty, size).At(x, y).Rotated(tilt).Named(name).With(Kit.Stack().Size(0).Carry(new ParticleEmitter("fx/common/twinkle")
        {
            PlayOnEnable = false,
            LocalSpace = true,
            Burst = 14,
            Speed = (400, 800),
            Drag = 3,
            Size = (40, 80),
            Color = Palette.Cream,
        }));

    private static void Light(Image star)
    {
        star.Sprite = Sprites.Get(StarFill);
        // Relies on the emitter that Star placed below the image; a star built without one would
        // fail here.
        star.Node.GetInChildren<ParticleEmitter>()!.Play();
        SoundManager.instance.PlaySound("star_earned");
    }

    /// <summary>
    /// The area is as wide as the screen was when the panel was built, and the emitter sits on a
    /// node without size at the top edge.
    /// </summary>
    private static ParticleEmitter Confetti() => new("fx/common/confetti")
    {
        LocalSpace = true,
        Burst = 30,
        Rate = 45,
        Duration = 1.6f,
        Area = new Vector2(Screen.Width, 40),
        Direction = -90,
        Spread = 50,
        Speed = (350, 800),
        Lifetime = (1.6f, 2.6f),
        Size = (22, 38),
        Rotation = (0, 360),
        Spin = (-400, 400),
        Palette = [Palette.Gold, Palette.Green, Palette.Blue, Palette.Red, Palette.Purple],
    };
}
