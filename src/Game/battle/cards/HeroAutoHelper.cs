namespace Roadhold.Battle;

/// <summary>Once a second, fires a card's skill and buys its levels, as far as auto-play is switched on.</summary>
public sealed class HeroAutoHelper(HeroUpgradeCell cell) : Component
{
    private const float Interval = 1;

    public void AutoUseSkill() => cell.OnActiveSkill(focusCamera: false);

    public void AutoUpgrade() => cell.TryBuyLevels();

    protected override void OnEnable() => StartRoutine(Play());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Play()
    {
        while (true)
        {
            yield return Wait.Seconds(Interval);
            if (GameManager.Current.gameState == GameState.None)
                continue;

            if (HeroUpgradeCell.isAutoSkill)
                AutoUseSkill();
            if (cell.isAutoUpgrade)
                AutoUpgrade();
        }
    }
}
