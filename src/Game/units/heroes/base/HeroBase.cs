namespace Roadhold.Units;

/// <summary>
/// A hero in battle: its data and its states. Health, attacks and skills are in the files beside this one.
/// Without a weapon or a rig it is a "fake hero", which holds the health of the jeep or of a gas tank.
/// </summary>
public partial class HeroBase : PlayerEntity
{
    private static readonly List<HeroBase> activeHeroes = [];

    public readonly HeroData heroData = new();
    public HeroState _heroState;
    public CharacterModel model = null!;
    public Node _bulletAimPos = null!;
    public Node _bulletSpawnPos_Rifle = null!;
    public Node _bulletSpawnPos_Pistol = null!;
    public Node? _heroShadow;
    public Collider col2d = null!;
    public HeroInfoUI _heroInfoUI = null!;
    public RigRenderer? _heroMeshRender;
    public HeroAnimationBase? _heroAnimation;
    public RigEventDetail? eventDetail;
    public Node? fxStun;

    private Vector2 defaultBulletAimPos;

    public event Action<HeroBase>? OnDeadCallBack;

    /// <summary>Raised when the unit's stats have changed.</summary>
    public event Action? UpdateDataCallBack;

    /// <summary>Every enabled unit of the team, the dead and the jeep too. A decoy is not one of them.</summary>
    public static List<HeroBase> GetActiveHeroes() => activeHeroes.FindAll(hero => hero.model?.charID != GasTankControl.FakeHeroId);

    // Nothing in the game calls the next three; they stay as the class has always offered them.
    public HeroData GetHeroData() => heroData;

    public CharacterModel GetModel() => model;

    public RigRenderer? GetHeroMeshRender() => _heroMeshRender;

    public HeroAnimationBase? GetHeroAnimation() => _heroAnimation;

    public Vector2 GetCenter() => col2d.Bounds.Center;

    // Nothing in the game calls the next two; they stay as the class has always offered them.
    public void SetPosition(Vector2 pos) => Position = pos;

    public void ShowHeroInfo(bool value) => _heroInfoUI.Show(value);

    public void NotifyDataUpdated() => UpdateDataCallBack?.Invoke();

    public bool IsDie() => _heroState is HeroState.Die or HeroState.Revive;

    public void SetupHeroData(CharacterModel charModel)
    {
        model = charModel;
        UpdateHeroData();
        ResetBullet();
        ResetBlood();
    }

    public void SetupFakeHeroData(CharacterModel fakeModel)
    {
        model = fakeModel;
        heroData.SetHeroModel(fakeModel);
        _heroInfoUI.SetupHpText(MaxHp);
        isProtected = false;
        ResetBlood();
    }

    public virtual void UpdateHeroData()
    {
        heroData.SetHeroModel(model);
        RefreshWeaponAndSkills();
    }

    public void ChangeWeapon(ItemModel newWeapon)
    {
        heroData.currenWpModel = newWeapon;
        RefreshWeaponAndSkills();
    }

    public override void OnInits()
    {
        ListenToAttackEvent();
        defaultBulletAimPos = _bulletAimPos.LocalPosition;
        OnRevive();
    }

    /// <summary>Runs one frame after the line-up has been rebuilt, when every hero of it is in place.</summary>
    public virtual void OnLineupChanged() { }

    /// <summary>Swaps the body that the hero fights with.</summary>
    public void SetHeroFormReferences(HeroBody body, bool updateEventListener)
    {
        if (updateEventListener)
        {
            eventDetail?.eventAction -= AttackEndEvent;
        }

        UseBody(body);
        ListenToAttackEvent();
        defaultBulletAimPos = _bulletAimPos.LocalPosition;
        UpdateGunBehavior();
    }

    /// <summary>Stores a state without any of its effects.</summary>
    public void SetState(HeroState state) => _heroState = state;

    /// <summary>Changes state with all that goes with it. A dead hero refuses: only <see cref="OnRevive"/> brings it back.</summary>
    public virtual void SetHeroState(HeroState state)
    {
        if (state == _heroState || IsDie() || (isStunned && state is HeroState.Attack or HeroState.Skill))
        {
            return;
        }

        if (_heroState == HeroState.Skill)
        {
            OnSkillDone();
        }

        EnterState(state);
    }

    /// <summary>Goes idle once the running clip has ended, without ending a skill.</summary>
    public void ReturnIdle()
    {
        if (_heroState != HeroState.Idle && !IsDie())
        {
            _heroState = HeroState.Idle;
            _heroAnimation?.SetScale(1);
            _heroAnimation?.ReturnStateIdle();
        }
    }

    protected override void OnEnable() => activeHeroes.Add(this);

    protected override void OnDisable()
    {
        activeHeroes.Remove(this);
        ClearStun();
        StopAttackAndReload();
    }

    private void EnterState(HeroState state)
    {
        _heroState = state;
        _heroAnimation?.SetScale(1);
        _heroAnimation?.SetHideWeaponSlots(state == HeroState.Victory);
        switch (state)
        {
            case HeroState.Run or HeroState.Idle or HeroState.Victory:
                _heroAnimation?.SetHeroAnimation(state, isLoop: true, isReturnIdle: false);
                break;
            case HeroState.Attack:
                StartAttack();
                break;
            case HeroState.Die:
                Die();
                break;
        }
    }

    private void UseBody(HeroBody body)
    {
        _bulletAimPos = body.bulletAimPos;
        _bulletSpawnPos_Rifle = body.bulletSpawnPosRifle;
        _bulletSpawnPos_Pistol = body.bulletSpawnPosPistol;
        _heroAnimation = body.heroAnimation;
        eventDetail = body.eventDetail;
        _heroMeshRender = body.heroMeshRenderer;
        _heroInfoUI.Node.LocalPosition = new Vector2(0, body.Height + BarClearance);
        fxStun?.LocalPosition = new Vector2(0, body.Height - BarClearance);
    }

    private void ListenToAttackEvent()
    {
        eventDetail?.eventAction -= AttackEndEvent;
        eventDetail?.eventAction += AttackEndEvent;
    }

    /// <summary>Puts the carried weapon into the hands of the body in use.</summary>
    protected void DressWeapon() => _heroAnimation?.UpdateHeroWeaponSpin(Weapon, HeroArt.GetHeroconfig(model.charID)?.skinHero);

    private void RefreshWeaponAndSkills()
    {
        // A hero whose player row is gone binds no weapon; the rush's rider is handed his own right after.
        if (heroData.currenWpModel is null)
            return;

        DressWeapon();
        _heroInfoUI.SetupHeroInfoUI(Weapon.numbBullet);
        UpdateGunBehavior();
        bulletShotRemain = Math.Min(bulletShotRemain, Weapon.numbBullet);
        skillList = model.GetUnlockSKill();
        if (GetSkillType(SkillKind.Active) is { } active)
        {
            _heroInfoUI.SetSkillIcon(HeroArt.GetSkillIcon(model.charID, active.skillID));
            coolDown = Math.Min(coolDown, GetActiveSkillCooldown());
        }
    }

    private static HeroAssetData HeroArt => GameAssetDataManager.Get<HeroAssetData>();
}
