namespace Roadhold.Engine;

/// <summary>Looks at the world from its node. The one enabled last is the main camera.</summary>
public sealed class Camera : Component
{
    public const float ReferenceSize = 14;

    private const float ShakeFrequency = 71;

    private float shakeStrength;
    private float shakeDuration;
    private float shakeLeft;

    public static Camera? Main => Runtime.Current.Get<DrawSystem>().MainCamera;

    /// <summary>Half the visible height, in world units.</summary>
    public float Size { get; set; } = ReferenceSize;

    /// <summary>The part of the world that the camera sees.</summary>
    public Rect VisibleArea => Rect.FromCenter(Position, Screen.Size * (2 * Size / Screen.Height));

    /// <summary>The view of a scene without a camera.</summary>
    internal static Matrix3x2 RestingView => ViewOf(Vector2.Zero, ReferenceSize);

    internal Matrix3x2 View => ViewOf(Position + ShakeOffset, Size);

    private Vector2 ShakeOffset => shakeLeft > 0
        ? new Vector2(MathF.Sin(shakeLeft * ShakeFrequency), MathF.Cos(shakeLeft * ShakeFrequency * 0.8f)) * CurrentShake
        : Vector2.Zero;

    private float CurrentShake => shakeLeft > 0 ? shakeStrength * shakeLeft / shakeDuration : 0;

    public Vector2 WorldToScreen(Vector2 point) => WorldToViewport(point) * Screen.Size;

    public Vector2 ScreenToWorld(Vector2 point) => ViewportToWorld(point / Screen.Size);

    /// <summary>The viewport runs from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 WorldToViewport(Vector2 point) => (point - VisibleArea.Min) / VisibleArea.Size;

    public Vector2 ViewportToWorld(Vector2 point) => VisibleArea.Min + (point * VisibleArea.Size);

    /// <summary>Shakes the picture, not the node, by up to <paramref name="strength"/> units. A weaker shake does not cut a stronger one short.</summary>
    public void Shake(float strength, float duration)
    {
        if (strength >= CurrentShake)
        {
            (shakeStrength, shakeDuration, shakeLeft) = (strength, duration, duration);
        }
    }

    protected override void OnEnable() => Runtime.Current.Get<DrawSystem>().MainCamera = this;

    protected override void LateUpdate() => shakeLeft = Math.Max(0, shakeLeft - Time.RealDelta);

    protected override void OnDisable()
    {
        if (Main == this)
        {
            Runtime.Current.Get<DrawSystem>().MainCamera = null;
        }
    }

    private static Matrix3x2 ViewOf(Vector2 centre, float size) =>
        Matrix3x2.CreateTranslation(-centre) * Matrix3x2.CreateScale(Screen.Height / (2 * size)) * Matrix3x2.CreateTranslation(Screen.Size / 2);
}
