/*
 * Shows either a weapon passive or a research perk as an icon with a line of text. PopupHeroBuff
 * makes the rows and fills each through one of the two setters.
 */
namespace Roadhold.Home;

/// <summary>One row of a hero's buffs.</summary>
public sealed class HeroPassiveUI : Component
{
    private Image imgPassive = null!;
    private Label lblPassiveDes = null!;
    private Node disablePassive = null!;

    public static HeroPassiveUI Build()
    {
        var row = new HeroPassiveUI();
        return Kit.Card().Row(Kit.Icon(size: 92).As(out row.imgPassive), Kit.Paragraph().Left().As(out row.lblPassiveDes))
            .Over(Kit.Plate(Palette.Ink.WithAlpha(0.45f)).Hidden().As(out row.disablePassive)
                .With(Kit.Caption("hero_buffs_inactive").At(Anchor.BottomRight, -24, 14)))
            .AsRootOf(row);
    }

    public void SetPassiveData(CharacterPassive passive, ItemModel? itemWeapon)
    {
        var effect = passive.AdditionEffect;
        imgPassive.Sprite = GameAssetDataManager.Get<WeaponAssetData>().GetPassiveSprite(effect.Type);
        lblPassiveDes.SetTerm(effect.GetPassiveLangKey(), FormattableString.Invariant($"<color=purple> {effect.AValue1}</color>"));
        // The cover appears only when a weapon is held and its type differs from the passive's;
        // without a weapon, nothing is marked inactive.
        disablePassive.SetActive(itemWeapon is not null && itemWeapon.weaponType != effect.Type);
    }

    /// <summary>
    /// This leaves the inactive cover as built, hidden, which holds because perk rows sit in a
    /// column of their own and are not reused for passives.
    /// </summary>
    public void SetResearchSkill(ReSearchSkillModel reSearchSkill)
    {
        imgPassive.Sprite = reSearchSkill.sprItem;
        lblPassiveDes.Text = reSearchSkill.Describe();
    }
}
