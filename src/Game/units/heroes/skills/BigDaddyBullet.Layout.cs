/*
 * Assembles the node tree that the flight code drives: a root carrying the bullet, a shell child
 * with the picture and its trail, and an objFx child with the blast. The shell starts on and the
 * blast off, so the explosion only has to swap the two.
 */
namespace Roadhold.Units;

public sealed partial class BigDaddyBullet
{
    public const string TemplatePath = "Skills/BigDaddyBullet";

    [Template(TemplatePath)]
    private static Node Build()
    {
        var root = new Node(nameof(BigDaddyBullet));
        // Replaces the field's default of 3, so the flight runs at 13.
        var bullet = root.Add(new BigDaddyBullet { moveSpeed = 13 });
        bullet.shell = root.Child("shell").Emitting(Bursts.Trail(Color.Hex(0xe9e2f0), 50, size: 0.7f, lifetime: 0.4f));
        bullet.shell.Add(new SpriteRenderer("fx/shots/shell"));
        // The drawn blast has a fixed radius of 2, while the area it hits comes from Setup, so the
        // two are tuned separately.
        bullet.objFx = root.Child("objFx", 0.6f, 0.7f).Emitting(Bursts.Explosion(radius: 2)).SetActive(false);
        bullet.objFx.Add(new Boom(SoundKey.ExplosionFireballSound, shake: 0.3f));
        bullet.objFx.Add(new ParticleEmitter("fx/common/star")
        {
            Burst = 9,
            Color = Color.Hex(0xffc531),
            Direction = 90,
            Spread = 170,
            Speed = (6, 11),
            Gravity = 14,
            Drag = 1.5f,
            Size = (0.45f, 0.75f),
            Spin = (-400, 400),
            Lifetime = 0.9f,
        });
        return root;
    }
}
