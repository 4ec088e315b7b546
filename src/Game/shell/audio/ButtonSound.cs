namespace Roadhold.Shell;

/// <summary>Plays a click when the button or toggle on its node is used.</summary>
public sealed class ButtonSound(string soundFx = SoundKey.ButtonClick) : Component
{
    // Listening from the start lets a button that closes its own screen still be heard.
    protected override void Awake() => Get<Control>()?.Clicked += () => SoundManager.instance.PlaySound(soundFx);
}
