namespace Roadhold.Units;

/// <summary>Plays a sound and shakes the camera whenever its effect appears.</summary>
public sealed class Boom(string sound, float shake = 0, float volume = 1) : Component
{
    private const float ShakeTime = 0.3f;

    protected override void OnEnable()
    {
        SoundManager.instance.PlaySound(sound, volume);
        Camera.Main?.Shake(shake, ShakeTime);
    }
}
