namespace Roadhold.Units;

/// <summary>One of the crowd round a hunted boss; what sets it apart is its <see cref="EnemyFooderLogic"/>.</summary>
public sealed class Fooder : EnemyBase;
