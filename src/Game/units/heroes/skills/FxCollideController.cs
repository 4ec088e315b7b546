namespace Roadhold.Units;

/// <summary>An effect whose particles hurt the enemies that they touch.</summary>
public sealed partial class FxCollideController : Component
{
    private double damage;
    private HeroBase? hero;
    private ParticleEmitter particles = null!;
    private Animator show = null!;

    public void Setup(HeroBase hero, double damage) => (this.hero, this.damage) = (hero, damage);

    public void Play(Vector2 position)
    {
        Position = position;
        show.Play(ShowClip);
        particles.Play();
    }

    /// <summary>Particles in the air live out and can still hit.</summary>
    public void Stop() => particles.Stop();

    protected override void Awake() =>
        particles.Collided += collider => collider.Get<EnemyBase>()?.TakeDamage(hero.OrNull(), damage, isCrit: false);
}
