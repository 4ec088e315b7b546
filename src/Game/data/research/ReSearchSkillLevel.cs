namespace Roadhold.Data;

// Nothing in the game uses this class; it stays as the game has always offered it.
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
