namespace Roadhold.Data;

/// <summary>The value and price of one level of a perk.</summary>
public sealed class ReSearchSkillLevel
{
    public int level;
    public float percentUp;
    public int reSearchPoint;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void CopyFromOTher(ReSearchSkillLevel other)
    {
        level = other.level;
        percentUp = other.percentUp;
        reSearchPoint = other.reSearchPoint;
    }
}
