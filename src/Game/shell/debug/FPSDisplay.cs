namespace Roadhold.Shell;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>A developer's read-out of the smoothed frame time.</summary>
public sealed class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;
    private const float FontSize = 38;

    private Label label = null!;
    private float deltaTime;

    protected override void Awake()
    {
        label = Kit.Value().Font(FontSize).Tint(new Color(0, 1, 0)).Left().Size(400, FontSize).At(Anchor.TopRight, 0, -150);
        Node.AddChild(Kit.Canvas(CanvasOrder.Advertisement, label).Node);
    }

    protected override void Update()
    {
        deltaTime += (Time.RealDelta - deltaTime) * Smoothing;
        label.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
    }
}
