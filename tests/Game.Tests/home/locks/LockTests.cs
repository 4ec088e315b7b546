/*
 * Checks what opens with campaign progress, along with two small timed components, the loading
 * text and the offline reward badge. Each test builds its own nodes, adds the component and then
 * moves progress, frames or the clock.
 */
namespace Roadhold.Tests;

public sealed class LockTests : HomeTest
{
    [Fact]
    public void AFeatureOpensOneStepBeforeAGateOfTheSameNumber()
    {
        var (feature, gated, uses) = (new Node("feature").SetActive(false), new Node("gated"), 0);
        var locks = Scenes.Root.Child("locks");
        var button = locks.Add<Button>();
        locks.Add(new FeatureUnlock(new FeatureUnlockConfig(5, feature)));
        locks.Add(new ProgessGoLock(5, gated));
        locks.Add(new ProgessClickLock(5, () => uses++));
        CampaignDataManager.GetInstance().SetProgress(3);
        Game.RunFrames();
        Assert.False(feature.ActiveSelf);

        // Progress goes from 3 to 4. The feature set for 5 opens already, while the gate and the
        // button set for 5 hold until the next step; the refused click shows a message and does
        // not run its action.
        CampaignDataManager.GetInstance().OnPassProgress();
        button.Click();
        Game.Play("until \"Unlock at stage 5\" 1");
        Assert.Equal((true, false, 0), (feature.ActiveSelf, gated.ActiveSelf, uses));

        CampaignDataManager.GetInstance().OnPassProgress();
        button.Click();
        Assert.Equal((true, 1), (gated.ActiveSelf, uses));
    }

    [Fact]
    public void ALoadingTextGoesRoundInAPauseAndRestsBeforeEachRound()
    {
        // Game time stands still, so the text has to run on real time.
        Time.Scale = 0;
        var label = Kit.Value("wait").Carry(new LoadingText("a", "b"));
        Scenes.Root.AddChild(label.Node);
        // A quarter second puts each reading in the middle of a half-second step. The last text,
        // "b", is read twice because it rests before the round begins again.
        Game.RunSeconds(0.25f);

        foreach (var expected in new[] { "wait", "a", "b", "b", "a" })
        {
            Assert.Equal(expected, label.Text);
            Game.RunSeconds(0.5f);
        }
    }

    [Fact]
    public void TheOfflineBadgeLightsAtTheFirstCheckAfterFiveMinutes()
    {
        var badge = new Node("badge");
        GamePropertyAssetDBData.SetStringValue(GameConstant.OFFLINE_REWARD, GameClock.NowText);
        Scenes.Root.Child("button").Add(new OfflineRewardNotification(badge, timeUpdate: 1));
        Assert.False(badge.ActiveSelf);

        Game.Clock.Advance(TimeSpan.FromMinutes(5));
        // The badge checks once a second, so a little more than a second is sure to include a
        // check.
        Game.RunSeconds(1.1f);

        Assert.True(badge.ActiveSelf);
    }
}
