/*
 * Builds a quest's row: the picture under its collected cover, the name over the progress bar, and
 * the reward over the button. The texts and the picture stay empty until SetData leads to
 * RefreshUI.
 */
namespace Roadhold.Shop;

public sealed partial class DailyQuestCell
{
    private const float RowHeight = 204;

    public static DailyQuestCell Build(PopupDailyQuest popup)
    {
        // The cell comes first, because the layout writes its widgets into the cell's fields and
        // binds the button to its method.
        var cell = new DailyQuestCell(popup);
        return Kit.Card().Height(RowHeight).Row(
                Kit.Inset().Size(148)
                    .With(Kit.Picture().Margin(14).As(out cell.imgQuest), ShopKit.CollectedCover().As(out cell.objCheckmark)),
                Kit.Column(
                    Kit.Paragraph().Left().Font(32).Height(84).As(out cell.textQuestName),
                    Kit.Meter(Palette.Green, 46).As(out cell.sliderQuest).With(Kit.Value().Font(28).As(out cell.textProgress)))
                    .Gap(8).Centered(),
                Kit.Column(
                    Kit.Amount(Icons.Gems, Kit.Value().Font(38).As(out cell.textReward)),
                    Kit.Button(Tone.Blue, Kit.ButtonText().Font(34).As(out cell.textButton)).Wide().Height(96)
                        .OnClick(cell.OnActionButtonClicked).As(out cell.btnAction)).Width(220).Gap(6).Centered())
            .Gap(20).AsRootOf(cell);
    }
}
