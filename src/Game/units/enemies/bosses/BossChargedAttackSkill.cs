namespace Roadhold.Units;

/// <summary>A skill that charges up, shows a warning once it is ready, and then makes the next swing a special one.</summary>
public abstract class BossChargedAttackSkill(float cooldown, Node warningFx) : EnemyAbility
{
    public float cooldown = cooldown;
    public string normalAttackAnimAsset = EnemyAnimationBase.NormalAttack;
    public string? skillAttackAnimAsset = EnemyAnimationBase.SkillAttack;

    private float cooldownTimer;
    private bool skillReady;

    /// <summary>Whether the swing under way is the special one. If it never lands, the next one is special too.</summary>
    protected bool isSkillAttack { get; private set; }

    protected virtual bool IsCharging => EnemyBase.IsFighting;

    public override void UpdateAbility()
    {
        if (skillReady || !IsCharging)
        {
            return;
        }

        cooldownTimer += Time.Delta;
        if (cooldownTimer >= cooldown)
        {
            SetReady(true);
        }
    }

    public override void OnAttackAnimationStarted() => isSkillAttack = skillReady;

    public override void OnAttackPerformed()
    {
        if (!isSkillAttack)
        {
            return;
        }

        Unleash();
        Recharge();
    }

    /// <summary>What follows the special swing's hit.</summary>
    protected virtual void Unleash() { }

    protected override void Deactivate() => Recharge();

    private void Recharge()
    {
        cooldownTimer = 0;
        isSkillAttack = false;
        SetReady(false);
    }

    /// <summary>Gives the boss the special attack clip while the skill is ready, and the normal one otherwise.</summary>
    protected void ApplyAttackAnimation() =>
        enemy._enemyAnimation.SetAttackAnimation(skillReady ? skillAttackAnimAsset : normalAttackAnimAsset);

    private void SetReady(bool ready)
    {
        skillReady = ready;
        warningFx.SetActive(ready);
        ApplyAttackAnimation();
    }
}
