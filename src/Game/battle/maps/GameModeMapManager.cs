namespace Roadhold.Battle;

/// <summary>Shows the three background layers of the current zone, and lets go of those of the zone before.</summary>
public sealed class GameModeMapManager : MapManager
{
    public SpriteRenderer bgStatic = null!;
    public SpriteRenderer bgParallax = null!;
    public SpriteRenderer bgFG = null!;

    private readonly Dictionary<string, Sprite> loadedSprites = [];

    /// <summary>The paths of the pictures that are held.</summary>
    internal IReadOnlyCollection<string> LoadedPaths => loadedSprites.Keys;

    public void ChangeMap(ZoneConfig config) =>
        ChangeMap(config.bgStaticResourcePath, config.bgParallaxResourcePath, config.bgFGResourcePath, config.zoneName);

    /// <summary>Changes all three layers or, when one is missing, none.</summary>
    public void ChangeMap(string? staticPath, string? parallaxPath, string? foregroundPath, string zoneName)
    {
        if (string.IsNullOrWhiteSpace(staticPath) || string.IsNullOrWhiteSpace(parallaxPath) || string.IsNullOrWhiteSpace(foregroundPath))
            Log.Error($"Missing background resource path for {zoneName}.");
        else
            LoadAndApplyMap(staticPath, parallaxPath, foregroundPath, zoneName);
    }

    protected override void OnDestroy()
    {
        bgStatic.Sprite = bgParallax.Sprite = bgFG.Sprite = null;
        ReleaseSpritesExcept();
    }

    private void LoadAndApplyMap(string staticPath, string parallaxPath, string foregroundPath, string zoneName)
    {
        // Nothing is kept before all three are known to exist, so a failed change holds no picture of its own.
        if ((LoadSprite(staticPath), LoadSprite(parallaxPath), LoadSprite(foregroundPath)) is not ({ } sky, { } road, { } verge))
        {
            Log.Error($"Could not load one or more background sprites for {zoneName} from Resources.");
            return;
        }

        Keep(staticPath, sky);
        Keep(parallaxPath, road);
        Keep(foregroundPath, verge);
        (bgStatic.Sprite, bgParallax.Sprite, bgFG.Sprite) = (sky, road, verge);
        ReleaseSpritesExcept(staticPath, parallaxPath, foregroundPath);
    }

    private Sprite? LoadSprite(string resourcePath) =>
        loadedSprites.TryGetValue(resourcePath, out var sprite) ? sprite : Sprites.Find(resourcePath);

    private void Keep(string resourcePath, Sprite sprite)
    {
        sprite.Page.IsReleased = false;
        loadedSprites[resourcePath] = sprite;
    }

    private void ReleaseSpritesExcept(params string[] keptPaths)
    {
        foreach (var (path, sprite) in loadedSprites.ExceptBy(keptPaths, entry => entry.Key).ToList())
        {
            sprite.Page.IsReleased = true;
            loadedSprites.Remove(path);
        }
    }
}
