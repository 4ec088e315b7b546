namespace Roadhold.Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>Particles emitted together at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles emitted per second.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds of emission. Without one, a rate goes on until it is stopped.</summary>
    public float? Duration { get; set; }

    /// <summary>Starts over, burst included, after each <see cref="Duration"/>.</summary>
    public bool Loop { get; set; }

    public float Delay { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Runs whatever the time scale, as the interface does.</summary>
    public bool RealTime { get; set; }

    /// <summary>Particles move with the node instead of staying where they were emitted.</summary>
    public bool LocalSpace { get; set; }

    /// <summary>The size of the box round the node in which particles start.</summary>
    public Vector2 Area { get; set; }

    /// <summary>How far out along its heading a particle starts: a ring, or from 0 a disc. With a negative speed it flies inward.</summary>
    public Between Radius { get; set; }

    /// <summary>The middle heading, in degrees from the node's x axis.</summary>
    public float Direction { get; set; }

    /// <summary>The width of the fan of headings, in degrees.</summary>
    public float Spread { get; set; } = 360;

    public Between Speed { get; set; }

    public Between Lifetime { get; set; } = 0.5f;

    /// <summary>Downward acceleration; a negative one makes smoke rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost: at 1, a particle keeps about a third of it after a second.</summary>
    public float Drag { get; set; }

    /// <summary>The width of a particle; its height keeps the sprite's proportions.</summary>
    public Between Size { get; set; } = 1;

    /// <summary>A factor on the height, to lay a round sprite flat on the ground.</summary>
    public float Squash { get; set; } = 1;

    /// <summary>Factors on the size, spread evenly over a particle's life.</summary>
    public float[] SizeOverLife { get; set; } = [];

    public Between Rotation { get; set; }

    /// <summary>Degrees per second.</summary>
    public Between Spin { get; set; }

    /// <summary>Above 0, a particle points along its flight and is lengthened by the way it covers in this many seconds.</summary>
    public float Stretch { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Tints spread evenly over a particle's life.</summary>
    public Color[] ColorOverLife { get; set; } = [];

    /// <summary>Tints of which each particle takes one.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut { get; set; } = 0.4f;

    public bool Additive { get; set; }

    /// <summary>The physics layer whose colliders stop particles.</summary>
    public string? CollidesWith { get; set; }

    public float CollisionRadius { get; set; } = 0.2f;

    /// <summary>World-space emitters that do not play by themselves, but burst wherever one of these particles ends or hits.</summary>
    public ParticleEmitter[] SubEffects
    {
        get;
        init
        {
            field = value;
            foreach (var effect in value)
            {
                (effect.isSubEffect, effect.IsEmitting) = (true, false);
            }
        }
    } = [];
}
