namespace Roadhold.Units;

/// <summary>The names of an enemy's sounds.</summary>
public sealed class EnemySound : Component
{
    private const float SecondsBetweenGroans = 2.5f;

    private static float nextGroanTime;

    public string? FootSound;
    public string? GroanSound;
    public string? AttackSound;
    public string? DamagedSound;
    public string? DieSound;

    /// <summary>Played at spawn and cut off by death.</summary>
    public string? BossSound;

    public static void Play(string? sound)
    {
        if (!string.IsNullOrWhiteSpace(sound))
        {
            SoundManager.instance.PlaySound(sound);
        }
    }

    /// <summary>The horde takes turns, so that a crowd groans no more often than a straggler.</summary>
    public void Groan()
    {
        if (GroanSound is not null && Time.Now >= nextGroanTime)
        {
            nextGroanTime = Time.Now + SecondsBetweenGroans;
            Play(GroanSound);
        }
    }
}
