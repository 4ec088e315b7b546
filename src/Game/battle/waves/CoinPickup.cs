/*
 * Builds the two kinds of coin and flies them to the HUD along a curve. A coin must be placed
 * before FlyTo, which takes its start from the current position. The tween calls Pose with the
 * counter's place in the world at that moment; on completion the coin despawns, the counter
 * bounces and onArrive runs last.
 */
namespace Roadhold.Battle;

/// <summary>The coin that springs from a kill and flies to the HUD's counter.</summary>
public sealed class CoinPickup : Component
{
    public const string Coins = "Battle/Coin";
    public const string Punch = "Battle/PunchCoin";

    private const float FlightTime = 0.5f;
    private const float WorldSize = 0.9f;
    private const float Turns = 1.5f;
    private static readonly Color GlowColor = Color.Hex(0xffc531, 0.6f);
    private static readonly Vector2 ChestHeight = new(0, 1.2f);
    private static readonly Vector2 Swing = new(1.5f, 6);

    /// <summary>Flies to a node of the HUD, which is followed through any zoom or shake of the camera.</summary>
    public void FlyTo(Node counter, Action onArrive)
    {
        var start = Position + ChestHeight;
        Position = start;
        Tween.Run(this, FlightTime, t => Pose(start, Camera.Main!.ScreenToWorld(counter.Position), t)).SetEase(Ease.InSine).OnComplete(() =>
        {
            Node.Despawn();
            counter.PunchScale(0.14f, 0.2f, swings: 1);
            SoundManager.instance.PlaySound("coin_pickup");
            onArrive();
        });
    }

    [TemplateSet]
    private static IEnumerable<Template> Kinds() =>
        [new(Coins, () => Build("icons/currency/coins")), new(Punch, () => Build("icons/currency/punch"))];

    private static Node Build(string sprite)
    {
        var root = new Node("Coin");
        root.Add<CoinPickup>();
        var glow = root.Child("Glow");
        var shine = glow.Add(new SpriteRenderer("fx/common/glow") { Layer = DrawLayer.Overlay, Color = GlowColor, Additive = true });
        // Sizes are set on the children because Pose overwrites the root's scale. Dividing by the
        // sprite's width makes the glow 1.8 wide and the face 0.9, whatever the image measures.
        glow.Scaled(2 * WorldSize / shine.Size.X);
        var face = root.Child("Face");
        face.Scaled(WorldSize / face.Add(new SpriteRenderer(sprite) { Layer = DrawLayer.Overlay }).Size.X);
        return root;
    }

    private void Pose(Vector2 start, Vector2 end, float t)
    {
        var bend = start + Swing;
        // This is a quadratic curve pulled toward bend: at t = 0.5 start and end count a quarter
        // each and bend a half. From (0, 0) to (10, 10) that gives (3.25, 5.5).
        Position = Vector2.Lerp(Vector2.Lerp(start, bend, t), Vector2.Lerp(bend, end, t), t);
        // The width swings between 0.3 and 1 like a spinning coin. Abs keeps it from turning
        // negative and mirroring the sprite, and at t = 1 the coin is back at full width.
        Node.LocalScale = new Vector2(0.3f + 0.7f * MathF.Abs(MathF.Cos(t * Turns * MathF.Tau)), 1);
    }
}
