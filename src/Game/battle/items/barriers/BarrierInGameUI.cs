namespace Roadhold.Battle;

/// <summary>The button of one kind of barrier, shown while there are any in stock.</summary>
public sealed class BarrierInGameUI(int skillID, int barrierID, Label lblNumbSkill, Node btnObj, InGameSupportManager inGameSupportManager)
    : Component
{
    private const float RandomReach = 3;
    private const int RandomRows = 5;

    private int Count => SkillManager.GetInstance().GetSkillItemDBModel(skillID).numb;

    public void ReloadData()
    {
        lblNumbSkill.Text = $"{Count}";
        btnObj.SetActive(Count > 0);
    }

    public void ShowBarrier()
    {
        if (Count > 0)
            inGameSupportManager.ShowBarrier(barrierID);
    }

    public void FinishBuyBarrier()
    {
        if (Count > 0)
            InCreaseBarrier(-1);
    }

    public void InCreaseBarrier(int numb)
    {
        SkillManager.GetInstance().CreditSkillItem(skillID, numb);
        ReloadData();
    }

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void SpawnRandomBarrier(string userName) => inGameSupportManager.SpawnRandomBarrier(
        barrierID, new Vector2(Rng.Range(-RandomReach, RandomReach), Rng.Range(0, RandomRows)), userName);

    protected override void Start() => ReloadData();
}
