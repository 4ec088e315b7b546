namespace Roadhold.Pilot;

/// <summary>The fight on the road, glance by glance: its start, the loan of automatic levels, the presses, and the fallen counted.</summary>
internal sealed partial class IdleRun
{
    private void StartFight()
    {
        if (!IsFighting)
            game.Play("click btnStartLevel\nwait 1");
        if (!HeroUpgradeCell.isAutoSkill && IsShown("toggleSkill"))
            game.Play("click toggleSkill");
        TryAutoLevels();
    }

    /// <summary>The automatic levels are sold, or lent for a while for an advertisement; the bot takes the loan.</summary>
    private void TryAutoLevels()
    {
        var auto = AutoDataManager.GetInstance();
        if (!plan.AutoTrial || auto.GetUnLockAutoUpgrade() || auto.GetTryAuto() || !auto.CanTryAuto())
            return;

        game.Play("click Card1/toggleHero\nuntil PopupAuto 3");
        if (IsShown("PopupAuto/btnTry"))
            game.Play("click PopupAuto/btnTry\nuntil AdPlaceholder/btnContinue 10\nclick AdPlaceholder/btnContinue\nuntil-no PopupAuto 5");
        else
            game.Play("key Escape\nuntil-no PopupAuto 5");
    }

    /// <summary>A glance at the fight: closes what asks to be closed, and buys levels for the weakest hero.</summary>
    private void Play()
    {
        if (IsShown("AdPlaceholder/btnContinue"))
            game.Play("click AdPlaceholder/btnContinue");
        else if (IsShown("AdPlaceholder/btnClose"))
            game.Play("click AdPlaceholder/btnClose");
        else if (IsShown("PopupClaimBonusItem/btnBack"))
            game.Play("click PopupClaimBonusItem/btnBack");

        if (IsFighting)
        {
            ClaimDistanceRewards();
            if (!AutoLevelsOn)
            {
                for (var press = 0; press < PressesPerGlance && Weakest() is { CanBuyLevels: true } card; press++)
                {
                    game.Play($"click {card.Node.Parent!.Name}/buttonUpgrade");
                }
            }

            if (AutoDataManager.GetInstance().GetTryAuto() is false)
                TryAutoLevels();
        }
        else if (IsShown("btnStartLevel"))
        {
            game.Play("click btnStartLevel");
        }

        game.RunSeconds(Glance);
        CountFallen();
    }

    private static bool AutoLevelsOn => AutoDataManager.GetInstance().GetTryAuto() || AutoDataManager.GetInstance().GetUnLockAutoUpgrade();

    private static HeroUpgradeCell? Weakest() => Cards.Where(card => card.hero is not null).MinBy(card => card.GetLevel());

    private void CountFallen()
    {
        var down = Cards.Select(card => card.hero).OfType<HeroBase>().Where(hero => hero.IsDie()).ToHashSet();
        deaths += down.Count(hero => !fallen.Contains(hero));
        fallen = down;
    }
}
