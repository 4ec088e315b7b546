namespace Roadhold.Home;

/// <summary>Leads through giving a hero another weapon and upgrading it.</summary>
public sealed class TutWeapon(TutorialConfig config) : TutorialBase(config)
{
    public override string GetTutorialKey() => TutorialKeys.Weapon;

    public override void OnShow()
    {
        base.OnShow();
        PointAt(TabButton(Tabbar.Heroes), OnClickHero);
    }

    public void OnClickHero() => PointAt(PopupSystemsHomeHeroes.Instance!.wpEquipController.Node.Require<Button>(), OnSelectEquip);

    public void OnSelectEquip() => PointAt(PopupChangeWeapon.Instance!.btnEquip, OnEquip, "tut.weapon.step1", TutorialGuidePosition.Top);

    public void OnEquip() => PointAt(PopupChangeWeapon.Instance!.btnUpgrade, OnUpgrade, "tut.weapon.step2", TutorialGuidePosition.Top);

    public void OnUpgrade() => Finish(continueTutorial: false);
}
