namespace Roadhold.Battle;

/// <summary>Slides the tiled background layers as the team travels; nearer layers slide faster.</summary>
public sealed class BGParallax : Component
{
    private const float FreeScrollSpeed = 6;

    public SpriteRenderer _parallaxBGRender = null!;

    /// <summary>Each tiled layer with its pace, the road's being 1.</summary>
    public (SpriteRenderer Layer, float Pace)[] _offSets = [];

    private bool isScrolling;
    private bool _isDoneScroll;

    /// <summary>Raised every frame with the length of road that passed.</summary>
    public event Action<float>? Scrolled;

    /// <summary>How fast the road passes, in world units per second. The drive clips animate it.</summary>
    public float Speed { get; set; }

    public void Setup(MapAssetData mapManifest, int mapIDIndex) =>
        _parallaxBGRender.Sprite = mapManifest.MapInfos[mapIDIndex].MapPreviewSprite;

    public void SetScroll(bool isScroll) => isScrolling = isScroll;

    // Nothing in the game calls the next two; they stay as the class has always offered them.
    public bool IsDoneScrollBG() => _isDoneScroll;

    public IEnumerator<Wait> StartScrollParallaxBG(float time)
    {
        _isDoneScroll = false;
        SetScroll(true);
        yield return Wait.Seconds(time);
        _isDoneScroll = true;
        SetScroll(false);
    }

    protected override void Update()
    {
        var distance = (isScrolling ? FreeScrollSpeed : Speed) * Time.Delta;
        Scrolled?.Invoke(distance);
        foreach (var (layer, pace) in _offSets)
        {
            if (layer.Sprite is not null)
                layer.Scroll = (layer.Scroll + distance * pace) % layer.Size.X;
        }
    }
}
