namespace Roadhold.Units;

/// <summary>The names of an enemy's sounds.</summary>
public sealed class EnemySound : Component
{
    public string? FootSound;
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
}
