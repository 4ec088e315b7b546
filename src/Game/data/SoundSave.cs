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

/// <summary>What a stored column or key holds.</summary>
public enum StoredForm
{
    /// <summary>A number between bounds; <see cref="SaveRepair"/> brings one outside them to the nearest one inside.</summary>
    Range,

    /// <summary>The id of a row of the save or of an entry of a catalogue; the note says what it points at and what mends it.</summary>
    Reference,

    /// <summary>A moment in the stored form of the game clock; one that cannot be read counts as now.</summary>
    Date,

    /// <summary>A list, of whole numbers joined by "/" unless the note says otherwise; an entry that cannot be read, or names
    /// what the save lacks, gives way.</summary>
    List,

    /// <summary>A record in JSON, checked entry by entry as it is read.</summary>
    Record,

    /// <summary>Text, or a number that nothing pays or counts with: any value will do, and the note says why.</summary>
    Free,
}

/// <summary>The description of one column of a stored table.</summary>
public sealed class StoredColumn(Type table, string column, StoredForm form, string note, StoredRange? range = null)
{
    public Type Table => table;
    public string Column => column;
    public StoredForm Form => form;

    /// <summary>Why the column holds what it holds: what a reference points at, why a text or a real has no bounds.</summary>
    public string Note => note;

    /// <summary>The bounds, for a column of the form <see cref="StoredForm.Range"/>; null for the others.</summary>
    public StoredRange? Range => range;
}

/// <summary>The description of a key of the key-value table, or of every key that starts with <see cref="Key"/>.</summary>
public sealed class StoredKey(string key, bool isPrefix, StoredForm form, string note, Func<Bounds>? bounds = null)
{
    public string Key => key;
    public bool IsPrefix => isPrefix;
    public StoredForm Form => form;
    public string Note => note;

    /// <summary>The bounds of a whole number (the form <see cref="StoredForm.Range"/>); any of 32 bits for the other forms.</summary>
    public Bounds Bounds => bounds?.Invoke() ?? Bounds.Whole;

    public bool Matches(string stored) => IsPrefix ? stored.StartsWith(Key, StringComparison.Ordinal) : stored == Key;
}

/// <summary>
/// What a sound save holds. Every column of every table of <see cref="Schema.Tables"/> and every key that the game reads or
/// writes in the key-value table is described once: a number in its range, a reference, a date, a list, a record, or a free
/// value with the reason why it needs no bounds. The ranges come from the catalogues and the game's own limits, so they hold
/// for the data that is loaded; what a reference must point at is mended in <see cref="SaveRepair"/> itself.
/// <see cref="SaveRepair"/> brings every save that the game reads, local or downloaded, to this before play;
/// <see cref="SaveInspection"/> refuses what cannot be brought to it without guessing.
/// </summary>
public static class SoundSave
{
    private static readonly Bounds FirstRankUp = new(1, int.MaxValue);
    private static readonly Bounds Flag = new(0, 1);
    private static readonly Bounds Nothing = new(0, 0);

    private const string KeyNote = "the row's own key";
    private const string Unread = "kept and carried by the cloud save; nothing in the game reads it";
    private const string SubscriptionNote = "a subscription offer, which the game never sells: nothing fills or reads the table";

