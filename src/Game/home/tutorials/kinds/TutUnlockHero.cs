namespace Roadhold.Home;

/// <summary>Leads to the second hero's unlock button. The Heroes page passes it.</summary>
public sealed class TutUnlockHero(TutorialConfig config) : TutorialBase(config)
{
    private static PopupSystemsHomeHeroes Page => PopupSystemsHomeHeroes.Instance!;

    public override string GetTutorialKey() => TutorialKeys.UnlockHero;

    /// <summary>A downloaded save brings its heroes, but not the marks of its tutorials.</summary>
    public override bool CheckPassCondition() =>
        GameDataManager.GetInstance().playerData.listMainCharacter.listCharacters.Count(hero => hero.isOwner) > 1;

    public override void OnShow()
    {
        base.OnShow();
        PointAt(TabButton(Tabbar.Heroes), OnClickHero);
    }

    public void OnClickHero() => PointAt(Page.listHeroUI.GetHeroCell(1).toggle, OnSelectHero, "tut.hero.new");

    public void OnSelectHero(bool isOn)
    {
        if (isOn)
            PointAt(Page.btnUnlock, OnUnlockHero, "tut.hero.unlock");
    }

    public void OnUnlockHero() => StepAside();
}
