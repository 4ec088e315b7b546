namespace Roadhold.Units;

/// <summary>Carries the damage of a shot or a skill from a player unit to the enemies.</summary>
public abstract class PlayerBullet : Component
{
    public const string PoolName = "Bullet";

    public PlayerEntity? hero;
    public bool isCrit;
    public double damage;

    public static Pool Pool => Pools.Get(PoolName);

    public static WaveWeaponBuff WaveBuff => GameManager.Current.enemyWaveController.waveWeaponBuff;

    public void SetHero(PlayerEntity character) => hero = character;

    /// <summary>The enemy that a collider tagged as an enemy's belongs to.</summary>
    protected static EnemyBase? EnemyOf(Collider collider) => collider.Node.Tag == GameConstant.EnemyTag ? collider.Get<EnemyBase>() : null;

    protected void Hit(EnemyBase enemy, double amount) => enemy.TakeDamage(hero.OrNull(), amount, isCrit);

    protected void Explode(Vector2 center, float radius, float stunTime = 0) => Blast.Hit(hero, center, radius, damage, isCrit, stunTime);
}
