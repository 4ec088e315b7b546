namespace Roadhold.Shell;

public sealed partial class BonusItemUI
{
    public const float CellWidth = 200;
    public const float CellHeight = CellWidth + NameHeight;

    private const float NameHeight = 68;

    /// <summary>A square frame of the given width with the icon and the amount, and the reward's name under it.</summary>
    public static BonusItemUI Build(float width = CellWidth)
    {
        var cell = new BonusItemUI();
        var frame = Kit.RankFrame().Size(width).At(Anchor.Top).As(out cell.itemBG).With(
            Kit.Picture().Margin(width * 0.11f, width * 0.13f, width * 0.11f, width * 0.24f).As(out cell.itemIcon),
            Kit.Stars(width * 0.16f).Height(width * 0.16f).At(Anchor.Top, 0, -width * 0.04f).As(out cell.stars),
            Kit.Value().Font(width * 0.2f).Height(width * 0.26f).Margin(8, 0).At(Anchor.Bottom, 0, width * 0.04f).As(out cell.itemDes));
        cell.stars.Show(0);
        var name = Kit.Caption().Wrapped().Height(NameHeight).At(Anchor.Bottom).Set(label => label.AlignTop = true).As(out cell.itemName);
        return Kit.Stack(frame, name).Size(width, width + NameHeight).AsRootOf(cell);
    }

    /// <summary>A cell that already shows a reward, without granting it.</summary>
    public static BonusItemUI Preview(BonusItems reward, float width = CellWidth) =>
        Build(width).Set(cell => cell.PreviewBonusItem(reward));
}
