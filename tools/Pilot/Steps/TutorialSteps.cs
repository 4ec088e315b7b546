namespace Roadhold.Pilot;

/// <summary>The steps that do as a tutorial says.</summary>
internal static class TutorialSteps
{
    private const float LongestWait = 30;

    private static readonly Target Overlay = Target.Parse(nameof(PopupTutorial));
    private static readonly Target Hand = Target.Parse($"{nameof(PopupTutorial)}/hand");
    private static readonly Target PlayNewMode = Target.Parse($"{nameof(PopupNewModeUI)}/btnPlay");

    /// <summary>Whether a tutorial has the screen, with its overlay or with the news of a mode.</summary>
    public static bool IsGuiding => Overlay.Find().Count > 0 || PlayNewMode.Find().Count > 0;

    [Step("pass-tutorials-before")]
    private static void PassBefore(GameHarness game, string key) => SaveSteps.Change(game, () =>
    {
        foreach (var earlier in TutorialAssetData.Current.tutorials.TakeWhile(tutorial => tutorial.key != key))
            GamePropertyAssetDBData.SetIntValue(TutorialBase.SaveKeyOf(earlier.key), 1);
    });

    /// <summary>Waits for a tutorial and presses where its hand points, that often or until it lets go of the screen.</summary>
    [Step("follow-hand")]
    public static void FollowHand(GameHarness game, int presses = int.MaxValue)
    {
        game.RunUntil(() => IsGuiding, LongestWait, "a tutorial");
        if (PlayNewMode.Find().Count > 0)
            game.Play($"click {PlayNewMode}");

        for (var press = 0; press < presses && IsGuiding; press++)
        {
            game.RunUntil(() => Hand.Find().Count > 0, what: "the hand");
            var (fingertip, control) = (Hand.Find()[0].Position, PopupTutorial.Instance!.focusTarget!);
            if (Ui.HitTest(fingertip)?.IsInside(control) != true)
                throw new PilotException($"The hand does not point at {control.Path}, or something covers it.");

            game.Play($"tap {(int)fingertip.X} {(int)fingertip.Y}");
        }
    }
}
