namespace Roadhold.Battle;

/// <summary>An enemy that a level names as a goal.</summary>
public sealed class EnemyGoal
{
    public int enemyID;
    public string? enemyName;
    public float enemyZoneValue = 1;
    public float moneyZoneValue = 1;
}
