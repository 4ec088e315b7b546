namespace Roadhold.Tests;

/// <summary>A new save in the campaign home, with the loading cover gone.</summary>
public abstract class HomeTest : SaveTest
{
    protected HomeTest()
    {
        App.goToScecen(GameConstant.HomeSceneCampaign);
        Game.RunUntil(() => !App.IsBusy);
    }

    protected static MainController App => MainController.GetInstance();

    protected void PressBack() => Game.Play("key Escape\nwait 0.3");
}
