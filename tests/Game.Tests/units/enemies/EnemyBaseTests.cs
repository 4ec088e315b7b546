/*
 * Checks the rules that enemies share: how a hit is reduced and counted, how death is reported,
 * and how heals, the health bar, stuns and the attack rate behave. The tests use a plain commuter
 * with 1000 health, change its stats directly where a case needs it, and call its methods or let
 * the fight run. Executioner is a hero made for one test, which kills its target from inside the
 * hit callback.
 */
namespace Roadhold.Tests;

public sealed class EnemyBaseTests : EnemyFight
{
    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(25, 0.2f, 90)]
    [InlineData(140, 0.2f, 1)]
    public void ArmourAndTheWaveBonusShapeAHitButItDealsAtLeastOne(float armor, float waveBonus, double expected)
    {
        var enemy = Send("commuter", 8);
        enemy._enemyStat.armor = armor;
        GameManager.Current.enemyWaveController.normalEnemyStatController.AddDamageTakenBonus(waveBonus);
        // Armour is a percentage and the bonus multiplies what is left: 100 * 0.75 * 1.2 = 90.
        // With 140 armour the result would be negative, so the minimum of 1 applies.
        enemy.TakeDamage(null, 100, isCrit: false);
        Assert.Equal(Health - expected, enemy._enemyStat.blood, 3);
    }

    [Fact]
    public void TheNumberShowsTheWholeHitEvenPastTheLastOfTheHealth()
    {
        Send("commuter", 8).TakeDamage(null, 250 * Health, isCrit: false);

        Assert.Single(Target.Parse($"TextDamage/\"{MPHelper.FormatGameMoney(250 * Health)}\"").Find());
    }

    [Fact]
    public void ItDiesOnceEvenWhenTheAttackersPassiveKillsItFirst()
    {
        var enemy = Send("commuter", 8);
        var executioner = new Executioner();
        var calls = new List<string>();
        enemy.OnDeadCallBack += _ => calls.Add("own");
        EnemyBase.OnAnyEnemyDeadCallBack += _ => calls.Add("any");
        enemy.StunEnemy(5);

        // The executioner's callback deals a deadly hit before this call has finished, so one
        // TakeDamage runs inside another. The Kill below then strikes an enemy that is already
        // dead.
        enemy.TakeDamage(executioner, 50, isCrit: false);
        Kill(enemy);
        Assert.Equal(["any", "own"], calls);
        // The deadly hit had no attacker, so the executioner gets no credit for it.
        Assert.Equal(0, executioner.Kills);
        // Only the deadly 100,000 is counted; neither the outer 50 nor the later blow adds to it.
        Assert.Equal(100 * Health, GameManager.Current.enemyWaveController.GetDamageDeal());
        Assert.False(IsShown(EnemyEffects.Stun));
        Game.RunUntil(() => !enemy.Node.ActiveSelf, 3);
    }

    [Fact]
    public void AHealStopsAtTheMaximumAndNeverLowersHealth()
    {
        var enemy = Send("commuter", 8);
        enemy._enemyStat.blood = 950;
        enemy.HealBlood(0.1f);
        // A tenth of the maximum would make 1050, so the heal is cut at 1000.
        Assert.Equal(Health, enemy._enemyStat.blood);

        enemy._enemyStat.blood = 2 * Health;
        enemy.HealBlood(0.1f);
        // Health that is already above the maximum is left alone, not cut down to it.
        Assert.Equal(2 * Health, enemy._enemyStat.blood);
    }

    /// <summary>
    /// The first row has a maximum of 0, where a plain division would give no number; the second
    /// has more health than the maximum.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(100, 250, 1)]
    [InlineData(100, 25, 0.25f)]
    public void TheBarStaysBetweenEmptyAndFull(double max, double current, float fill)
    {
        var bar = Send("commuter", 8)._enemyHeathUI;
        bar.SetupHeroInfoUI(max);
        bar.UpdateHeroHPBarUI(current);
        Assert.Equal(fill, bar.Fill);
    }

    [Fact]
    public void ANewStunReplacesWhatIsLeftOfTheLast()
    {
        var enemy = Send("commuter", 8);
        var place = enemy.Position;
        enemy.StunEnemy(3);
        Game.RunSeconds(0.5f);
        enemy.StunEnemy(1);
        Game.RunSeconds(0.9f);
        // The second stun began at 0.5 and lasts until 1.5, so at 1.4 the enemy hasn't moved. At
        // 1.7 it walks, though the first stun would have held it until 3.
        Assert.Equal(place, enemy.Position);

        Game.RunSeconds(0.3f);
        Assert.True(enemy.Position.X < place.X);
        Assert.False(IsShown(EnemyEffects.Stun));
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(0.5f, 3)]
    public void BitesComeAtTheAttackRateWhichASlowHalves(float slow, int bitesInTenSeconds)
    {
        var enemy = Send("commuter", 1);
        enemy._enemyStat.attackSpeed = 0.5f;
        enemy.ApplyAttackSpeedSlow(null, slow, 99);
        var hits = RecordHits(Hero);
        Game.RunSeconds(10);
        // At 0.5 bites a second they fall 2 seconds apart, five in ten seconds. Slowed by half
        // they fall 4 apart, which leaves room for three.
        Assert.Equal(Enumerable.Repeat(Damage, bitesInTenSeconds), hits);
    }

    private sealed class Executioner : HeroBase
    {
        public int Kills { get; private set; }

        public override void OnHitEnemy(EnemyBase enemy) => Kill(enemy);

        public override void OnKillEnemy(EnemyBase enemy) => Kills++;
    }
}
