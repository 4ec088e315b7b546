namespace Roadhold.Units;

/// <summary>The jeep's looks and motion without its fighting parts, built under a node that stands on the ground.</summary>
public sealed class JeepBody
{
    public const string Sheet = "jeep/jeep";

    private const float AxleHeight = 0.61f;
    private static readonly float[] Axles = [-1.2f, 1.17f];

    public JeepBody(Node root)
    {
        Part(root, "shadow");
        Chassis = root.Child("chassis");
        var flag = Part(Chassis, "flag");
        Hatch = Chassis.Child("hatch");
        Hull = Part(Chassis, "body_0").Require<SpriteRenderer>();
        Part(Chassis, "plough");
        var wheels = Array.ConvertAll(Axles, x => root.Child("wheel", x, AxleHeight).Add(new SpriteRenderer($"{Sheet}/wheel")).Node);
        var dust = root.Child("dust", Axles[0] - 0.5f, 0.1f).Add(JeepEffects.Dust());
        root.Add(new JeepMotion(Chassis, wheels, flag, dust));
    }

    /// <summary>Everything that rocks on the springs.</summary>
    public Node Chassis { get; }

    /// <summary>Holds what sticks out of the roof. It is drawn behind the hull.</summary>
    public Node Hatch { get; }

    public SpriteRenderer Hull { get; }

    /// <returns>The barrel, which turns on its node.</returns>
    public Node AddTurret()
    {
        Part(Hatch, "turret_base");
        return Part(Hatch, "barrel");
    }

    // The jeep is drawn in place, so each part's anchor says where it goes.
    private static Node Part(Node parent, string name)
    {
        var sprite = Sprites.Get($"{Sheet}/{name}");
        var place = sprite.Anchor / Screen.PixelsPerUnit;
        return parent.Child(name, place.X, place.Y).Add(new SpriteRenderer { Sprite = sprite }).Node;
    }
}
