/*
 * Keeps one handler per pick in activeHandlers, which serves both to undo the effects and to count
 * a buff's stacks. Thus ClearBuffs also makes buffs at their limit eligible for RandomBuffs again.
 */
namespace Roadhold.Battle;

/// <summary>Rolls the offers between waves and keeps the picked buffs until the level ends.</summary>
public sealed class WaveBuffManager : Component
{
    private readonly List<WaveBuffHandler> activeHandlers = [];

    public static WaveBuffManager Instance { get; private set; } = null!;

    public static WaveBuffRarity RandomRarity() => GameAssetDataManager.Get<WaveBuffRarityUIConfig>().GetRandomRarity();

    public WaveBuffHandler AddBuff(WaveBuffConfig config, WaveBuffRarity rarity)
    {
        // The catalogue's handler is shared by all picks of the buff; a copy gives each pick its
        // own rarity and applied state.
        var handler = config.handler.Copy();
        handler.Init(config, rarity);
        handler.Apply();
        activeHandlers.Add(handler);
        return handler;
    }

    public void ClearBuffs()
    {
        for (var i = activeHandlers.Count - 1; i >= 0; i--)
            activeHandlers[i].Remove();
        activeHandlers.Clear();
    }

    /// <summary>Up to <paramref name="count"/> different buffs that are still below their stack limit.</summary>
    public List<WaveBuffConfig> RandomBuffs(int count, bool preferUnowned)
    {
        // FindAll returns a new list, so the shuffle leaves the catalogue's order alone.
        var eligible = GameAssetDataManager.Get<WaveBuffAssetData>().buffs.FindAll(buff => Stacks(buff) < buff.maxStack);
        Rng.Shuffle(eligible);
        // False sorts before true and OrderBy is stable, so unowned buffs come first and each
        // group keeps its shuffled order.
        return [.. eligible.OrderBy(buff => preferUnowned && Stacks(buff) > 0).Take(count)];
    }

    protected override void Awake()
    {
        if (Instance.IsAlive())
            Node.Destroy();
        else
            Instance = this;
    }

    private int Stacks(WaveBuffConfig buff) => activeHandlers.Count(handler => handler.BuffId == buff.buffId);
}
