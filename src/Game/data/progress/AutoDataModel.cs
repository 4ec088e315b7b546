/*
 * Keeps the auto-play switches and the per-slot upgrade choices as one SQLite row. The setters
 * change only this object, so the caller has to store the row afterwards.
 */
using SQLite;

namespace Roadhold.Data;

/// <summary>The auto-play settings and unlocks.</summary>
public sealed class AutoDataModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    /// <summary>Per line-up slot, 1 for automatic upgrades and -1 for none.</summary>
    public string? autoUpgradeList { get; set; } = AllOff;
    public bool autoGun { get; set; } = true;
    public bool autoSkill { get; set; }
    public bool unlockAutoUse { get; set; }
    public bool unlockAutoUpgrade { get; set; }
    public bool tryAuto { get; set; }

    /// <summary>
    /// One entry for each slot, four as in the default line-up of GamePlayDataModel; the two texts
    /// have to keep the same length.
    /// </summary>
    private const string AllOff = "-1/-1/-1/-1";

    /// <summary>
    /// Editing the returned list leaves the stored text as it was until SetAutoUpgradeList formats
    /// it back.
    /// </summary>
    public List<int> GetAutoUpgradeList() => NumberList.Parse(autoUpgradeList);

    public void SetAutoUpgradeList(List<int> slots) => autoUpgradeList = NumberList.Format(slots);

    public void ResetAutoUpgradeList() => autoUpgradeList = AllOff;

    public void SetAutoGun(bool value) => autoGun = value;

    public void SetAutoSkill(bool value) => autoSkill = value;

    public void SetUnLockAutoUse(bool value) => unlockAutoUse = value;

    public void SetUnLockAutoUpgrade(bool value) => unlockAutoUpgrade = value;

    public void SetTryAuto(bool value) => tryAuto = value;
}
