/*
 * Enabling the component starts a routine that tests at intervals whether a throw is possible and
 * then leaves it to chance. The first success throws the grenade, sets hasThrownGrenade and ends
 * the routine. Disabling stops the checks, and enabling again allows a new throw.
 */
namespace Roadhold.Units;

/// <summary>May throw one grenade in its life, on its way from its lane to its target.</summary>
public sealed class EnemyGrenadeBehaviour(Node throwPoint, string grenadePrefab) : Component
{
    private const float DamageFactor = 2;
    private const float ThrowSpeed = 12;

    /// <summary>The chance of a throw at each check.</summary>
    public float rate = 0.2f;

    public float checkInterval = 1;

    private EnemyBase enemy = null!;
    private EnemyCampaignLogic? campaignLogic;
    private Routine? checkCoroutine;
    private bool hasThrownGrenade;

    /// <summary>
    /// Without an EnemyCampaignLogic the comparison with null is false, so no throw is possible.
    /// </summary>
    public bool CanThrowGrenade() =>
        !hasThrownGrenade && enemy._enemyState == EnemyState.Move
        && Position.X <= campaignLogic?.approachStartX && enemy.LivingTarget is not null;

    public void ThrowGrenade()
    {
        // Needs a living target; the routine calls this straight after CanThrowGrenade has
        // confirmed one, with no wait between.
        var (from, to, damage) = (throwPoint.Position, enemy.LivingTarget!.Position, DamageFactor * enemy._enemyStat.damage);
        var grenade = Templates.Get(grenadePrefab).Instantiate<GrenadeControl>();
        grenade.SetDamage(damage);
        grenade.SetTargetTag(GameConstant.HeroTag);
        grenade.DropGrenade(from, to, ThrowSpeed);
    }

    protected override void Awake()
    {
        enemy = Node.Require<EnemyBase>();
        campaignLogic = Get<EnemyCampaignLogic>();
    }

    protected override void OnEnable()
    {
        hasThrownGrenade = false;
        checkCoroutine = StartRoutine(WaitForTheMoment());
    }

    protected override void OnDisable() => checkCoroutine?.Stop();

    private IEnumerator<Wait> WaitForTheMoment()
    {
        // Waiting comes first, so nothing is thrown at the moment of enabling. Chance is drawn
        // only when a throw is possible, so earlier checks cost no attempt.
        do
        {
            yield return Wait.Seconds(checkInterval);
        }
        while (!CanThrowGrenade() || Rng.Value > rate);

        ThrowGrenade();
        hasThrownGrenade = true;
    }
}
