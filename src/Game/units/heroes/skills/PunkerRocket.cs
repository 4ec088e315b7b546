/*
 * Steers a reusable rocket from launch to blast. Setup resets the flight and Show turns the node
 * on with the projectile visible. Update then flies it along its current rotation, so the caller
 * has to place and aim the node first. Detonate deals the damage and starts a timer that hides the
 * node through CleanBullet, while ExplodeAt skips the flight.
 */
namespace Roadhold.Units;

/// <summary>A rocket that climbs, turns to its point and explodes there. Its hero keeps it and uses it again.</summary>
public sealed partial class PunkerRocket : PlayerBullet
{
    private const float startSpeed = 25;
    private const float minSpeed = 8;
    private const float drag = 1;
    private const float turnTime = 0.2f;
    private const float turnSpeed = 15;
    private const float distanceTrigger = 0.6f;
    private const float ExplosionTime = 1.5f;

    /// <summary>A rocket that is still circling its point by then goes off where it is.</summary>
    private const float LongestFlight = 2;

    private float radius;
    private Node objFx = null!;
    private Node objProjectile = null!;
    private float speed;
    private float currentTime;
    private Vector2 targetPos;
    private Tween? explosionTween;
    private bool isExplosion;

    public void Show()
    {
        objFx.SetActive(false);
        objProjectile.SetActive(true);
        Node.SetActive(true);
    }

    public void Setup(double damage, Vector2 targetPos, bool isCrit)
    {
        // The hiding timer of the last blast may still be running, and would switch the node off
        // in the middle of the new flight.
        explosionTween?.Kill();
        (this.damage, this.targetPos, this.isCrit) = (damage, targetPos, isCrit);
        (currentTime, speed, isExplosion) = (0, startSpeed, false);
    }

    public void ExplodeAt(Vector2 position, double damage)
    {
        Position = position;
        Setup(damage, position, isCrit: false);
        // Turns objFx off, so that Detonate switching it on starts the effect afresh even if the
        // last blast was still showing.
        Show();
        Detonate();
    }

    public void CleanBullet()
    {
        explosionTween?.Kill();
        Node.SetActive(false);
    }

    protected override void Update()
    {
        if (isExplosion)
        {
            return;
        }

        var from = Position;
        currentTime += Time.Delta;
        // Loses 1 unit of speed a second, so 25 at launch becomes 24 after one second, and never
        // drops below the minimum.
        speed = Math.Max(minSpeed, speed - (drag * Time.Delta));
        // For the first 0.2 seconds the rocket keeps its launch angle, which takes it about 5
        // units out before it turns.
        if (currentTime > turnTime)
        {
            // Closes a share of the remaining angle in each frame: at 60 frames a second, 15 / 60
            // = a quarter of it.
            Node.Rotation = Maths.LerpAngle(Node.Rotation, (targetPos - from).Angle(), Time.Delta * turnSpeed);
        }

        Position += Node.Right * speed * Time.Delta;
        if (Vector2.Distance(from, targetPos) < distanceTrigger || currentTime > LongestFlight)
        {
            Detonate();
        }
    }

    private void Detonate()
    {
        // Stops Update from moving the rocket or detonating it a second time.
        isExplosion = true;
        // The effect node sits 0.5 above the centre and would swing to the side with the rocket's
        // angle.
        Node.Rotation = 0;
        objProjectile.SetActive(false);
        objFx.SetActive(true);
        explosionTween = this.DelayReal(ExplosionTime, CleanBullet);
        Explode(Position, radius);
    }
}
