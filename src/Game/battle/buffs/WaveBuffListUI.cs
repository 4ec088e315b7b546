namespace Roadhold.Battle;

/// <summary>The strip of the buffs picked in this level, one cell per buff with the sum of its picks.</summary>
public sealed partial class WaveBuffListUI : Component
{
    private readonly Dictionary<int, BuffCell> buffCells = [];
    private readonly Dictionary<int, float> buffValues = [];

    private const float VacancyFadeTime = 0.25f;

    /// <summary>The empty place at the strip's end, where the icon of a new buff lands.</summary>
    private Node lastTarget = null!;

    /// <summary>The place shows only while a pick is open, so that the fight's corner holds no empty box.</summary>
    private UiGroup vacancy = null!;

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
        ShowVacancy(false);
    }

    public void ShowVacancy(bool isShow)
    {
        vacancy.KillTweens();
        vacancy.FadeTo(isShow ? 1 : 0, VacancyFadeTime).RealTime();
    }

    public Node GetAnimationTarget(int buffId) => buffCells.GetValueOrDefault(buffId)?.Node ?? lastTarget;

    public void Clear()
    {
        foreach (var cell in buffCells.Values)
            cell.Node.Destroy();
        buffCells.Clear();
        buffValues.Clear();
        vacancy.KillTweens();
        vacancy.Alpha = 0;
    }
}