    /// <summary>Every column of every stored table, in the order in which the ranges are applied: a row's rank before its level,
    /// a best progress before the progress.</summary>
    public static IReadOnlyList<StoredColumn> Columns { get; } =
    [
        Reference<PlayerDataModel>(nameof(PlayerDataModel.id), "the key of the one player row, 0"),
        Free<PlayerDataModel>(nameof(PlayerDataModel.name), "the name that the player chose, any text"),
        Reference<PlayerDataModel>(
            nameof(PlayerDataModel.mainHero), "an owned hero of the catalogue; the first owned hero leads in place of another as the save loads"),
        Ranged<PlayerDataModel>(nameof(PlayerDataModel.loginDay), _ => Flag),
        Ranged<PlayerDataModel>(nameof(PlayerDataModel.removeAds), _ => Flag),
        .. Counts<PlayerDataModel>(
            nameof(PlayerDataModel.gift7day), nameof(PlayerDataModel.diamond), nameof(PlayerDataModel.energy),
            nameof(PlayerDataModel.scrap), nameof(PlayerDataModel.reSearchPoint), nameof(PlayerDataModel.money),
            nameof(PlayerDataModel.punch)),
        Free<PlayerDataModel>(nameof(PlayerDataModel.timeCoinLootBoxOpen), Unread),
        Free<PlayerDataModel>(nameof(PlayerDataModel.timeGemLootBoxOpen), Unread),
        Column<PlayerDataModel>(nameof(PlayerDataModel.lastTimePlay), StoredForm.Date, "the last start; empty before the first play"),

        Reference<PlayerSaveLoginDBModel>(nameof(PlayerSaveLoginDBModel.id), "the key of the one login row, 0"),
        Ranged<PlayerSaveLoginDBModel>(nameof(PlayerSaveLoginDBModel.login), _ => Flag),
        Free<PlayerSaveLoginDBModel>(nameof(PlayerSaveLoginDBModel.sessionKey), "the game service's key, sent back to it as it is"),
        Free<PlayerSaveLoginDBModel>(nameof(PlayerSaveLoginDBModel.userId), "the game service's id of the player, any text"),
        Free<PlayerSaveLoginDBModel>(nameof(PlayerSaveLoginDBModel.fbId), "the avatar that the game service named, any text"),
        Free<PlayerSaveLoginDBModel>(nameof(PlayerSaveLoginDBModel.userName), "the name given at sign-in, any text"),
        Column<PlayerSaveLoginDBModel>(nameof(PlayerSaveLoginDBModel.lastimeSync), StoredForm.Date, "the last sync, only shown"),

        Reference<GameStatsDBModel>(nameof(GameStatsDBModel.id), "the key of the one statistics row, 1"),
        .. Counts<GameStatsDBModel>(
            nameof(GameStatsDBModel.todayenemyKill), nameof(GameStatsDBModel.todayBossKill), nameof(GameStatsDBModel.todayLevelPass),
            nameof(GameStatsDBModel.dayActive), nameof(GameStatsDBModel.todayIdleKm), nameof(GameStatsDBModel.todayUpgradeHero),
            nameof(GameStatsDBModel.totalUpgradeHero), nameof(GameStatsDBModel.todayUpgradeItem),
            nameof(GameStatsDBModel.totalUpgradeItem), nameof(GameStatsDBModel.todayFusionItem),
            nameof(GameStatsDBModel.totalFusionItem)),

        Reference<SkillItemDBModel>(nameof(SkillItemDBModel.id), "a skill item of the battle; one of another id is never shown"),
        Free<SkillItemDBModel>(nameof(SkillItemDBModel.name), "a label that nothing reads"),
        .. Counts<SkillItemDBModel>(nameof(SkillItemDBModel.numb)),
        Ranged<SkillItemDBModel>(nameof(SkillItemDBModel.level), _ => new(1, 1)),

        Reference<ItemsDBModel>(nameof(ItemsDBModel.counterID), "the weapon's own id, which its hero holds"),
        Reference<ItemsDBModel>(nameof(ItemsDBModel.id), "a weapon of the catalogue; one that it lacks is left out of play"),
        Ranged<ItemsDBModel>(nameof(ItemsDBModel.evolutionLevel), weapon => RankOf(Weapon(weapon.id)?.evolutionList)),
        Ranged<ItemsDBModel>(nameof(ItemsDBModel.level), weapon => LevelOf(Weapon(weapon.id)?.evolutionList)),
        Ranged<ItemsDBModel>(nameof(ItemsDBModel.equip), _ => Flag),

        Reference<MainHeroesDBModel>(nameof(MainHeroesDBModel.charID), "a hero of the catalogue; one that it lacks is left out of play"),
        Ranged<MainHeroesDBModel>(nameof(MainHeroesDBModel.evolutionLevel), hero => RankOf(Hero(hero.charID))),
        Ranged<MainHeroesDBModel>(nameof(MainHeroesDBModel.level), hero => LevelOf(Hero(hero.charID))),
        Ranged<MainHeroesDBModel>(nameof(MainHeroesDBModel.idleLevel), hero => LevelOf(Hero(hero.charID))),
        Ranged<MainHeroesDBModel>(nameof(MainHeroesDBModel.skill1Level), _ => FirstRankUp),
        Ranged<MainHeroesDBModel>(nameof(MainHeroesDBModel.skill2Level), _ => FirstRankUp),
        Reference<MainHeroesDBModel>(
            nameof(MainHeroesDBModel.itemWeapon), "a weapon row that no other hero holds; a new starter weapon of its own otherwise"),
        Reference<MainHeroesDBModel>(nameof(MainHeroesDBModel.petID), "a pet row that no other hero wears, or 0 for none"),

        Reference<JeepDBModel>(nameof(JeepDBModel.id), "the key of the one jeep row, 1"),
        Ranged<JeepDBModel>(nameof(JeepDBModel.level), _ => new(1, GameAssetDataManager.Get<JeepConfig>().GetMaxLevel())),

        Reference<HeroCardModel>(nameof(HeroCardModel.heroID), "a hero of the catalogue; cards of another are never shown"),
        .. Counts<HeroCardModel>(nameof(HeroCardModel.numbCard)),

        Reference<ReSearchSkillSaveModel>(nameof(ReSearchSkillSaveModel.skillID), "a perk of the catalogue; another is never shown"),
        Ranged<ReSearchSkillSaveModel>(nameof(ReSearchSkillSaveModel.level), perk => PerkLevels(perk.skillID)),

        Free<GamePropertyDB>(nameof(GamePropertyDB.pKey), "the key; each key that the game uses is described in Entries"),
        Free<GamePropertyDB>(nameof(GamePropertyDB.pValue), "described by its key in Entries"),

        Reference<IAPStoreDBModel>(nameof(IAPStoreDBModel.id), "the number of the purchase, one more than the last"),
        Reference<IAPStoreDBModel>(nameof(IAPStoreDBModel.packID), "a pack of the store; a row of it says that the pack was bought"),
        Free<IAPStoreDBModel>(nameof(IAPStoreDBModel.transactionID), "the store's id of the purchase, any text"),
        Free<IAPStoreDBModel>(nameof(IAPStoreDBModel.timeBuy), "the day of the purchase as the device wrote it; nothing reads it"),
        Free<IAPStoreDBModel>(nameof(IAPStoreDBModel.price), "the store's price text; nothing reads it"),

        Reference<SubscriptionDBModel>(nameof(SubscriptionDBModel.id), KeyNote),
        .. typeof(SubscriptionDBModel).GetProperties().Where(property => property.Name != nameof(SubscriptionDBModel.id)
            && property.CanWrite).Select(property => new StoredColumn(typeof(SubscriptionDBModel), property.Name, StoredForm.Free, SubscriptionNote)),

        Reference<PetDBModel>(nameof(PetDBModel.counterID), "the pet's own id, which its wearer holds"),
        Reference<PetDBModel>(nameof(PetDBModel.petID), "a pet of the catalogue; one that it lacks is left out of play"),
        Reference<PetDBModel>(nameof(PetDBModel.heroOwnerID), "the hero that wears it, or 0"),
        Ranged<PetDBModel>(nameof(PetDBModel.evolutionLevel), pet => RankOf(Pet(pet.petID))),
        Ranged<PetDBModel>(nameof(PetDBModel.level), pet => LevelOf(Pet(pet.petID))),
        Ranged<PetDBModel>(nameof(PetDBModel.itemWeapon), _ => Nothing),
        Ranged<PetDBModel>(nameof(PetDBModel.itemArmor), _ => Nothing),
        Ranged<PetDBModel>(nameof(PetDBModel.itemArtifact), _ => Nothing),
        Ranged<PetDBModel>(nameof(PetDBModel.skill1Level), _ => FirstRankUp),
        Ranged<PetDBModel>(nameof(PetDBModel.skill2Level), _ => FirstRankUp),
        Ranged<PetDBModel>(nameof(PetDBModel.heroDPS), _ => Nothing),

        Reference<LootBoxDBModel>(nameof(LootBoxDBModel.id), "a crate of the catalogue"),
        .. Counts<LootBoxDBModel>(
            nameof(LootBoxDBModel.numbOpen), nameof(LootBoxDBModel.numbMediumOpen), nameof(LootBoxDBModel.numbHardOpen),
            nameof(LootBoxDBModel.numbSuperHardOpen)),

        Reference<BHLineUPDBModel>(nameof(BHLineUPDBModel.LineUpID), "a saved line-up of the boss hunt"),
        Column<BHLineUPDBModel>(
            nameof(BHLineUPDBModel.LineUpGroup), StoredForm.List, "pairs of a place and a hero; one whose place or hero is gone is skipped"),

        .. PlayColumns<IdleDataModel>(GameConstant.MAX_STAGE_IDLE, 0),
        .. Counts<IdleDataModel>(nameof(IdleDataModel.resetCount)),
        .. PlayColumns<CampaignDataModel>(GameConstant.MAX_STAGE_CAMPAIGN, 1),

        Reference<AutoDataModel>(nameof(AutoDataModel.id), "the key of the one automation row"),
        Column<AutoDataModel>(nameof(AutoDataModel.autoUpgradeList), StoredForm.List, "a flag per slot: 1 on, -1 off"),
        Ranged<AutoDataModel>(nameof(AutoDataModel.autoGun), _ => Flag),
        Ranged<AutoDataModel>(nameof(AutoDataModel.autoSkill), _ => Flag),
        Ranged<AutoDataModel>(nameof(AutoDataModel.unlockAutoUse), _ => Flag),
        Ranged<AutoDataModel>(nameof(AutoDataModel.unlockAutoUpgrade), _ => Flag),
        Ranged<AutoDataModel>(nameof(AutoDataModel.tryAuto), _ => Flag),

        Reference<DailyQuestDBModel>(nameof(DailyQuestDBModel.questID), "the quest's slot"),
        Reference<DailyQuestDBModel>(nameof(DailyQuestDBModel.configID), "a quest of the catalogue; one that it lacks is never shown"),
        .. Counts<DailyQuestDBModel>(nameof(DailyQuestDBModel.currentValue)),
        Ranged<DailyQuestDBModel>(nameof(DailyQuestDBModel.status), _ => new(0, Enum.GetValues<DailyQuestStatus>().Length - 1)),
    ];

