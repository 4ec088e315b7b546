namespace Roadhold.Home;

/// <summary>Teaches buying a hero's level during a fight.</summary>
public sealed class TutLevelUpHero(TutorialConfig config, Button btnActive) : TutorialActive(config, btnActive)
{
    protected override string guide => "tut.levelup";

    public override string GetTutorialKey() => TutorialKeys.LevelUpHero;
}
