/*
 * Takes a gas tank from its drop to the end of its cloud. ShowDropGastank makes an active copy,
 * lists it and lets it fall; Land then makes it a target. Hits on the decoy hero reach GasAttack
 * through OnTakeDamge, and the one that brings numbAttack to zero starts BombExplore, which calls
 * Poison once per tick and then destroys the tank. The static ActiveGasTanks list is shared by all
 * tanks, so DestroyAllActiveGasTanks can clear them together.
 */
namespace Roadhold.Battle;

/// <summary>A decoy that zombies attack until it bursts into a cloud, which hurts and slows them.</summary>
public sealed partial class GasTankControl : Component
{
    public const float CloudRadius = 2.5f;
    public const int FakeHeroId = -2;

    private const float DropHeight = 14;
    private const float FallSpeed = 20;
    private const int CloudTicks = 10;
    private const float TickInterval = 1;

    /// <summary>The tanks in play, whether falling, standing or burst.</summary>
    public static readonly List<GasTankControl> ActiveGasTanks = [];

    public float damageRate = 1;
    /// <summary>
    /// Needs to be a whole number of at least 1, since GasAttack counts down from it and tests for
    /// exactly 0.
    /// </summary>
    public float startNumbAttack = 3;
    public float numbAttack;
    public float fakeHeroBlood = 1000;
    public float fakeHeroArmor = 1_000_000;
    public float moveSpeedSlowValue = 0.25f;
    /// <summary>
    /// As long as one tick, so an enemy that stays in the cloud is slowed anew about when the last
    /// slow runs out.
    /// </summary>
    public float moveSpeedSlowDuration = 1;
    public HeroBase fakeHero = null!;

    private Collider _collider2D = null!;
    private Node _exploreEffect = null!;
    private Node projectile = null!;
    private ParticleEmitter leak = null!;
    private Label tmpUserName = null!;

    /// <summary>
    /// Loops over a copy, because DestroyGasTank removes the tank from the list, and changing a
    /// list while looping over it throws.
    /// </summary>
    public static void DestroyAllActiveGasTanks() => ActiveGasTanks.ToList().ForEach(tank => tank.DestroyGasTank());

    // Nothing in the game calls the next two; they stay as the class has always offered them.
    public HeroBase GetFakeHero() => fakeHero;

    public void SetDamageRate(float value) => damageRate = value;

    /// <summary>Drops a copy of this tank, which itself stays out of play.</summary>
    public void ShowDropGastank(Vector2 endPos, float damageRate, string userName)
    {
        // Activating the copy runs OnEnable, which refills its hit count and leaves it unready
        // until it lands.
        var tank = Node.Template!.Instantiate(Node.Parent).SetActive(true).Require<GasTankControl>();
        (tank.damageRate, tank.tmpUserName.Text) = (damageRate, userName);
        tank.AddToActiveList();
        tank.DropGasTank(endPos);
    }

    public void DropGasTank(Vector2 endPos)
    {
        SetupFakeHero();
        Position = endPos with { Y = DropHeight };
        // The speed is constant, so the time follows the height: a drop to Y = 0 takes 14 / 20 =
        // 0.7 seconds.
        Node.MoveTo(endPos, Vector2.Distance(Position, endPos) / FallSpeed).OnComplete(Land);
        SoundManager.instance.PlaySound("bomb_fall");
    }

    /// <summary>Zombies go for a tank that is ready; any other counts as dead.</summary>
    public void SetReady(bool value)
    {
        fakeHero.SetState(value ? HeroState.Idle : HeroState.Die);
        _collider2D.Enabled = value;
    }

    public void SetupFakeHero()
    {
        fakeHero.SetupFakeHeroData(CreateFakeHeroModel());
        // Removing the handler first leaves a single subscription however often this runs; with
        // two, one hit would count twice.
        fakeHero.OnTakeDamge -= GasAttack;
        fakeHero.OnTakeDamge += GasAttack;
    }

    /// <summary>Its armour stops all damage: only the number of hits counts.</summary>
    public CharacterModel CreateFakeHeroModel()
    {
        var model = FakeHero.Model("GasTank Fake Hero", fakeHeroBlood, damage: 0);
        model.charID = FakeHeroId;
        (model.evolutionList[0].armor, model.evolutionList[0].crit) = (fakeHeroArmor, 0);
        return model;
    }

    public void GasAttack(float damage)
    {
        // With 3 to start, two hits shake the tank and let out gas, and the third bursts it.
        // Testing for exactly 0 keeps a further hit, which takes the count to -1, from starting a
        // second cloud.
        if (--numbAttack == 0)
        {
            StartRoutine(BombExplore());
            return;
        }

        projectile.PunchScale(0.2f, 0.3f);
        leak.Play();
        SoundManager.instance.PlaySound("gas_hiss");
    }

    public void AddToActiveList()
    {
        if (!ActiveGasTanks.Contains(this))
            ActiveGasTanks.Add(this);
    }

    public void RemoveFromActiveList() => ActiveGasTanks.Remove(this);

    public void DestroyGasTank()
    {
        RemoveFromActiveList();
        // Deactivated as well as destroyed, so it drops out of play at once.
        Node.SetActive(false).Destroy();
    }

    protected override void OnEnable()
    {
        SetReady(false);
        numbAttack = startNumbAttack;
    }

    /// <summary>
    /// Keeps destroyed tanks out of the static list when the node is destroyed by another route.
    /// After DestroyGasTank there is nothing left to remove, which does no harm.
    /// </summary>
    protected override void OnDestroy() => RemoveFromActiveList();

    private void Land()
    {
        SetReady(true);
        projectile.PunchScale(-0.25f, 0.35f);
        Effects.Spawn(ItemEffects.Landing, Position);
    }

    private IEnumerator<Wait> BombExplore()
    {
        // The decoy counts as dead from here on, so zombies stop going for it while the cloud
        // lasts.
        SetReady(false);
        projectile.SetActive(false);
        _exploreEffect.SetActive(true);
        for (var tick = 0; tick < CloudTicks; tick++)
        {
            // Poison comes before the wait: the hits fall at about 0, 1, up to 9 seconds, and the
            // tank goes at 10.
            Poison();
            yield return Wait.Seconds(TickInterval);
        }

        DestroyGasTank();
    }

    private void Poison()
    {
        var colliders = Physics.OverlapCircle(Position, CloudRadius, GameConstant.EnemyTag);
        var victims = Blast.Victims(colliders);
        // Worked out once per tick and dealt in full to each victim, whatever its distance from
        // the centre.
        var damage = ItemDamage.At(damageRate);
        foreach (var enemy in victims)
        {
            enemy.TakeDamage(ItemDamage.Dealer, damage, isCrit: false);
            enemy.ApplyMoveSpeedSlow(this, moveSpeedSlowValue, moveSpeedSlowDuration);
        }

        if (victims.Count > 0)
            SoundManager.instance.PlaySound(SoundKey.FooderHitSound);
    }
}
