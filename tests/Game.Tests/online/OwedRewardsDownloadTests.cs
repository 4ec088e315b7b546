/*
 * Checks that downloading the cloud save pays out neither the rewards owed in that save nor those
 * owed in the local save it replaces. The amounts differ so that a wrong payment shows in the
 * balance: 700 gems are right, 1200 would include the cloud's 500, and 730 the local 30.
 */
namespace Roadhold.Tests;

public sealed class OwedRewardsDownloadTests : CloudTest
{
    private const int CloudGems = 700;

    [Fact]
    public void A_download_brings_no_rewards_owed_and_keeps_none_of_the_save_it_replaces()
    {
        Game.Play($"give Gem {CloudGems}");
        SignIn();
        StartOnNewDevice(DeviceId.Value);
        var cloudOwes = """{"next":5,"tickets":[{"ticket":4,"source":"IAP","owed":[{"type":"Gem","count":500,"id":0,"rank":1}]}]}""";
        Service.Tables["GamePropertyDB"] = ZipDataToolbox.PackTable([new GamePropertyDB { pKey = OwedRewards.Key, pValue = cloudOwes }]);
        var localOwes = OwedRewards.Pay(static () => { }, [BonusItems.Of(BonusItemType.Gem, 30)], CurrencySource.IAP);

        SignIn();
        Game.Play("click btnSyn");
        Run(8);
        EnterHome();
        localOwes.GrantAll();
        Assert.Equal(CloudGems, Player._playerdata.diamond);

        // The numbers go on from the device's own, so that no later ticket can be taken for one of the replaced save.
        var next = OwedRewards.Pay(static () => { }, [BonusItems.Of(BonusItemType.Gem, 1)], CurrencySource.Other);
        Assert.True(next.Id > localOwes.Id);
        // The new ticket has not been granted yet. The restart has to find it in the save and pay
        // its single gem, which makes 701.
        Game.Restart();
        EnterHome();
        Assert.Equal(CloudGems + 1, Player._playerdata.diamond);
    }
}
