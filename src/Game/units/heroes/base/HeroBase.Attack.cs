namespace Roadhold.Units;

// Target choice, the attack loop, the magazine and the aim.
public partial class HeroBase
{
    /// <summary>A gap between two attack clips that is longer than this is filled with the idle clip.</summary>
    private const float IdleGap = 0.2f;

    private static readonly Vector2 RestingAim = new(10, 3);

    public int bulletShotRemain;
    public bool isAttackingEnemy;
    public bool isReloadingWeapon;

    private Routine? attackRoutine;
    private Routine? reloadRoutine;

    /// <summary>The carried weapon. Every fielded hero has one.</summary>
    public ItemModel Weapon => heroData.currenWpModel!;

    /// <summary>The gun's target while it is alive.</summary>
    public EnemyBase? Target => curHeroBehavior?.ValidTarget;

    public override void GetWp()
    {
        curHeroBehavior = GameManager.Current.heroGunManager.SetHeroGunComponent(Node, Weapon);
        curHeroBehavior.OnInits(GetSpawnBulletTrans(), Weapon.itemID, Weapon.audioShoot);
    }

    public override Node GetSpawnBulletTrans() => Weapon.weaponType == WeaponType.Pistol ? _bulletSpawnPos_Pistol : _bulletSpawnPos_Rifle;

    public override void AimTarget(Vector2 pos)
    {
        _heroAnimation?.Facing(pos.X > Position.X ? 1 : -1);
        SetAimPos(pos);
    }

    public override void ResetAim() => AimTarget(Position + RestingAim);

    public void SetAimPos(Vector2 pos) => _bulletAimPos.Position = pos;

    public bool IsCurrentTargetInAttackRange() =>
        Target is { } target && Vector2.Distance(Position, target.Position) <= heroData.GetHeroAtkRange();

    /// <summary>Fires the gun; the attack clip's event calls it.</summary>
    public void AttackEndEvent()
    {
        if (isStunned || isUseSkill || BattleState != GameState.Fighting || !IsCurrentTargetInAttackRange())
        {
            return;
        }

        _heroInfoUI.UpdateHeroBulletUI(--bulletShotRemain);
        curHeroBehavior!.ShotBullet(heroData, Weapon);
        if (bulletShotRemain <= 0 && !isReloadingWeapon)
        {
            ReturnIdle();
            reloadRoutine = StartRoutine(StartReloadWeapon());
        }
    }

    public void ResetBullet()
    {
        bulletShotRemain = heroData.currenWpModel?.numbBullet ?? 0;
        _heroInfoUI.UpdateHeroBulletUI(bulletShotRemain);
    }

    protected override void Update()
    {
        if (IsDie() || _heroState == HeroState.Victory || (isStunned && Time.Now < stunEndTime))
        {
            return;
        }

        if (isStunned)
        {
            ClearStun();
        }

        var battle = BattleState;
        if (battle is GameState.Fighting or GameState.Running)
        {
            coolDown -= Time.Delta;
        }

        if (battle == GameState.Fighting && !isUseSkill && curHeroBehavior is not null)
        {
            UpdateHeroBehaviour();
        }
    }

    /// <summary>The gun's living target, or else the nearest enemy, which then becomes the gun's target.</summary>
    protected EnemyBase? AcquireTarget()
    {
        if (Target is null)
        {
            FindTarget();
        }

        return Target;
    }

    /// <summary>The enemies of the wave that are alive and on the field, in or out of the combat box.</summary>
    protected static IEnumerable<EnemyBase> EnemiesInPlay =>
        GameManager.Current.enemyWaveController.enemyList.Where(enemy => enemy.IsInPlay);

    /// <summary>Where the gun's target is, even if it has just died; without one, a point ahead of the hero.</summary>
    protected Vector2 TargetPointOrAhead(float distance) =>
        curHeroBehavior?.enemyTarget.OrNull()?.Position ?? (Position + new Vector2(distance, 0));

    /// <summary>Runs when the attack loop has ended by itself.</summary>
    protected virtual void OnAttackLoopEnded() { }

    private void UpdateHeroBehaviour()
    {
        if (Target is null)
        {
            ReturnIdle();
            FindTarget();
        }
        else if (!IsCurrentTargetInAttackRange() || EnemiesInRange.Count == 0)
        {
            SetHeroState(HeroState.Idle);
            FindTarget();
        }
        else if (!isAttackingEnemy && !isReloadingWeapon)
        {
            // The state can have outlived its loop, as when the gun was swapped between two attacks.
            ReturnIdle();
            SetHeroState(HeroState.Attack);
        }
    }

    private void StartAttack()
    {
        attackRoutine?.Stop();
        attackRoutine = StartRoutine(StartAttackCourotine());
    }

    private IEnumerator<Wait> StartAttackCourotine()
    {
        isAttackingEnemy = true;
        while (Target is not null && _heroState == HeroState.Attack)
        {
            if (BattleState != GameState.Fighting)
            {
                ReturnIdle();
                break;
            }

            var period = 1 / heroData.GetHeroAtkRate();
            var length = _heroAnimation!.GetDuration(HeroState.Attack);
            var returnIdle = period - length > IdleGap;
            curHeroBehavior!.Aim();
            _heroAnimation.SetScale(Math.Max(length / period, 1));
            _heroAnimation.SetHeroAnimation(HeroState.Attack, isLoop: false, returnIdle);
            yield return Wait.Seconds(period);
        }

        isAttackingEnemy = false;
        if (!isUseSkill)
        {
            _heroAnimation!.SetScale(1);
        }

        OnAttackLoopEnded();
    }

    private IEnumerator<Wait> StartReloadWeapon()
    {
        var weapon = Weapon;
        SoundManager.instance.PlaySound(weapon.audioReload);
        this.DelayReal(weapon.reloadTime, () => SoundManager.instance.PlaySound(weapon.audioReloadDone));
        isReloadingWeapon = true;
        for (var elapsed = 0f; elapsed < weapon.reloadTime;)
        {
            elapsed += Time.Delta;
            _heroInfoUI.UpdateHeroBulletSlider(elapsed, weapon.reloadTime);
            yield return Wait.Frame;
        }

        isReloadingWeapon = false;
        ResetBullet();
    }

    private void StopAttackAndReload()
    {
        attackRoutine?.Stop();
        reloadRoutine?.Stop();
        (isAttackingEnemy, isReloadingWeapon) = (false, false);
    }
}
