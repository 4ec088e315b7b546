namespace Roadhold.Home;

/// <summary>What a new player meets when: the tutorials in running order, and the levels at which features open.</summary>
[ConfigFile("data/tutorials")]
public sealed class TutorialAssetData : ConfigAsset
{
    public List<TutorialConfig> tutorials = [];
    public int dailyShortcutsLevel;
    public int offerShortcutsLevel;
    public int bossHuntLevel;

    public static TutorialAssetData Current => GameAssetDataManager.Get<TutorialAssetData>();

    /// <summary>A mode opens at the level at which its tutorial announces it.</summary>
    public int LevelOf(string tutorialKey) => tutorials.Single(tutorial => tutorial.key == tutorialKey).levelRequire;
}

/// <summary>When one tutorial starts and how it looks.</summary>
public sealed class TutorialConfig
{
    public string key = "";
    public TutorialTrigger trigger;
    public int levelRequire = 1;
    public int waveRequire = 1;

    /// <summary>Real seconds between the trigger and the show.</summary>
    public float delayTime;

    /// <summary>The term of the first guide text, for the kinds that bring none of their own.</summary>
    public string guide = "";

    public TutorialGuidePosition guidePosition = TutorialGuidePosition.Center;

    /// <summary>The speed of the fight under the overlay.</summary>
    public float timeScale = 1;

    public Sprite? modeIcon;
}
