/*
 * Shows a buff's icon with its value at the bottom edge. Build creates the cell inside the strip;
 * Setup must come before SetValue, since it stores the mode that decides how the value is written.
 */
namespace Roadhold.Battle;

/// <summary>One buff in the strip of picked buffs.</summary>
public sealed class BuffCell : Component
{
    public const float Side = 132;

    private Image imgIcon = null!;
    private Label tmpValue = null!;
    private WaveBuffValueMode valueMode;

    public static BuffCell Build(Node strip)
    {
        var cell = new BuffCell();
        strip.With(Kit.Raised().Size(Side).With(
            Kit.Icon(size: 100).At(0, 10).As(out cell.imgIcon),
            Kit.Value().Font(32).Tint(Palette.Green).Height(40).At(Anchor.Bottom, 0, 2).As(out cell.tmpValue)).AsRootOf(cell));
        return cell;
    }

    public void Setup(WaveBuffConfig config) => (imgIcon.Sprite, valueMode) = (config.icon, config.valueMode);

    public void SetValue(float value)
    {
        // In Multiple mode 0.15 reads "+15%"; in another mode 2 reads "+2".
        tmpValue.Text = "+" + WaveBuffConfig.FormatValue(value, valueMode);
        Node.PunchScale(0.3f, 0.3f, swings: 1);
    }
}
