namespace Roadhold.Units;

/// <summary>A zombie or a boss: its state, its spawn and death, and the drive of its logic and abilities.</summary>
public partial class EnemyBase : Component
{
    private const float MinScale = 0.95f;
    private const float MaxScale = 1.15f;
    private const float CorpseLinger = 0.5f;
    private const float FootstepEarshot = 2;

    public readonly List<EnemyAbility> _enemyAbilities = [];
    public bool isBoss;
    public EnemyState _enemyState;
    public EnemyStat _enemyStat = null!;
    public EnemyLogic _enemyLogic = null!;
    public EnemySound _enemySound = null!;
    public EnemyHeathUI _enemyHeathUI = null!;
    public EnemyAnimationBase _enemyAnimation = null!;
    public EnemyBehaviourBase _enemyBehaviour = null!;
    public RigRenderer _enemyMeshRender = null!;
    public SpriteRenderer _shadowSpriteRenderer = null!;
    public Collider _triggerCollider = null!;
    public Collider _collisionCollider = null!;
    public RigidBody _enemyRig = null!;

    /// <summary>False while a wave controller holds the enemy back; nobody aims at it meanwhile.</summary>
    public bool _isReady = true;

    /// <summary>A line-up hero, or the stand-in of the jeep or of a gas tank.</summary>
    public HeroBase? _currentTargetHero;

    /// <summary>The health at spawn.</summary>
    public double maxBlood;

    private Tween? corpseFade;

    public static event Action<EnemyBase>? OnAnyEnemyDeadCallBack;

    public event Action<EnemyBase>? OnDeadCallBack;

    /// <summary>The target, unless it is gone or dead.</summary>
    public HeroBase? LivingTarget => EnemyTargets.IsLiving(_currentTargetHero) ? _currentTargetHero : null;

    /// <summary>Whether the enemy lives and has been let onto the field.</summary>
    public bool IsInPlay => !IsEnemyDie() && Node.ActiveInHierarchy;

    internal static bool IsFighting => GameManager.Instance?.gameState == GameState.Fighting;

    private static EnemyWaveController? Wave => GameManager.Instance?.enemyWaveController;

    private bool CanAct => !isStun && !IsEnemyDie() && GameManager.Instance?.gameState is GameState.Running or GameState.Fighting;

    public bool IsEnemyDie() => _enemyState == EnemyState.Die;

    // Nothing in the game calls the next four; they stay as the class has always offered them.
    public EnemyState GetEnemyState() => _enemyState;

    public EnemyStat GetEnemyStat() => _enemyStat;

    public EnemyHeathUI GetEnemyHeathUI() => _enemyHeathUI;

    public EnemyAnimationBase GetEnemyAnimation() => _enemyAnimation;

    public Collider GetTriggerCollider() => _triggerCollider;

    // Nothing in the game calls the next three; they stay as the class has always offered them.
    public Collider GetCollisionCollider() => _collisionCollider;

    public double GetMaxBlood() => maxBlood;

    public HeroBase? GetTarget() => _currentTargetHero;

    public void SetTarget(HeroBase? hero) => _currentTargetHero = hero;

    /// <summary>Stores a state without any of its effects.</summary>
    public void SetState(EnemyState state) => _enemyState = state;

    /// <summary>Finds the enemy's other components, once its tree has been built.</summary>
    public void InitScriptReference()
    {
        var colliders = Node.Components.OfType<Collider>().ToList();
        _enemyStat = Node.Require<EnemyStat>();
        _enemyLogic = Node.Require<EnemyLogic>();
        _enemySound = Node.Require<EnemySound>();
        _enemyAnimation = Node.Require<EnemyAnimationBase>();
        _enemyBehaviour = Node.Require<EnemyBehaviourBase>();
        _enemyMeshRender = Node.Require<RigRenderer>();
        _enemyRig = Node.Require<RigidBody>();
        _enemyHeathUI = Node.GetInChildren<EnemyHeathUI>(includeInactive: true)!;
        _shadowSpriteRenderer = Node.Find("shadow")!.Require<SpriteRenderer>();
        _triggerCollider = colliders.First(collider => collider.IsTrigger);
        _collisionCollider = colliders.First(collider => !collider.IsTrigger);
        _enemyAbilities.Clear();
        _enemyAbilities.AddRange(Node.Components.OfType<EnemyAbility>());
        CacheEnemyType();
    }

