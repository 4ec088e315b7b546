namespace Roadhold.Battle;

/// <summary>How a stretch of road looks, in either mode.</summary>
public abstract class ZoneConfig
{
    public string zoneName = "";
    public Sprite? zoneIcon;
    public string? bgStaticResourcePath;
    public string? bgParallaxResourcePath;
    public string? bgFGResourcePath;
}
