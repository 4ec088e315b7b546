/*
 * Shows the jeep's stats, skills and upgrade price for its saved level, and sells the next level.
 * Enabling the section, a redraw and a purchase lead to UpdateUi, which reads the level afresh
 * from the player's jeep row. DoUpgrade checks funds and the level cap, pays, and leaves the
 * saving, the event and the effects to UpgradeJeepLevel.
 */
namespace Roadhold.Home;

/// <summary>The jeep section of the Research page: its stats and skills, and the purchase of its next level.</summary>
public sealed partial class ResearchJeepUI(JeepSkillInfoUI skillInfoUI) : Component
{
    public Button btnUpgrade = null!;

    private Label tmpName = null!;
    private Label tmpLevel = null!;
    private Label tmpHp = null!;
    private Label tmpDamage = null!;
    private Label tmpRegen = null!;
    private Label tmpPriceValue = null!;
    private Label lblHint = null!;
    private Node upgradeParticle = null!;
    private ResearchJeepSkillCell[] skillCellList = [];

    private static JeepConfig jeepConfig => GameAssetDataManager.Get<JeepConfig>();

    private static JeepDBModel JeepRow => GameDataManager.GetInstance().playerData.jeepDBModel;

    public void UpdateUi()
    {
        var stat = jeepConfig.GetLevelStat(JeepRow.level);
        tmpName.SetTerm(jeepConfig.displayName);
        tmpLevel.SetTerm("jeep_level", JeepRow.level);
        tmpHp.Text = MPHelper.FormatGameMoney(stat.blood);
        tmpDamage.Text = MPHelper.FormatRealMoney(stat.damage);
        tmpRegen.Text = MPHelper.FormatGameMoney(stat.regain) + "/s";
        RefreshSkillList(JeepRow.level);
        RefreshUpgradeButtons(JeepRow.level, stat);
    }

    public void DoUpgrade()
    {
        // The price of the next level is stored with the stats of the current one: going from 3 to
        // 4 costs what level 3 lists.
        var stat = jeepConfig.GetLevelStat(JeepRow.level);
        if (RefusalOf(stat) is { } refusal)
        {
            Refusal.Show(refusal);
        }
        else if (JeepRow.level < jeepConfig.GetMaxLevel())
        {
            // Both amounts were checked by RefusalOf above, so the two deductions happen together
            // or not at all.
            Wallet.Row.DecreaseScrap(stat.scrapUpdate, CurrencySpendSource.UpgradeItem);
            Wallet.Row.DecreaseReSearchPoint(stat.rpUpdate, CurrencySpendSource.UpgradeItem);
            UpgradeJeepLevel();
        }
    }

    protected override void OnEnable() => UpdateUi();

    /// <summary>
    /// Gives the text key of the first shortage, or null when both currencies suffice. Holding
    /// exactly the price is enough, and scrap is named first when both are short.
    /// </summary>
    private static string? RefusalOf(JeepLevelStat stat) =>
        stat.scrapUpdate > Wallet.Row.scrap ? "alert_no_scrap_upgrade"
        : stat.rpUpdate > Wallet.Row.reSearchPoint ? "alert_no_rp_upgrade" : null;

    private void UpgradeJeepLevel()
    {
        // Raised before the save, the event and UpdateUi, since these work from the jeep row.
        JeepRow.level = Saturating.Add(JeepRow.level, 1);
        PlayerManager.GetInstance().SaveJeep(JeepRow);
        Wallet.Save();
        Jeep.InvokeAnyLevelUp();
        ShowUpgradeEffect();
        UpdateUi();
    }

    private void ShowUpgradeEffect()
    {
        UpgradeEffects.Burst(upgradeParticle, scale: 2);
        SoundManager.instance.PlaySound(SoundKey.LevelUpItem);
    }

    private void RefreshSkillList(int jeepLevel)
    {
        // Zip stops at the shorter of the two, so a cell without a skill is left untouched.
        foreach (var (cell, skill) in skillCellList.Zip(jeepConfig.skillList))
        {
            cell.SetData(skill, jeepLevel, skillInfoUI);
        }
    }

    private void RefreshUpgradeButtons(int level, JeepLevelStat stat)
    {
        tmpPriceValue.Text =
            $"<sprite=3> {MPHelper.FormatGameMoney(stat.scrapUpdate)} <sprite=2> {MPHelper.FormatGameMoney(stat.rpUpdate)}";
        btnUpgrade.ShowAffordable(RefusalOf(stat) is null);
        btnUpgrade.SetShown(level < jeepConfig.GetMaxLevel());
        // The level cap comes first: at the top level the hint is "max_level", whatever the funds;
        // below it, a shortage replaces the usual hint.
        lblHint.Term = level < jeepConfig.GetMaxLevel() ? RefusalOf(stat) ?? "jeep_hint" : "max_level";
    }
}
