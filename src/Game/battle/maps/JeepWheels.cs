/*
 * Derives one turn rate per frame from the road's speed plus the node's own movement, and uses it
 * for both the wheels and the dust. OnAttach creates the emitter, and Start collects the wheels by
 * sprite name and notes the first position. LateUpdate then compares each position with the last.
 */
namespace Roadhold.Battle;

/// <summary>Turns the wheels below its node, and raises dust, by as much as the jeep and the road move against each other.</summary>
public sealed class JeepWheels(BGParallax road) : Component
{
    private const string WheelSprite = "jeep/jeep/wheel";
    private const float WheelRadius = 0.6f;
    private const float DustPerUnit = 2.2f;

    // The spokes would strobe at the wheels' true speed.
    private const float FastestTurn = 900;

    private List<SpriteRenderer> wheels = [];
    private ParticleEmitter dust = null!;
    private float lastX;

    protected override void OnAttach() => dust = Node.Child("Dust", -1.6f, 0.2f).Add(new ParticleEmitter("fx/common/smoke_1")
    {
        Layer = DrawLayer.Ground,
        Area = new Vector2(1.2f, 0.2f),
        Direction = 165,
        Spread = 30,
        Speed = (3, 7),
        Lifetime = (0.4f, 0.7f),
        Size = (0.7f, 1.2f),
        SizeOverLife = [0.5f, 1, 1.4f],
        Spin = (-120, 120),
        Color = Color.Hex(0xe8d8c8, 0.55f),
    });

    protected override void Start()
    {
        wheels = Node.GetAllInChildren<SpriteRenderer>().FindAll(part => part.Sprite?.Name == WheelSprite);
        lastX = Position.X;
    }

    protected override void LateUpdate()
    {
        // A frame without length would divide by zero below; lastX is kept, so movement is counted
        // in the next frame that has one.
        if (Time.Delta <= 0)
            return;

        // Road speed 20 with the jeep falling back 0.1 in 0.02 seconds gives 20 - 5 = 15, or about
        // 1432 degrees per second, which is capped at 900. Net backward movement counts as
        // standing still.
        var speed = Math.Max(0, road.Speed + (Position.X - lastX) / Time.Delta);
        var turn = Math.Min(float.RadiansToDegrees(speed / WheelRadius), FastestTurn);
        lastX = Position.X;
        // Computed from the capped turn, so the dust levels off with the wheels, at about 20.7.
        dust.Rate = DustPerUnit * float.DegreesToRadians(turn) * WheelRadius;
        foreach (var wheel in wheels)
            wheel.Node.LocalRotation = (wheel.Node.LocalRotation - turn * Time.Delta) % 360;
    }
}
