namespace Roadhold.Shop;

/// <summary>The rewards for distance, in rising order of what they require.</summary>
[ConfigFile("data/shop/distance_rewards")]
public sealed class RewardAssetData : ConfigAsset
{
    public List<GameRewardConfig> configList = [];

    /// <summary>The first reward that the current mode has not claimed, reached or not.</summary>
    public GameRewardConfig? GetNextReward()
    {
        var claimed = GameModeDataManager.GetInstance().GetProgressClaimList();
        return configList.Find(row => !claimed.Contains(row.require));
    }

    // Nothing in the game calls this; it stays as the class has always offered it.
    /// <summary>Logs every row whose values do not fit its type. True when there is none.</summary>
    public bool CheckData()
    {
        var wrong = configList.FindAll(row => !row.reward.IsWellFormed);
        wrong.ForEach(row => Log.Error($"config require {row.require} is wrong "));
        return wrong.Count == 0;
    }
}
