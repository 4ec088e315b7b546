namespace Roadhold.Battle;

/// <summary>The battlefield's scenery and the box inside which enemies can be shot.</summary>
public class MapManager : Component
{
    public BGParallax bGParallax = null!;
    public CombatBox bGCombatBox = null!;

    /// <summary>The newest map manager.</summary>
    public static MapManager Instance { get; set; } = null!;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public CombatBox GetCombatBox() => bGCombatBox;

    public virtual void OnInits() { }

    protected override void Awake() => Instance = this;
}
