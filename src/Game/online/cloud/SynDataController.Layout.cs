/*
 * Lays out the sync scene as one window: a card for each save, then the choice buttons and two
 * busy panels. Build stores the controls that change at run time in the controller's fields
 * through As, so those fields must not be used before it has run. The busy panels and the failure
 * line start hidden, and the controller decides when each appears.
 */
namespace Roadhold.Online;

public sealed partial class SynDataController
{
    private const float ChoiceWidth = 720;
    private const float WheelSize = 130;
    /// <summary>
    /// The choices and both busy panels share this height, so swapping them leaves the space they
    /// take unchanged.
    /// </summary>
    private const float PanelHeight = 470;

    [Scene(SceneName)]
    private static void Build(Node root)
    {
        // The controller must exist before its controls, because the out arguments below write
        // straight into its fields.
        var sync = new SynDataController();
        var window = Kit.Window(
            "sync_title",
            null,
            Kit.Paragraph("sync_question"),
            Kit.Row(
                SaveCard(Icons.Home, "sync_local", Kit.Value().As(out sync.localStage), Kit.Note("sync_now")),
                SaveCard(Icons.Cloud, "sync_cloud", Kit.Value().As(out sync.cloudStage), Kit.Note().Verbatim().As(out sync.cloudTime)))
                .Height(440),
            Kit.Paragraph("sync_failed").Tint(Palette.Orange).Hidden().As(out sync.failure),
            Kit.Column(
                Kit.Button("sync_download", Tone.Green, Icons.Cloud).Width(ChoiceWidth).OnClick(sync.startSynData).As(out sync.btnSyn),
                Kit.Note("sync_download_note"),
                Kit.Spacer(Kit.Gap),
                Kit.Button("sync_keep", Tone.Purple, Icons.Home).Width(ChoiceWidth).OnClick(sync.restartGame).As(out sync.btnHome),
                Kit.Note("sync_keep_note")).Height(PanelHeight).Centered().As(out sync.choices),
            Busy("sync_connecting").As(out sync.waiting),
            Busy("sync_downloading").With(
                Kit.Meter(Palette.Green).Width(ChoiceWidth).As(out sync._progressBar),
                Kit.Note().As(out sync._txtLoading)).As(out sync.progress));
        root.AddChild(Kit.Canvas(CanvasOrder.Pages, Kit.Image("shell/pages"), window).AsRootOf(sync).Node);
    }

    private static Image SaveCard(string icon, string titleTerm, Label stage, Label time) => Kit.Card().Column(
        Kit.Icon(icon, 120),
        Kit.Heading(titleTerm),
        Kit.Caption("sync_stage"),
        stage.Font(88).Tint(Palette.Gold),
        time.Height(44)).Gap(4).Pad(Kit.Padding).Centered();

    /// <summary>
    /// Comes back hidden; Show reveals it when its turn comes.
    /// </summary>
    private static UiRect Busy(string term) =>
        Kit.Column(CoverSceneController.Wheel(WheelSize), Kit.Heading(term)).Height(PanelHeight).Centered().Hidden();
}
