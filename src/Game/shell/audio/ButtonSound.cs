namespace Roadhold.Shell;

/// <summary>Gives the button or toggle on its node a click. The kit puts one on every control.</summary>
public sealed class ButtonSound : Component
{
    public string _soundFx { get; set; } = SoundKey.ButtonClick;

    protected override void Start()
    {
        if (Get<Button>() is { } button)
        {
            button.Clicked += Play;
        }
        else if (Get<Toggle>() is { } toggle)
        {
            toggle.Changed += _ => Play();
        }
    }

    private void Play() => SoundManager.instance.PlaySound(_soundFx);
}
