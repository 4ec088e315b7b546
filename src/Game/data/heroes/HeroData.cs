namespace Roadhold.Data;

/// <summary>Works out a hero's stats from level, rank, weapon, pet, research and the buffs of the fight.</summary>
/// <remarks>Where a getter takes <c>forceLv</c>, a positive value previews that level; otherwise the hero's own level counts.</remarks>
public sealed class HeroData
{
    private const int LevelsPerDoubling = 25;
    private const int LevelsPerExtraDoubling = 100;
    private const float UnlimitedRange = 999;

    public int weaponID;
    public float dmgBuffPercent;
    public float hpBuffPercent;
    public float armorBuff;
    public float atkRangeBuff;
    public float atkSpeedBuff;
    public float critRateBuff;
    public float critRateFlatBuff;
    public float critDamageBuff;
    public float damageScale = 1;
    public float bloodScale = 1;
    public float dmgPetBuffPecent;
    public float hpPetBuffPercent;
    public float armorPetBuff;
    public float atkPetBuff;
    public ItemModel? currenWpModel;

    /// <summary>Set on the units of the idle mode, which reach the whole field. The shared hero model keeps its own range.</summary>
    public bool HasMaxAttackRange;

    /// <summary>The bound hero; unset before the first <see cref="SetHeroModel"/>.</summary>
    public CharacterModel curHero { get; set; } = null!;

    /// <summary>The player's row of the bound hero; null when the hero is not owned.</summary>
    public MainHeroesDBModel? heroDBModel { get; set; }

    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    private EvolutionLevel? Rank => curHero?.GetEvolution();

    /// <summary>Binds a hero with its weapon and pet. The buffs of the fight stay.</summary>
    public void SetHeroModel(CharacterModel _hero)
    {
        curHero = _hero;
        heroDBModel = Player.GetHeroDBModel(_hero.charID);
        CheckPetBuff();
        if (heroDBModel == null)
        {
            currenWpModel = null;
        }
        else if (Player.GetItemModelWithCounter(heroDBModel.itemWeapon)?._itemModel is { } weapon)
        {
            weapon.equip = 1;
            weapon.heroQuipID = _hero.charID;
            currenWpModel = weapon;
        }
    }

    public void CheckPetBuff()
    {
        var row = curHero.isOwner ? Player.GetHeroDBModel(curHero.charID) : null;
        var pet = row is { petID: > 0 } ? PetManager.instance.GetPetModelWithCounterID(row.petID) : null;
        dmgPetBuffPecent = pet?.GetDamageBuff() ?? 0;
        armorPetBuff = pet?.GetArmorBuff() ?? 0;
        hpPetBuffPercent = pet?.GetHPBuff() ?? 0;
        atkPetBuff = pet?.GetAtkBuff() ?? 0;
    }

    public void SetStatScale(float damageScale, float bloodScale)
    {
        this.damageScale = damageScale;
        this.bloodScale = bloodScale;
    }

    public double GetHeroDamage(int forceLv = -1)
    {
        if (Rank is not { } rank)
            return 0;

        var level = LevelOrOwn(forceLv);
        double damage = rank.DamageAt(level);
        if (currenWpModel is { } weapon)
        {
            damage = Percent.Raise(damage, weapon.GetItemDamage(weapon.level, 0));
            damage = Percent.Raise(damage, curHero.GetHeroPassivePercent(weapon));
        }
        damage = Percent.Raise(damage, Research(ReSearchSkillType.BaseDamage));
        damage = Percent.Raise(damage, dmgBuffPercent + dmgPetBuffPecent);
        return damage * LevelFactor(level) * damageScale;
    }

    public double GetHeroBlood(int forceLv = -1)
    {
        if (Rank is not { } rank)
            return 0;

        var level = LevelOrOwn(forceLv);
        return Percent.Raise((double)rank.BloodAt(level), hpBuffPercent + hpPetBuffPercent) * LevelFactor(level) * bloodScale;
    }

    public float GetHeroArmor(int forceLv = -1) =>
        Rank is { } rank ? Percent.Raise(armorBuff + rank.armor + rank._levelUpModel.armor * (LevelOrOwn(forceLv) - 1), armorPetBuff) : 0;

    /// <summary>Attacks per second.</summary>
    public float GetHeroAtkRate()
    {
        if (Rank is not { } rank)
            return 0;

        var rate = rank.atkRate * (currenWpModel?.GetItemAtkRate(currenWpModel.level, 0) ?? 1);
        rate = Percent.Raise(rate, Research(ReSearchSkillType.AttackSpeed));
        return Percent.Raise(rate, atkPetBuff + atkSpeedBuff);
    }

    /// <summary>The reach in world units.</summary>
    public float GetHeroAtkRange()
    {
        var ownRange = HasMaxAttackRange ? UnlimitedRange : curHero.GetEvolution().atkRange;
        var range = Percent.Raise(ownRange + (currenWpModel?.GetItemRange() ?? 0), atkRangeBuff);
        return HeroAttackRangeLimit.Apply(range) * GameConstant.ATTACK_RANGE_SCALE;
    }

    public float GetHeroCritRate() =>
        Rank is { } rank ? rank.critRate + (currenWpModel?.GetItemCritRate() ?? 0) + critRateBuff + critRateFlatBuff : 0;

    public float GetHeroCritDamage() => Rank is { } rank
        ? Percent.Raise(rank.crit + (currenWpModel?.GetItemCritDamage() ?? 0) + Research(ReSearchSkillType.HeadShot), critDamageBuff)
        : 0;

    /// <summary>Rolls for a critical hit and gives the damage that results.</summary>
    public double RollCritical(double damage, out bool isCrit)
    {
        isCrit = MPHelper.RandomPercent(GetHeroCritRate() * Percent.Hundredth);
        return isCrit ? Percent.Raise(damage, GetHeroCritDamage()) : damage;
    }

    public float GetTimeRevival() => Math.Max(0, curHero.timeRevival - Research(ReSearchSkillType.DieTime));

    public double GetHeroDPS(int forceLv = -1) => Math.Round(GetHeroAtkRate() * GetHeroDamage(forceLv), MidpointRounding.ToEven);

    public void AddDamageBuff(float value) => dmgBuffPercent += value;

    public void AddHpBuff(float value) => hpBuffPercent += value;

    public void AddArmorBuff(float value) => armorBuff += value;

    public void AddSpeedBuff(float value) => atkSpeedBuff += value;

    public void AddCritRateBuff(float value) => critRateBuff += value;

    public void AddCritRateFlatBuff(float value) => critRateFlatBuff += value;

    public void AddCritDamageBuff(float value) => critDamageBuff += value;

    public int GetLevel() => curHero.level;

    // Nothing in the game calls the next four; they stay as the class has always offered them.
    public CharacterModel GetCurHero() => curHero;

    public CharacterPassive GetPassive() => curHero.Passive;

    public ItemModel? GetCurWeapon() => currenWpModel;

    public SkillModel? GetHeroSkill(int index) => curHero?.skillList.ElementAtOrDefault(index);

    private static float Research(ReSearchSkillType type) => ReSearchSkillManager.GetInstance().GetHeroResearch(type);

    // Overflows single precision at level 2575, which is why no rank allows that level.
    private static float LevelFactor(int level) => MathF.ScaleB(1, level / LevelsPerDoubling + level / LevelsPerExtraDoubling);

    private int LevelOrOwn(int forceLv) => forceLv > 0 ? forceLv : curHero.level;
}
