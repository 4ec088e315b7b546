namespace Roadhold.Units;

public sealed partial class HeroLineUpManager
{
    /// <summary>Staggered, so that no hero hides the one behind; the first stands in front of the jeep.</summary>
    private static readonly Vector2[] SlotPositions = [new(-2, 0.9f), new(-3.5f, -0.9f), new(-3.3f, 3.1f), new(-2, -2.3f)];

    public static HeroLineUpManager Build(Node parent)
    {
        var root = parent.Child("LineUp");
        var manager = root.Add(new HeroLineUpManager { _maxHeroInLineUp = SlotPositions.Length });
        manager._heroLineUpGroup = root.Add<HeroLineUpGroup>();
        foreach (var (index, position) in SlotPositions.Index())
        {
            manager._heroLineUpGroup.heroLineUps.Add(HeroLineUp.Build(root.Child($"Slot{index + 1}", position.X, position.Y)));
        }

        return manager;
    }
}
