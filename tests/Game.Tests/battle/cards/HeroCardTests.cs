/*
 * Drives the hero card by scripted clicks in idle and campaign mode and reads the outcome from the
 * wallet, the stored hero, the camera and the card. A test enters a mode, or a running fight where
 * skills or a pending mode switch matter, then adjusts levels or cooldowns before it clicks.
 */
namespace Roadhold.Tests;

public sealed class HeroCardTests : BattleTest
{
    [Theory]
    [InlineData(GameMode.Idle, 1, 10)]
    [InlineData(GameMode.Idle, 24, 94)]
    [InlineData(GameMode.Idle, 25, 50)]
    [InlineData(GameMode.Campaign, 1, 500)]
    [InlineData(GameMode.Campaign, 10, 919)]
    [InlineData(GameMode.Campaign, 240, 5_268_633_139)]
    public void A_level_is_charged_in_the_modes_coins_and_saved(GameMode mode, int level, long price)
    {
        // Both coins start equal and above the dearest price, 5,268,633,139, so the drop in one is
        // the price and the other can be checked as untouched.
        const long Purse = 10_000_000_000;
        (Wallet.punch, Wallet.money) = (Purse, Purse);
        Enter(mode, 1);
        // Lifts the level cap out of the way, so that level 240 can still be raised.
        Hero.model.GetEvolution().maxLevel = 999;
        Hero.model.SetLevel(level);
        Game.Play("click buttonUpgrade\nwait 0.1");

        Assert.Equal(price, Purse - BattleCoins.Balance(mode));
        Assert.Equal(Purse, mode == GameMode.Idle ? Wallet.punch : Wallet.money);
        // The level is read only after a restart, so it must come from what was stored and not
        // from the running battle.
        Restart();
        GameModeManager.SetGameMode(mode);
        Assert.Equal(level + 1, Player.GetHeroDBModel(1)!.GetLevel());
    }

    [Fact]
    public void A_multiple_stops_at_the_level_cap_and_the_cap_answers_with_an_alert()
    {
        Wallet.money = 1e12;
        Enter(GameMode.Idle, 0);
        var cap = Hero.model.GetEvolution().maxLevel;
        // Three levels below the cap with a multiple of ten: the purchase must stop after three.
        Hero.model.SetLevel(cap - 3);
        Game.Play("click btnUpgrade\nexpect \"x10\"\nclick buttonUpgrade\nexpect \"Max level\"");
        Game.Play("click buttonUpgrade\nuntil PopupSystemsAlert 1");

        Assert.Equal(cap, Card.GetLevel());
        // The three levels bought at once count as one upgrade, and the refused click at the cap
        // adds none.
        Assert.Equal(1, PlayerManager.GetInstance()._gameStatsDBModel.totalUpgradeHero);
    }

    [Fact]
    public void The_idle_modes_multiple_is_remembered_there_and_neither_it_nor_automatic_skills_reach_the_campaign()
    {
        Enter(GameMode.Idle, 0);
        Game.Play("click btnUpgrade\nclick toggleSkill");

        Enter(GameMode.Campaign, 1);
        Assert.Equal((1, false), (Card.GetTotalLvUp(), HeroUpgradeCell.isAutoSkill));

        Enter(GameMode.Idle, 0);
        Assert.Equal(10, Card.GetTotalLvUp());
    }

    [Fact]
    public void No_level_is_sold_while_a_switch_to_another_mode_is_waiting()
    {
        Wallet.money = 100;
        StartFight(GameMode.Idle, 0);
        // The switch has been asked for but the campaign scene is not there yet, so the click
        // below falls into the gap.
        HomeController.instance!.CampaignClick();

        Game.Play("click buttonUpgrade\nuntil HomeSceneCampaign\nwait 0.1");

        Assert.Equal((100, 1), (Wallet.money, Player.GetHeroDBModel(1)!.GetLevel()));
    }

    [Fact]
    public void A_dead_heros_card_keeps_the_dead_portrait_through_a_reload()
    {
        StartFight(GameMode.Campaign, 1);
        Kill(Hero);
        Game.RunFrames();
        Card.Reload();

        Assert.EndsWith("/dead", Card.Node.Find("imgIcon")!.Require<Image>().Sprite!.Name);
    }

    [Fact]
    public void A_tapped_skill_zooms_in_and_an_automatic_one_does_not()
    {
        StartFight(GameMode.Idle, 50);
        Game.RunUntil(Hero.CanUseSkill);
        Game.Play("click btnSkill");
        Game.RunUntil(() => Camera.Main!.Size < Camera.ReferenceSize, 1);
        // Waits for the zoom and the skill to finish, so that the second half can't mistake the
        // first zoom for a new one.
        Game.RunUntil(() => Camera.Main!.Size == Camera.ReferenceSize && Hero._heroState != HeroState.Skill);

        Hero.OnRevive();
        Hero.ResetSkillCooldown();
        Game.Play("click toggleSkill");
        // The skill ceasing to be available shows that the automatic one went off; without this
        // wait the missing zoom would prove nothing.
        Game.RunUntil(() => !Card.CanActiveSkill(), 3);
        Assert.False(Game.TryRunUntil(() => Camera.Main!.Size < Camera.ReferenceSize, 1));
    }

    [Fact]
    public void A_charged_skill_tapped_with_nobody_in_reach_fires_nothing_and_says_so()
    {
        var played = new List<string>();
        StartFight(GameMode.Campaign, 1);
        Game.Play("empty-wave");
        Hero.ResetSkillCooldown();
        Audio.Requested += (name, _) => played.Add(name);

        Game.Play("click btnSkill\nwait 0.2");

        // The skill is still ready, so the tap did not use up its charge.
        Assert.Equal((true, HeroState.Idle), (Hero.IsActiveSkillReady(), Hero._heroState));
        Assert.Contains("denied", played);
    }
}
