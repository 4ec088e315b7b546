namespace Roadhold.Home;

/// <summary>Points at a free place of the line-up. The hero picker passes it.</summary>
public sealed class TutSelectNewHero(TutorialConfig config, Button btnSelect) : TutorialBase(config)
{
    public override string GetTutorialKey() => TutorialKeys.SelectNewHero;

    public override void OnShow()
    {
        base.OnShow();
        PointAt(btnSelect, OnOpenSelectHero, "tut.hero.equip");
    }

    public void OnOpenSelectHero() => StepAside();
}
