/*
 * Keeps the panel's controls in step with the stored settings and with HeroUpgradeCell: the
 * purchase multiple, the skill switch and one level switch per hero. Awake wires the controls,
 * Init sets how a visit begins, and Start shows or hides the trial's timer. A hero's switch takes
 * effect only during the trial or with the unlock; otherwise it goes back off and PopupAuto opens.
 * A trial runs from OnTryAuto to OnTimeEnd, which clears its flag before OnEndTryAuto settles the
 * switches.
 */
namespace Roadhold.Battle;

/// <summary>The auto-play panel: the purchase multiple, automatic skills, and automatic levels per hero with their trial.</summary>
public sealed partial class AutoController : Component
{
    private const int TrialSeconds = 600;

    /// <summary>The upgrade steps that the multiple button goes through; the progress rows store an index into them.</summary>
    public static readonly int[] Multiples = [1, 10, 100];
    /// <summary>
    /// One switch per card, in the order of heroUpgradeCells, so that a slot here is also the index
    /// of its hero's card.
    /// </summary>
    private readonly List<Toggle> toggleHeroList = [];
    private List<HeroUpgradeCell> heroUpgradeCells = null!;
    private Toggle toggleSkill = null!;
    private Button btnUpgrade = null!;
    private Label tmpUpgrade = null!;
    private TimeCounterControl _timerCounter = null!;
    private int mutipleIndex;

    private static AutoDataManager Settings => AutoDataManager.GetInstance();

    public static void AutoAction() => PopupManager.CreateNewInstance<PopupAuto>();

    /// <summary>Every visit starts with its own mode's multiple, and with automatic skills and levels switched off.</summary>
    public void Init()
    {
        SetMutiple(GameModeDataManager.GetInstance().GetMutipleIndex());
        Log.Info($"Checkpoint=>AutoSkill=>Init: {Settings.GetAutoSkill()} 1");
        toggleSkill.SetSilently(false);
        HeroUpgradeCell.isAutoSkill = false;
        toggleHeroList.ForEach(toggle => toggle.SetSilently(false));
    }

    /// <summary>
    /// The index must lie within Multiples, from 0 to 2. The multiple is static, shared by all
    /// cards, and is set before the cells reload their cost.
    /// </summary>
    public void SetMutiple(int index)
    {
        mutipleIndex = index;
        HeroUpgradeCell.upgradeMutiple = Multiples[index];
        tmpUpgrade.Text = $"x{Multiples[index]}";
        heroUpgradeCells.ForEach(cell => cell.ReloadCost());
    }

    public void OnClickAutoUpgrade(int index, bool value)
    {
        heroUpgradeCells[index].isAutoUpgrade = value;
        Settings.SetAutoUpgrade(index, value);
    }

    public void ForceEnableAuto() => SwitchAllHeroes(true);

    public void UpdateTimer()
    {
        if (Settings.GetTryAuto())
            OnTryAuto();
        else
            _timerCounter.Node.SetActive(false);
    }

    public void OnTryAuto()
    {
        ForceEnableAuto();
        _timerCounter.Node.SetActive(true);
        // Taking the handler off first leaves a single subscription when a trial is started or
        // resumed repeatedly; removing one that is absent does nothing.
        _timerCounter.OnFinishCounter -= OnTimeEnd;
        _timerCounter.OnFinishCounter += OnTimeEnd;
        _timerCounter.CounterTime(GameConstant.TryAuto, TrialSeconds);
    }

    public void OnTimeEnd()
    {
        Settings.SetTryAuto(false);
        _timerCounter.OnFinishCounter -= OnTimeEnd;
        _timerCounter.Node.SetActive(false);
        OnEndTryAuto();
    }

    public void OnEndTryAuto()
    {
        // With the unlock the switches stay as the trial left them. Without it they go off, in the
        // stored settings as well.
        if (!Settings.GetUnLockAutoUpgrade())
            SwitchAllHeroes(false);
        OnUpdate();
    }

    public void OnUpdate() => toggleSkill.Interactable = btnUpgrade.Interactable = true;

    protected override void Awake()
    {
        btnUpgrade.Clicked += CycleMultiple;
        toggleSkill.Changed += OnSkillSwitched;
        foreach (var (slot, toggle) in toggleHeroList.Index())
            toggle.Changed += isOn => OnHeroSwitched(slot, isOn);
    }

    protected override void Start() => UpdateTimer();

    private static void OnSkillSwitched(bool isOn)
    {
        Log.Info($"Checkpoint=>AutoSkill=>Click:{isOn}");
        HeroUpgradeCell.isAutoSkill = isOn;
        Settings.SetAutoSkill(isOn);
    }

    private void CycleMultiple()
    {
        // The remainder wraps the index: 0, 1, 2, then 0 again, which shows x1, x10, x100, x1.
        // SetMutiple also updates mutipleIndex, which the next line stores.
        SetMutiple((mutipleIndex + 1) % Multiples.Length);
        IdleDataManager.GetInstance().SetMutipleIndex(mutipleIndex);
    }

    private void OnHeroSwitched(int slot, bool isOn)
    {
        if (Settings.GetTryAuto() || Settings.GetUnLockAutoUpgrade())
        {
            OnClickAutoUpgrade(slot, isOn);
            return;
        }

        AutoAction();
        toggleHeroList[slot].SetSilently(false);
    }

    private void SwitchAllHeroes(bool isOn)
    {
        foreach (var (slot, toggle) in toggleHeroList.Index())
        {
            toggle.SetSilently(isOn);
            OnClickAutoUpgrade(slot, isOn);
        }
    }
}
