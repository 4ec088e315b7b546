namespace Roadhold.Home;

/// <summary>Leads through giving a hero another weapon and upgrading it.</summary>
public sealed class TutWeapon(TutorialConfig config) : TutorialBase(config)
{
    private static PopupChangeWeapon Change => PopupChangeWeapon.Instance!;

    public override string GetTutorialKey() => TutorialKeys.Weapon;

    public override void OnShow()
    {
        base.OnShow();
        PointAt(TabButton(Tabbar.Heroes), OnClickHero);
    }

    public void OnClickHero() => PointAt(PopupSystemsHomeHeroes.Instance!.wpEquipController.Node.Require<Button>(), OnSelectEquip);

    public void OnSelectEquip()
    {
        // The grid begins with the weapons of the other heroes.
        Change.SelectRecommended();
        PointAt(Change.btnEquip, OnEquip, "tut.weapon.step1", TutorialGuidePosition.Top);
    }

    public void OnEquip() => PointAt(Change.btnUpgrade, OnUpgrade, "tut.weapon.step2", TutorialGuidePosition.Top);

    public void OnUpgrade() => Finish(continueTutorial: false);
}
