namespace Roadhold.Units;

/// <summary>A pool of acid that burns the heroes standing in it until it dries up.</summary>
public sealed partial class AcidZoneController : Component, ITriggerListener
{
    /// <summary>The share of the shot's damage that each burn deals.</summary>
    public float damageRate = 0.15f;

    public float damageTickInterval = 1;
    public float lifeTime = 5;

    private readonly List<HeroBase> heroesInZone = [];
    private double bossDamage;
    private float damageTickTimer;

    public void Setup(double damage)
    {
        bossDamage = damage;
        damageTickTimer = 0;
        heroesInZone.Clear();
        Effects.Pool.Despawn(Node, lifeTime);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (EnemyTargets.LivingHeroOf(other) is { } hero && !heroesInZone.Contains(hero))
        {
            heroesInZone.Add(hero);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Get<HeroBase>() is { } hero)
        {
            heroesInZone.Remove(hero);
        }
    }

    protected override void Update()
    {
        damageTickTimer += Time.Delta;
        if (damageTickTimer < damageTickInterval)
        {
            return;
        }

        // A hero that dies of the burn leaves the list meanwhile.
        damageTickTimer = 0;
        using var burning = Scratch<HeroBase>.Rent();
        burning.Items.AddRange(heroesInZone);
        foreach (var hero in burning)
        {
            hero.OrNull()?.TakeDamage(bossDamage * damageRate, false);
        }
    }
}
