/*
 * Draws a hero's animated rig on a plinth. Build makes only the plinth and a scaled node for the
 * feet; the rig is added by the first EquipWeapon and reused after that, with skeleton, skin,
 * colour, gun and animation set anew on each call.
 */
namespace Roadhold.Home;

/// <summary>A living hero on a plinth, holding its weapon; without one it is a silhouette.</summary>
public sealed class HeroInfoRigManager : Component
{
    public const string defaultIdleAnim = "idle_wp1";

    private const float PlinthWidthPerZoom = 200;

    private static readonly string[] arrGunSlot = ["w_AKM", "w_deagle"];

    private Node feet = null!;
    private RigRenderer? rig;

    public static HeroInfoRigManager Build(float zoom)
    {
        var preview = new HeroInfoRigManager();
        var plinth = Kit.Picture("ui/heroes/plinth").Size(PlinthWidthPerZoom * zoom, PlinthWidthPerZoom * zoom / 3);
        preview.feet = plinth.Node.Child("preview", -6 * zoom, 8 * zoom).Scaled(zoom);
        return plinth.AsRootOf(preview);
    }

    public void EquipWeapon(ItemModel? weaponModel, CharacterModel hero)
    {
        var config = HeroLooks.Art.GetHeroconfig(hero.charID)!;
        // gunSkinID counts from 1 and the array from 0, so 2 selects "w_deagle". No weapon falls
        // back to index 0. Ids other than 1 and 2 would index outside arrGunSlot.
        var gunSlot = (weaponModel?.gunSkinID ?? 1) - 1;
        rig ??= feet.Add(new RigRenderer(config.skeletonDataAsset) { InInterface = true });
        rig.SetRig(Rigs.Get(config.skeletonDataAsset));
        rig.Skin = config.skinHero;
        rig.Color = weaponModel is null ? Color.Black : Color.White;
        foreach (var (i, slot) in arrGunSlot.Index())
        {
            rig.SetSlotVisible(slot, i == gunSlot);
        }

        rig.SetAttachment(arrGunSlot[gunSlot], weaponModel?.sprItem);
        rig.Play(weaponModel is null ? defaultIdleAnim : config.gunIdleOutGameAnim[gunSlot], loop: true);
    }
}
