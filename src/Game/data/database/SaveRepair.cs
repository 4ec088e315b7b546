using System.Globalization;
using SQLite;

namespace Roadhold.Data;

/// <summary>
/// Brings the save to what <see cref="SoundSave"/> describes before any scene reads it: a number out of range becomes the
/// nearest allowed one. A reference that points at nothing or at what another row holds becomes the sound one. Each repair is
/// logged once, on one line that names the table, the row, the column, the old and the new value, and is written into the
/// running transaction, so that the first commit stores it. Rows that the catalogues lack are left as they are, out of play.
/// </summary>
public static class SaveRepair
{
    /// <summary>Runs the whole pass on the open save. The catalogues must be loaded.</summary>
    public static void Run(SQLiteConnection db)
    {
        MendOnlyRows(db);
        foreach (var range in SoundSave.Ranges)
            Apply(db, range);
        MendMissingPets(db);
        MendHeldWeapons(db);
        MendWornPets(db);
        MendLists(db);
        MendKeys(db);
    }

    /// <summary>
    /// A whole number of the key-value table, in its bounds. One that cannot be read at all (nothing, or a word) costs its
    /// own entry alone, which is read as the nearest allowed number to 0. A repaired number is stored so.
    /// </summary>
    public static int Whole(string key, string? text)
    {
        var bounds = SoundSave.BoundsOfKey(key);
        var read = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && bounds.Holds(value);
        if (!read)
        {
            var number = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
            value = (int)bounds.Nearest(number);
            Report(nameof(GamePropertyDB), $"'{key}'", nameof(GamePropertyDB.pValue), text == null ? "NULL" : $"'{text}'", value);
            GamePropertyAssetDBData.SetIntValue(key, value);
        }

        return value;
    }

    /// <summary>
    /// The tables of one row hold it under the key that the game writes; another key, such as one beyond the int that the game
    /// reads it as, would make the next save a second row, and the start after it read the first again.
    /// </summary>
    private static void MendOnlyRows(SQLiteConnection db)
    {
        foreach (var (rowClass, key) in SoundSave.OnlyRows)
        {
            var table = db.GetMapping(rowClass);
            var column = Quote(table.PK!.Name);
            if (db.ExecuteScalar<int>($"SELECT COUNT(*) FROM {Quote(table.TableName)}") != 1
                || db.ExecuteScalar<string>($"SELECT quote({column}) FROM {Quote(table.TableName)}") is not { } held
                || held == key.ToString(CultureInfo.InvariantCulture))
                continue;

            Report(table.TableName, held, table.PK.Name, held, key);
            db.Execute($"UPDATE {Quote(table.TableName)} SET {column} = ?", key);
        }
    }

    /// <summary>Every whole number of the key-value table in its bounds, whether or not this run of the game reads it.</summary>
    private static void MendKeys(SQLiteConnection db)
    {
        foreach (var row in db.Table<GamePropertyDB>().ToList())
        {
            if (SoundSave.KeyOf(row.pKey) is { Form: StoredForm.Range })
                Whole(row.pKey, row.pValue?.Trim());
        }
    }

    private static void Apply(SQLiteConnection db, StoredRange range)
    {
        var table = db.GetMapping(range.Table);
        var column = table.FindColumn(range.Column) ?? throw new InvalidOperationException($"{table.TableName} has no {range.Column}.");
        var key = table.PK ?? throw new InvalidOperationException($"{table.TableName} has no key.");
        var rows = db.Query(table, $"SELECT * FROM {Quote(table.TableName)}")
            .GroupBy(row => Convert.ToInt64(key.GetValue(row), CultureInfo.InvariantCulture))
            .ToDictionary(group => group.Key, group => group.First());
        if (rows.Count == 0)
            return;

        var held = db.Query<Held>(
            $"SELECT {Quote(key.Name)} AS {nameof(Held.Key)}, quote({Quote(column.Name)}) AS {nameof(Held.Text)}, "
            + $"typeof({Quote(column.Name)}) AS {nameof(Held.Kind)} "
            + $"FROM {Quote(table.TableName)}");
        foreach (var stored in held)
        {
            if (!rows.TryGetValue(stored.Key, out var row))
                continue;

            var bounds = range.For(row);
            if (IsHeld(stored, bounds))
                continue;

            var repaired = Converted(bounds.Nearest(NumberOf(stored)), column.ColumnType);
            Report(table.TableName, stored.Key.ToString(CultureInfo.InvariantCulture), column.Name, stored.Text, repaired);
            db.Execute(
                $"UPDATE {Quote(table.TableName)} SET {Quote(column.Name)} = ? WHERE {Quote(key.Name)} = ?", repaired, stored.Key);
            column.SetValue(row, repaired);
        }
    }

