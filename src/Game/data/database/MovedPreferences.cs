namespace Roadhold.Data;

/// <summary>
/// State that earlier versions kept in the preferences although it was paid for or earned, and that the save now holds: in
/// the preferences it reached the disk in another frame than its payment. Each is taken into the key-value table once.
/// </summary>
public static class MovedPreferences
{
    /// <summary>The preference of each, and its key in the key-value table. A new one goes at the end.</summary>
    public static readonly (string Preference, string Key)[] Moves =
    [
        ("Pet_Fusion_Protect", GameConstant.PetFusionProtectKey),
        ("energy_check_time", GameConstant.EnergyCheckTimeKey),
        ("WaveBuffSelectUI_FirstTime", GameConstant.FreeRerollOfferedKey),
    ];

    /// <summary>
    /// Runs once the save is loaded. A preference is written into the save, together with the count of moves taken, and is
    /// dropped from the preferences in the frame whose commit has stored both: the preferences file is written after that commit,
    /// so a kill leaves the value in one place or in both, never in neither. A preference that a save which has taken it finds
    /// again (its removal never reached the disk) is only dropped: the save's own value, or its absence, is the newer.
    /// </summary>
    public static void TakeIntoSave()
    {
        var save = PlayerManager.GetInstance().ds;
        var taken = GamePropertyAssetDBData.GetIntValue(GameConstant.MovedPreferencesKey, 0);
        var found = new List<string>();
        foreach (var (index, (preference, key)) in Moves.Index())
        {
            if (!Prefs.HasKey(preference))
                continue;

            found.Add(preference);
            if (index >= taken && GamePropertyAssetDBData.Find(key) is null)
            {
                GamePropertyAssetDBData.SetStringValue(key, Prefs.GetString(preference));
                Log.Info($"The preference {preference} is now kept in the save under {key}.");
            }
        }

        if (taken < Moves.Length)
            GamePropertyAssetDBData.SetIntValue(GameConstant.MovedPreferencesKey, Moves.Length);
        if (found.Count == 0)
            return;

        var commitsBefore = save.Commits;
        void DropOnceStored()
        {
            if (save.Commits == commitsBefore)
                return;

            Dispatcher.AfterQueue -= DropOnceStored;
            found.ForEach(Prefs.DeleteKey);
        }

        Dispatcher.AfterQueue += DropOnceStored;
    }
}
