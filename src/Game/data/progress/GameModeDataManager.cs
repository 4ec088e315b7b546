namespace Roadhold.Data;

/// <summary>Access to the progress row of a mode. Every change is written at once.</summary>
public abstract class GameModeDataManager
{
    public abstract GamePlayDataModel DataModel { get; }

    internal static bool IsIdleMode => GameModeManager.gameMode == GameMode.Idle;

    protected static DataService ds => PlayerManager.GetInstance().ds;

    /// <summary>The record of the current mode. The rush uses the campaign's.</summary>
    public static GameModeDataManager GetInstance() => IsIdleMode ? IdleDataManager.GetInstance() : CampaignDataManager.GetInstance();

    public void SaveData() => ds.Upsert(DataModel);

    public int GetProgress() => DataModel.progress;

    public int GetMaxProgress() => DataModel.GetMaxProgress();

    public int GetWave() => DataModel.wave;

    public int GetMaxSlot() => DataModel.maxSlot;

    /// <summary>The last level or kilometre of this record, whichever mode is being played.</summary>
    public abstract int GetLimitStage();

    public int GetMutipleIndex() => DataModel.mutipleIndex;

    public List<int> GetLineup() => DataModel.GetLineup();

    public List<int> GetProgressClaimList() => DataModel.GetProgressClaimList();

    public void SetMutipleIndex(int index) => Change(row => row.SetMutipleIndex(index));

    public void SetLineup(List<int> lineup) => Change(row => row.SaveLineUp(lineup));

    public void AddProgressClaim(int progress) => Change(row => row.AddProgressClaim(progress));

    public void SetWave(int wave) => Change(row => row.SetWave(wave));

    public void SetProgress(int progress) => Change(row => row.SetProgress(progress));

    public void UnlockSlot(int index) => Change(row => row.SetMaxSlot(index + 1));

    /// <summary>Moves on to the first wave of the next level or kilometre; the last one repeats.</summary>
    public virtual void OnPassProgress()
    {
        DataModel.SetWave(0);
        if (DataModel.progress < GetLimitStage())
            DataModel.SetProgress(Saturating.Add(DataModel.progress, 1));
        SaveData();
        GameEvent.OnProgessChange?.Invoke(DataModel.progress);
    }

    /// <summary>Takes over the progress that an older save kept under other column names.</summary>
    protected void Adopt(int progress, int highest, string? claimed) => Change(row =>
    {
        row.progress = progress;
        row.highestProgress = highest;
        row.progressClaimList = claimed ?? "";
    });

    protected void Change(Action<GamePlayDataModel> change)
    {
        change(DataModel);
        SaveData();
    }
}
