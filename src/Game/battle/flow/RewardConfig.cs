using System.Text.Json.Serialization;

namespace Roadhold.Battle;

/// <summary>The boss points that a hit point of damage is worth on each boss-hunt map.</summary>
[ConfigFile("data/battle/boss_points")]
public sealed class RewardConfig : ConfigAsset
{
    private const float FallbackPoints = 0.1f;

    [JsonInclude]
    internal float[] bossPointRewards = [];

    public float GetCurrentBossPointPerHP(int currentMapIndex)
    {
        if (currentMapIndex < bossPointRewards.Length)
            return bossPointRewards[currentMapIndex];

        Log.Info($"Not Config BossPoint For Current MapIndex {currentMapIndex}");
        return FallbackPoints;
    }
}
