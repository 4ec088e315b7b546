namespace Roadhold.Battle;

/// <summary>One enemy placed in a wave.</summary>
public sealed class EnemyWaveModel
{
    public int enemyID;

    /// <summary>The column: how many seconds into the wave the enemy enters.</summary>
    public int posX;

    /// <summary>The row, from 0 at the top of the road.</summary>
    public int posY;

    public string? spritePath;
    public bool isBoss;
    public long blood;
    public double minCoins;
    public double maxCoins;
    public float coinsFactor;
    public float bloodUpgrade;
    public float armor;
    public float armorUpgrade;
    public float speed;
    public float atkRate;
    public double damage;
    public float damageUpgrade;
    public Vector2 startPos;
    public float hpEndlessBase;
    public float coinsEndlessBase;
    public double damageEndless;
    public bool _newEndless;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void CopyFromOther(EnemyWaveModel _other) => RecordFields.Copy(_other, this);

    internal void Become(EnemyModel definition)
    {
        enemyID = definition.charID;
        coinsFactor = 1;
        spritePath = definition.spritePath;
        blood = (long)definition.blood;
        bloodUpgrade = definition.bloodUpgrade;
        armor = definition.armor;
        armorUpgrade = definition.armorUpgrade;
        speed = definition.speed;
        atkRate = definition.atkRate;
        damage = definition.damage;
        damageUpgrade = definition.damageUpgrade;
    }
}
