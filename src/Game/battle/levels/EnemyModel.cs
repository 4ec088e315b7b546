namespace Roadhold.Battle;

/// <summary>An enemy's base stats and what each level of a zone adds to them.</summary>
public sealed class EnemyModel
{
    private const float SpeedPerWorldUnit = 1.5f;

    public string? name;
    public int charID;
    public float speed;
    public double damage;
    public float damageUpgrade;
    public float atkRate;
    public float crit;
    public double blood;
    public float bloodUpgrade;
    public float armor;
    public float armorUpgrade;
    public string? spritePath;
    public EnemyType enemyType;
    public bool isSelect;
    public double coinRefund;

    /// <summary>The walking speed in world units per second.</summary>
    public float GetMoveSpeed() => speed / SpeedPerWorldUnit;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void CopyByOther(EnemyModel other) => RecordFields.Copy(other, this);
}
