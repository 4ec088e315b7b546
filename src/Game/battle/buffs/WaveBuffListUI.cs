namespace Roadhold.Battle;

/// <summary>The strip of the buffs picked in this level, one cell per buff with the sum of its picks.</summary>
public sealed partial class WaveBuffListUI : Component
{
    private readonly Dictionary<int, BuffCell> buffCells = [];
    private readonly Dictionary<int, float> buffValues = [];

    /// <summary>The empty place at the strip's end, where the icon of a new buff lands.</summary>
    private Node lastTarget = null!;

    public void AddBuff(WaveBuffConfig config, WaveBuffRarity rarity)
    {
        if (!buffCells.TryGetValue(config.buffId, out var cell))
        {
            buffCells[config.buffId] = cell = BuffCell.Build(Node);
            cell.Setup(config);
            lastTarget.SetAsLastSibling();
        }

        buffValues[config.buffId] = buffValues.GetValueOrDefault(config.buffId) + config.GetValue(rarity);
        cell.SetValue(buffValues[config.buffId]);
    }

    public Node GetAnimationTarget(int buffId) => buffCells.GetValueOrDefault(buffId)?.Node ?? lastTarget;

    public void Clear()
    {
        foreach (var cell in buffCells.Values)
            cell.Node.Destroy();
        buffCells.Clear();
        buffValues.Clear();
    }
}