    /// <summary>
    /// Every owned hero holds a weapon. A hero that holds none, or one whose row is missing, of a kind that the catalogue lacks
    /// or held by a hero before it in the table, gets a starter weapon of its own, under the smallest instance id that no stored
    /// weapon and no hero has.
    /// </summary>
    private static void MendHeldWeapons(SQLiteConnection db)
    {
        var weapons = db.Table<ItemsDBModel>().ToList().GroupBy(row => row.counterID).ToDictionary(group => group.Key, group => group.First());
        var catalogue = GameDataManager.GetInstance();
        var held = new HashSet<int>();
        var heroes = KnownHeroes(db).ToList();

        // Nor the id that a hero held: the log line then tells the lost weapon from its replacement.
        var taken = weapons.Keys.Concat(heroes.Select(hero => hero.itemWeapon)).ToHashSet();
        foreach (var hero in heroes)
        {
            var id = hero.itemWeapon;
            if (weapons.TryGetValue(id, out var row) && catalogue.GetItemWithId(row.id) != null && held.Add(id))
                continue;

            var starter = new ItemsDBModel { counterID = 1, id = GameItemContant.GLOCK, level = 1, evolutionLevel = 1, equip = 1 };
            while (!taken.Add(starter.counterID))
                starter.counterID++;
            db.Insert(starter);
            weapons[starter.counterID] = starter;
            held.Add(starter.counterID);
            Report(nameof(MainHeroesDBModel), hero.charID.ToString(CultureInfo.InvariantCulture), nameof(MainHeroesDBModel.itemWeapon),
                id.ToString(CultureInfo.InvariantCulture), $"{starter.counterID}, a new starter weapon");
            hero.itemWeapon = starter.counterID;
            db.Update(hero);
        }
    }

    /// <summary>A hero's pet stored as NULL becomes no pet, before any mend of the hero's row writes it as one unsaid.</summary>
    private static void MendMissingPets(SQLiteConnection db)
    {
        var column = nameof(MainHeroesDBModel.petID);
        foreach (var hero in db.QueryScalars<int>($"SELECT {nameof(MainHeroesDBModel.charID)} FROM {nameof(MainHeroesDBModel)} WHERE {column} IS NULL"))
        {
            Report(nameof(MainHeroesDBModel), hero.ToString(CultureInfo.InvariantCulture), column, "NULL", 0);
            db.Execute($"UPDATE {nameof(MainHeroesDBModel)} SET {column} = 0 WHERE {nameof(MainHeroesDBModel.charID)} = ?", hero);
        }
    }

    /// <summary>A hero's pet that is missing, unknown or worn by a hero before it becomes no pet; each pet names its wearer.</summary>
    private static void MendWornPets(SQLiteConnection db)
    {
        var pets = db.Table<PetDBModel>().ToList().GroupBy(row => row.counterID).ToDictionary(group => group.Key, group => group.First());
        var wearers = new Dictionary<int, int>();
        foreach (var hero in KnownHeroes(db).Where(hero => hero.petID != 0))
        {
            var id = hero.petID;
            if (id > 0 && pets.TryGetValue(id, out var pet) && PetManager.instance.GetPetDatawithID(pet.petID) != null
                && wearers.TryAdd(id, hero.charID))
                continue;

            Report(nameof(MainHeroesDBModel), hero.charID.ToString(CultureInfo.InvariantCulture), nameof(MainHeroesDBModel.petID),
                id.ToString(CultureInfo.InvariantCulture), 0);
            hero.petID = 0;
            db.Update(hero);
        }

        foreach (var pet in pets.Values)
        {
            var wearer = wearers.GetValueOrDefault(pet.counterID);
            if (pet.heroOwnerID == wearer || PetManager.instance.GetPetDatawithID(pet.petID) == null)
                continue;

            Report(nameof(PetDBModel), pet.counterID.ToString(CultureInfo.InvariantCulture), nameof(PetDBModel.heroOwnerID),
                pet.heroOwnerID.ToString(CultureInfo.InvariantCulture), wearer);
            pet.heroOwnerID = wearer;
            db.Update(pet);
        }
    }

    /// <summary>
    /// The stored lists of numbers: each entry that cannot be read, or names what the save lacks, gives way. A line-up that this
    /// leaves without a hero, as a download does to one made for the save it replaced, is led by the main hero, as a new save's is.
    /// </summary>
    private static void MendLists(SQLiteConnection db)
    {
        var owned = KnownHeroes(db).Select(hero => hero.charID).ToHashSet();
        foreach (var table in new[] { typeof(CampaignDataModel), typeof(IdleDataModel) })
        {
            MendList(db, table, nameof(GamePlayDataModel.lineUp), EmptySlot, Once(id => id == EmptySlot || owned.Contains(id)), Leader(db));
            MendList(db, table, nameof(GamePlayDataModel.progressClaimList), null, Once(progress => progress > 0));
        }

        MendList(db, typeof(AutoDataModel), nameof(AutoDataModel.autoUpgradeList), EmptySlot, () => id => id is 1 or EmptySlot);
    }

