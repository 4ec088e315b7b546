/*
 * Runs one item button from press to recharge. UsedSkill checks that the item is usable,
 * OnUseSkill triggers the effect and starts the cooldown, and only then is one item taken from the
 * stock. The countdown routine drives the cover image and makes the button usable again.
 */
namespace Roadhold.Battle;

/// <summary>One item's button with its stock and cooldown. It lives apart from the button, which hides when the stock runs out.</summary>
public class SkillControl : Component
{
    private const float CountdownStep = 0.1f;

    public int skillID;
    public float damageRate = 1;
    public float delayTime = 10;
    public bool canUsedSkill = true;
    public float counterTime;
    public Image imgCover = null!;
    public Node btnObj = null!;
    public Label lblNumbSkill = null!;

    private DateTime timeUsedSkill;

    public event Action<int>? OnUsedSkillInGame;

    protected bool IsUsable => CanUseSkillInCurrentGameState() && canUsedSkill && Stock.numb > 0;

    /// <summary>
    /// Fetched on first use and then kept, so skillID must be set before anything reads the stock.
    /// CreditSkillItem changes this same row, which is why ReloadData sees the new number.
    /// </summary>
    private SkillItemDBModel Stock => field ??= SkillManager.GetInstance().GetSkillItemDBModel(skillID);

    public static bool CanUseSkillInCurrentGameState() => GameManager.Instance is { gameState: GameState.Fighting };

    public virtual void UsedSkill()
    {
        if (IsUsable && OnUseSkill())
            SpendOne();
    }

    public virtual bool OnUseSkill()
    {
        if (!ActionSkill())
            return false;

        StartCooldown();
        return true;
    }

    public bool ActionSkill()
    {
        // A missing manager counts as a refusal, just like false: no event, no cooldown and no
        // item spent.
        if (InGameSkillManager.GetInstance()?.UsedSkill(skillID, damageRate) != true)
            return false;

        OnUsedSkillInGame?.Invoke(skillID);
        return true;
    }

    public void ReloadData()
    {
        lblNumbSkill.Text = $"{Stock.numb}";
        btnObj.SetActive(Stock.numb > 0);
    }

    protected void StartCooldown()
    {
        (canUsedSkill, counterTime, timeUsedSkill) = (false, delayTime, Device.UtcNow);
        StartRoutine(CounterTimeReset());
    }

    protected void SpendOne()
    {
        SkillManager.GetInstance().CreditSkillItem(skillID, -1);
        ReloadData();
    }

    protected override void OnEnable()
    {
        StopAllRoutines();
        // The time spent disabled counts too. With a delay of 10 s, an item used 4 s ago has 6 s
        // left; after 12 s the result is -2, the loop is skipped and the item is ready.
        if (counterTime > 0)
            counterTime = delayTime - (float)(Device.UtcNow - timeUsedSkill).TotalSeconds;
        // Needed even without a cooldown, since the end of the routine clears the cover and
        // refreshes the stock.
        StartRoutine(CounterTimeReset());
    }

    private IEnumerator<Wait> CounterTimeReset()
    {
        while (counterTime > 0)
        {
            imgCover.Fill = counterTime / delayTime;

            // Rounded, or the error of a hundred subtractions would add a step.
            counterTime = MathF.Round(counterTime - CountdownStep, 3);
            yield return Wait.Seconds(CountdownStep);
        }

        imgCover.Fill = 0;
        canUsedSkill = true;
        ReloadData();
    }
}
