namespace Roadhold.Home;

/// <summary>The stars of a weapon's or pet's rank.</summary>
public sealed class ItemStarUI : Component
{
    public static ItemStarUI Build(float starSize, int most = Kit.RankCount) => Kit.Stars(starSize, most).AsRootOf(new ItemStarUI());

    public void SetStar(int numbStar) => Node.Require<StarRow>().Show(numbStar);
}
