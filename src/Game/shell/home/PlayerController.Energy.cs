using static Roadhold.Data.GameConstant;

namespace Roadhold.Shell;

// Energy is counted on the device's clock, from a stored moment that exists only while energy is below the cap.
public sealed partial class PlayerController
{
    public const string ENERGY_CHECK_TIME_KEY = EnergyCheckTimeKey;

    private long energyTimer = -1;

    private static (DataService? Save, long Changes, long Second, bool IsStored, long? Moment) lastRead;

    private static long UnixNow => Device.Host.Clock.GetUtcNow().ToUnixTimeSeconds();

    public static long GetEnergy_CheckTime() => StoredCheckTime() ?? UnixNow;

    // In the save, since it is earned time: a point granted and the moment moved on reach the disk together.
    public static void SaveEnergy_CheckTime(long timestamp) =>
        GamePropertyAssetDBData.SetStringValue(ENERGY_CHECK_TIME_KEY, $"{timestamp}");

    public static void ClearEnergy_CheckTime()
    {
        if (ReadCheckTime().IsStored)
        {
            GamePropertyAssetDBData.DeleteDateTime(ENERGY_CHECK_TIME_KEY);
        }
    }

    /// <summary>Grants the points earned while the bar was away, and keeps the seconds counted towards the next.</summary>
    public void CheckOfflineEnergy()
    {
        var away = UnixNow - GetEnergy_CheckTime();
        if (playerData.energy >= ENERGY_MAX)
        {
            ClearEnergy_CheckTime();
        }
        else if (away > ENERGY_REGEN_TIME)
        {
            Regenerate(away / ENERGY_REGEN_TIME, UnixNow - (away % ENERGY_REGEN_TIME));
        }
        else if (away < 0)
        {
            // A clock set back would hold the next point off for as long as it went back: the wait starts again instead.
            SaveEnergy_CheckTime(UnixNow);
        }
    }

    public void UpdateEnergyTimer()
    {
        lblEnergyTimer.Node.Parent!.SetActive(playerData.energy < ENERGY_MAX);
        if (playerData.energy >= ENERGY_MAX)
        {
            ClearEnergy_CheckTime();
            return;
        }

        if (StoredCheckTime() is null)
        {
            SaveEnergy_CheckTime(UnixNow);
        }

        var left = Math.Max(0, GetEnergy_CheckTime() + ENERGY_REGEN_TIME - UnixNow);
        if (left == 0)
        {
            Regenerate(1, UnixNow);
            UpdatePlayerData();
        }

        if (left != energyTimer)
        {
            energyTimer = left;
            lblEnergyTimer.Text = $"{left / SECOND_PER_MIN:00}:{left % SECOND_PER_MIN:00}";
        }
    }

    private static long? StoredCheckTime() => ReadCheckTime().Moment;

    // The timer asks for the stored moment every frame, and reading it is a query; so the answer is kept until the save changes or
    // the clock reaches another second, which is all the timer counts in.
    private static (bool IsStored, long? Moment) ReadCheckTime()
    {
        var save = PlayerManager.GetInstance().ds;
        var asked = (save, save.Changes, UnixNow);
        if ((lastRead.Save, lastRead.Changes, lastRead.Second) != asked)
        {
            var row = GamePropertyAssetDBData.Find(ENERGY_CHECK_TIME_KEY);
            lastRead = (save, asked.Changes, asked.UnixNow, row is not null, long.TryParse(row?.pValue, out var stored) ? stored : null);
        }

        return (lastRead.IsStored, lastRead.Moment);
    }

    private void Regenerate(long points, long countFrom)
    {
        playerData.energy = (int)Math.Min(playerData.energy + points, ENERGY_MAX);
        if (playerData.energy < ENERGY_MAX)
        {
            SaveEnergy_CheckTime(countFrom);
        }
        else
        {
            ClearEnergy_CheckTime();
        }
    }
}
