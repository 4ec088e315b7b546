/*
 * Holds the campaign's progress row in one shared instance, which the first GetInstance builds by
 * loading the row or inserting a new one. An untouched row then takes over values stored under
 * older column names. Edits go through Change in the base class, which saves at once.
 */
namespace Roadhold.Data;

/// <summary>The progress of the campaign.</summary>
public sealed class CampaignDataManager : GameModeDataManager
{
    private const string LegacyQuery = "SELECT level, highestLevel, levelClaimList FROM CampaignDataModel LIMIT 1";

    private static CampaignDataManager? instance;

    private CampaignDataManager()
    {
        dataModel = ds.FirstOrInsert(() => new CampaignDataModel());
        // A new row has progress 1, highest 1 and no claims. Reaching level 2 or claiming one
        // reward rules out the legacy read, so old values can't overwrite newer progress.
        var looksNew = dataModel is { progress: < 2, highestProgress: <= 1, progressClaimList: null or "" };
        if (looksNew && Schema.ReadLegacy<LegacyCampaignProgress>(ds.connection, LegacyQuery) is { } old)
            Adopt(old.level, old.highestLevel, old.levelClaimList);
    }

    public CampaignDataModel dataModel { get; }

    public override GamePlayDataModel DataModel => dataModel;

    public static new CampaignDataManager GetInstance() => instance ??= new();

    /// <summary>Makes the next use read the record again from the save.</summary>
    public static void Forget() => instance = null;

    public override int GetLimitStage() => GameConstant.MAX_STAGE_CAMPAIGN;

    public void SetMaxSlot(int maxSlot)
    {
        // An unchanged value costs no write to the save.
        if (dataModel.maxSlot != maxSlot)
            Change(row => row.SetMaxSlot(maxSlot));
    }

    private sealed class LegacyCampaignProgress
    {
        public int level { get; set; }
        public int highestLevel { get; set; }
        public string? levelClaimList { get; set; }
    }
}