    /// <summary>The tables of one row, and the key that the game gives it; <see cref="SaveRepair"/> puts a lone row under it.</summary>
    public static IReadOnlyList<(Type Table, int Key)> OnlyRows { get; } =
    [
        (typeof(PlayerDataModel), 0), (typeof(PlayerSaveLoginDBModel), 0), (typeof(GameStatsDBModel), 1), (typeof(JeepDBModel), 1),
        (typeof(CampaignDataModel), 0), (typeof(IdleDataModel), 0),
    ];

    /// <summary>Every ranged column, in the order in which they are applied.</summary>
    public static IReadOnlyList<StoredRange> Ranges { get; } = [.. Columns.Select(column => column.Range).OfType<StoredRange>()];

    /// <summary>Every key of the key-value table that the game reads or writes, or every start of a key that it builds.</summary>
    public static IReadOnlyList<StoredKey> Entries { get; } =
    [
        Count(TreasureContants.TreaSureOpenPrefix, true),
        Count(TreasureContants.TreaSureKeyPrefix, true),
        Count(TreasureContants.TreaSureTotalOpenPrefix),
        Whole(TreasureContants.TreaSureProgressOpenPrefix, () => new(0, TreasureSaveData.MaxProgress)),
        Count(TreasureContants.TreaSureFreeOpenPrefix),

        Whole(TutorialBase.SavePrefix, () => Flag, isPrefix: true),
        Whole(GameConstant.ALLOW_TUT, () => Flag),
        Whole(GamePropertyAssetDBData.LoginClaimKey, () => Flag),
        Whole(GameConstant.PetFusionProtectKey, () => Flag),
        Whole(RushDataManager.KEY_TICKET, () => new(0, RushDataManager.DAILY_TICKET)),
        Count(RushDataManager.KEY_BEST),
        Count(GameConstant.reRollNumKey),
        Count(GamePropertyAssetDBData.QuestPrizePrefix, true),
        Count(GameConstant.START_PACK),
        Whole(GameConstant.OFFLINE_6H_CLAIM, () => new(0, PopupOfflineReward.claim6hPerDay)),
        Whole(AutoUpgradePackUI.Key, () => new(0, ShopAssetData.Current.autoUpgradePacks.Count)),
        Whole(AutoUsePackUI.Key, () => new(0, ShopAssetData.Current.autoUsePacks.Count)),
        Whole(GameConstant.MovedPreferencesKey, () => new(0, MovedPreferences.Moves.Length)),

        Date(GameConstant.OFFLINE_REWARD, "the last idle activity, from which the offline reward counts"),
        Date(GameConstant.OFFLINE_6H_CLAIM_TIME, "the last six-hour claim; its day tells whether the claims counted are today's"),
        Date(GameConstant.TryAuto, "the start of the auto trial"),
        Date(AutoUpgradePackUI.Key + AutoPackUI.CounterSuffix, "the start of the first pack's week"),
        Date(AutoUsePackUI.Key + AutoPackUI.CounterSuffix, "the start of the first pack's week"),
        Date(GameConstant.EnergyCheckTimeKey, "the moment from which energy regenerates, in seconds of the Unix clock"),

        new(GameConstant.PlayDaysKey, false, StoredForm.List,
            "every calendar date that began a new day of play, as rising runs of dates (PlayDays); an entry that cannot be read "
            + "costs itself and counts every date up to the earlier of the last play and now as begun, so that no repair grants a day"),
        new(GameConstant.FreeRerollOfferedKey, false, StoredForm.Free,
            "its presence alone counts (the wave's free reroll has been offered); the text is free, \"true\" as it is written"),
        new(GameConstant.perkSaveKey, false, StoredForm.List, "the perks offered; one that the catalogue lacks or that is owned is left out"),
        new(OwedRewards.Key, false, StoredForm.Record, "the rewards owed; an entry that no catalogue holds is set aside as it is read"),
        new(OwedRewards.AsideKey, false, StoredForm.Record, "entries of rewards owed that no grant comes to, kept aside and never granted"),
        new(OwedRewards.DamagedKey, false, StoredForm.Free, "an unreadable record of rewards owed, kept aside as it was for whoever looks into it"),
        new(GamePropertyAssetDBData.BossDamagePrefix, true, StoredForm.Free,
            "the damage of the tier's last boss fight: a real that is only shown beside the next one, and pays nothing"),
    ];

