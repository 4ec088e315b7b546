/*
 * Keeps one cell per unlocked skill and routes firing to the jeep. Start fetches the jeep,
 * subscribes to its level-ups, builds the first cells and starts the automatic timer. Update then
 * feeds cooldowns to the cells, and both presses and automatic fire go through a cell's OnClick to
 * ActiveSkill, which checks CanFire.
 */
namespace Roadhold.Battle;

/// <summary>The row of the jeep's unlocked skills. With automatic skills on, it also fires them itself.</summary>
public sealed class JeepSkillController : Component
{
    private const float AutoInterval = 3;

    private readonly OrderedDictionary<int, JeepSkillCell> skillCellDict = [];
    private UiRect skillHolder = null!;
    private Jeep? jeep;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public static AutoDataManager autoData => AutoDataManager.GetInstance();

    private bool CanFire => GameManager.Current.gameState == GameState.Fighting && !jeep!.IsDie();

    public static JeepSkillController Build()
    {
        var bar = new JeepSkillController();
        return HudLayout.ToolRow(onRight: false).Gap(HudLayout.ToolGap).As(out bar.skillHolder).AsRootOf(bar);
    }

    public void RefreshSkillCells()
    {
        for (var index = 0; index < jeep!.GetSkillCount(); index++)
        {
            // Safe to repeat at every level-up: skills that have a cell are skipped, so just the
            // newly unlocked ones are added.
            if (!jeep.IsSkillUnlocked(index) || skillCellDict.ContainsKey(index))
                continue;

            var cell = skillCellDict[index] = JeepSkillCell.Build().Named($"JeepSkill{index + 1}");
            cell.Init(this, index, jeep.GetSkillConfig(index));
            skillHolder.With(cell);
        }
    }

    public void ActiveSkill(int skillIndex)
    {
        if (CanFire)
            jeep!.ActiveSkill(skillIndex);
    }

    protected override void Start()
    {
        jeep = GameManager.Current.gameplayController.jeep;
        jeep.OnLevelUp += RefreshSkillCells;
        RefreshSkillCells();
        this.DelayReal(AutoInterval, FireAutomatically);
    }

    protected override void Update()
    {
        foreach (var (index, cell) in skillCellDict)
        {
            if (CanFire)
                cell.UpdateCooldown(jeep!.GetSkillCooldownRate(index));
            else
                cell.SetInteractable(false);
        }
    }

    /// <summary>
    /// The jeep is null if Start never ran, and then there is nothing to unsubscribe.
    /// </summary>
    protected override void OnDestroy() => jeep?.OnLevelUp -= RefreshSkillCells;

    private void FireAutomatically()
    {
        // Sets the next timer first, so the cycle carries on even when nothing can be fired this
        // time.
        this.DelayReal(AutoInterval, FireAutomatically);
        // Fires at most one skill per round, the first ready one in the order the cells were
        // added.
        if (CanFire && HeroUpgradeCell.isAutoSkill)
            skillCellDict.Values.FirstOrDefault(cell => cell.IsReadyToUse())?.OnClick();
    }
}
