/*
 * Switches between two states, a flying snowball and a lying blizzard, with SetFlying as the one
 * place that changes them. Setup hands the damage values to the zone and starts the flight from
 * wherever the node stands, and Update ends it on arrival. Nothing here ends the blizzard, so the
 * owner has to remove or reuse the node.
 */
namespace Roadhold.Units;

/// <summary>A snowball that flies to a point and opens a blizzard there, which lasts until its hero takes the shell back.</summary>
public sealed class SantaGunBullet : Component
{
    public const string TemplatePath = "Skills/Snowball";

    private const float defaultSpeed = 12;

    private Node projectile = null!;
    private SantaSnowZone santaSnow = null!;
    private float speed;
    private Vector2 targetPos;
    private bool isFlying;

    /// <summary>
    /// A speed of zero or less falls back to the default of 12, as the snowball could not arrive
    /// otherwise.
    /// </summary>
    public void Setup(PlayerEntity hero, Vector2 targetPos, double damagePerSecond, float slowValue, float speed)
    {
        (this.targetPos, this.speed) = (targetPos, speed > 0 ? speed : defaultSpeed);
        santaSnow.Setup(hero, damagePerSecond, slowValue);
        SetFlying(true);
    }

    protected override void Update()
    {
        if (isFlying)
        {
            Position = Maths.MoveTowards(Position, targetPos, speed * Time.Delta);
            projectile.LocalRotation -= 600 * Time.Delta;
            // The exact comparison works because MoveTowards returns the target itself once a step
            // would reach it: with 0.1 left and a step of 0.2, it lands right on the point.
            SetFlying(Position != targetPos);
        }
    }

    [Template(TemplatePath)]
    private static Node Build()
    {
        var root = new Node(nameof(SantaGunBullet));
        var bullet = root.Add<SantaGunBullet>();
        bullet.projectile = root.Child("projectile").Emitting(Bursts.Trail(Color.Hex(0xdff6ff), 50, size: 0.7f, lifetime: 0.35f));
        bullet.projectile.Add(new SpriteRenderer("fx/skills/snowball"));
        bullet.santaSnow = SantaSnowZone.Build(root.Child("santaSnow").SetActive(false));
        return root;
    }

    private void SetFlying(bool flying)
    {
        isFlying = flying;
        projectile.SetActive(flying);
        // Turning the zone on at landing also restarts its damage timer through OnEnable.
        santaSnow.Node.SetActive(!flying);
    }
}
