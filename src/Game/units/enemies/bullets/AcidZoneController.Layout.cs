/*
 * Builds the acid pool's node from the zone component, a trigger box that detects heroes, and two
 * emitters for the pool and its bubbles. The box and the emitters use the same ground offset, and
 * the emitters take their times from the zone's lifeTime, so the drawing stays in step with the
 * burning area.
 */
namespace Roadhold.Units;

public sealed partial class AcidZoneController
{
    public const string TemplatePath = "Enemies/AcidPool";

    /// <summary>From where the shot bursts on a hero's chest to the ground under that hero.</summary>
    private static readonly Vector2 ToGround = new(-0.5f, -1.3f);

    [Template(TemplatePath)]
    private static Node Build()
    {
        var node = new Node("acidPool");
        var zone = node.Add<AcidZoneController>();
        node.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(3.2f, 0.9f), Offset = ToGround });

        var ground = node.Child("ground", ToGround.X, ToGround.Y);
        // A single particle lasts as long as the zone. It swells from 0.3, pulses between 0.97 and
        // 1, and shrinks to 0.7 at the end.
        ground.Add(new ParticleEmitter("fx/enemies/acid_pool")
        {
            Layer = DrawLayer.Ground,
            Burst = 1,
            Lifetime = zone.lifeTime,
            Size = 4,
            SizeOverLife = [0.3f, 1, 0.97f, 1, 0.97f, 1, 0.97f, 1, 0.97f, 1, 0.97f, 1, 0.97f, 1, 0.97f, 0.7f],
            FadeOut = 0.1f,
        });
        // Bubbles stop one second early; as each lives at most 0.9 seconds, the last are gone
        // before the pool is.
        ground.Add(new ParticleEmitter("fx/common/bubble")
        {
            Rate = 12,
            Duration = zone.lifeTime - 1,
            Area = new Vector2(2.8f, 0.7f),
            Gravity = -2.5f,
            Lifetime = (0.5f, 0.9f),
            Size = (0.2f, 0.45f),
            SizeOverLife = [0.3f, 0.9f, 1],
            Color = EnemyColors.Acid,
        });
        return node;
    }
}
