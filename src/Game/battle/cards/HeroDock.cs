/*
 * Builds the dock with one place per line-up slot, and shows an add button where a hero could be
 * placed. Each place stacks an empty mark, the add button and the hero card. Cards and AddButtons
 * grow together in Place, and Update pairs them by index on each frame.
 */
namespace Roadhold.Battle;

/// <summary>The panel at the foot of the battle screen, with a place for each line-up slot's card.</summary>
public sealed class HeroDock : Component
{
    private const float Overhang = 40;
    private const float CardGap = 12;

    public List<Button> AddButtons { get; } = [];

    public List<HeroUpgradeCell> Cards { get; } = [];

    public static HeroDock Build(GameMode mode, IEnumerable<HeroLineUp> slots)
    {
        var dock = new HeroDock();
        var notice = HudNotice.Build().At(Anchor.Bottom, 0, HudLayout.DockHeight + HudLayout.ToolRowHeight + Kit.Padding);
        // ToArray runs Place once per slot right away, which fills both lists before the dock is
        // used. The cards share one notice, so it has to exist first.
        var places = slots.Select(slot => dock.Place(HeroUpgradeCell.Build(mode, slot, notice))).ToArray();
        return Kit.Stack(
                Kit.Panel().Size(Screen.Width + 2 * Overhang, HudLayout.DockHeight + Overhang).At(Anchor.Bottom, 0, -Overhang),
                Kit.Row(places).Gap(CardGap).Pad(CardGap, 0).Height(HeroUpgradeCell.Height)
                    .At(Anchor.Bottom, 0, HudLayout.TabBarHeight + CardGap),
                notice)
            .AsRootOf(dock);
    }

    protected override void Update()
    {
        // Heroes can be added only during setup and while at least one waits on the bench.
        var canAdd = GameManager.Current.gameState == GameState.Setup && IdleHeroUnitManager.Instance is { HasBenchedHero: true };
        // The button shows only where the card is hidden, and so does not lie under a visible
        // card.
        for (var i = 0; i < Cards.Count; i++)
            AddButtons[i].SetShown(canAdd && !Cards[i].Node.ActiveSelf && IsEditable(Cards[i].heroLineUp));
    }

    // The state stays at Setup for a moment after the start, but the slots close at once.
    private static bool IsEditable(HeroLineUp slot) => slot.btnSelect is { Node.ActiveInHierarchy: true };

    private Image Place(HeroUpgradeCell card)
    {
        var add = Kit.Card().With(Kit.Icon(Icons.Plus, 96).At(0, 30), Kit.Caption("hud_add_hero").Height(40).Margin(10, 0).At(0, -60))
            .Clickable().OnClick(card.heroLineUp.OnClickSelectHero).Named("btnAddHero");
        var vacant = Kit.Icon(Icons.User, 130).Tint(Palette.Raised.WithAlpha(0.25f)).At(0, 30);
        Cards.Add(card);
        AddButtons.Add(add);
        // The card is already in the list here, so the names start at Card1.
        return Kit.Inset().With(vacant, add, card).Named($"Card{Cards.Count}");
    }
}
