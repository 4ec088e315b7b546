/*
 * Assembles the bomber: a root that Fly moves across the field, and under it a hull with the art,
 * shadow, engines and bomb bays. Keeping the hull separate lets it swoop ahead of the root while
 * the root flies at steady speed.
 */
namespace Roadhold.Battle;

public sealed partial class AirPlaneBomb
{
    public const string Path = "Items/Bomber";

    private const float EngineHeight = 1.2f;

    /// <summary>As far ahead of the node as the hull can start without being seen.</summary>
    private const float HullStart = 4.2f;

    /// <summary>One bay for the far, the middle and the near lanes, staggered so that the blasts leave no gaps.</summary>
    private static readonly Vector2[] Bays = [new(-0.6f, 2.2f), new(0.9f, 0), new(-0.6f, -2.2f)];

    [Template(Path)]
    private static Node Build()
    {
        var root = new Node("Bomber");
        var plane = root.Add<AirPlaneBomb>();
        root.Add(new Boom("plane_flyby"));
        root.Add(new SortingGroup { Layer = DrawLayer.Foreground });
        var hull = plane.hull = root.Child(nameof(plane.hull), HullStart);
        // Hangs below the hull by the bombs' fall height and a little more, and moves with it.
        var shadow = ItemLayout.Art(hull, "bomber", 0, -BombAirPlaneUI.FallHeight - 0.6f);
        (shadow.Color, shadow.Layer, shadow.Node.LocalScale) = (Color.Hex(0, 0.25f), DrawLayer.Ground, new Vector2(0.85f, 0.6f));
        ItemLayout.Art(hull, "bomber");
        AddEngine(hull, EngineHeight);
        AddEngine(hull, -EngineHeight);
        foreach (var place in Bays)
        {
            var bay = hull.Child("bay", place.X, place.Y);
            // Each bay is its own single drop point. Fly reaches the bays through this list to set
            // their damage and start them.
            plane.planeBombControlList.Add(bay.Add(new AirPlaneBombControl(Templates.Get(BombAirPlaneUI.Path), [bay])));
        }

        return root;
    }

    /// <summary>
    /// The propeller stays with the plane through LocalSpace. At 40 a second and 0.07 s each, about
    /// three sprites show at once and blur together.
    /// </summary>
    private static void AddEngine(Node plane, float height)
    {
        plane.Child("exhaust", -3, height).Emitting(Bursts.Trail(Color.White.WithAlpha(0.5f), rate: 22, size: 0.7f, lifetime: 0.7f));
        plane.Child("propeller", 1.85f, height).Emitting(new ParticleEmitter("fx/items/propeller")
        {
            Rate = 40,
            Size = (0.2f, 0.3f),
            Lifetime = 0.07f,
            LocalSpace = true,
        });
    }
}
