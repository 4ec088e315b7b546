/*
 * Lays out a pet's figure, name, rank, stats and buffs, and fills them from a model. Build makes
 * the instance first, and the layout calls then store each part in its fields, so a sheet has to
 * come from Build before Show can be used. Show writes texts, colours and numbers but does not
 * touch the actor, which the owner drives through Actor. A preview of a higher rank therefore
 * changes the figures on the sheet and leaves the standing pet as it is.
 */
namespace Roadhold.Home;

/// <summary>A pet on its plinth, beside its name, rank and stats, over the line of what it gives its hero.</summary>
public sealed class PetSheet : Component
{
    private const float ShowcaseWidth = 380;
    private const float PlinthWidth = 340;
    private const float Zoom = 1.5f;
    /// <summary>
    /// The buff from which the text turns purple: 30 is purple, 29 is green.
    /// </summary>
    private const float GreatBuff = 30;

    private Label lblName = null!;
    private Label lblRank = null!;
    private Label lblLevel = null!;
    private Label lblSkillName = null!;
    private Label lblPetSkill = null!;
    private Image imgRank = null!;
    private Image imgSkill = null!;
    private ItemStarUI _itemStarUI = null!;
    private StatLableCounterUI lblDPS = null!;
    private StatLableCounterUI lblAtk = null!;
    private StatLableCounterUI lblBloodNew = null!;
    private StatLableCounterUI lblDamageNew = null!;
    private PetActor actor = null!;
    private Image showcase = null!;

    public PetActor Actor => actor;

    /// <summary>The well in which the pet stands, for marks and effects to lie over.</summary>
    public Image Showcase => showcase;

    /// <summary><paramref name="corner"/> stands to the right of the name.</summary>
    public static PetSheet Build(Piece corner)
    {
        // Made before the tree, because the calls below write the parts into its fields; AsRootOf
        // then ties it to the finished column.
        var sheet = new PetSheet();
        return Kit.Column(
                Kit.Row(
                    sheet.BuildShowcase(),
                    Kit.Column(
                        Kit.Row(
                            Kit.Column(
                                Kit.Heading().Left().As(out sheet.lblName),
                                Kit.Row(
                                    Kit.Value().Font(30).FitWidth().As(out sheet.lblRank),
                                    ItemStarUI.Build(34).FitWidth().As(out sheet._itemStarUI)).Gap(8)).Gap(0),
                            corner),
                        Kit.Row(
                            Chip(Icons.Crit, "stat_dps", StatLableCounterUI.Build().As(out sheet.lblDPS)),
                            Chip(Icons.Heart, "stat_hp", StatLableCounterUI.Build().As(out sheet.lblBloodNew))).Gap(10).Flex(),
                        Kit.Row(
                            Chip(Icons.Damage, "damage", StatLableCounterUI.Build().As(out sheet.lblDamageNew)),
                            Chip(Icons.Fast, "pet_speed", StatLableCounterUI.Build(MPHelper.FormatRealMoney).As(out sheet.lblAtk)))
                            .Gap(10).Flex()).Gap(10)).Flex(),
                Kit.Card().Row(
                    Kit.Icon(size: 76).As(out sheet.imgSkill),
                    Kit.Column(Kit.Caption().Left().As(out sheet.lblSkillName), Kit.Value().Left().As(out sheet.lblPetSkill)).Gap(0))
                    .Pad(20, 10, 20, 16).FitHeight())
            .Gap(12).AsRootOf(sheet);
    }

    /// <summary>
    /// Opens a colour tag and adds the plus sign, but does not close the tag. The caller has to do
    /// that, as Buff does.
    /// </summary>
    public static string GetColor(float value) => value >= GreatBuff ? "<color=purple>+" : "<color=green>+";

    public void Show(PetModel pet)
    {
        // The entry for the pet's present rank, which gives the level cap, the rank's name and its
        // colour.
        var rank = pet.characterModel.GetEvolution();
        lblName.Text = pet.characterModel.name;
        lblLevel.SetTerm("pet_level", pet.petDBModel.level, rank.maxLevel);
        // Ranks count from 1 and the table from 0, so evolutionID 1 reads entry 0. The colour
        // below uses the same step and tints both the rank's name and the glow behind the pet.
        lblRank.Text = Armory.Ranks.GetName(rank.evolutionID - 1);
        lblRank.Color = imgRank.Color = Armory.Ranks.GetColor(rank.evolutionID - 1);
        // Stars come from the saved row, while the rank above comes from the character model.
        // SetRank writes both, which keeps them in agreement.
        _itemStarUI.SetStar(pet.Stars);
        lblBloodNew.SetStatData(pet.GetPetHP());
        lblDamageNew.SetStatData(pet.GetPetDgm());
        lblDPS.SetStatData(pet.GetPetCP());
        lblAtk.SetStatData(pet.GetPetAtk());
        // Needs at least one skill, and only the first is named. A pet without catalogue art gets
        // no skill picture but keeps its texts.
        if (pet.characterModel.skillList is [var skill, ..])
        {
            imgSkill.Sprite = pet.Art?.listSprSkill.FirstOrDefault();
            lblSkillName.SetTerm("pet_gives", Localization.Get(skill.name));
            lblPetSkill.Text = Buff("pet_buff_damage", pet.GetDamageBuff()) + Buff("pet_buff_hp", pet.GetHPBuff())
                + Buff("pet_buff_rate", pet.GetAtkBuff()) + Buff("pet_buff_armor", pet.GetArmorBuff());
        }
    }

    /// <summary>
    /// A buff of zero or less gives an empty string, so a pet with damage 30 and health 12 shows
    /// two entries, one purple and one green. The closing spaces keep neighbours apart.
    /// </summary>
    private static string Buff(string term, float value) =>
        value > 0 ? $"{GetColor(value)}{Localization.Format(term, MPHelper.FormatRealMoney(value))}</color>  " : "";

    private static Image Chip(string icon, string term, Piece figure) =>
        Kit.Inset().Row(Kit.Icon(icon, 56), Kit.Column(Kit.Caption(term).Left(), figure).Gap(0).Centered()).Gap(10).Pad(14, 4);

    /// <summary>
    /// Also sets showcase, imgRank, actor and lblLevel, so Show depends on it having run. The
    /// plinth is a third as high as it is wide: 340 by about 113.
    /// </summary>
    private Image BuildShowcase() => Kit.Inset().Width(ShowcaseWidth).As(out showcase).With(
        Kit.Image("ui/kit/glow").Margin(8).As(out imgRank),
        Kit.Picture("ui/heroes/plinth").Size(PlinthWidth, PlinthWidth / 3).At(Anchor.Bottom, 0, 6),
        PetActor.Build(Zoom).At(Anchor.Bottom, -6, 72).As(out actor),
        Kit.Value().Font(30).At(Anchor.TopLeft, 18, -12).As(out lblLevel));
}
