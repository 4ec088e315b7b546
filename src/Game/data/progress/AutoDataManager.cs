namespace Roadhold.Data;

/// <summary>Access to the auto-play settings. Every change is written at once.</summary>
public sealed class AutoDataManager
{
    // Older saves kept these settings in the idle mode's row.
    private const string LegacyQuery =
        "SELECT 0 AS id, autoUpgradeList, autoGun, autoSkill, unlockAutoUse, unlockAutoUpgrade, tryAuto FROM IdleDataModel LIMIT 1";

    private static AutoDataManager? instance;

    private AutoDataManager() => LoadData();

    public AutoDataModel dataModel { get; private set; } = null!;

    private static DataService ds => PlayerManager.GetInstance().ds;

    public static AutoDataManager GetInstance() => instance ??= new();

    public void LoadData() => dataModel = ds.FirstOrInsert(() => Schema.ReadLegacy<AutoDataModel>(ds.connection, LegacyQuery) ?? new());

    public void SaveData() => ds.Upsert(dataModel);

    // Nothing in the game calls this; it stays as the class has always offered it.
    public bool GetAutoGun() => dataModel.autoGun;

    /// <summary>Skills cast themselves in the idle mode only.</summary>
    public bool GetAutoSkill() => dataModel.autoSkill && GameModeDataManager.IsIdleMode;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public bool GetUnlockAutoUse() => dataModel.unlockAutoUse;

    public bool GetUnLockAutoUpgrade() => dataModel.unlockAutoUpgrade;

    public bool GetTryAuto() => dataModel.tryAuto;

    public List<int> GetAutoUpgradeList() => dataModel.GetAutoUpgradeList();

    public bool CanTryAuto() => !(dataModel.unlockAutoUse && dataModel.unlockAutoUpgrade) && !dataModel.tryAuto;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void SetAutoGun(bool value) => Change(row => row.SetAutoGun(value));

    public void SetAutoSkill(bool value) => Change(row => row.SetAutoSkill(value));

    public void SetUnlockAutoUse(bool value) => Change(row => row.SetUnLockAutoUse(value));

    public void SetUnLockAutoUpgrade(bool value) => Change(row => row.SetUnLockAutoUpgrade(value));

    public void SetTryAuto(bool value) => Change(row => row.SetTryAuto(value));

    public void ResetAutoUpgradeList() => Change(row => row.ResetAutoUpgradeList());

    public void SetAutoUpgrade(int slot, bool value)
    {
        var slots = GetAutoUpgradeList();
        slots[slot] = value ? 1 : -1;
        Change(row => row.SetAutoUpgradeList(slots));
    }

    private void Change(Action<AutoDataModel> change)
    {
        change(dataModel);
        SaveData();
    }
}
