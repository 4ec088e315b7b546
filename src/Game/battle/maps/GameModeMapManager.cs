namespace Roadhold.Battle;

/// <summary>Shows the three background layers of the current zone.</summary>
public sealed class GameModeMapManager : MapManager
{
    public SpriteRenderer bgStatic = null!;
    public SpriteRenderer bgParallax = null!;
    public SpriteRenderer bgFG = null!;

    public void ChangeMap(ZoneConfig config) =>
        ChangeMap(config.bgStaticResourcePath, config.bgParallaxResourcePath, config.bgFGResourcePath, config.zoneName);

    /// <summary>Changes all three layers or, when one is missing, none.</summary>
    public void ChangeMap(string? staticPath, string? parallaxPath, string? foregroundPath, string zoneName)
    {
        if (string.IsNullOrWhiteSpace(staticPath) || string.IsNullOrWhiteSpace(parallaxPath) || string.IsNullOrWhiteSpace(foregroundPath))
            Log.Error($"Missing background resource path for {zoneName}.");
        else if ((Sprites.Find(staticPath), Sprites.Find(parallaxPath), Sprites.Find(foregroundPath)) is ({ } sky, { } road, { } verge))
            (bgStatic.Sprite, bgParallax.Sprite, bgFG.Sprite) = (sky, road, verge);
        else
            Log.Error($"Could not load one or more background sprites for {zoneName} from Resources.");
    }
}
