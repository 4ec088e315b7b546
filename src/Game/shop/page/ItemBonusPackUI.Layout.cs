/*
 * Builds the item cell in two forms around the same frame. One puts a name under the frame and has
 * no rank label; the other uses name and rank labels that the caller places itself.
 */
namespace Roadhold.Shop;

public sealed partial class ItemBonusPackUI
{
    private const float NameHeight = 68;

    public static float HeightOf(float size) => size + NameHeight;

    /// <summary>A square frame with the name under it.</summary>
    public static ItemBonusPackUI Build(float size)
    {
        var cell = new ItemBonusPackUI();
        return Kit.Stack(
                cell.BuildFrame(size).At(Anchor.Top),
                Kit.Caption().Font(26).Wrapped().Height(NameHeight).Margin(-6, 0).At(Anchor.Bottom).As(out cell.lblName))
            .Size(size, HeightOf(size)).AsRootOf(cell);
    }

    /// <summary>The frame alone, writing its name and rank into labels that its owner places.</summary>
    public static ItemBonusPackUI Build(float size, Label name, Label rank)
    {
        var cell = new ItemBonusPackUI { lblName = name, lblRank = rank };
        return cell.BuildFrame(size).AsRootOf(cell);
    }

    /// <summary>
    /// Each measure is a share of the size, so the frame keeps its proportions. At 170 the star row
    /// is 28.9 high and the amount's font is 35.7. The stars start at zero until an item is shown.
    /// </summary>
    private Image BuildFrame(float size) => Kit.RankFrame().Size(size).As(out imgCenter).With(
        Kit.Picture().Margin(size * 0.11f, size * 0.12f, size * 0.11f, size * 0.22f).As(out imgItem),
        Kit.Stars(size * 0.17f).Height(size * 0.17f).At(Anchor.Top, 0, -size * 0.04f).Set(row => row.Show(0)).As(out stars),
        Kit.Value().Font(size * 0.21f).Margin(4, 0).At(Anchor.Bottom, 0, size * 0.04f).As(out lblNumb));
}