    /// <summary>
    /// The main hero, or else the first owned hero in the table's order, which is the one that loading makes the main hero then.
    /// </summary>
    private static int? Leader(SQLiteConnection db)
    {
        var owned = db.Table<MainHeroesDBModel>().ToList().Select(hero => hero.charID)
            .Where(id => GameDataManager.GetInstance().GetMainHeroWithId(id) != null).ToList();
        var main = db.Table<PlayerDataModel>().FirstOrDefault()?.mainHero;
        return main is { } id && owned.Contains(id) ? id : owned.Count > 0 ? owned[0] : null;
    }

    private const int EmptySlot = -1;

    // A list names each hero or progress once; an empty slot may come any number of times.
    private static Func<Func<int, bool>> Once(Func<int, bool> allowed) => () =>
    {
        var seen = new HashSet<int>();
        return entry => allowed(entry) && (entry == EmptySlot || seen.Add(entry));
    };

    /// <summary>Each entry that is not a whole number that <paramref name="allows"/> lets through becomes
    /// <paramref name="otherwise"/>, or is left out when that is null. A list that this leaves with nothing but
    /// <paramref name="otherwise"/> gets <paramref name="leader"/>, if any, first.</summary>
    private static void MendList(
        SQLiteConnection db, Type rowClass, string column, int? otherwise, Func<Func<int, bool>> allows, int? leader = null)
    {
        var table = db.GetMapping(rowClass);
        var key = table.PK!;
        var rows = db.Query<ListHeld>(
            $"SELECT {Quote(key.Name)} AS {nameof(ListHeld.Key)}, {Quote(column)} AS {nameof(ListHeld.Text)} "
            + $"FROM {Quote(table.TableName)} WHERE {Quote(column)} <> ''");
        foreach (var row in rows)
        {
            var allowed = allows();
            var entries = new List<int>();
            foreach (var entry in row.Text!.Split('/'))
            {
                if (int.TryParse(entry, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) && allowed(number))
                    entries.Add(number);
                else if (otherwise is { } replacement)
                    entries.Add(replacement);
            }

            // What the player left empty stays so; only what the repair empties is led again.
            if (leader is { } hero && NumberList.Format(entries) != row.Text && entries.All(entry => entry == otherwise))
                entries[0] = hero;

            var mended = NumberList.Format(entries);
            if (mended == row.Text)
                continue;

            Report(table.TableName, row.Key.ToString(CultureInfo.InvariantCulture), column, $"'{row.Text}'", $"'{mended}'");
            db.Execute($"UPDATE {Quote(table.TableName)} SET {Quote(column)} = ? WHERE {Quote(key.Name)} = ?", mended, row.Key);
        }
    }

    private static IEnumerable<MainHeroesDBModel> KnownHeroes(SQLiteConnection db) =>
        db.Query<MainHeroesDBModel>($"SELECT * FROM {nameof(MainHeroesDBModel)} ORDER BY {nameof(MainHeroesDBModel.charID)}")
            .Where(hero => GameDataManager.GetInstance().GetMainHeroWithId(hero.charID) != null);

    private static bool IsHeld(Held stored, Bounds bounds) => stored.Kind switch
    {
        "integer" => bounds.Holds(long.Parse(stored.Text, CultureInfo.InvariantCulture)),
        "real" => bounds.Holds(NumberOf(stored)),
        _ => false,
    };

    // SQLite writes a real's text so that it reads back as the same number; an infinity comes as a number too large for a double.
    private static double NumberOf(Held stored) => stored.Kind switch
    {
        "integer" => long.Parse(stored.Text, CultureInfo.InvariantCulture),
        "real" => double.TryParse(stored.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : stored.Text.StartsWith('-') ? double.NegativeInfinity : double.PositiveInfinity,
        _ => 0,
    };

    private static object Converted(double value, Type columnType) => columnType switch
    {
        _ when columnType == typeof(int) => (object)(int)value,
        _ when columnType == typeof(bool) => value != 0,
        _ when columnType == typeof(long) => value >= long.MaxValue ? long.MaxValue : (long)value,
        _ when columnType == typeof(float) => (float)value,
        _ => value,
    };

    internal static void Report(string table, string row, string column, string held, object readAs) =>
        Log.Warning($"Stored {table}.{column} of row {row} held {held}; it is read as {Format(readAs)}.");

    private static string Format(object value) => value switch
    {
        double number => number.ToString("R", CultureInfo.InvariantCulture),
        float number => number.ToString("R", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    private static string Quote(string name) => $"\"{name}\"";

    private sealed class ListHeld
    {
        public long Key { get; set; }
        public string? Text { get; set; }
    }

    private sealed class Held
    {
        public long Key { get; set; }
        public string Text { get; set; } = "";
        public string Kind { get; set; } = "";
    }
}
