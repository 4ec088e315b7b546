/*
 * Draws a small framed portrait of a pet, used here for the picks of a fusion. Build creates the
 * tile with its contents hidden, and Show fills them or, given null, leaves just the frame.
 */
namespace Roadhold.Home;

/// <summary>A pet's face in its rank's frame, with its level and stars.</summary>
public sealed class PetTile : Component
{
    private Image imgBg2 = null!;
    private Image imgItem = null!;
    private Label lblLevel = null!;
    private ItemStarUI itemStarUI = null!;
    /// <summary>
    /// Holds the picture, level and stars, so that one switch hides all three.
    /// </summary>
    private Node infoObj = null!;

    public static PetTile Build(float starSize = 28)
    {
        var tile = new PetTile();
        return Kit.RankFrame().As(out tile.imgBg2).With(
                Kit.Stack(
                    Kit.Picture().Margin(12, 16, 12, 20).As(out tile.imgItem),
                    Kit.Value().Font(Kit.CaptionSize).At(Anchor.TopRight, -14, -10).As(out tile.lblLevel),
                    ItemStarUI.Build(starSize).At(Anchor.Bottom, 0, 12).As(out tile.itemStarUI)).Hidden().As(out tile.infoObj))
            .AsRootOf(tile);
    }

    /// <summary>Shows a pet; without one, an empty frame.</summary>
    public void Show(PetModel? pet)
    {
        infoObj.SetActive(pet is not null);
        // An empty tile takes the frame of rank 1. Ranks count from 1 and frames from 0, so 4
        // stars read entry 3.
        imgBg2.Sprite = Armory.Ranks.GetImgRareBg((pet?.Stars ?? 1) - 1);
        if (pet is not null)
        {
            imgItem.Sprite = pet.Art?.petIconspr;
            lblLevel.SetTerm("level_cell", pet.petDBModel.level);
            itemStarUI.SetStar(pet.Stars);
        }
    }
}
