/*
 * Makes the jeep's particle emitters and its laser effects. The emitters are returned to code that
 * places them, such as JeepBody for the dust. The laser nodes are registered as templates under a
 * name, which is how LaserBlastJeepSkillHandler looks up the ones its data asks for, and they
 * share one colour.
 */
namespace Roadhold.Units;

/// <summary>The jeep's dust and smoke, and the effects of its skills.</summary>
public static class JeepEffects
{
    private const float BeamLength = 18;
    private const float BeamWidth = 0.7f;

    private static readonly Color LaserColor = Color.Hex(0x5fe3ff);

    /// <summary>
    /// The rate of 1 is only a start: JeepMotion overwrites it with the jeep's pace on each frame
    /// in which time passes.
    /// </summary>
    internal static ParticleEmitter Dust()
    {
        var dust = Bursts.Trail(Color.Hex(0xd9c8b8, 0.7f), rate: 1, size: 0.9f, lifetime: 0.5f);
        (dust.Direction, dust.Spread, dust.Speed) = (170, 25, (5, 9));

        // Its rate drops to nothing while the jeep stands, which must not end it.
        dust.Duration = float.PositiveInfinity;
        return dust;
    }

    internal static ParticleEmitter EngineSmoke() => Bursts.Trail(Color.Hex(0x4a3f55, 0.85f), rate: 6, size: 1, lifetime: 1.8f);

    internal static ParticleEmitter[] SkillAura() =>
    [
        new("fx/common/glow")
        {
            Rate = 8,
            Color = Bursts.Fire.WithAlpha(0.2f),
            Size = 4,
            FadeIn = 0.4f,
            Additive = true,
            LocalSpace = true,
        },
        new("fx/common/twinkle")
        {
            Rate = 14,
            Color = Bursts.WhiteHot,
            Area = new Vector2(2.4f, 0.8f),
            Direction = 90,
            Spread = 20,
            Speed = (1, 2.5f),
            Size = (0.3f, 0.6f),
        },
    ];

    [Template("Jeep/LaserBeam")]
    private static Node BuildLaserBeam() =>
        Beams.Build(new Node("LaserBeam"), LaserColor, BeamLength, BeamWidth).Add(new Boom("jeep_laser", shake: 0.15f)).Node;

    /// <summary>
    /// The duration equals ChargeTime in JeepLaserGun but is not tied to it, so change both
    /// together or the glow and the beam fall out of step.
    /// </summary>
    [Template("Jeep/LaserCharge")]
    private static Node BuildLaserCharge() => Beams.BuildCharge(new Node("LaserCharge"), LaserColor, duration: 0.5f);

    [Template("Jeep/LaserHit")]
    private static Node BuildLaserHit() => Beams.BuildHit(new Node("LaserHit"), LaserColor);
}
