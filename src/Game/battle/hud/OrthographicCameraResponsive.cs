namespace Roadhold.Battle;

/// <summary>Sizes the battle camera so that the battlefield's whole width stays visible on a narrow screen.</summary>
public sealed class OrthographicCameraResponsive : Component
{
    public Camera? targetCamera;
    public float referenceAspect = 0.5625f;
    public float referenceOrthographicSize = 5;
    public bool adjustOnlyWhenNarrower = true;

    public float SizeFor(Vector2 screenSize)
    {
        var factor = referenceAspect / (screenSize.X / screenSize.Y);
        return referenceOrthographicSize * (adjustOnlyWhenNarrower ? Math.Max(1, factor) : factor);
    }

    public void UpdateCameraSize() => targetCamera?.Size = SizeFor(Screen.Size);

    // The viewport is letterboxed and never changes shape, so sizing the camera once is enough.
    protected override void Awake()
    {
        targetCamera ??= Get<Camera>();
        if (referenceOrthographicSize <= 0 && targetCamera is not null)
            referenceOrthographicSize = targetCamera.Size;
        UpdateCameraSize();
    }
}
