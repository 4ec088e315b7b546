/*
 * Runs the hunt through State. StartGame takes the squad from the line-up, enters Fighting and
 * spawns the first wave; OnWaveClean then either schedules the next wave or wins, and OnHeroDie
 * loses once the whole squad is dead. Both endings go through Finish, which leaves Fighting, so
 * later callbacks return early and only one result is shown.
 */
namespace Roadhold.Battle;

/// <summary>The boss hunt's flow: the squad is picked at the desk, then fights the map's waves until they or the squad are gone.</summary>
public sealed class HuntGameplayController(HuntIngameUI hud, HeroDeskController desk, BHHeroUnitManager units) : GameplayController
{
    private const float WaveBreak = 1.5f;
    private const float ResultDelay = 1.5f;

    /// <summary>
    /// Filled by StartGame and kept whole during the fight: dead heroes stay in it, and the defeat
    /// check counts on that.
    /// </summary>
    private List<HeroBase> squad = [];

    private HuntEnemyWaveController Waves => (HuntEnemyWaveController)enemyWaveController;

    public override double GetTotalPlayerDamage(bool includeDeadHero, bool includeJeep) =>
        squad.Where(hero => includeDeadHero || !hero.IsDie()).Sum(hero => hero.heroData.GetHeroDamage());

    public override void OnInits()
    {
        base.OnInits();
        units.OnInits();
        LineUp.ShowLineup(true);
        LineUp.GetHeroLineUps().ForEach(slot => slot.ResetSpriteStateColor());
        hud.ShowWave(Waves.currentWaveIndex, Waves.WaveCount);
    }

    public override void StartGame()
    {
        squad = GetHeroes();
        // Returns before anything is saved or hidden, so the player can fill the line-up and press
        // start again.
        if (squad.Count == 0)
        {
            hud.AskForSquad();
            return;
        }

        desk.SaveLastestLineUpGroup(desk.GetCurrentLineUpSaveID());
        desk.HideDesk();
        LineUp.ShowLineup(false);
        hud.ShowFight();
        foreach (var hero in squad)
        {
            hero.OnLineupChanged();
            hero.ResetAim();
            hero.SetSkillCameraFocus(false);
        }

        // Has to be set before NextWave, which does nothing in any other state.
        State = GameState.Fighting;
        NextWave();
    }

    public override void NextWave()
    {
        // The delayed call may arrive after the squad has fallen during the break, and must not
        // spawn then.
        if (State != GameState.Fighting)
            return;

        hud.AnnounceWave(Waves.currentWaveIndex, Waves.WaveCount);
        Waves.ResetEnemies();
        Waves.SpawnEnemy();
    }

    public override void OnWaveClean()
    {
        if (State != GameState.Fighting)
            return;

        CleanWaveHero();
        // The index moves on before the check, because IsPass compares it with the count: with 3
        // waves, index 3 is past the last.
        Waves.NextWave();
        if (Waves.IsPass())
        {
            Finish(GameManager.Current.OnWin);
            LineUp.SetAllHeroStatus(HeroState.Victory);
        }
        else
        {
            SoundManager.instance.PlaySound("wave_clear");
            this.Delay(WaveBreak, NextWave);
        }
    }

    public override void OnHeroDie(HeroBase heroBase)
    {
        // TrueForAll also holds for an empty list, but StartGame never enters Fighting without a
        // hero.
        if (State == GameState.Fighting && squad.TrueForAll(hero => hero.IsDie()))
            Finish(GameManager.Current.OnLose);
    }

    // There are no cards to tap in this mode, so the heroes use their skills as soon as they can.
    protected override void Update()
    {
        if (State != GameState.Fighting)
            return;

        foreach (var hero in squad)
        {
            if (!hero.IsDie() && !hero.isUseSkill && hero.CanUseSkill())
                hero.ActiveSkill();
        }

        hud.ShowTotals(Waves.currentDamageDeal, Waves.HealthLeft);
    }

    private void Finish(Action showResult)
    {
        // Leaving Fighting also stops Update, so the totals are drawn once more here.
        State = GameState.None;
        hud.ShowTotals(Waves.currentDamageDeal, Waves.HealthLeft);
        hud.HidePause();
        this.Delay(ResultDelay, showResult);
    }
}
