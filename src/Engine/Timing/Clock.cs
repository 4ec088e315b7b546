namespace Roadhold.Engine;

/// <summary>The game and real time of one run.</summary>
internal sealed class Clock
{
    /// <summary>Sums of frame times fall just short of round numbers; a wait this close to its end is over.</summary>
    public const float Tolerance = 1e-5f;

    // After a stall the game goes on from where it was and does not try to catch up.
    private const float LongestFrame = 0.25f;

    private readonly List<(SceneObject Owner, float Value)> factors = [];
    private double unstepped;

    public double Game { get; private set; }

    public double Real { get; private set; }

    public float GameDelta { get; private set; }

    public float RealDelta { get; private set; }

    public long Frame { get; private set; }

    public bool InFixedStep { get; private set; }

    /// <summary>How far game time has run into the next fixed step, from 0 to 1.</summary>
    public float StepFraction => Maths.Clamp01((float)unstepped / Time.FixedDelta);

    public float Scale { get; set; } = 1;

    public float EffectiveScale
    {
        get
        {
            var scale = Scale;
            foreach (var (owner, value) in factors)
            {
                scale *= owner.IsDestroyed ? 1 : value;
            }

            return scale;
        }
    }

    public void SetFactor(SceneObject owner, float value)
    {
        factors.RemoveAll(factor => factor.Owner == owner || factor.Owner.IsDestroyed);
        if (value != 1)
        {
            factors.Add((owner, value));
        }
    }

    public void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        GameDelta = RealDelta * EffectiveScale;
        Real += RealDelta;
        Game += GameDelta;
        unstepped += GameDelta;
    }

    public bool NextFixedStep()
    {
        InFixedStep = unstepped + Tolerance >= Time.FixedDelta;
        if (InFixedStep)
        {
            unstepped -= Time.FixedDelta;
        }

        return InFixedStep;
    }
}
