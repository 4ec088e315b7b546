/*
 * Builds the defeat panel's node tree and ties it to its component. The out arguments store the
 * bar, the label and the reward list in the component's fields while the tree is put together, and
 * OnEnable later fills them. The finished panel starts hidden and fades in over ExplosionTime.
 */
namespace Roadhold.Battle;

public sealed partial class PopupCampaignLose
{
    // The panel takes its time, so that the jeep is seen going up.
    private const float ExplosionTime = 0.9f;

    public static PopupCampaignLose Build()
    {
        // The component has to exist before the tree, since the out arguments write to its fields
        // and the replay button takes its method as the handler.
        var panel = new PopupCampaignLose();
        return Kit.Stack(
                Kit.Backdrop(),
                Kit.Glow(Palette.Red.WithAlpha(0.55f), 1200).At(0, 480),
                Kit.Icon("jeep/jeep/body_2", 520).At(0, 530).Rotated(-8).Carry(new PopIn()),
                ResultLayout.Board(0).FitHeight().At(Anchor.Top, 0, -610).Column(
                    Kit.Heading("result_waves_cleared").Tint(Palette.Cream),
                    Kit.Row(
                        Kit.Bar(Palette.Red, 60).As(out panel.fill).With(Kit.Value().Font(40).As(out panel.textStage)),
                        Kit.Icon("battle/hud/flag", 92)).Height(92).Margin(48, 0),
                    ResultLayout.RewardList().As(out panel.listRewards),
                    Kit.Note("result_lose_hint").Font(32),
                    Kit.Button("result_replay", Tone.Green, Icons.Refresh).Size(460, 136).OnClick(panel.OnClickReplay).Named("btnReplay"))
                    .Gap(Kit.Padding).Pad(48, 130, 48, 56),
                HudLayout.Ribbon("lose", "result_defeat").At(0, 340))
            .Carry(new FadeGroup { FadeTime = ExplosionTime }).Hidden().AsRootOf(panel);
    }
}
