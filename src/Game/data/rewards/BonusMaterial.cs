namespace Roadhold.Data;

/// <summary>The chance and amount of a crafting material as a drop.</summary>
public class BonusMaterial
{
    public int materialId;
    public float materialRate;
    public float materialRateNormal;
    public float materialRateHard;
    public int numbMaterial;
    public int maxNumbMaterial;
    public int minNumbMaterial;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void GetdataFromOther(BonusMaterial other)
    {
        materialId = other.materialId;
        materialRate = other.materialRate;
        materialRateNormal = other.materialRateNormal;
        materialRateHard = other.materialRateHard;
        numbMaterial = other.numbMaterial;
        maxNumbMaterial = other.maxNumbMaterial;
        minNumbMaterial = other.minNumbMaterial;
    }
}