    /// <summary>Begins a life, the first or that of a recycled enemy. The health it has now is its maximum.</summary>
    public void OnInits()
    {
        maxBlood = _enemyStat.blood;
        CacheEnemyType();
        SetRandomScale();
        _enemyState = EnemyState.Idle;
        SetCollidersEnabled(true);
        corpseFade?.Kill();
        SetOpacity(1);
        _enemyMeshRender.Overlay = Color.Clear;
        _enemyAnimation.Loop(EnemyState.Idle);
        _enemyLogic.SetEnemy(this);
        foreach (var ability in _enemyAbilities)
        {
            ability.Setup(this);
        }

        EnemySound.Play(_enemySound.BossSound);

        var attackEvent = Node.Require<EnemyEventDetail>();
        attackEvent.eventAction -= AttackEndEvent;
        attackEvent.eventAction += AttackEndEvent;
        _enemyAnimation.Facing(-1);
        _enemyHeathUI.Node.SetActive(GameModeManager.gameMode != GameMode.Rush);
    }

    public void SetEnemyStatus(EnemyState state)
    {
        if (state == _enemyState || IsEnemyDie())
        {
            return;
        }

        _enemyState = state;
        if (state == EnemyState.Attack)
        {
            OnAttack();
        }
        else if (state == EnemyState.Die)
        {
            OnDie();
        }
        else
        {
            _enemyAnimation.Loop(state);
        }
    }

    /// <summary>Steps are heard only as the enemy comes into view, or a crowd would drown out the fight.</summary>
    public void FootStepTrigger()
    {
        if (Camera.Main is { } camera && MathF.Abs(Position.X - camera.VisibleArea.Right) <= FootstepEarshot)
        {
            EnemySound.Play(_enemySound.FootSound);
            _enemySound.Groan();
        }
    }

    public void DisableAllCollider() => SetCollidersEnabled(false);

    protected override void FixedUpdate()
    {
        if (CanAct && !_enemyAbilities.Exists(static ability => ability.IsControllingEnemyLogic()))
        {
            _enemyLogic.HandleEnemyLogicUpdate();
        }
    }

    protected override void Update()
    {
        if (!CanAct)
        {
            return;
        }

        foreach (var ability in _enemyAbilities)
        {
            ability.UpdateAbility();
        }

        HandleEnemySpinFace();
    }

    protected override void OnDisable()
    {
        corpseFade?.Kill();
        statModifierController.Clear();
        _isAttackingHero = false;
    }

    // The stun's stars belong to a pool and would be left circling over nothing.
    protected override void OnDestroy() => CancleStun();

    private void HandleEnemySpinFace()
    {
        if (GameModeManager.gameMode != GameMode.Rush && IsFighting)
        {
            _enemyAnimation.Facing(-1);
        }
    }

    private void CacheEnemyType() => isBoss = Node.GetInChildren<EnemyCollisionDetect>()?.CollisonType == EnemyCollisionType.Boss;

    private void SetRandomScale()
    {
        var scale = Rng.Range(MinScale, MaxScale);
        Node.LocalScale = new Vector2(MathF.CopySign(scale, Node.LocalScale.X), scale);
    }

    private void SetCollidersEnabled(bool enabled) => _triggerCollider.Enabled = _collisionCollider.Enabled = enabled;

    private void SetOpacity(float alpha) => _enemyMeshRender.Alpha = _shadowSpriteRenderer.Alpha = alpha;

    // An attacker stands its ground: those behind can no longer push it.
    private void OnAttack()
    {
        _enemyRig.Stop();
        _enemyRig.Type = BodyType.Kinematic;
    }

    private void OnDie()
    {
        CancleStun();
        _enemyAnimation.SetScale(1);
        _enemyAnimation.SetHeroAnimation(EnemyState.Die, isLoop: false, isReturnIdle: false);
        _enemyHeathUI.DisableHeroInfo();
        DisableAllCollider();

        var seconds = _enemyAnimation.GetLength(EnemyState.Die) + CorpseLinger;
        StartRoutine(DeSpawn(seconds));
        corpseFade = Tween.Value(this, 1, 0, seconds, SetOpacity).SetEase(Ease.InCubic);
        SoundManager.instance.StopSound(_enemySound.BossSound);
        EnemySound.Play(_enemySound.DieSound);
        Safely.Invoke(OnAnyEnemyDeadCallBack, this);
        Safely.Invoke(OnDeadCallBack, this);
    }

    private IEnumerator<Wait> DeSpawn(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        Node.SetActive(false);
    }
}
