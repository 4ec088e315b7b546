/*
 * Lays out the hero's rig beside a column of figures, with pieces from the caller behind and over
 * the rig. SetHeroData must come first: it fills the one HeroData that ReloadData reads, and it
 * arms the rig. ReloadData can then be called alone, as the evolution popup does once the rank has
 * risen, to refresh the figures without touching the name or the weapon.
 */
namespace Roadhold.Home;

/// <summary>The hero who is evolving, beside its present stats.</summary>
public sealed class EvolveHeroDetail : Component
{
    private readonly HeroData _heroData = new();
    private Label lblName = null!;
    private Label lblLevel = null!;
    private Label lblItemType = null!;
    private Label lblBlood = null!;
    private Label lblArmor = null!;
    private Label lblDamage = null!;
    private Label lblCrit = null!;
    private Label lblFireRate = null!;
    private HeroInfoRigManager _weaponManager = null!;

    public static EvolveHeroDetail Build(Piece behindHero, params Piece[] overHero)
    {
        var detail = new EvolveHeroDetail();
        return Kit.Row(
                Kit.Inset().With(
                    Kit.Stack(behindHero).Margin(8).Clipped(),
                    HeroInfoRigManager.Build(zoom: 1.9f).At(Anchor.Bottom, 0, 16).As(out detail._weaponManager)).With(overHero),
                Kit.Column(
                    Kit.Heading().As(out detail.lblName),
                    Kit.Caption().As(out detail.lblItemType),
                    Kit.Divider(),
                    Stat("Level", Kit.Value().As(out detail.lblLevel)),
                    Stat("stat_hp", Kit.Value().As(out detail.lblBlood)),
                    Stat("stat_armor", Kit.Value().As(out detail.lblArmor)),
                    Stat("damage", Kit.Value().As(out detail.lblDamage)),
                    Stat("fire_rate", Kit.Value().As(out detail.lblFireRate)),
                    Stat("stat_crit", Kit.Value().As(out detail.lblCrit))).Width(330).Centered())
            .Gap(Kit.Padding).AsRootOf(detail);
    }

    public void SetHeroData(CharacterModel hero)
    {
        lblName.Text = hero.name;
        lblItemType.Term = hero.ClassTerm;
        // Cleared before the new hero is set, so that the previous hero's weapon cannot be taken
        // for this one's two lines below.
        _heroData.currenWpModel = null;
        _heroData.SetHeroModel(hero);
        // A hero left without a weapon by SetHeroModel holds a copy of the default one, so the rig
        // is given a weapon either way.
        _weaponManager.EquipWeapon(_heroData.currenWpModel ?? GameItemManager.GetInstance().GetCopyItemModel(GameItemContant.GLOCK), hero);
        ReloadData();
    }

    public void ReloadData()
    {
        lblLevel.Text = $"{_heroData.GetLevel()}";
        // Health, armor and damage are taken at HeroStatUI.ShownLevel, the level the popup's gain
        // rows use too, so both places agree.
        lblBlood.Text = MPHelper.FormatGameMoney(_heroData.GetHeroBlood(HeroStatUI.ShownLevel));
        lblArmor.Text = MPHelper.FormatGameMoney(_heroData.GetHeroArmor(HeroStatUI.ShownLevel));
        lblDamage.Text = MPHelper.FormatGameMoney(_heroData.GetHeroDamage(HeroStatUI.ShownLevel));
        lblFireRate.Text = MPHelper.FormatRealMoney(_heroData.GetHeroAtkRate());
        lblCrit.Text = $"{MPHelper.FormatGameMoney(_heroData.GetHeroCritRate())}%";
    }

    private static UiRect Stat(string term, Label figure) => Kit.Row(Kit.Caption(term).Left(), figure.FitWidth());
}
