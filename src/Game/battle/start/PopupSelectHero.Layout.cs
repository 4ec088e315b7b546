/*
 * Builds the hero picker with a fixed set of NUMBER_HERO cells, three to a row. It deals with no
 * heroes yet: OnEnable fills the cells from the owned ones and hides the rest.
 */
namespace Roadhold.Battle;

public sealed partial class PopupSelectHero
{
    private const int Columns = 3;

    [Template(PopupManager.Folder + nameof(PopupSelectHero))]
    private static Node Build()
    {
        var popup = new PopupSelectHero();
        var cells = Kit.Repeat(GameConstant.NUMBER_HERO, i => HeroSelectCell.Build().Named($"HeroChoice{i + 1}"));
        popup.cellList.AddRange(cells);
        // A click in a cell calls the popup, so each cell must be given it first.
        popup.cellList.ForEach(cell => cell.SetPopup(popup));
        return Popup.Window(popup, "select_hero_title",
            Kit.Note("select_hero_hint"),
            Kit.Inset().Height(880).With(Kit.Scroll().Grid(Columns, HeroSelectCell.Height, cells)),
            Kit.Note("select_hero_more"),
            Kit.Button("select_hero_ok").OnClick(popup.OnBtnOkClick).Named("btnOk"));
    }
}
