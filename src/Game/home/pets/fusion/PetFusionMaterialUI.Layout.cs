/*
 * Builds the working part of the fusion window: the row of picks with its fuse button, the chance
 * bar, and the effects. The effects are laid over the showcase of the detail panel, so that panel
 * has to be built first. Tiles are not made here but by AddTile, when ShowPicks needs more of
 * them.
 */
namespace Roadhold.Home;

public sealed partial class PetFusionMaterialUI
{
    private const float TileSize = 130;
    private const float TileStarSize = 20;
    private const float ButtonWidth = 250;

    public static PetFusionMaterialUI Build(PopupPetFusion popup, PetDetailUI detail)
    {
        var part = new PetFusionMaterialUI(popup, detail);
        part.AddEffects(detail.Showcase);
        // The flights layer covers the whole column, so likenesses can leave the row on their way
        // to the pet.
        return Kit.Column(
                Kit.Row(
                    Kit.Inset().With(
                        Kit.ScrollSideways().Row().Pad(10).Gap(8).WhenEmpty("pet_fusion_pick").Margin(6, 0).As(out part.pickedRow)),
                    Kit.Button("fuse", Tone.Gold).Size(ButtonWidth, TileSize).As(out part.btnFusion).OnClick(popup.FusionAction))
                    .Height(TileSize + 20),
                Kit.Bar(Palette.Green, 56).As(out part.imgProgress).With(Kit.Text().Font(30).As(out part.lblChance)))
            .Gap(12).Over(Kit.Stack().Size(TileSize).As(out part.flights)).AsRootOf(part);
    }

    private static Image Verdict(Color color, Label text) =>
        Kit.Card(color).Height(76).Margin(20, 0).At(Anchor.Bottom, 0, 64).With(text.Margin(16, 0, 16, 8));

    /// <summary>
    /// All three layers start hidden: Fuse shows the first while it works, then one of the other
    /// two. The failure text is left open because FusionAction chooses it by protection.
    /// </summary>
    private void AddEffects(Image showcase) => showcase.Over(
        Kit.Stack(UpgradeEffects.Gathering().Scaled(0.6f)).Hidden().As(out fxFusion),
        Kit.Stack(UpgradeEffects.Flash().Scaled(0.45f), Verdict(Palette.Green, Kit.Text("pet_fusion_done"))).Hidden().As(out fxFusionUp),
        Kit.Stack(UpgradeEffects.Fizzle(), Verdict(Palette.Red, Kit.Text().As(out lblFailure)).At(Anchor.Top, 0, -60))
            .Hidden().As(out fxFusionDown));

    private PetTile AddTile(int place)
    {
        var tile = PetTile.Build(TileStarSize).Size(TileSize);
        // The tile keeps its place, not a pet. With picks A, B and C, a click on place 1 removes
        // B, and C moves into that place.
        pickedRow.With(tile.Clickable().OnClick(() => RemovePetMaterial(place)));
        return tile;
    }
}
