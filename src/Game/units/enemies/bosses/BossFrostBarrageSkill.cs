/*
 * Fires the volley as a routine. The start of the attack lights the charge effect, ActiveAbility
 * works out the damage once and starts Cast, and Cast fires and waits in turn until the count is
 * reached or no target is left. The effect goes out when the volley ends or the ability is
 * deactivated.
 */
namespace Roadhold.Units;

/// <summary>Answers each of a magic boss's attacks with a volley of icicles at random targets, the jeep among them.</summary>
public sealed class BossFrostBarrageSkill(Node chargeFx, Node bulletSpawnPoint) : EnemyAbility
{
    public int bulletCount = 6;
    public float shotInterval = 0.2f;
    public float damageMultiplier = 0.75f;

    private readonly EnemyShot icicle = EnemyShot.Of(EnemyBulletKind.Icicle);
    private Routine? castCoroutine;

    public override void OnAttackAnimationStarted() => chargeFx.SetActive(true);

    public override void ActiveAbility(HeroBase target, EnemyStat enemyStat, float damageMultiplier, bool isCritical)
    {
        // A new volley replaces one still under way, so the two do not overlap.
        castCoroutine?.Stop();
        // The field and the parameter of the same name both apply: base damage 100 with a
        // parameter of 2 gives 100 * 0.75 * 2 = 150 per icicle.
        castCoroutine = StartRoutine(Cast(enemyStat.damage * this.damageMultiplier * damageMultiplier, isCritical));
    }

    protected override void Deactivate()
    {
        castCoroutine?.Stop();
        chargeFx.SetActive(false);
    }

    private IEnumerator<Wait> Cast(double damage, bool isCritical)
    {
        // Firing comes first in the condition, so the first icicle leaves without a wait and none
        // follows the last: six shots take five waits, about one second. Even a count of 0 fires
        // once.
        for (var shot = 1; FireAtRandom(damage, isCritical) && shot < bulletCount; shot++)
        {
            yield return Wait.Seconds(shotInterval);
        }

        chargeFx.SetActive(false);
    }

    private bool FireAtRandom(double damage, bool isCritical)
    {
        // Rented again for each shot, so the choice reflects who is alive now, and released before
        // the routine waits.
        using var livingTargets = EnemyTargets.RentHeroesAndJeep();
        if (livingTargets.Items.Count == 0)
        {
            return false;
        }

        icicle.Fire(bulletSpawnPoint.Position, Rng.Pick(livingTargets.Items), damage, isCritical);
        return true;
    }
}
