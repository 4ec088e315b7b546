namespace Roadhold.Units;

public partial class EnemyBase
{
    private const float MinSwingSpeed = 0.01f;

    /// <summary>True while the attack loop runs.</summary>
    public bool _isAttackingHero;

    /// <summary>
    /// Swings until the first target is lost or the state changes. The damage hangs on the animation's event, not on this loop.
    /// </summary>
    public IEnumerator<Wait> StartAttackCourotine()
    {
        var target = _currentTargetHero;
        _isAttackingHero = true;
        while (EnemyTargets.IsLiving(target) && _enemyState == EnemyState.Attack)
        {
            if (IsFighting && !isStun)
            {
                yield return Wait.Seconds(Swing());
            }

            yield return Wait.Frame;
        }

        _isAttackingHero = false;
        _enemyAnimation.SetScale(1);
    }

    /// <summary>The moment of the swing at which the blow lands or the shot leaves.</summary>
    public void AttackEndEvent()
    {
        if (LivingTarget is not { } target)
        {
            return;
        }

        var damageMultiplier = 1f;
        var isCritical = false;
        foreach (var ability in _enemyAbilities)
        {
            damageMultiplier *= MathF.Max(0, ability.GetAttackDamageMultiplier());
            isCritical |= ability.IsAttackCritical();
        }

        _enemyBehaviour.AttackHero(target, _enemyStat, damageMultiplier, isCritical);
        EnemySound.Play(_enemySound.AttackSound);
        foreach (var ability in _enemyAbilities)
        {
            ability.OnAttackPerformed();
        }
    }

    public void NotifyDamageDealt(double damage)
    {
        if (damage <= 0 || IsEnemyDie())
        {
            return;
        }

        foreach (var ability in _enemyAbilities)
        {
            ability.OnDamageDealt(damage);
        }
    }

    /// <summary>Begins a swing and gives the seconds until the next. An ability can hasten the swing, but not the rate.</summary>
    private float Swing()
    {
        foreach (var ability in _enemyAbilities)
        {
            ability.OnAttackAnimationStarted();
        }

        var pace = statModifierController.GetAttackSpeedMultiplier();
        var swingSpeed = pace;
        foreach (var ability in _enemyAbilities)
        {
            swingSpeed *= MathF.Max(MinSwingSpeed, ability.GetAttackAnimationSpeedMultiplier());
        }

        _enemyAnimation.SetScale(swingSpeed);
        _enemyAnimation.SetHeroAnimation(EnemyState.Attack, isLoop: true, isReturnIdle: true);
        var period = _enemyStat.attackSpeed > 0 ? 1 / (_enemyStat.attackSpeed * pace) : 0;
        return MathF.Max(_enemyAnimation.GetLength(EnemyState.Attack) / swingSpeed, period);
    }
}
