/*
 * Follows a supply crate from its arrival to the claim popup and back to the fight. CallCrate
 * brings one by the supply item and Open taps it, which stops game time until the popup is claimed
 * or dismissed. The tests compare wallet, item stock, crates on screen and time scale before and
 * after, so a double payment or a pause that never ends shows up.
 */
namespace Roadhold.Tests;

public sealed class AirdropTests : ItemFight
{
    private static PlayerDataModel Wallet => GameDataManager.GetInstance().playerData._playerdata;

    private static int Crates => Scenes.FindAll<AirdropUI>().Count;

    [Fact]
    public void OneCrateComesPerWaveWhetherByDamageOrByTheItem()
    {
        Game.Play("hurt-jeep 96");
        Assert.Equal(0, Crates);
        // The crate comes between 96 and 94. The deeper damage and the item then bring no second
        // one in this wave, and the refused item stays in stock.
        Game.Play("hurt-jeep 94\nhurt-jeep 80\nclick btnSupply");
        Assert.Equal((1, FirstStock), (Crates, Stock(SkillManager.SKILL_SUPPLY)));

        // Ending the wave allows another crate. This time the item comes first and is paid for,
        // and the damage after it adds nothing.
        GameManager.Current.gameplayController.CleanWaveHero();
        Game.Play("click btnSupply\nhurt-jeep 50");
        Assert.Equal((2, FirstStock - 1), (Crates, Stock(SkillManager.SKILL_SUPPLY)));
    }

    [Fact]
    public void AnUntappedCrateStaysOnScreenUntilItHasSunkOutOfIt()
    {
        var crate = CallCrate();
        // Stops at whichever comes first: the crate is gone, or it has drifted more than 7 units
        // sideways while still alive, which fails the check.
        Game.RunUntil(() => !crate.IsAlive() || Math.Abs(crate.Position.X) > 7, 90);
        Assert.False(crate.IsAlive());
    }

    [Fact]
    public void OpenedDuringASkillZoomItHoldsTheFightPaysOnceAndGivesBackNormalSpeed()
    {
        var crate = CallCrate();
        // Starts a zoom that is still running when the popup opens, so two effects on game time
        // overlap.
        Assert.True(Hero.FocusOn(crate.Position, focusHoldTime: 1, scaleTime: 0.3f));
        var popup = Open(crate);
        var stoppedAt = Time.Now;
        Game.RunSeconds(3);
        Assert.Equal(stoppedAt, Time.Now);

        // Worked out before the claim, as the wallet changes with it.
        var expected = (Wallet.punch + popup.normalRewards[0].numbItems, Wallet.diamond + popup.normalRewards[1].numbItems);
        Game.Play("click btnClaim");
        // Direct calls get past the buttons, so the popup itself has to refuse a second payment.
        popup.ClaimAction();
        popup.ClaimExtraItem();
        Game.RunSeconds(2);
        Assert.Equal(expected, (Wallet.punch, Wallet.diamond));
        Assert.Equal((1, 0), (Time.EffectiveScale, Crates));
    }

    [Fact]
    public void ASecondClickWhileThePopupClosesPaysNothing()
    {
        var popup = Open(CallCrate());
        var paid = Wallet.diamond + popup.normalRewards[1].numbItems;
        // The position is taken while the button is there; the second tap goes to the same point
        // even though the popup is already closing.
        var claim = OnScreen.CentreOf(Target.Parse("btnClaim").Find()[0]);
        Game.Play($"tap {claim.X} {claim.Y}\nwait 0.05\ntap {claim.X} {claim.Y}\nwait 2");
        Assert.Equal((paid, 0), (Wallet.diamond, Crates));
    }

    [Fact]
    public void OnlyAWatchedAdvertisementAddsTheItemsAndASkippedOneKeepsThePause()
    {
        var popup = Open(CallCrate());
        var extras = popup.extraRewards.CountBy(reward => reward.itemID).ToList();
        // Escape skips the advertisement: the popup stays open, time stands still and nothing is
        // paid.
        Game.Play("click btnClaimExtra\nwait 0.5\nkey Escape\nwait 1\nexpect AirdropClaimControl");
        Assert.Equal((0, 0), (Time.EffectiveScale, Wallet.diamond));

        Game.Play("click btnClaimExtra\nuntil btnContinue\nclick btnContinue\nuntil-no AirdropClaimControl");
        // The three extra items may repeat, which is why they were counted by id and each stock
        // must grow by its own count.
        Assert.Equal(3, extras.Sum(extra => extra.Value));
        Assert.All(extras, extra => Assert.Equal(FirstStock + extra.Value, Stock(extra.Key)));
        Assert.InRange(Wallet.diamond, 5, 9);
        Assert.Equal(1, Time.EffectiveScale);
    }

    [Fact]
    public void ASecondCrateIgnoresClicksOnThePopupAndTheBackKeyForfeitsTheFirst()
    {
        var first = CallCrate();
        GameManager.Current.gameplayController.CleanWaveHero();
        Game.Play("hurt-jeep 50");
        var second = Scenes.FindAll<AirdropUI>().Single(crate => crate != first);
        // Moves the second crate away from the first, so that each can be tapped on its own.
        second.Position = new Vector2(5, 5);
        var popup = Open(first);
        var roll = popup.normalRewards;
        Tap(second.Position);
        Assert.False(second.isClaim);
        // The same list object shows that the tap did not roll new rewards for the open popup.
        Assert.Same(roll, popup.normalRewards);

        Game.Play("key Escape\nwait 2");
        Assert.Equal((1, 0, 1), (Time.EffectiveScale, Wallet.diamond, Crates));
    }

    private AirdropUI CallCrate()
    {
        Game.Play("click btnSupply\nwait 1");
        return Scenes.Find<AirdropUI>()!;
    }

    private AirdropClaimControl Open(AirdropUI crate)
    {
        Tap(crate.Position);
        Game.Play("wait 0.3\nexpect AirdropClaimControl");
        return AirdropClaimControl.Instance!;
    }
}
