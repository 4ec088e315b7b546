namespace Roadhold.Data;

/// <summary>The least and the most that a stored number may hold. Both ends are allowed.</summary>
public readonly record struct Bounds(double Least, double Most)
{
    /// <summary>Any whole number of 32 bits.</summary>
    public static Bounds Whole { get; } = new(int.MinValue, int.MaxValue);

    /// <summary>A count of a column of this type: never below 0, never beyond the type, never infinite.</summary>
    public static Bounds CountOf(Type columnType) => new(0, Largest(columnType));

    /// <summary>False for NaN and the infinities, unless an end is infinite.</summary>
    public bool Holds(double value) => value >= Least && value <= Most;

    /// <summary>The allowed number nearest to <paramref name="value"/>; NaN stands for nothing at all, which is 0.</summary>
    public double Nearest(double value) => Math.Clamp(double.IsNaN(value) ? 0 : value, Least, Most);

    internal static double Largest(Type columnType) => columnType switch
    {
        _ when columnType == typeof(int) => int.MaxValue,
        _ when columnType == typeof(long) => long.MaxValue,
        _ when columnType == typeof(float) => float.MaxValue,
        _ => double.MaxValue,
    };
}

/// <summary>One stored number and the bounds that a sound save keeps it in. They may depend on the rest of its row, such as
/// the hero whose level it is; the row's other ranges are applied first.</summary>
public sealed class StoredRange(Type table, string column, Func<object, Bounds> bounds)
{
    public Type Table => table;
    public string Column => column;

    /// <summary>The bounds of this column in <paramref name="row"/>, an object of <see cref="Table"/>.</summary>
    public Bounds For(object row) => bounds(row);
}

/// <summary>A whole number of the key-value table, by its key or by the start of its key.</summary>
public sealed record StoredKey(string Key, bool IsPrefix, Bounds Bounds)
{
    public bool Matches(string key) => IsPrefix ? key.StartsWith(Key, StringComparison.Ordinal) : key == Key;
}

/// <summary>
/// What a sound save holds: for every stored number its range. The ranges come from the catalogues and the game's own limits,
/// so they hold for the data that is loaded; what a reference must point at is mended in <see cref="SaveRepair"/> itself. <see cref="SaveRepair"/> brings
/// every save that the game reads, local or downloaded, to this before play; <see cref="SaveInspection"/> refuses what cannot
/// be brought to it without guessing.
/// </summary>
public static class SoundSave
{
    private static readonly Bounds FirstRankUp = new(1, int.MaxValue);

    /// <summary>Every ranged column, in the order in which they are applied: a row's rank before its level.</summary>
    public static IReadOnlyList<StoredRange> Ranges { get; } =
    [
        .. Counts<PlayerDataModel>(
            nameof(PlayerDataModel.gift7day), nameof(PlayerDataModel.diamond), nameof(PlayerDataModel.energy),
            nameof(PlayerDataModel.scrap), nameof(PlayerDataModel.reSearchPoint), nameof(PlayerDataModel.money),
            nameof(PlayerDataModel.punch)),
        .. Counts<HeroCardModel>(nameof(HeroCardModel.numbCard)),
        .. Counts<SkillItemDBModel>(nameof(SkillItemDBModel.numb)),
        .. Counts<LootBoxDBModel>(
            nameof(LootBoxDBModel.numbOpen), nameof(LootBoxDBModel.numbMediumOpen), nameof(LootBoxDBModel.numbHardOpen),
            nameof(LootBoxDBModel.numbSuperHardOpen)),
        .. Counts<GameStatsDBModel>(
            nameof(GameStatsDBModel.todayenemyKill), nameof(GameStatsDBModel.todayBossKill), nameof(GameStatsDBModel.todayLevelPass),
            nameof(GameStatsDBModel.dayActive), nameof(GameStatsDBModel.todayIdleKm), nameof(GameStatsDBModel.todayUpgradeHero),
            nameof(GameStatsDBModel.totalUpgradeHero), nameof(GameStatsDBModel.todayUpgradeItem),
            nameof(GameStatsDBModel.totalUpgradeItem), nameof(GameStatsDBModel.todayFusionItem),
            nameof(GameStatsDBModel.totalFusionItem)),

        Range<MainHeroesDBModel>(nameof(MainHeroesDBModel.evolutionLevel), hero => RankOf(Hero(hero.charID))),
        Range<MainHeroesDBModel>(nameof(MainHeroesDBModel.level), hero => LevelOf(Hero(hero.charID))),
        Range<MainHeroesDBModel>(nameof(MainHeroesDBModel.idleLevel), hero => LevelOf(Hero(hero.charID))),
        Range<MainHeroesDBModel>(nameof(MainHeroesDBModel.skill1Level), _ => FirstRankUp),
        Range<MainHeroesDBModel>(nameof(MainHeroesDBModel.skill2Level), _ => FirstRankUp),

        Range<ItemsDBModel>(nameof(ItemsDBModel.evolutionLevel), weapon => RankOf(Weapon(weapon.id)?.evolutionList)),
        Range<ItemsDBModel>(nameof(ItemsDBModel.level), weapon => LevelOf(Weapon(weapon.id)?.evolutionList)),

        Range<PetDBModel>(nameof(PetDBModel.evolutionLevel), pet => RankOf(Pet(pet.petID))),
        Range<PetDBModel>(nameof(PetDBModel.level), pet => LevelOf(Pet(pet.petID))),

        Range<JeepDBModel>(nameof(JeepDBModel.level), _ => new(1, GameAssetDataManager.Get<JeepConfig>().GetMaxLevel())),
        Range<ReSearchSkillSaveModel>(nameof(ReSearchSkillSaveModel.level), perk => PerkLevels(perk.skillID)),

        Range<CampaignDataModel>(nameof(CampaignDataModel.progress), _ => new(1, GameConstant.MAX_STAGE_CAMPAIGN)),
        Range<CampaignDataModel>(nameof(CampaignDataModel.highestProgress), _ => new(0, GameConstant.MAX_STAGE_CAMPAIGN)),
        Range<IdleDataModel>(nameof(IdleDataModel.progress), _ => new(0, GameConstant.MAX_STAGE_IDLE)),
        Range<IdleDataModel>(nameof(IdleDataModel.highestProgress), _ => new(0, GameConstant.MAX_STAGE_IDLE)),
        .. Counts<IdleDataModel>(nameof(IdleDataModel.resetCount)),
        .. PlayRanges<CampaignDataModel>(),
        .. PlayRanges<IdleDataModel>(),

        .. Counts<DailyQuestDBModel>(nameof(DailyQuestDBModel.currentValue)),
    ];

