namespace Roadhold.Units;

/// <summary>The skill camera: cuts close to a point and slows the game, then eases back. It runs on real time.</summary>
public sealed class CameraFocus : Component
{
    private const float zoomTime = 0.5f;

    public float focusSize = 6;

    private Camera cam = null!;
    private float cachedSize;
    private Vector2 cachedPos;
    private float resetAtUnscaledTime;

    public bool isZooming { get; private set; }

    /// <returns>False when a focus is running already, or the battle is not on screen.</returns>
    public bool FocusOn(Vector2 target, float focusHoldTime, float scaleTime)
    {
        if (isZooming || HomeController.instance.OrNull() is { isGameMode: false })
        {
            return false;
        }

        isZooming = true;
        (cachedSize, cachedPos) = (cam.Size, Position);
        Time.SetFactor(this, scaleTime);
        KillCameraTweens();
        cam.Size = focusSize;
        Position = target;
        resetAtUnscaledTime = Time.RealNow + focusHoldTime;
        return true;
    }

    /// <summary>Cuts the hold short and starts the way back.</summary>
    public void ResetCamera()
    {
        if (resetAtUnscaledTime == 0)
        {
            return;
        }

        resetAtUnscaledTime = 0;
        KillCameraTweens();
        Node.MoveTo(cachedPos, zoomTime).RealTime();
        Tween.Value(this, cam.Size, cachedSize, zoomTime, size => cam.Size = size).RealTime().OnComplete(EndFocus);
    }

    protected override void Awake() => cam = Node.Require<Camera>();

    protected override void Update()
    {
        if (Time.RealNow >= resetAtUnscaledTime)
        {
            ResetCamera();
        }
    }

    private void EndFocus()
    {
        isZooming = false;
        Time.ClearFactor(this);
    }

    private void KillCameraTweens()
    {
        cam.KillTweens();
        Node.KillTweens();
    }
}
