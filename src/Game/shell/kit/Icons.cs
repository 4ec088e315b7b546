/*
 * Keeps sprite paths in one place, so that screens name an icon by constant and pass it to
 * Kit.Icon, Kit.Picture or Kit.IconButton. The compiler checks the constant's name but not its
 * path, so a renamed sprite must be changed here too.
 */
namespace Roadhold.Shell;

/// <summary>The sprite names of the currencies and the common icons.</summary>
public static class Icons
{
    public const string Coins = "icons/currency/coins";
    public const string Gems = "icons/currency/gems";
    public const string Research = "icons/currency/research";
    public const string Scrap = "icons/currency/scrap";
    public const string Energy = "icons/currency/energy";
    public const string HeroCard = "icons/currency/hero_card";
    public const string Key = "icons/currency/key";
    public const string Ticket = "icons/currency/ticket";

    /// <summary>
    /// Kit.Badge draws it at 0.7 of the badge's size: 48 * 0.7 = 33.6.
    /// </summary>
    public const string Alert = "ui/icons/alert";
    public const string Ammo = "ui/icons/ammo";
    /// <summary>
    /// Serves as the tick that a Kit.Checkbox hands to its toggle as the lit node.
    /// </summary>
    public const string Check = "ui/icons/check";
    public const string Clock = "ui/icons/clock";
    public const string Close = "ui/icons/close";
    public const string Cloud = "ui/icons/cloud";
    public const string Crit = "ui/icons/crit";
    public const string Damage = "ui/icons/damage";
    public const string Down = "ui/icons/down";
    public const string Fast = "ui/icons/fast";
    public const string Gear = "ui/icons/gear";
    public const string Globe = "ui/icons/globe";
    public const string Heart = "ui/icons/heart";
    public const string Home = "ui/icons/home";
    public const string Info = "ui/icons/info";
    public const string Left = "ui/icons/left";
    public const string Lock = "ui/icons/lock";
    public const string Music = "ui/icons/music";
    public const string Next = "ui/icons/next";
    public const string Pause = "ui/icons/pause";
    public const string Play = "ui/icons/play";
    public const string Plus = "ui/icons/plus";
    public const string Question = "ui/icons/question";
    public const string Range = "ui/icons/range";
    public const string Refresh = "ui/icons/refresh";
    public const string Right = "ui/icons/right";
    public const string Shield = "ui/icons/shield";
    public const string Skull = "ui/icons/skull";
    public const string Sort = "ui/icons/sort";
    public const string Sound = "ui/icons/sound";
    public const string Sparkle = "ui/icons/sparkle";
    /// <summary>
    /// Kit.Stars sets these with a negative gap of an eighth of their size, so stars of 36 overlap
    /// by 4.5.
    /// </summary>
    public const string Star = "ui/icons/star";
    public const string StarEmpty = "ui/icons/star_empty";
    public const string Swap = "ui/icons/swap";
    public const string Trash = "ui/icons/trash";
    public const string Trophy = "ui/icons/trophy";
    public const string Up = "ui/icons/up";
    /// <summary>
    /// The profile badge starts with this picture, and ReloadData replaces it with the hero's face
    /// only while no user id is saved; with an id present from the start, this picture stays.
    /// </summary>
    public const string User = "ui/icons/user";
    public const string Video = "ui/icons/video";
}
