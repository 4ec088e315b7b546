/*
 * Builds two effects around the same controller: a plane that drops bombs and a cloud that throws
 * bolts. Each builder makes a source node, an emitter for the harmful particles and a clip for the
 * picture, and Assemble joins them. The controller starts clip and emitter together, so the
 * emitter's delays and the clip's times count from the same moment and have to be tuned as a pair.
 */
namespace Roadhold.Units;

public sealed partial class FxCollideController
{
    public const string BombRun = "Skills/BombRun";
    public const string Thundercloud = "Skills/Thundercloud";

    /// <summary>
    /// Assemble's clips carry this name and Play asks for it, so both effects can be started by the
    /// same code.
    /// </summary>
    private const string ShowClip = "Show";

    /// <summary>A plane crosses the sky from the left and drops its bombs on the far half of the road.</summary>
    [Template(BombRun)]
    private static Node BuildBombRun()
    {
        // The plane goes from -12 to 12 in this time, which is 10 units a second.
        const float FlightTime = 2.4f;
        const float Start = -12;
        const float Altitude = 8.5f;

        var root = new Node("BombRun");
        var plane = root.Child("plane", Start, Altitude);
        // Bombs leave from 1.05 to 1.9 seconds, while the plane passes from x = -1.5 to x = 7,
        // about 16 of them in all. The first burst at 1.55 seconds at the earliest, which the
        // rumble at 1.6 follows.
        var bombs = new ParticleEmitter("fx/skills/bomb")
        {
            Delay = 1.05f,
            Duration = 0.85f,
            Rate = 19,
            Direction = -80,
            Spread = 6,
            Speed = 7,
            Gravity = 20,
            Size = 0.8f,
            Stretch = 0.001f,
            Lifetime = (0.5f, 0.76f),
            FadeOut = 0,
            SubEffects = Burst(root, Bursts.Explosion(radius: 1)),
        };
        // Invisible until the clip shows it at time 0, and hidden again at the end of the flight.
        var picture = plane.Child("picture").Add(new SpriteRenderer("fx/skills/plane") { Alpha = 0, Order = 1 });
        return Assemble(root, plane, bombs, new AnimationClip(ShowClip, FlightTime)
            .Track(Fly, (0, Start), (FlightTime, -Start, Ease.Linear))
            .At(0, () => picture.Alpha = 1)
            .At(1.6f, () => Rumble())
            .At(2.05f, () => Rumble())
            .At(FlightTime, () => picture.Alpha = 0));

        // The height follows x rather than time, swaying between 8.2 and 8.8 along the way.
        void Fly(float x) => plane.LocalPosition = new Vector2(x, Altitude + (0.3f * MathF.Sin(x * 0.5f)));

        // Without a main camera the shake is skipped, but the sound still plays.
        static void Rumble()
        {
            SoundManager.instance.PlaySound(SoundKey.ExplosionFireballSound);
            Camera.Main?.Shake(0.25f, 0.45f);
        }
    }

    /// <summary>A cloud gathers over the target and rains bolts on it.</summary>
    [Template(Thundercloud)]
    private static Node BuildThundercloud()
    {
        var electric = Color.Hex(0x8ff0ff);
        var root = new Node("Thundercloud");
        var sky = root.Child("sky", 0, 5.6f);
        // Bolts fall from 0.2 to 1.4 seconds, before the cloud starts to shrink at 1.5. At speed
        // 19 one travels about 4.9 to 6.5 units in its life, around the 5.6 that the sky node
        // stands above the root.
        var bolts = new ParticleEmitter("fx/common/bolt")
        {
            Delay = 0.2f,
            Duration = 1.2f,
            Rate = 17,
            Palette = [electric, Bursts.WhiteHot],
            Area = new Vector2(3, 0),
            Direction = -90,
            Spread = 16,
            Speed = 19,
            Size = (1.6f, 2.2f),
            Stretch = 0.001f,
            Lifetime = (0.26f, 0.34f),
            FadeOut = 0,
            SubEffects = Burst(
                root,
                Bursts.Glow(electric, 3, 0.25f),
                Bursts.Ring(electric, 1.8f),
                Bursts.Flash(Color.White, 1),
                Bursts.Sparks(electric, 7, 12)),
        };
        // Scaled to nothing so that the cloud stays unseen until the clip makes it grow.
        var cloud = sky.Child("cloud", 0, 0.3f).Scaled(0);
        cloud.Add(new SpriteRenderer("fx/skills/cloud") { Order = 1 });
        return Assemble(root, sky, bolts, new AnimationClip(ShowClip, 1.8f)
            .Scale(cloud, (0, 0), (0.3f, 1, Ease.OutBack), (0.6f, 1.08f), (0.9f, 0.98f), (1.2f, 1.08f), (1.5f, 1), (1.8f, 0, Ease.InBack)));
    }

    /// <summary>
    /// Hangs the emitters on the root, so a moving source does not drag the bursts along, and
    /// returns the same array for use as sub-effects.
    /// </summary>
    private static ParticleEmitter[] Burst(Node root, params ParticleEmitter[] emitters)
    {
        root.Child("bursts").Emitting(emitters);
        return emitters;
    }

    /// <summary>
    /// Turns off play on enable, because the particles have to wait for Play, and makes them
    /// collide with enemies only.
    /// </summary>
    private static Node Assemble(Node root, Node source, ParticleEmitter particles, AnimationClip clip)
    {
        (particles.PlayOnEnable, particles.CollidesWith, particles.CollisionRadius) = (false, GameConstant.EnemyTag, 0.35f);
        // The emitter sits on the source so that it moves with it. Both fields are filled before
        // the controller joins the root, since its Awake subscribes to the emitter.
        var controller = root.Add(new FxCollideController { particles = source.Add(particles), show = root.Add<Animator>() });
        controller.show.Add(clip);
        return root;
    }
}
