namespace Roadhold.Battle;

/// <summary>The colours of hit flashes and line-up slots.</summary>
[ConfigFile("data/battle/colors")]
public sealed class GameConfig : ConfigAsset
{
    public Color EnemyNormalHitFade;
    public Color EnemyHeadShotHitFade;
    public Color AvailableLineUpColor;
    public Color UnavailableLineUpColor;
    public Color SwapLineUpColor;
}
