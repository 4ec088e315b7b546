namespace Roadhold.Battle;

/// <summary>A document of enemy definitions.</summary>
public sealed class ListEnemy
{
    public List<EnemyModel?>? listEnemy = [];
}
