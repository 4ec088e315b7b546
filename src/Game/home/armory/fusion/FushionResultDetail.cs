/*
 * Plays the merging of materials into a weapon and then presents the result. Play fills the sheet
 * and the tiles, activates the layer and starts Merge, which after about 1.1 seconds swaps in the
 * evolved weapon and brings up the card. ShowOutcome separates the two phases: the gathering
 * effect first, then flash, rays and card. The layer does not hide itself; the callback behind the
 * card's button has to do it.
 */
namespace Roadhold.Home;

/// <summary>The layer on which the materials fly into a weapon, and which then shows what it has gained.</summary>
public sealed class FushionResultDetail : Component
{
    private const float MergeSeconds = 1.1f;
    private const float PopSeconds = 0.35f;
    private const float TileSize = 260;
    private const float OrbitRadius = 360;
    private const float StageHeight = 380;

    private readonly WeaponSheet sheet = new();
    private WeaponTile[] animItemList = null!;
    private WeaponTile weaponTile = null!;
    private Image rays = null!;
    private Node gathering = null!;
    private Node flash = null!;
    private Node card = null!;

    public static FushionResultDetail Build(int slotCount, Action onDismiss)
    {
        var result = new FushionResultDetail();
        var sheet = result.sheet;
        result.animItemList = Kit.Repeat(slotCount, _ => WeaponTile.Build().Size(TileSize * 0.7f));
        (result.gathering, result.flash) = (UpgradeEffects.Gathering(), UpgradeEffects.Flash());
        return Kit.Stack(
                Kit.Backdrop().Tint(Palette.Ink),
                Kit.Rays(Color.White, 1200).At(0, StageHeight).As(out result.rays),
                Kit.Stack(result.gathering, result.animItemList, WeaponTile.Build().Size(TileSize).As(out result.weaponTile), result.flash)
                    .At(0, StageHeight),
                Kit.Window("fusion_done", null,
                        sheet.Name().Font(Kit.TitleSize),
                        sheet.RankAndType().Centered(),
                        Kit.Column(sheet.Bars(narrow: false, GameStatType.Damage, GameStatType.FirRate, GameStatType.Crit)),
                        Kit.Button("fusion_continue").Named("btnHideResult").OnClick(onDismiss))
                    .At(0, -280).As(out result.card))
            .AsRootOf(result);
    }

    /// <summary>
    /// The first argument must be a copy taken ahead of the fusion. With the evolved object in both
    /// places the sheet would have no gain to compare, and the tile would show the new rank from
    /// the start.
    /// </summary>
    public void Play(ItemModel before, ItemModel evolved, List<ItemModel> materials)
    {
        sheet.Show(evolved, before);
        weaponTile.Show(before);
        rays.Color = Armory.Ranks.GetColor(evolved.RankIndex);
        foreach (var (i, tile) in animItemList.Index())
        {
            // Tiles beyond the materials are hidden and given null: with 2 materials and 3 tiles,
            // the third one.
            tile.SetShown(i < materials.Count);
            tile.Show(materials.ElementAtOrDefault(i));
        }

        ShowOutcome(false);
        Node.SetActive(true);
        StartRoutine(Merge(evolved, materials.Count));
    }

    private IEnumerator<Wait> Merge(ItemModel evolved, int materialCount)
    {
        SoundManager.instance.PlaySound(SoundKey.EvolutionSound);
        for (var t = 0f; t < 1; t += Time.RealDelta / MergeSeconds)
        {
            for (var i = 0; i < materialCount; i++)
            {
                // The materials start evenly spread on a circle of radius 360 and make one full
                // turn as t goes from 0 to 1, slowly at first, while the radius shrinks to
                // nothing. Three of them start at 0, 120 and 240 degrees; at t = 0.5 they have
                // turned by 90 degrees and the radius is 360 * 0.875 = 315.
                animItemList[i].Node.LocalPosition =
                    Maths.Direction(360 * (t * t + (float)i / materialCount)) * OrbitRadius * (1 - t * t * t);
            }

            weaponTile.Node.LocalRotation = MathF.Sin(t * 60) * t * 6;
            yield return Wait.Frame;
        }

        Array.ForEach(animItemList, tile => tile.SetShown(false));
        // The shake grows with t and stops at whatever angle the last frame gave, so the weapon is
        // set upright again.
        weaponTile.Node.LocalRotation = 0;
        weaponTile.Show(evolved);
        weaponTile.Node.PunchScale(0.5f, PopSeconds * 2).RealTime();
        card.Scaled(0.6f).ScaleTo(1, PopSeconds).SetEase(Ease.OutBack).RealTime();
        SoundManager.instance.PlaySound(SoundKey.StarExplore);
        ShowOutcome(true);
    }

    private void ShowOutcome(bool shown)
    {
        gathering.SetActive(!shown);
        flash.SetActive(shown);
        rays.SetShown(shown);
        card.SetActive(shown);
    }
}
