using SQLite;

namespace Roadhold.Data;

/// <summary>How far the player has come in one mode, and with which line-up.</summary>
public abstract class GamePlayDataModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    /// <summary>The wave within the level or kilometre, from 0.</summary>
    public int wave { get; set; }

    /// <summary>The campaign level, from 1, or the idle kilometre, from 0.</summary>
    public int progress { get; set; }
    public int highestProgress { get; set; }
    public string? progressClaimList { get; set; } = "";
    public int maxSlot { get; set; } = 1;
    public int mutipleIndex { get; set; }

    /// <summary>The hero id in each slot; -1 for an empty one.</summary>
    public string? lineUp { get; set; } = "1/-1/-1/-1";

    public int GetMaxProgress() => Math.Max(progress, highestProgress);

    public List<int> GetLineup() => NumberList.Parse(lineUp);

    public List<int> GetProgressClaimList() => NumberList.Parse(progressClaimList);

    public void SetWave(int wave) => this.wave = wave;

    public void SetMaxSlot(int slot) => maxSlot = slot;

    public void SetMutipleIndex(int index) => mutipleIndex = index;

    public void SaveLineUp(List<int> heroIds) => lineUp = NumberList.Format(heroIds);

    public void AddProgressClaim(int progress) => progressClaimList = NumberList.Format([.. GetProgressClaimList(), progress]);

    public void SetProgress(int progress)
    {
        this.progress = progress;
        highestProgress = GetMaxProgress();
    }

    /// <summary>Starts over with an empty line-up. The best progress and the claimed rewards stay.</summary>
    public virtual void ResetProgress(int startProgress)
    {
        highestProgress = GetMaxProgress();
        progress = startProgress;
        wave = 0;
        maxSlot = 1;
        lineUp = "-1/-1/-1/-1";
    }
}
