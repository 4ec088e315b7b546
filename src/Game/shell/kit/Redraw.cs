namespace Roadhold.Shell;

/// <summary>Draws a piece again whenever the player's money or the language changes while it is on screen.</summary>
public sealed class Redraw(Action draw) : Component
{
    protected override void OnEnable()
    {
        GameEvent.moneyChangeAction += draw;
        Localization.LanguageChanged += draw;
    }

    protected override void OnDisable()
    {
        GameEvent.moneyChangeAction -= draw;
        Localization.LanguageChanged -= draw;
    }
}
