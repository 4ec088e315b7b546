/*
 * Makes the random rewards of an air drop: currency in small amounts, and battle items picked by
 * weight. It only rolls; granting is left to the caller.
 */
namespace Roadhold.Battle;

/// <summary>Rolls what an air drop holds.</summary>
public sealed class AirDropManager
{
    private const int CoinStep = 100;

    /// <summary>
    /// The weights are relative and add up to 115, so the radio comes up in 5 of 115 rolls.
    /// </summary>
    private static readonly RewardItem[] rewardPool =
    [
        new(SkillManager.SKILL_MEDKIT, 25),
        new(SkillManager.SKILL_RADIO, 5),
        new(SkillManager.SKILL_GAS, 30),
        new(SkillManager.SKILL_APES, 30),
        new(SkillManager.SKILL_GRENADE, 25),
    ];

    private static AirDropManager? instance;

    public static AirDropManager GetInstance() => instance ??= new();

    public BonusItems GetRandomCoin() => BonusItems.Of(
        GameModeManager.gameMode == GameMode.Campaign ? BonusItemType.Punch : BonusItemType.Coins, CoinStep * Rng.Range(1, 5));

    public BonusItems GetRandomCash() => BonusItems.Of(BonusItemType.Gem, Rng.Range(5, 10));

    public BonusItems GetRandomResearch() => BonusItems.Of(BonusItemType.ResearchPoint, Rng.Range(1, 3));

    public List<BonusItems> GetRandomItems(int count) => RandomItems(count).ConvertAll(id => BonusItems.Of(BonusItemType.SkillItem, 1, id));

    /// <summary>Item ids by weight; the same one may come up again.</summary>
    public List<int> RandomItems(int count) => [.. Enumerable.Range(0, count).Select(_ => RandomItem())];

    private static int RandomItem()
    {
        var roll = Rng.Range(0, rewardPool.Sum(item => item.weight));
        // The lambda lowers the roll as First walks the pool, so order matters. A roll of 27
        // becomes 2 after the medkit and -3 after the radio, which is picked. The roll must start
        // below the total, or First finds nothing and throws.
        return rewardPool.First(item => (roll -= item.weight) < 0).id;
    }

    private readonly record struct RewardItem(int id, int weight);
}
