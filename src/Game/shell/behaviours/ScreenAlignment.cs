namespace Roadhold.Shell;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>Scales its node by how much wider or narrower the screen is than the one that it was laid out for.</summary>
public sealed class ScreenAlignment(float _screenWidthReference = Screen.Width, float _screenHeightReference = Screen.Height) : Component
{
    protected override void Start() => Node.LocalScale *= Screen.Width / Screen.Height / (_screenWidthReference / _screenHeightReference);
}

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>Shrinks its node on a screen that is narrower than the reference, and never enlarges it.</summary>
public sealed class UIScreenRatioScaler(float referenceAspect = 9f / 16) : Component
{
    protected override void OnEnable() => Node.Scaled(Math.Min(1, Screen.Width / Screen.Height / referenceAspect));
}