    /// <summary>The keys that hold a whole number, with its bounds.</summary>
    public static IReadOnlyList<StoredKey> Keys { get; } = [.. Entries.Where(entry => entry.Form == StoredForm.Range)];

    /// <summary>The description of a column; null for one that has none.</summary>
    public static StoredColumn? ColumnOf(Type table, string column) =>
        Columns.FirstOrDefault(entry => entry.Table == table && entry.Column == column);

    /// <summary>The description of a stored key: its own, else that of the longest start of it that is described; null for none.</summary>
    public static StoredKey? KeyOf(string key) =>
        Entries.Where(entry => entry.Matches(key)).OrderBy(entry => entry.IsPrefix).ThenByDescending(entry => entry.Key.Length).FirstOrDefault();

    /// <summary>The bounds of a whole number of the key-value table.</summary>
    public static Bounds BoundsOfKey(string key) => KeyOf(key)?.Bounds ?? Bounds.Whole;

    private static StoredColumn Column<T>(string column, StoredForm form, string note) => new(typeof(T), column, form, note);

    private static StoredColumn Reference<T>(string column, string note) => Column<T>(column, StoredForm.Reference, note);

    private static StoredColumn Free<T>(string column, string note) => Column<T>(column, StoredForm.Free, note);

    private static StoredColumn Ranged<T>(string column, Func<T, Bounds> bounds) =>
        new(typeof(T), column, StoredForm.Range, "", new StoredRange(typeof(T), column, row => bounds((T)row)));

