/*
 * Takes a test from a new save to a running fight. `Enter` loads a mode's battlefield,
 * `StartFight` also starts the level and waits for enemies, and the kill helpers then decide the
 * outcome. The static properties look up the current battlefield's objects on every use, so they
 * need `Enter` first.
 */
namespace Roadhold.Tests;

/// <summary>A new save with short cuts for entering a mode's battlefield and deciding its fights.</summary>
public abstract class BattleTest : SaveTest
{
    private const double Overkill = 1e300;

    protected static GameManager Battle => GameManager.Current;

    protected static GameplayController Flow => Battle.gameplayController;

    protected static EnemyWaveController Waves => Battle.enemyWaveController;

    protected static HeroBase Hero => GameplayController.GetHeroes()[0];

    protected static HeroUpgradeCell Card => IdleHeroUnitManager.Instance!.heroCellList[0];

    protected static bool Shows(string target) => Target.Parse(target).Find().Count > 0;

    /// <summary>
    /// Enemies that have not entered yet are inactive, so the node is switched on before it is hit.
    /// </summary>
    protected static void Kill(EnemyBase enemy) => enemy.Node.SetActive(true).Require<EnemyBase>().TakeDamage(null, Overkill, false);

    protected static void Kill(HeroBase unit) => unit.TakeDamage(Overkill, false);

    /// <summary>
    /// Works on a copy, because a list may not change while ForEach walks it.
    /// </summary>
    protected static void KillWave() => Waves.enemyList.ToList().ForEach(Kill);

    protected void Enter(GameMode mode, int progress) => Game.Play($"reach {mode} {progress}\nenergy 50\nscene HomeScene{mode}\nwait 0.1");

    protected void StartFight(GameMode mode, int progress)
    {
        Enter(mode, progress);
        Game.Play("click btnStartLevel");
        AwaitFighting();
    }

    /// <summary>
    /// Waits for enemies as well as the state, so that a following KillWave has something to kill.
    /// </summary>
    protected void AwaitFighting() => Game.RunUntil(() => Battle.gameState == GameState.Fighting && !Waves.IsCurrentWaveClear());

    protected void WatchAd() => Game.Play("until btnContinue\nclick btnContinue\nwait 0.1");
}
