namespace Roadhold.Pilot;

/// <summary>Steps that set the jeep up.</summary>
public static class JeepSteps
{
    [Step("jeep-level")]
    private static void SetLevel(GameHarness game, int level)
    {
        game.RunUntil(() => GameDataManager.GetInstance().playerData is not null);
        GameDataManager.GetInstance().playerData.jeepDBModel.level = level;
        Jeep.InvokeAnyLevelUp();
    }

    /// <summary>Hits the jeep down to a percentage of its health, in a running fight.</summary>
    [Step("hurt-jeep")]
    private static void Hurt(GameHarness game, int percent)
    {
        var jeep = EnemyTargets.JeepHero!;
        jeep.TakeDamage(jeep.MaxHp * (jeep.currentHpRate - (percent / 100.0)), isCrit: false);
    }
}
