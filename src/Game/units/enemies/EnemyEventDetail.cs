namespace Roadhold.Units;

/// <summary>Relays the event with which an enemy's attack clip marks its hit.</summary>
public sealed class EnemyEventDetail : RigEventDetail;
