/*
 * Passes on the first press of the skill button, whether or not the overlay has come up. OnInits
 * listens from the start, while OnShow waits for the fight before Show opens the overlay.
 */
namespace Roadhold.Home;

/// <summary>Teaches firing a hero's skill. A player who finds the control alone is not taught it.</summary>
public sealed class TutUseSkill(TutorialConfig config, Button btnActive) : TutorialBase(config)
{
    private bool isShown;

    protected override string guide => "tut.skill.activate";

    public override string GetTutorialKey() => TutorialKeys.UseSkill;

    public override void OnInits(TutorialManager tutorialManager)
    {
        base.OnInits(tutorialManager);
        if (!IsPass)
            Listen(btnActive, OnActive);
    }

    public override void OnShow() => StartRoutine(OnceFighting(Show));

    public void OnActive()
    {
        // While this one is not shown, an open overlay may belong to another tutorial.
        if (isShown)
            manager.ClosePopup();
        manager.OnTutorialComplete(this, continueTutorial: true);
    }

    public override void OnTutorialDone()
    {
        base.OnTutorialDone();
        isShown = false;
    }

    private void Show()
    {
        HeroBase.GetActiveHeroes().ForEach(hero => hero.ResetSkillCooldown());
        OpenOverlay();
        SlowTime();
        btnActive.Interactable = true;
        isShown = true;
        // The listener from OnInits is still attached, so Focus is enough; PointAt would drop and
        // replace it.
        Focus(btnActive);
    }
}
