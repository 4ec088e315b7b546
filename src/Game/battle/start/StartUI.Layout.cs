/*
 * Builds the start screen: daily shortcuts on the left, offers on the right and a row for the idle
 * mode at the top. The prestige panel goes onto the canvas passed in, and the screen keeps a
 * reference to open it. Outside the idle mode the side columns start hidden and wait for the
 * levels in TutorialAssetData.
 */
namespace Roadhold.Battle;

public sealed partial class StartUI
{
    private const float ColumnTop = HudLayout.TopBarHeight + 160;
    private const float ShortcutSize = 124;
    private const float CaptionHeight = 34;

    public static StartUI Build(GameMode mode, Canvas panels)
    {
        var screen = new StartUI();
        var isIdle = mode == GameMode.Idle;
        panels.With(screen.resetUI = ResetUI.Build());

        // Each badge is both drawn over its button and handed to the notification component that
        // the button carries.
        var daily = Kit.Column(
            Shortcut("icons/shortcuts/quests", "quest_shortcut", DailyQuestAction).Named("btnDailyQuest")
                .Over(Kit.Badge().As(out Node questBadge)).Carry(new DailyQuestNotification(questBadge)),
            Shortcut("icons/shortcuts/gift", "gift_shortcut", Bonus7DayActions).Named("btnGift")
                .Over(Kit.Badge().As(out Node giftBadge)).Carry(new LoginGiftNotification(giftBadge)));
        var offers = Kit.Column(
            Shortcut("icons/shortcuts/starter", "offer_starter_shortcut", StartPackAction).Named("btnStarterPack"),
            Shortcut("icons/shortcuts/no_ads", "offer_ads_shortcut", RemoveAdsAction).Named("btnRemoveAds"));

        var idle = Kit.Row(
            Shortcut("battle/hud/offline", "offline_shortcut", OfflineRewardAction).Named("btnOfflineReward")
                .Over(Kit.Badge().As(out Node offlineBadge)).Carry(new OfflineRewardNotification(offlineBadge)),
            Kit.Raised().Size(230, ShortcutSize).As(out screen.objProgressReward).Clickable().OnClick(RewardAction).Row(
                screen.rewardItem = KmItem.BuildSmall(84),
                Kit.Value().Font(30).As(out screen.tmpNextReward)).Gap(4).Pad(Kit.Gap),
            Shortcut("battle/hud/prestige", "prestige_shortcut", screen.OnBtnResetClick).Named("btnPrestige")
                .Over(Kit.Icon(Icons.Lock, 56).At(Anchor.TopRight, 14, 14).As(out screen.objResetMark)));
        // The row is hidden rather than left out, because Awake writes to its reward and lock
        // parts in every mode; without the row those fields would be null.
        idle.SetShown(isIdle);
        var root = Kit.Stack(
                daily.Gap(Kit.Padding).Width(ShortcutSize).At(Anchor.TopLeft, HudLayout.Edge, -ColumnTop),
                offers.Gap(Kit.Padding).Width(ShortcutSize).At(Anchor.TopRight, -HudLayout.Edge, -ColumnTop),
                idle.Gap(Kit.Padding).Centered().Height(ShortcutSize).At(Anchor.Top, 0, -ColumnTop))
            .AsRootOf(screen);
        if (!isIdle)
            RevealLater(root, daily, offers);
        return root;
    }

    /// <summary>A new player's first start screens have little more on them than the start button.</summary>
    private static void RevealLater(StartUI screen, UiRect daily, UiRect offers)
    {
        // FeatureUnlock is given one level more than the schedule's to make up for its early
        // start: for a dailyShortcutsLevel of 4 it gets 5 and shows the column at 4. ProgessGoLock
        // gets its level unchanged.
        var schedule = TutorialAssetData.Current;

        // A feature appears one level before the one that its record names.
        screen.Carry(new FeatureUnlock(new FeatureUnlockConfig(schedule.dailyShortcutsLevel + 1, daily.Hidden().Node)))
            .Carry(new ProgessGoLock(schedule.offerShortcutsLevel, offers.Hidden().Node));
    }

    /// <summary>
    /// The caption is wider than the icon by a Gap on either side, and is moved down from the
    /// button's bottom anchor by a third of its height, about 11.
    /// </summary>
    private static Button Shortcut(string icon, string term, Action action) =>
        Kit.IconButton(icon, Tone.Purple, ShortcutSize).OnClick(action)
            .Over(Kit.Text(term).Font(26).Size(ShortcutSize + Kit.Gap * 2, CaptionHeight).At(Anchor.Bottom, 0, -CaptionHeight / 3));
}
