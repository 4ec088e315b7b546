/*
 * Gives each canvas layer a number, higher ones drawing in front: the cover at 400 hides the
 * overlay at 250, and GameUIManager.TopPopup picks the popup with the highest.
 */
namespace Roadhold.Shell;

/// <summary>The draw order of the game's canvases, back to front.</summary>
public static class CanvasOrder
{
    public const int BattleHud = 10;
    public const int PageBackground = 20;
    public const int Pages = 30;
    public const int Bars = 40;
    public const int HomePopups = 50;
    public const int Popups = 100;
    public const int Tutorial = 150;
    public const int Claim = 200;
    public const int Overlay = 250;
    public const int Alert = 300;
    public const int Cover = 400;
    public const int Advertisement = 500;
}
