/*
 * Waits a random time, then casts: the owner stands, plays its clip and buffs the wave's enemies
 * that are in play, itself not excepted. Two routines start together and end separate parts, one
 * giving the owner its own logic back when the clip is over, the other taking the buffs back after
 * buffDuration. buffedEnemies records who received the buff, so that it can be taken back even
 * from those who have since left play. Deactivate cuts all of this short.
 */
namespace Roadhold.Units;

/// <summary>Every few seconds the owner stands and drums the whole wave into attacking faster.</summary>
public sealed class EnemyTimedAttackSpeedBuffAbility(Node skillFx) : EnemyAbility
{
    private const string CastSound = "enemy_drum";

    public float minActivationInterval = 5;
    public float maxActivationInterval = 8;
    public float buffDuration = 3;
    public float attackSpeedBuffValue = 0.3f;
    public string skillAnimAsset = EnemyAnimationBase.Skill;
    public float skillAnimationTimeScale = 0.6f;

    private readonly List<EnemyBase> buffedEnemies = [];
    private float nextActivationTime;
    private bool isCasting;
    private Routine? castCoroutine;
    private Routine? buffCoroutine;

    public override bool IsControllingEnemyLogic() => isCasting;

    public override void UpdateAbility()
    {
        if (isCasting || Time.Now < nextActivationTime)
        {
            return;
        }

        // The next cast is timed from the start of this one, not from its end. An interval that
        // runs out during a long clip waits for isCasting to clear.
        ScheduleCast();
        StartSkill();
    }

    protected override void Activate() => ScheduleCast();

    protected override void Deactivate() => StopActiveSkill();

    private void StopActiveSkill()
    {
        castCoroutine?.Stop();
        buffCoroutine?.Stop();
        isCasting = false;
        RemoveBuffFromAllTargets();
        SetSkillFxActive(false);
        enemy._enemyAnimation.SetScale(1);
    }

    private void ScheduleCast() => nextActivationTime = Time.Now + GetNextActivationInterval();

    private float GetNextActivationInterval() => Rng.Range(minActivationInterval, maxActivationInterval);

    private void StartSkill()
    {
        enemy.SetEnemyStatus(EnemyState.Idle);
        PlaySkillAnimation();
        ApplyBuffToAllLivingAllies();
        SetSkillFxActive(true);
        isCasting = true;
        castCoroutine = StartRoutine(FinishCastAfterAnimation());
        // If buffDuration exceeds the interval, the previous cast's routine is still waiting here;
        // left running, it would strip the new buff too early.
        buffCoroutine?.Stop();
        buffCoroutine = StartRoutine(RemoveBuffAfterDuration());
    }

    private void PlaySkillAnimation()
    {
        enemy._enemyAnimation.SetScale(skillAnimationTimeScale);
        enemy._enemyMeshRender.Play(skillAnimAsset);
        EnemySound.Play(CastSound);
    }

    private void SetSkillFxActive(bool isActive) => skillFx.SetActive(isActive);

    private void ApplyBuffToAllLivingAllies()
    {
        // Taking back the previous round first keeps the list free of duplicates and drops those
        // who are no longer in play.
        RemoveBuffFromAllTargets();
        foreach (var ally in WaveEnemies)
        {
            if (ally.IsInPlay)
            {
                ally.AddAttackSpeedBuff(this, attackSpeedBuffValue);
                buffedEnemies.Add(ally);
            }
        }
    }

    private void RemoveBuffFromAllTargets()
    {
        foreach (var ally in buffedEnemies)
        {
            ally.RemoveAttackSpeedBuff(this);
        }

        buffedEnemies.Clear();
    }

    private IEnumerator<Wait> FinishCastAfterAnimation()
    {
        // The clip is slowed by the time scale, so the wait is stretched to match: a clip of 1.2
        // seconds at 0.6 takes 2 seconds. The scale must therefore not be 0.
        yield return Wait.Seconds(enemy._enemyMeshRender.Rig.GetClip(skillAnimAsset).Length / skillAnimationTimeScale);
        isCasting = false;
        enemy._enemyAnimation.Loop(EnemyState.Idle);
    }

    private IEnumerator<Wait> RemoveBuffAfterDuration()
    {
        yield return Wait.Seconds(buffDuration);
        RemoveBuffFromAllTargets();
        SetSkillFxActive(false);
    }
}