    private static IEnumerable<StoredColumn> Counts<T>(params string[] columns) => columns.Select(column =>
    {
        var bounds = Bounds.CountOf(typeof(T).GetProperty(column)!.PropertyType);
        return new StoredColumn(typeof(T), column, StoredForm.Range, "a count", new StoredRange(typeof(T), column, _ => bounds));
    });

    private static StoredKey Whole(string key, Func<Bounds> bounds, bool isPrefix = false) => new(key, isPrefix, StoredForm.Range, "", bounds);

    private static StoredKey Date(string key, string note) => new(key, false, StoredForm.Date, note);

    private static StoredKey Count(string key, bool isPrefix = false) => Whole(key, () => Bounds.CountOf(typeof(int)), isPrefix);

    /// <summary>A progress row. Its best never falls and a progress is only ever set together with it, so a progress never
    /// stands above its best.</summary>
    private static IEnumerable<StoredColumn> PlayColumns<T>(int lastStage, int firstStage) where T : GamePlayDataModel, new()
    {
        var slots = new T().GetLineup().Count;
        yield return Reference<T>(nameof(GamePlayDataModel.id), "the key of the mode's one progress row, 0");
        yield return Ranged<T>(nameof(GamePlayDataModel.wave), _ => Bounds.CountOf(typeof(int)));
        yield return Ranged<T>(nameof(GamePlayDataModel.highestProgress), _ => new(firstStage, lastStage));
        yield return Ranged<T>(nameof(GamePlayDataModel.progress), row => new(firstStage, Math.Max(firstStage, row.highestProgress)));
        yield return Column<T>(
            nameof(GamePlayDataModel.progressClaimList), StoredForm.List, "each progress whose reward was claimed, once, above 0");
        yield return Ranged<T>(nameof(GamePlayDataModel.maxSlot), _ => new(1, slots));
        yield return Ranged<T>(nameof(GamePlayDataModel.mutipleIndex), _ => new(0, AutoController.Multiples.Length - 1));
        yield return Reference<T>(nameof(GamePlayDataModel.lineUp), "a slot per place: an owned hero, once, or -1 for none");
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
