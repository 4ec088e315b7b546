namespace Roadhold.Data;

/// <summary>
/// State that earlier versions kept in the preferences although it was paid for or earned, and that the save now holds: in
/// the preferences it reached the disk in another frame than its payment. Each is taken into the key-value table once.
/// </summary>
public static class MovedPreferences
{
    /// <summary>The preference of each, and its key in the key-value table.</summary>
    public static readonly (string Preference, string Key)[] Moves =
    [
        ("Pet_Fusion_Protect", GameConstant.PetFusionProtectKey),
        ("energy_check_time", GameConstant.EnergyCheckTimeKey),
    ];

    /// <summary>
    /// Runs once the save is loaded. A preference is written into the save; it is dropped at a later start, once the save is seen
    /// to hold the value, so that a kill before the first commit takes nothing with it.
    /// </summary>
    public static void TakeIntoSave()
    {
        foreach (var (preference, key) in Moves)
        {
            if (!Prefs.HasKey(preference))
                continue;

            if (GamePropertyAssetDBData.Find(key) is null)
            {
                GamePropertyAssetDBData.SetStringValue(key, Prefs.GetString(preference));
                Log.Info($"The preference {preference} is now kept in the save under {key}.");
            }
            else
            {
                Prefs.DeleteKey(preference);
            }
        }
    }
}
