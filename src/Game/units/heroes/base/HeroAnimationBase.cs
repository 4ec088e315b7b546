namespace Roadhold.Units;

/// <summary>The three ways in which a hero holds a weapon.</summary>
public enum HeroGunAnimationType
{
    Pistol,
    Rifle,
    Sniper,
}

/// <summary>The clips of one way of holding a weapon. They are named after it, as in "rifle_run".</summary>
public sealed class HeroAnimationCollection(HeroGunAnimationType type)
{
    public readonly HeroGunAnimationType AnimationType = type;
    public readonly string attackAnimAsset = ClipName(type, "attack");
    public readonly string deadAnimAsset = ClipName(type, "dead");
    public readonly string idleAnimAsset = ClipName(type, "idle");
    public readonly string runAnimAssets = ClipName(type, "run");
    public readonly string victoryAnimAssets = ClipName(type, "victory");

    private static string ClipName(HeroGunAnimationType type, string action) => $"{type.ToString().ToLowerInvariant()}_{action}";
}

/// <summary>Plays a hero's clips by state, in the pose that suits its weapon, and puts that weapon into its hands.</summary>
public sealed class HeroAnimationBase(RigRenderer _skeletonAnimation) : Component
{
    private const string _pistolSlot_Key = "w_deagle";
    private const string _rifleSlot_Key = "w_AKM";
    private const int PistolSkinId = 2;

    private static readonly HeroAnimationCollection[] animationCollections =
        Array.ConvertAll(Enum.GetValues<HeroGunAnimationType>(), type => new HeroAnimationCollection(type));

    private HeroGunAnimationType _currentHeroAnimationType = HeroGunAnimationType.Rifle;
    private HeroState cachedState = HeroState.Idle;
    private string activeWeaponSlot = _rifleSlot_Key;
    private string inactiveWeaponSlot = _pistolSlot_Key;
    private bool hideWeaponSlots;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public RigRenderer GetSkeletonAnim() => _skeletonAnimation;

    public void Facing(int dir) => _skeletonAnimation.Facing = dir;

    public void SetScale(float scale) => _skeletonAnimation.Speed = scale;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public float GetScale() => _skeletonAnimation.Speed;

    public string? GetAnimationName(HeroState state)
    {
        var clips = animationCollections[(int)_currentHeroAnimationType];
        return state switch
        {
            HeroState.Run => clips.runAnimAssets,
            HeroState.Idle => clips.idleAnimAsset,
            HeroState.Attack => clips.attackAnimAsset,
            HeroState.Die => clips.deadAnimAsset,
            HeroState.Victory => clips.victoryAnimAssets,
            _ => null,
        };
    }

    public RigClip? GetAnimationReference(HeroState state) =>
        GetAnimationName(state) is { } name ? _skeletonAnimation.Rig.GetClip(name) : null;

    public float GetDuration(HeroState state) => GetAnimationReference(state)?.Length ?? 0;

    public float GetDuration(string anim) => _skeletonAnimation.Rig.GetClip(anim).Length;

    public void PlayAnim(string anim, bool isLoop) => _skeletonAnimation.Play(anim, isLoop);

    public void SetHeroAnimation(HeroState state, bool isLoop, bool isReturnIdle)
    {
        cachedState = state;
        if (GetAnimationName(state) is { } anim)
        {
            PlayAnim(anim, isLoop && !isReturnIdle);
        }

        if (isReturnIdle)
        {
            ReturnStateIdle();
        }
    }

    /// <summary>Goes idle after the running clip.</summary>
    public void ReturnStateIdle() => _skeletonAnimation.Queue(GetAnimationName(HeroState.Idle)!, loop: true);

    /// <summary>Shows the weapon and takes up the pose that goes with it. The dead stay down.</summary>
    public void UpdateHeroWeaponSpin(ItemModel weaponModel, string? heroSkin)
    {
        (activeWeaponSlot, inactiveWeaponSlot) =
            weaponModel.gunSkinID == PistolSkinId ? (_pistolSlot_Key, _rifleSlot_Key) : (_rifleSlot_Key, _pistolSlot_Key);
        _currentHeroAnimationType = weaponModel.weaponType switch
        {
            WeaponType.Pistol => HeroGunAnimationType.Pistol,
            WeaponType.ShotGun or WeaponType.Sniper => HeroGunAnimationType.Sniper,
            _ => HeroGunAnimationType.Rifle,
        };
        _skeletonAnimation.Skin = heroSkin ?? Rig.DefaultSkin;
        _skeletonAnimation.SetAttachment(activeWeaponSlot, weaponModel.sprItem);
        SetHideWeaponSlots(hideWeaponSlots);

        // A looped attack clip would fire on every pass, whatever the hero's attack rate.
        if (cachedState != HeroState.Die)
        {
            SetHeroAnimation(cachedState == HeroState.Attack ? HeroState.Idle : cachedState, isLoop: true, isReturnIdle: false);
        }
    }

    public void SetHideWeaponSlots(bool value)
    {
        hideWeaponSlots = value;
        if (value)
        {
            HideWeaponSlots();
        }
        else
        {
            RestoreWeaponSlots();
        }
    }

    private void HideWeaponSlots()
    {
        HideSlot(_pistolSlot_Key);
        HideSlot(_rifleSlot_Key);
    }

    private void RestoreWeaponSlots()
    {
        _skeletonAnimation.SetSlotVisible(activeWeaponSlot, true);
        HideSlot(inactiveWeaponSlot);
    }

    private void HideSlot(string slotName) => _skeletonAnimation.SetSlotVisible(slotName, false);
}
