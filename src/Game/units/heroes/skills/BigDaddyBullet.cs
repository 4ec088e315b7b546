/*
 * Carries the root straight to the target point while a second tween lifts and tilts only the
 * shell picture, then swaps the picture for the blast and hits the area. Setup starts both tweens
 * and the end of the flight calls Explode, so one call runs the whole life of the bullet.
 */
namespace Roadhold.Units;

/// <summary>A lobbed shell that stuns what its blast hits.</summary>
public sealed partial class BigDaddyBullet : PlayerBullet
{
    private const float ArcHeight = 3;

    public float moveSpeed = 3;

    private Node objFx = null!;
    private Node shell = null!;
    private float radius;
    private float duration;

    public void Setup(double damage, float radius, float duration, Vector2 targetPos)
    {
        (this.damage, this.radius, this.duration) = (damage, radius, duration);
        var flight = Node.MoveAtSpeed(targetPos, moveSpeed).OnComplete(Explode);
        // Borrowing the flight's own duration makes the arc come down just as the root arrives, at
        // any distance.
        Tween.Run(shell, flight.Duration, Lob).SetEase(Ease.Linear);
    }

    // Only the picture rises and falls; the shell itself goes straight.
    private void Lob(float t)
    {
        // A parabola that is 0 at both ends and peaks halfway: t = 0.5 gives 4 * 3 * 0.5 * 0.5 =
        // 3, and t = 0.25 gives 2.25.
        shell.LocalPosition = new Vector2(0, 4 * ArcHeight * t * (1 - t));
        shell.LocalRotation = float.Lerp(55, -65, t);
    }

    private void Explode()
    {
        shell.SetActive(false);
        objFx.SetActive(true);
        // The hit area is centred half a radius to the right of the landing point, so a radius of
        // 2 moves it by 1.
        Explode(Position + new Vector2(radius / 2, 0), radius, duration);
        Node.DelayReal(duration, Node.Destroy);
    }
}
