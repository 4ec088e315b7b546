/*
 * Switches between a charging guide line and a full beam that hurts. Build leaves the node
 * inactive, and Init passes the hit callback to the hitboxes and puts the beam in its charging
 * state. SetHitboxesActive(true) then swaps the guide for the beam at its upper angle, and Sweep
 * has to come after it to swing the beam down.
 */
namespace Roadhold.Units;

/// <summary>X06's beam: a thin guide line while it charges, then the full beam, which sweeps down across the lanes.</summary>
public sealed class X06BeamController : Component
{
    public const string HitEffect = "Skills/BeamHit";

    private const float Length = 18;
    private const float Width = 1.3f;
    private const float SweepAngle = 24;

    public static readonly Color Plasma = Color.Hex(0xff5fd2);

    private readonly List<JeepLaserSweepHitbox> hitboxes = [];
    private Node sweep = null!;
    private Node charge = null!;

    public void Init(Action<EnemyBase, Vector2> onEnemyHit)
    {
        hitboxes.ForEach(hitbox => hitbox.Initialize(onEnemyHit));
        SetHitboxesActive(false);
    }

    public void SetHitboxesActive(bool active)
    {
        // A sweep still running would go on turning the node away from the angle set next.
        sweep.KillTweens();
        sweep.LocalRotation = active ? SweepAngle : 0;
        charge.SetActive(!active);
        hitboxes.ForEach(hitbox => hitbox.Node.SetActive(active));
    }

    /// <summary>
    /// Starting from 24 degrees, the beam turns through 48 in all and ends at -24.
    /// </summary>
    public void Sweep(float duration) => sweep.RotateTo(-SweepAngle, duration).SetEase(Ease.InOutSine);

    internal static X06BeamController Build(Node node)
    {
        var beam = node.SetActive(false).Add<X06BeamController>();
        beam.sweep = node.Child("sweep");
        beam.hitboxes.Add(Beams.Build(beam.sweep.Child("hitbox"), Plasma, Length, Width).Require<JeepLaserSweepHitbox>());
        beam.charge = Beams.BuildCharge(node.Child("charge"), Plasma, duration: 1);
        // The guide is as long as the beam, so it shows the full reach in advance.
        Beams.AddRay(beam.charge, Plasma.WithAlpha(0.7f), Length, thickness: 0.14f);
        return beam;
    }

    [Template(HitEffect)]
    private static Node BuildHit() => Beams.BuildHit(new Node("BeamHit"), Plasma);
}
