namespace Roadhold.Home;

/// <summary>The rules of pet fusion: what a material is worth, and what comes of using it up.</summary>
public static class PetFusion
{
    public const float Certain = 100;

    private const float SameRankChance = 50;
    private const int WidestGap = 9;
    private const int MostHalvings = 7;

    /// <summary>
    /// Whether a protection waits for the next fusion. The save keeps it, so that it reaches the disk with the gems paid for it
    /// and with the pets that a fusion uses up.
    /// </summary>
    public static bool IsProtected
    {
        get => GamePropertyAssetDBData.GetFlag(GameConstant.PetFusionProtectKey);
        set => GamePropertyAssetDBData.SetIntValue(GameConstant.PetFusionProtectKey, value ? 1 : 0);
    }

    /// <summary>The percent that one material adds: a certainty for each rank above the target, and half as much for each below.</summary>
    public static float ValueOf(int targetRank, int materialRank) => (targetRank - materialRank) switch
    {
        < -WidestGap or > WidestGap => 0,
        < 0 and var gap => -gap * Certain,
        var gap => SameRankChance / (1 << Math.Min(gap, MostHalvings)),
    };

    public static float ChanceOf(PetModel target, IEnumerable<PetModel> materials) =>
        materials.Sum(material => ValueOf(target.Stars, material.Stars));

    /// <summary>Uses up the materials and the protection and changes the rank, all at once. True when a rank was gained.</summary>
    public static bool Commit(PetModel target, List<PetModel> materials)
    {
        var success = Rng.Value <= ChanceOf(target, materials) / Certain;
        materials.ForEach(material => PetManager.instance.RemovePet(material));
        target.SetRank(success ? target.Stars + 1 : IsProtected ? target.Stars : Rng.Range(1, target.Stars - 1));
        PetManager.instance.SavePetData(target);
        IsProtected = false;
        return success;
    }
}
