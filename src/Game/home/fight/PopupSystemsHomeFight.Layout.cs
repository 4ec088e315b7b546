/*
 * Builds the Fight page as a column of four cards, each with a cast, texts and a foot row. Card
 * makes the clickable picture, and Locked adds a cover and leaves the click to ProgessClickLock;
 * the adventure card has no lock and calls its handler directly. The labels for stage, distance
 * and tickets are created here but stored in the TabFightController, which writes their text. The
 * boss hunt is the one mode handled by the page itself.
 */
namespace Roadhold.Home;

public sealed partial class PopupSystemsHomeFight
{
    private const float TextInset = 52;
    /// <summary>
    /// With the inset the text ends at 52 + 430 = 482, just short of the middle of a card 1000
    /// wide.
    /// </summary>
    private const float TextWidth = 430;
    private const float FootHeight = 80;
    private const float LockWidth = 470;
    private static readonly Vector2 CardSize = new(1000, 350);

    [Template(PopupManager.Folder + nameof(PopupSystemsHomeFight))]
    private static Node Build()
    {
        var page = new PopupSystemsHomeFight();
        var modes = page.modes;
        var adventure = Card(
            "adventure", ModeScenes.Adventure(), Figure(Kit.Caption("fight_stage"), Kit.Value().As(out modes.campaignStage)));
        var endless = Card("endless", ModeScenes.Endless(), Figure(Kit.Caption("fight_km"), Kit.Value().As(out modes.endlessKm)));
        var rush = Card("rush", ModeScenes.Rush(), Figure(Kit.Icon(Icons.Ticket, 60), Kit.Value().As(out modes.rushTicket)));
        var schedule = TutorialAssetData.Current;
        var cards = Kit.Column(
            Kit.Title("fight_title").Height(90),
            adventure.OnClick(modes.Advanture_Click).As(out modes.objCampaign).Named("buttonCampaign"),
            Locked(endless, schedule.LevelOf(TutorialKeys.UnlockIdle), modes.Endless_Click)
                .As(out modes.objEndless).As(out page.buttonEndless),
            Locked(rush, schedule.LevelOf(TutorialKeys.UnlockRush), modes.Rush_Click).As(out page.buttonRush),
            Locked(Card("hunt", ModeScenes.Hunt()), schedule.bossHuntLevel, page.BossHuntAction).Named("buttonBossHunt"));
        // Carrying the controller on the column makes it part of the page, so its OnEnable can
        // fill in the figures.
        return Popup.Page(page, Kit.Solid(Palette.Backdrop.WithAlpha(0.93f)).Blocking(), cards.Gap(Kit.Padding).Centered().Carry(modes));
    }

    /// <summary>
    /// The mode is a key for the picture and both texts: "rush" needs fight/cards/rush, fight_rush
    /// and fight_rush_text.
    /// </summary>
    private static Button Card(string mode, Node scene, params Piece[] figures)
    {
        // Only looks like a button; the card as a whole takes the click.
        var go = Kit.Image(Kit.ButtonSprite(Tone.Green).Name).Size(170, FootHeight)
            .With(Kit.Heading("fight_go").Font(40).Margin(0, 0, 0, 10));
        return Kit.Image($"fight/cards/{mode}").Size(CardSize.X, CardSize.Y).With(
                Kit.Stack(Kit.Stage(scene).At(Anchor.Bottom)).Margin(22).Clipped(),
                Kit.Title($"fight_{mode}").Font(66).Left().Size(TextWidth, 80).At(Anchor.TopLeft, TextInset, -34),
                Kit.Paragraph($"fight_{mode}_text").Font(30).Tint(Palette.Cream).Left()
                    .Size(TextWidth - 40, 96).At(Anchor.TopLeft, TextInset, -116),
                Kit.Row(go).With(figures).Size(TextWidth, FootHeight).At(Anchor.BottomLeft, TextInset, 42))
            .Clickable();
    }

    /// <summary>
    /// One level serves both the text on the cover and the lock, so the two cannot disagree. The
    /// action goes to the lock and not to the card's OnClick, which would run it without the check.
    /// </summary>
    private static Button Locked(Button card, int level, Action open)
    {
        var cover = Kit.Plate(Palette.Ink.WithAlpha(0.6f)).Margin(8).Named("objLock").With(
            Kit.Pill().Size(LockWidth, FootHeight + Kit.Gap).At(Anchor.BottomLeft, TextInset - Kit.Gap, 26).Row(
                Kit.Icon(Icons.Lock, 64),
                Kit.Heading().Font(38).Set(label => label.SetTerm("unlock_at_stage", level))).Pad(Kit.Padding, 0).Gap(10));
        return card.With(cover).Carry(new ProgessClickLock(level, open, cover.Node));
    }

    /// <summary>
    /// A caption shrinks to the width of its words, while an icon keeps the size it came with.
    /// </summary>
    private static Image Figure(Component mark, Label value) =>
        Kit.Pill().Size(210, FootHeight - 10).Row(mark is Label word ? word.FitWidth() : mark, value.Font(40).FitWidth())
            .Pad(Kit.Gap, 0).Gap(10).Centered();
}
