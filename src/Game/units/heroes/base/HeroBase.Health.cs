namespace Roadhold.Units;

// Damage, death, revival, protection, healing and stun.
public partial class HeroBase
{
    private const float HitFlashTime = 0.2f;

    /// <summary>Health as a share of the maximum, so that a buff to the maximum keeps the share.</summary>
    public float currentHpRate;

    public bool isProtected;
    public bool isStunned;

    private float stunEndTime;
    private Routine? damagedEffectCourotine;
    private Routine? hideAfterDeathCoroutine;
    private Tween? protectedTween;

    /// <summary>Raised after every hit that was processed, with the share of health left.</summary>
    public event Action<float>? OnTakeDamge;

    public event Action? Revived;

    public double MaxHp => heroData.GetHeroBlood(-1);

    // Nothing in the game calls this; it stays as the class has always offered it.
    public float GetCurrentHpRate() => currentHpRate;

    /// <returns>The health that the hit took.</returns>
    public double TakeDamage(double damage, bool isCrit)
    {
        if (IsDie() || BattleState != GameState.Fighting)
        {
            return 0;
        }

        if (isProtected)
        {
            TextDamage.SpawnOver(_heroInfoUI).ShowText2(Localization.Get("invincible"));
            return 0;
        }

        var taken = Math.Max(0, damage * (1 - (heroData.GetHeroArmor(-1) * Percent.Hundredth)));
        if (taken > 0)
        {
            ShowHit(taken, isCrit);
        }

        var hp = MaxHp * currentHpRate;
        taken = Math.Min(taken, hp);
        SetHpRate((float)((hp - taken) / MaxHp));
        OnTakeDamge?.Invoke(currentHpRate);
        if (hp - taken <= 0)
        {
            SetHeroState(HeroState.Die);
        }

        return taken;
    }

    public void HealBlood(float healRate) => HealBloodAmount(MaxHp * healRate, showHealFx: true);

    public void HealBloodAmount(double healAmount, bool showHealFx)
    {
        if (healAmount <= 0 || IsDie())
        {
            return;
        }

        SetHpRate(Maths.Clamp01(currentHpRate + (float)(healAmount / MaxHp)));
        if (showHealFx)
        {
            _heroInfoUI.ShowHealFx();
        }
    }

    public void ResetBlood() => SetHpRate(1);

    public void RefreshHpText() => _heroInfoUI.UpdateHpTextMax(MaxHp, currentHpRate);

    /// <summary>The seconds until a timed revival brings the unit back, for its card to count down; 0 when none is pending.</summary>
    public float ReviveSecondsLeft { get; internal set; }

    /// <summary>Marks the unit as waiting for a revival that is timed elsewhere.</summary>
    public void Reviving() => _heroState = HeroState.Revive;

    public void OnRevive()
    {
        // The living are revived too when a level restarts, and one of them may be in the middle of a cast.
        if (_heroState == HeroState.Skill)
        {
            OnSkillDone();
        }

        Node.SetActive(true);
        ReviveSecondsLeft = 0;
        hideAfterDeathCoroutine?.Stop();
        ClearStun();
        ResetBullet();
        StandUp();
        EnterState(BattleState == GameState.Running ? HeroState.Run : HeroState.Idle);
        Revived?.Invoke();
    }

    /// <summary>Gives back full health, the collider, the bar and the shadow. The state is the caller's to set.</summary>
    public void StandUp()
    {
        ResetBlood();
        ShowAsAlive(true);
    }

    /// <summary>Protects a freshly revived hero for as long as the player's research allows.</summary>
    public void ProtecteHero()
    {
        if (ReSearchSkillManager.GetInstance().GetSaveReSearchSkillWithType(ReSearchSkillType.ProtectTime) is { } perk)
        {
            SetProtected(true);
            this.DelayReal(perk.GetValue(), () => SetProtected(false));
        }
    }

    public void SetProtectedForSeconds(float duration)
    {
        protectedTween?.Kill();
        SetProtected(true);
        protectedTween = this.DelayReal(duration, () => SetProtected(false));
    }

    public void SetProtected(bool value)
    {
        isProtected = value;
        _heroInfoUI.ShowShield(value);
    }

    /// <summary>Stuns for <paramref name="duration"/> from now, even if an earlier stun would have lasted longer.</summary>
    public void StunHero(float duration)
    {
        if (duration <= 0 || IsDie())
        {
            return;
        }

        isStunned = true;
        stunEndTime = Time.Now + duration;
        fxStun?.SetActive(true);
        SoundManager.instance.PlaySound("stun");
        SetHeroState(HeroState.Idle);
    }

    private void ClearStun()
    {
        (isStunned, stunEndTime) = (false, 0);
        fxStun?.SetActive(false);
    }

    private void SetHpRate(float rate)
    {
        currentHpRate = rate;
        _heroInfoUI.UpdateHeroHPBarUI(rate);
    }

    private void ShowHit(double damage, bool isCrit)
    {
        if (_heroMeshRender is not null)
        {
            damagedEffectCourotine?.Stop();
            damagedEffectCourotine = StartRoutine(MPHelper.TakeDamageCourotine(HitFlashTime, _heroMeshRender));
        }

        TextDamage.SpawnOver(_heroInfoUI).Show(damage, isCrit);
        SoundManager.instance.PlaySound(SoundKey.HeroHitSound);
    }

    private void ShowAsAlive(bool alive)
    {
        col2d.Enabled = alive;
        _heroInfoUI.Show(alive);
        _heroShadow?.SetActive(alive);
    }

    private void Die()
    {
        ClearStun();
        ShowAsAlive(false);
        OnDeadCallBack?.Invoke(this);
        SoundManager.instance.PlaySound(SoundKey.HeroDieSound);
        if (_heroAnimation is null)
        {
            return;
        }

        _bulletAimPos.LocalPosition = defaultBulletAimPos;
        _heroMeshRender!.StopGesture();
        _heroAnimation.SetHeroAnimation(HeroState.Die, isLoop: false, isReturnIdle: false);
        if (GameModeManager.gameMode == GameMode.Campaign && model.charID > 0)
        {
            hideAfterDeathCoroutine = StartRoutine(HideAfterDeath(_heroAnimation.GetDuration(HeroState.Die)));
        }
    }

    private IEnumerator<Wait> HideAfterDeath(float delay)
    {
        yield return Wait.Seconds(delay);
        if (_heroState == HeroState.Die)
        {
            Node.SetActive(false);
        }
    }
}
