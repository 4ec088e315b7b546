/*
 * Builds the fusion popup and fills the fields that the rest of the class works with. The result
 * layer is added to the finished window, and its button is bound to ReloadMainItem, which hides
 * the layer and prepares the next fusion of the same weapon.
 */
namespace Roadhold.Home;

public sealed partial class PopupQuickFusion
{
    private const float TileSize = 170;
    private const float CandidatesHeight = 400;
    private const int CandidateColumns = 5;

    [Template("Popups/" + nameof(PopupQuickFusion))]
    private static Node Build()
    {
        var popup = new PopupQuickFusion();
        // Slots and flying tiles are made once, for the most demanding rule, and UpdateConfig
        // shows as many slots as the present rule needs. Rules for 1, 2 and 3 materials give three
        // slots; an empty rule list makes Max throw.
        var slotCount = GameAssetDataManager.Get<WpEvolutionUpgradeAssetData>().configList.Max(rule => rule.count);
        popup.requireMaterialList = Kit.Repeat(slotCount, _ => FushionRequireMaterial.Build(popup).Size(TileSize));
        return Popup.Window(popup, "fusion_title",
                FushionResultItem.Build().As(out popup.itemFusion),
                Kit.Paragraph().As(out popup.lblRule),
                Kit.Column(
                    Kit.Row(WeaponTile.Build().Size(TileSize).As(out popup.mainMaterial), Kit.Icon(Icons.Plus), popup.requireMaterialList)
                        .Centered(),
                    Kit.Inset().Height(CandidatesHeight)
                        .With(Kit.Scroll().Grid(CandidateColumns, 156).WhenEmpty("fusion_no_materials").Margin(0, 4)
                            .As(out popup.candidates)),
                    Kit.Stack(
                        Kit.Note("fusion_pick_hint").Width(Kit.ButtonWidth - Kit.Padding),
                        Kit.Button("fuse", Tone.Gold).As(out popup.btnFusion).OnClick(popup.FusionAction)).Height(Kit.ButtonHeight))
                    .Gap(Kit.Padding).As(out popup.materialObj))
            .With(FushionResultDetail.Build(slotCount, popup.ReloadMainItem).Hidden().As(out popup.resultDetail));
    }
}
