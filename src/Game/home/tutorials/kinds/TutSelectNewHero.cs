namespace Roadhold.Home;

/// <summary>Points at a free place of the line-up. The hero picker passes it.</summary>
public sealed class TutSelectNewHero(TutorialConfig config, Button btnSelect) : TutorialBase(config)
{
    public override string GetTutorialKey() => TutorialKeys.SelectNewHero;

    public override void OnShow()
    {
        // Closing the Heroes page is what tells the line-up about a new hero.
        base.OnShow();

        // With nobody to add, the picker could never pass this tutorial, and all the later ones would wait for it.
        if (IdleHeroUnitManager.Instance is { HasBenchedHero: true })
            PointAt(btnSelect, OnOpenSelectHero, "tut.hero.equip");
        else
            Finish();
    }

    public void OnOpenSelectHero() => StepAside();
}
