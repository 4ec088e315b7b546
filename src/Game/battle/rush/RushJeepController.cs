namespace Roadhold.Battle;

/// <summary>The jeep of the rush: it carries one hero, and throws or flattens the zombies in its way. Those score nothing.</summary>
public sealed partial class RushJeepController : Component, ITriggerListener
{
    private const int RiderId = 1;
    private const int StarterWeaponId = 1;

    public float moveSpeed = 2;
    public float throwForce = 36;
    public float throwUpForce = 15;
    public float throwTorque = 54;

    /// <summary>How many degrees a throw may stray to either side: a crowd thrown all along one line would fly as one body.</summary>
    public float ThrowSpread;
    public float recycleDelay = 0.75f;

    /// <summary>Raises the line below which a zombie goes under the wheels.</summary>
    public float lowerEnemyYOffset;
    public BoxCollider collisionBox = null!;
    public HeroBase heroOnJeep = null!;

    private readonly HashSet<EnemyBase> thrownEnemies = [];
    private ParticleEmitter wheelParticle = null!;
    private ParticleEmitter speedLines = null!;
    private bool isMoving;

    public static RushJeepController Instance { get; private set; } = null!;

    public void StartMoving()
    {
        isMoving = true;
        wheelParticle.Play();
        speedLines.Play();
        SoundManager.instance.PlaySound("jeep_drive");
    }

    public void StopMoving()
    {
        isMoving = false;
        wheelParticle.Stop();
        speedLines.Stop();
    }

    /// <summary>Arms the rider, who is always the first hero at his first level, whatever the player owns.</summary>
    public void SetSelectedWeapon(ItemModel? weapon)
    {
        if (weapon is null)
            return;

        var rider = GameDataManager.GetInstance().GetMainHeroWithId(RiderId)!.Copy();
        (rider.level, rider.evolutionLevel, rider.isOwner) = (1, 1, false);
        heroOnJeep.SetupHeroData(rider);
        heroOnJeep.ChangeWeapon(weapon);
        heroOnJeep.OnInits();
        heroOnJeep.ShowSkillIcon(false);
        heroOnJeep.Enabled = true;
    }

    public void OnTriggerEnter(Collider other)
    {
        // A zombie shot dead plays out its fall and goes back to the pool by itself: the jeep drives through it, not throws it.
        if (other.Node.GetInParent<EnemyBase>() is not { } enemy || enemy.IsEnemyDie() || !thrownEnemies.Add(enemy))
            return;

        // The state is stored without the death that goes with it, which would score. The rider must not aim at the body either.
        enemy.SetState(EnemyState.Die);
        enemy._isReady = false;
        SoundManager.instance.PlaySound(SoundKey.JeepHitSound);
        if (enemy._collisionCollider.Bounds.Top < collisionBox.Bounds.Y + lowerEnemyYOffset)
            RunOver(enemy);
        else
            Throw(enemy);
        RushEnemyWaveController.Instance?.RecycleAfter(enemy, recycleDelay);
    }

    protected override void Awake() => Instance = this;

    // The rider waits for the pick with a gun in his hands.
    protected override void Start() => SetSelectedWeapon(GameDataManager.GetInstance().GetItemWithId(StarterWeaponId));

    protected override void Update()
    {
        if (isMoving)
            Position += new Vector2(moveSpeed * Time.Delta, 0);
    }

    private void RunOver(EnemyBase enemy)
    {
        enemy._enemyAnimation.SetHeroAnimation(EnemyState.Die, isLoop: false, isReturnIdle: false);
        enemy.DisableAllCollider();
        thrownEnemies.Remove(enemy);
        ShowRunOver(enemy);
    }

    private void Throw(EnemyBase enemy)
    {
        var body = enemy._enemyRig;
        body.Type = BodyType.Dynamic;
        body.FreezeRotation = false;
        body.Stop();
        body.AddImpulse(new Vector2(throwForce, throwUpForce).Rotated(Rng.Range(-ThrowSpread, ThrowSpread)));
        body.AddTorqueImpulse(throwTorque);
        this.DelayReal(recycleDelay, () => thrownEnemies.Remove(enemy));
        ShowThrow(enemy);
    }
}
