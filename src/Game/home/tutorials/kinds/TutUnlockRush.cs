/*
 * Gives TutUnlockMode what differs for GameMode.Rush: the texts and the button on the Fight page.
 */
namespace Roadhold.Home;

/// <summary>Introduces the rush mode.</summary>
public sealed class TutUnlockRush(TutorialConfig config) : TutUnlockMode(config, GameMode.Rush)
{
    public override string GetTutorialKey() => TutorialKeys.UnlockRush;

    public override string GetModeName() => Localization.Get("fight_rush");

    public override string GetModeDescription() => Localization.Get("tut.rush.description");

    /// <summary>
    /// Closes the overlay, then lets the next tutorial try the last trigger.
    /// </summary>
    public void OnClickRush() => Finish();

    protected override void PointAtMode(PopupSystemsHomeFight page) => PointAt(page.buttonRush, OnClickRush);
}
