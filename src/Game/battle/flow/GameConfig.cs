namespace Roadhold.Battle;

/// <summary>The colours of hit flashes and line-up slots.</summary>
public sealed class GameConfig
{
    public Color EnemyNormalHitFade;
    public Color EnemyHeadShotHitFade;
    public Color AvailableLineUpColor;
    public Color UnavailableLineUpColor;
    public Color SwapLineUpColor;
}
