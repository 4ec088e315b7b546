/*
 * Checks the damage, health, attack rate and prices that levels, gear, pets and research lead to,
 * on a hero whose figures the constructor sets itself. xUnit builds a new instance for each case,
 * so those figures are set again every time. Learn and EquipPet write to the player's data, and
 * the assertions then read the outcome through HeroData, the weapon or the perk manager.
 */
namespace Roadhold.Tests;

public sealed class StatTests : SaveTest
{
    private readonly HeroData stats = new();
    private readonly CharacterModel hero;
    private readonly ItemModel weapon;

    // Numbers of the test's own, so that tuning the game breaks nothing here.
    public StatTests()
    {
        hero = Player.GetMainHeroWithId(1)!;
        weapon = Player.listItemWeapontModel.listItemModel[0];
        hero.evolutionList = [new() { damage = 10, blood = 100, atkRate = 2, atkRange = 10, _levelUpModel = new() { damage = 1 } }];
        hero.listPassive = [new() { AdditionEffect = new() { Type = weapon.weaponType, AValue1 = 20 } }];
        weapon.evolutionList = [new() { damage = 50, atkRate = 1.5f, atkRange = 5 }, new() { damage = 80 }];
        PetManager.instance.GetPetDatawithID(1)!.skillList = [new() { damageBuff = 2, lvUpDamageBuff = 0.5f, atkRateBuff = 5 }];
        stats.SetHeroModel(hero);
    }

    /// <summary>
    /// Factor is the whole multiplier reached by that level: 8 at 99, then 32 at 100. Damage before
    /// it is 10 plus 1 for each level after the first, hence 9 + level. The weapon's 50 percent
    /// gives 1.5, and the passive's 20 gives 1.2.
    /// </summary>
    [Theory]
    [InlineData(24, 1)]
    [InlineData(25, 2)]
    [InlineData(99, 8)]
    [InlineData(100, 32)]
    public void StatsDoubleAtTheirLevels(int level, int factor)
    {
        Assert.Equal(100 * factor, stats.GetHeroBlood(level));
        Assert.Equal((9 + level) * 1.5 * 1.2 * factor, stats.GetHeroDamage(level), 0.001);
    }

    [Fact]
    public void WeaponResearchPetAndBuffsStack()
    {
        Learn(ReSearchSkillManager.PerkTypeOf(weapon.weaponType), 20);
        Learn(ReSearchSkillType.BaseDamage, 10);
        EquipPet();
        stats.AddDamageBuff(0.5f);
        stats.AddSpeedBuff(5);

        // Research raises the weapon's 50 percent to 60, hence 1.6. The last 1.2 is the pet's 19.5
        // percent and the buff's 0.5 added together, not multiplied.
        Assert.Equal(10 * 1.6 * 1.2 * 1.1 * 1.2, stats.GetHeroDamage(), 0.001);
        Assert.Equal(2 * 1.5 * 1.2, stats.GetHeroAtkRate(), 0.001);
        Assert.Equal(91, stats.GetHeroDPS());
        Assert.Equal(15 * 0.66, stats.GetHeroAtkRange(), 0.001);
        Assert.Equal(96, weapon.GetItemDamage(1, 5), 0.001);
    }

    [Fact]
    public void PetBuffsDoNotCarryOverToAnotherHeroOrOutliveThePet()
    {
        EquipPet();
        stats.SetHeroModel(Player.GetMainHeroWithId(2)!);
        Assert.Equal((0, 0, null), (stats.dmgPetBuffPecent, stats.atkPetBuff, stats.currenWpModel));

        stats.SetHeroModel(hero);
        // The pet is level 10 and rank 3: (2 + 9 × 0.5) × 3 = 19.5.
        Assert.Equal(19.5f, stats.dmgPetBuffPecent);
        // No pet has the id 99, so setting the same hero again must clear the buff.
        Player.GetHeroDBModel(1)!.petID = 99;
        stats.SetHeroModel(hero);
        Assert.Equal(0, stats.dmgPetBuffPecent);
    }

    [Theory]
    [InlineData(PerkUpgradeType.G1, 10, 3, 60)]
    [InlineData(PerkUpgradeType.G2, 100, 11, 196.7)]
    [InlineData(PerkUpgradeType.G3, 5, 5, 80)]
    public void PerkPricesFollowTheirCurves(PerkUpgradeType curve, int basePrice, int level, double price) => Assert.Equal(
        price, new ReSearchSkillModel { upgradeType = curve, reSearchPointUpgrade = basePrice, curLevel = level }.GetRPUpgrade(-1), 0.05);

    [Fact]
    public void APerkStopsAtItsLastLevel()
    {
        var discount =
            new ReSearchSkillModel { skillType = ReSearchSkillType.HeroCostUpgrade, percentUp = 5, percentUpUpgrade = 5, maxLevel = 3 };
        // Two levels and two more would make four, but the perk stops at three: 5 + 2 × 5 = 15
        // percent off 1000.
        Store.AddReSearchSkill(discount, 2);
        Store.AddReSearchSkill(discount, 2);
        Assert.Equal(850, ReSearchSkillManager.GetInstance().GetCoinsLevelUpHero(1000), 0.001);
    }

    private static void Learn(ReSearchSkillType type, float value) =>
        Store.AddReSearchSkill(new ReSearchSkillModel { skillID = (int)type, skillType = type, percentUp = value }, 1);

    private void EquipPet()
    {
        Player.GetHeroDBModel(1)!.petID = PetManager.instance.AddNewPet(1, 10, 3).petDBModel.counterID;
        stats.CheckPetBuff();
    }
}
