namespace Roadhold.Battle;

/// <summary>A recipe that a level may drop, with its chance in percent by difficulty.</summary>
public sealed class BonusRecipe
{
    public int recipeID;
    public float recipeRate;
    public float recipeRateNormal;
    public float recipeRateHard;
    public int numbRecipe;
    public int maxNumbRecipe;
    public int minNumbRecipe;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void CopyFromOther(BonusRecipe _other) => RecordFields.Copy(_other, this);

    internal BonusRecipe? Roll(LevelMode mode)
    {
        var percent = mode switch { LevelMode.Hard => recipeRateHard, LevelMode.Normal => recipeRateNormal, _ => recipeRate };
        if (Rng.Value > percent / 100)
            return null;

        var drop = RecordFields.Clone(this);
        drop.numbRecipe = Rng.Range(minNumbRecipe, maxNumbRecipe);
        return drop;
    }
}