    /// <summary>The whole numbers of the key-value table that count something. Any other whole number there is one of 32 bits.</summary>
    public static IReadOnlyList<StoredKey> Keys { get; } =
    [
        new(TreasureContants.TreaSureOpenPrefix, true, Bounds.CountOf(typeof(int))),
        new(TreasureContants.TreaSureKeyPrefix, true, Bounds.CountOf(typeof(int))),
        new(TreasureContants.TreaSureTotalOpenPrefix, false, Bounds.CountOf(typeof(int))),
        new(TreasureContants.TreaSureProgressOpenPrefix, false, new(0, TreasureSaveData.MaxProgress)),
        new(TreasureContants.TreaSureFreeOpenPrefix, false, Bounds.CountOf(typeof(int))),
        new(GameConstant.MovedPreferencesKey, false, new(0, MovedPreferences.Moves.Length)),
    ];

    // Keys of the key-value table that hold text:
    // - GameConstant.PlayDaysKey, a list of dates: every calendar date that began a new day of play, as runs in rising order
    //   joined by commas, each "yyyyMMdd" or "yyyyMMdd-yyyyMMdd" (first date not after the last, years 0001 to 9999), runs
    //   neither overlapping nor touching, at most PlayDays.MostRuns of them. PlayDays.Read mends it where it is read: an
    //   entry that cannot be read costs itself and counts every date up to the earlier of the last play and now as begun, so
    //   that no repair grants a day.
    // - GameConstant.FreeRerollOfferedKey, a flag: its presence alone counts (the wave's free reroll has been offered); the text
    //   is free, "true" as it is written.

    /// <summary>The bounds of a whole number of the key-value table.</summary>
    public static Bounds BoundsOfKey(string key) => Keys.FirstOrDefault(entry => entry.Matches(key))?.Bounds ?? Bounds.Whole;

    private static StoredRange Range<T>(string column, Func<T, Bounds> bounds) => new(typeof(T), column, row => bounds((T)row));

    private static IEnumerable<StoredRange> Counts<T>(params string[] columns) => columns.Select(
        column => new StoredRange(typeof(T), column, CountBounds(typeof(T), column)));

    private static Func<object, Bounds> CountBounds(Type table, string column)
    {
        var bounds = Bounds.CountOf(table.GetProperty(column)!.PropertyType);
        return _ => bounds;
    }

    private static IEnumerable<StoredRange> PlayRanges<T>() where T : GamePlayDataModel, new()
    {
        var slots = new T().GetLineup().Count;
        yield return Range<T>(nameof(GamePlayDataModel.wave), _ => Bounds.CountOf(typeof(int)));
        yield return Range<T>(nameof(GamePlayDataModel.maxSlot), _ => new(1, slots));
        yield return Range<T>(nameof(GamePlayDataModel.mutipleIndex), _ => new(0, AutoController.Multiples.Length - 1));
    }

    private static List<EvolutionLevel>? Hero(int heroId) => GameDataManager.GetInstance().GetMainHeroWithId(heroId)?.evolutionList;

    private static ItemModel? Weapon(int kind) => GameDataManager.GetInstance().lisItemWeaponModel.Find(weapon => weapon.itemID == kind);

    private static List<EvolutionLevel>? Pet(int kind) => PetManager.instance.GetPetDatawithID(kind)?.evolutionList;

    // A row that the catalogue lacks is out of play; any number of its type will do until the catalogue has it again.
    private static Bounds RankOf(List<EvolutionLevel>? ranks) => ranks is { Count: > 0 } ? new(1, ranks.Count) : Bounds.Whole;

    private static Bounds LevelOf(List<EvolutionLevel>? ranks) =>
        ranks is { Count: > 0 } ? new(1, Math.Max(1, ranks.Max(rank => rank.maxLevel))) : Bounds.Whole;

    private static Bounds PerkLevels(int perkId) =>
        GameAssetDataManager.Get<ReSearchSkillAssetData>().GetSkillWithID(perkId) is { maxLevel: > 0 } perk
            ? new(0, perk.maxLevel)
            : Bounds.CountOf(typeof(int));
}
