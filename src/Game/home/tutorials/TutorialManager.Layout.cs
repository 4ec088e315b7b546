/*
 * Turns the tutorial schedule into components under one root node. Build makes one child per
 * config, has Create choose the class by key and hand over the control to teach, then adds the
 * manager with the finished list.
 */
namespace Roadhold.Home;

public sealed partial class TutorialManager
{
    /// <summary>Adds the scheduled tutorials to the campaign's battlefield, and gives them the controls that they teach.</summary>
    public static TutorialManager Build(Node field, HeroDock dock)
    {
        var root = field.Child(nameof(TutorialManager));
        // ConvertAll keeps the configs' order, which is the running order, and makes a new list,
        // so the manager can clear its own without emptying the asset.
        var tutorials = TutorialAssetData.Current.tutorials.ConvertAll(config => root.Child(config.key).Add(Create(config)));
        return root.Add(new TutorialManager(tutorials));

        TutorialBase Create(TutorialConfig config) => config.key switch
        {
            TutorialKeys.LevelUpHero => new TutLevelUpHero(config, dock.Cards[0].buttonUpgrade),
            TutorialKeys.UseSkill => new TutUseSkill(config, dock.Cards[0].btnSkill),
            TutorialKeys.UseItem => new TutUseItem(config, field.Find("btnRadio")!.Require<Button>()),
            TutorialKeys.UnlockHero => new TutUnlockHero(config),
            TutorialKeys.SelectNewHero => new TutSelectNewHero(config, dock.AddButtons[1]),
            TutorialKeys.Weapon => new TutWeapon(config),
            TutorialKeys.Shop => new TutorialShop(config),
            TutorialKeys.UnlockIdle => new TutUnlockIdle(config),
            TutorialKeys.UnlockRush => new TutUnlockRush(config),
            _ => throw new InvalidOperationException($"There is no tutorial '{config.key}'."),
        };
    }
}
