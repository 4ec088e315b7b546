namespace Roadhold.Units;

/// <summary>The pooled number that pops up over a unit that was hit, floats up and fades.</summary>
public sealed class TextDamage : Component
{
    public const string PoolName = "IngameItems";

    private const string TemplatePath = "TextDamage";
    private const float PopTime = 0.18f;
    private const float HoldTime = 0.25f;
    private const float FadeTime = 0.35f;
    private const float StartScale = 0.45f;
    private const float CritStartScale = 0.3f;
    private const float EndScale = 0.75f;
    private const float Rise = 0.6f;
    private const float NormalSize = 30;
    private const float CritSize = 42;

    private static readonly Color _colorNormal = Color.White;
    private static readonly Color _colorCrit = Color.Hex(0xffc531);

    /// <summary>
    /// Numbers take these places over their unit in turn, so that two hits of one blast do not print over each other,
    /// and drift away from the middle as they rise, so that a stream of hits fans out instead of piling up.
    /// </summary>
    private static readonly Vector2[] Places =
    [
        new(0, 0.3f), new(0.7f, 0), new(-0.65f, 0.4f), new(0.25f, 0.1f), new(0.65f, 0.5f), new(-0.6f, 0), new(-0.2f, 0.2f), new(0.45f, 0.3f),
    ];

    /// <summary>From the bar's middle to the lowest number's middle, so that no number covers the health it took.</summary>
    private const float BarClearance = 0.3f;

    private const float Drift = 0.5f;

    private static int nextPlace;

    private Label _txtNumber = null!;
    private Vector2 origin;
    private float drift;
    private float startScale;
    private float age;

    /// <summary>Pops a number up over the health bar of a unit that was hit.</summary>
    public static TextDamage SpawnOver(Component bar)
    {
        nextPlace = (nextPlace + 1) % Places.Length;
        var place = Places[nextPlace];
        var start = bar.Position + new Vector2(0, BarClearance) + place;
        var number = Pools.Get(PoolName).Spawn(TemplatePath, start).Require<TextDamage>();
        number.drift = MathF.Sign(place.X) * Drift;
        return number;
    }

    public void Show(double damage, bool isCrit) => Begin(MPHelper.FormatGameMoney(Math.Floor(damage)), isCrit);

    public void ShowText2(string content) => Begin(content, isCrit: false);

    // Driven from here and not by tweens, since a fight shows dozens of these a second.
    protected override void Update()
    {
        age += Time.Delta;

        // It springs out past its size and settles, holds to be read, then shrinks and fades while it floats off.
        var pop = Maths.Clamp01(age / PopTime);
        var fade = Maths.Clamp01((age - PopTime - HoldTime) / FadeTime);
        var travel = Ease.OutQuad.Apply(Maths.Clamp01(age / (PopTime + HoldTime + FadeTime)));
        Node.Scaled(float.Lerp(startScale, 1, Ease.OutBack.Apply(pop)) * float.Lerp(1, EndScale, Ease.InQuad.Apply(fade)));
        Position = origin + new Vector2(drift * travel, Rise * travel);
        _txtNumber.Alpha = 1 - Ease.InQuad.Apply(fade);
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
        (origin, age, startScale) = (Position, 0, isCrit ? CritStartScale : StartScale);
        _txtNumber.Text = text;
        _txtNumber.Color = isCrit ? _colorCrit : _colorNormal;
        _txtNumber.FontSize = isCrit ? CritSize : NormalSize;
    }
}
