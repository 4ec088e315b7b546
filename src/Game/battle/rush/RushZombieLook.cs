namespace Roadhold.Battle;

/// <summary>What the rush does to a zombie's looks.</summary>
internal static class RushZombieLook
{
    private const float VanishTime = 0.15f;
    private const float VanishedScale = 0.1f;

    /// <summary>A zombie in the air has no shadow, and passes in front of the crowd.</summary>
    public static void SetAirborne(EnemyBase enemy, bool isAirborne)
    {
        enemy._shadowSpriteRenderer.Enabled = !isAirborne;
        enemy.Node.Require<SortingGroup>().Layer = isAirborne ? DrawLayer.Effects : DrawLayer.Units;
    }

    /// <summary>Shrinks a body away at the end of its last seconds, as it may still be on screen when its pool takes it.</summary>
    public static void VanishWithin(EnemyBase enemy, float seconds) =>
        enemy.Node.ScaleTo(VanishedScale, VanishTime).SetEase(Ease.InQuad).SetDelay(Math.Max(0, seconds - VanishTime)).RealTime();
}
