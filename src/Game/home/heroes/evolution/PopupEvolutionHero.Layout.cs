/*
 * Builds the popup's tree and fills, through the As calls, the fields that the reveal in the other
 * half of the class works on. From top to bottom it holds the hero's stage, the rank with its
 * stars, six gain rows and the closing line. The note and the button share that last place, and
 * EvolutionHero keeps the button off until the reveal is over.
 */
namespace Roadhold.Home;

public sealed partial class PopupEvolutionHero
{
    private const float StageHeight = 560;

    [Template("Popups/" + nameof(PopupEvolutionHero))]
    private static Node Build()
    {
        // The effects are made with the popup because the tree below takes them from its fields:
        // two lie over the hero, the third over the rank line.
        var popup = new PopupEvolutionHero
        {
            effectEvolutionStart = UpgradeEffects.Gathering(),
            effectEvolutionEnd = UpgradeEffects.Flash(),
            effectRank = UpgradeEffects.Celebration().Scaled(1.6f),
        };
        var stage = Kit.Stack(Kit.Rays(Color.White, 760).As(out popup.rays), UpgradeEffects.Motes());
        return Popup.Custom(popup, Kit.Window("hero_evolution_title", null,
            EvolveHeroDetail.Build(stage, popup.effectEvolutionStart, popup.effectEvolutionEnd).Height(StageHeight)
                .As(out popup.heroDetailUI),
            Kit.Row(Kit.Heading().FitWidth().As(out popup.lblRankUpgrade), Kit.Stars(52).FitWidth().As(out popup.stars))
                .Centered().With(popup.effectRank),
            Kit.Column(
                EvolutionGainRow.Build(Icons.Heart, "stat_hp").As(out popup.blood),
                EvolutionGainRow.Build(Icons.Shield, "stat_armor").As(out popup.armor),
                EvolutionGainRow.Build(Icons.Damage, "damage").As(out popup.damage),
                EvolutionGainRow.Build(Icons.Fast, "fire_rate").As(out popup.fireRate),
                EvolutionGainRow.Build(Icons.Crit, "headshot").As(out popup.crit),
                EvolutionGainRow.Build(Icons.Up, "stat_level_cap", Kit.Value().Font(26).As(out popup.lblMaxLevel)).As(out popup.maxLevel)),
            Kit.Stack(
                Kit.Note("hero_evolving"),
                Kit.Button("fusion_continue").As(out popup.btnClose).OnClick(popup.CloseAction)).Height(Kit.ButtonHeight)));
    }
}
