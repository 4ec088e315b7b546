/*
 * Fills in TutUnlockMode for GameMode.Idle: the announcement's texts, and the button to point at
 * once the Fight page is open.
 */
namespace Roadhold.Home;

/// <summary>Introduces the endless mode.</summary>
public sealed class TutUnlockIdle(TutorialConfig config) : TutUnlockMode(config, GameMode.Idle)
{
    public override string GetTutorialKey() => TutorialKeys.UnlockIdle;

    public override string GetModeName() => Localization.Get("fight_endless");

    public override string GetModeDescription() => Localization.Get("tut.endless.description");

    /// <summary>
    /// The press itself passes the tutorial, whatever the mode does next.
    /// </summary>
    public void OnClickEndless() => Finish();

    protected override void PointAtMode(PopupSystemsHomeFight page) => PointAt(page.buttonEndless, OnClickEndless);
}
