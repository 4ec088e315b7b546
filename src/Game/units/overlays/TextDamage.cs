namespace Roadhold.Units;

/// <summary>The pooled number that pops up over a unit that was hit, floats up and fades.</summary>
public sealed class TextDamage : Component
{
    public const string PoolName = "IngameItems";

    private const string TemplatePath = "TextDamage";
    private const float PopTime = 0.2f;
    private const float RiseTime = 0.3f;
    private const float FadeTime = 0.3f;
    private const float PopScale = 1.5f;
    private const float EndScale = 0.7f;
    private const float NormalSize = 30;
    private const float CritSize = 42;

    private static readonly Color _colorNormal = Color.White;
    private static readonly Color _colorCrit = Color.Hex(0xffc531);

    /// <summary>Numbers take these places over their unit in turn, so that two hits of one blast do not print over each other.</summary>
    private static readonly Vector2[] Places =
        [new(0, 3), new(0.6f, 2.3f), new(-0.55f, 3.2f), new(0.2f, 2.5f), new(0.55f, 3.3f), new(-0.5f, 2.3f)];

    private static int nextPlace;

    private Label _txtNumber = null!;
    private Vector2 origin;
    private float age;

    public static TextDamage SpawnOver(Component unit)
    {
        nextPlace = (nextPlace + 1) % Places.Length;
        return Pools.Get(PoolName).Spawn(TemplatePath, unit.Position + Places[nextPlace]).Require<TextDamage>();
    }

    public void Show(double damage, bool isCrit) => Begin(MPHelper.FormatGameMoney(Math.Floor(damage)), isCrit);

    public void ShowText2(string content) => Begin(content, isCrit: false);

    // Driven from here and not by tweens, since a fight shows dozens of these a second.
    protected override void Update()
    {
        age += Time.Delta;
        var rise = (age - PopTime) / RiseTime;
        var fade = (age - PopTime - RiseTime) / FadeTime;
        var popLeft = MathF.Pow(1 - (age / PopTime), 4);
        Node.Scaled(rise < 0 ? float.Lerp(PopScale, 1, popLeft) : float.Lerp(PopScale, EndScale, Ease.InCubic.Apply(rise)));
        Position = origin + new Vector2(0, Ease.OutQuad.Apply(rise));
        _txtNumber.Alpha = 1 - Ease.OutQuad.Apply(fade);
        if (fade >= 1)
        {
            Node.Despawn();
        }
    }

    [Template(TemplatePath)]
    private static Node Build()
    {
        var root = new Node(TemplatePath);
        var canvas = root.Child("txtNumber").Add(Canvas.InWorld());
        canvas.Order = 1;
        canvas.Box.Size = new Vector2(320, 60);
        root.Add<TextDamage>()._txtNumber = canvas.Node.Add<Label>();
        return root;
    }

    private void Begin(string text, bool isCrit)
    {
        (origin, age) = (Position, 0);
        _txtNumber.Text = text;
        _txtNumber.Color = isCrit ? _colorCrit : _colorNormal;
        _txtNumber.FontSize = isCrit ? CritSize : NormalSize;
    }
}
