using System.Globalization;
using SQLite;

namespace Roadhold.Pilot;

/// <summary>One hostile change to a save: a value in one cell, a reference bent out of shape, or a row written twice.</summary>
/// <param name="Table">The table, as the save names it.</param>
/// <param name="Column">The column; for the key-value table, the key whose value changes.</param>
public sealed record FuzzCase(string Table, string Column, HostileKind Kind)
{
    private const string KeyValueTable = nameof(GamePropertyDB);

    public string Title => $"{Table}.{Column} = {HostileValue.Name(Kind)}";

    /// <summary>Changes the save and tells where to look afterwards, or why the change cannot be stored at all.</summary>
    public FuzzTarget Apply(SQLiteConnection db)
    {
        var table = Mapping(db, Table);
        var key = table.PK!.Name;
        if (Kind == HostileKind.Duplicate)
        {
            var copied = FirstRow(db, table, null);
            Rebuild(db, table.TableName, copied);
            return new FuzzTarget(Table, key, copied, "2", "rows");
        }

        if (OwedEntry.Of(this) is { } entry)
        {
            db.Execute($"INSERT OR REPLACE INTO \"{Table}\" (pKey, pValue) VALUES (?, ?)", OwedRewards.Key, entry.Record(Kind));
            return FuzzTarget.Changed(db, Table, key, OwedRewards.Key, "pValue");
        }

        if (Table == KeyValueTable && Column != key && Column != "pValue")
        {
            db.Execute($"UPDATE \"{Table}\" SET pValue = ? WHERE pKey = ?", HostileValue.Of(Kind, textColumn: true), Column);
            return FuzzTarget.Changed(db, Table, key, Column, "pValue");
        }

        var column = table.FindColumn(Column);
        var text = column.ColumnType == typeof(string);
        var row = FirstRow(db, table, Kind is HostileKind.Dangling or HostileKind.Shared ? Column : null);

        // A key of text may lack its value in a file whose table was made without the rule against it, as an old or hand-made one.
        if (column == table.PK && text && Kind == HostileKind.Null)
            Rebuild(db, table.TableName, null);
        var value = Kind switch
        {
            HostileKind.Dangling => Dangling(db, row),
            HostileKind.Shared => Shared(db, row),
            HostileKind.UnknownId when text => Column == "LineUpGroup" ? $"0-{HostileValue.UnknownId}" : $"{HostileValue.UnknownId}/-1/-1/-1",
            _ => HostileValue.Of(Kind, text),
        };
        db.Execute($"UPDATE \"{Table}\" SET \"{Column}\" = ? WHERE \"{key}\" = ?", value, row);
        return FuzzTarget.Changed(db, Table, key, Column == key ? value : row, Column);
    }

    public static TableMapping Mapping(SQLiteConnection db, string table) =>
        db.GetMapping(Schema.Tables.Single(type => db.GetMapping(type).TableName == table));

    /// <summary>The columns that hold a kind, a catalogue id or an instance id.</summary>
    public static bool NamesAnId(string column) =>
        column.EndsWith("id", StringComparison.OrdinalIgnoreCase) || column is "itemWeapon" or "itemArmor" or "itemArtifact" or "mainHero"
        or "lineUp" or "LineUpGroup";

    /// <summary>The references that the fuzzer can point at a row that the save lacks, or at one that another row holds.</summary>
    public static bool CanDangle(string table, string column) => (table, column) is
        (nameof(MainHeroesDBModel), "itemWeapon" or "petID") or (nameof(PetDBModel), "heroOwnerID")
        or (nameof(CampaignDataModel) or nameof(IdleDataModel), "lineUp") or (nameof(BHLineUPDBModel), "LineUpGroup");

    public static bool CanShare(string table, string column) =>
        (table, column) is (nameof(MainHeroesDBModel), "itemWeapon" or "petID") or (nameof(PetDBModel), "heroOwnerID");

    // The first row, or for a reference the first that holds one.
    private static object FirstRow(SQLiteConnection db, TableMapping table, string? reference)
    {
        var key = table.PK!.Name;
        var holding = reference is null ? "" : $" WHERE \"{reference}\" NOT IN (0, '', '0') AND \"{reference}\" IS NOT NULL";
        return Scalar(db, table.PK.ColumnType, $"SELECT \"{key}\" FROM \"{table.TableName}\"{holding} ORDER BY rowid LIMIT 1")
            ?? throw new PilotException($"The rich save has no row of {table.TableName} that holds {reference}.");
    }

    private static object? Scalar(SQLiteConnection db, Type type, string query, params object[] values) =>
        type == typeof(string) ? db.ExecuteScalar<string>(query, values) : db.ExecuteScalar<long?>(query, values);

    // A table rebuilt without its key and its rules, holding the row of the key given twice: what an old or hand-made file can have.
    private static void Rebuild(SQLiteConnection db, string table, object? twice)
    {
        var keyName = Mapping(db, table).PK!.Name;
        db.Execute($"CREATE TABLE \"fuzz_copy\" AS SELECT * FROM \"{table}\"");
        if (twice is not null)
            db.Execute($"INSERT INTO \"fuzz_copy\" SELECT * FROM \"{table}\" WHERE \"{keyName}\" = ?", twice);
        db.Execute($"DROP TABLE \"{table}\"");
        db.Execute($"ALTER TABLE \"fuzz_copy\" RENAME TO \"{table}\"");
    }

    /// <summary>A weapon or pet that the hero holds and the save then lacks; an owner or a line-up member that is not owned.</summary>
    private object Dangling(SQLiteConnection db, object row)
    {
        var heroes = db.QueryScalars<int>("SELECT charID FROM MainHeroesDBModel").ToHashSet();
        var stranger = Enumerable.Range(1, 1000).First(id => !heroes.Contains(id));
        switch (Table, Column)
        {
            case (nameof(MainHeroesDBModel), "itemWeapon"):
                var weapon = db.ExecuteScalar<int>("SELECT itemWeapon FROM MainHeroesDBModel WHERE charID = ?", row);
                db.Execute("DELETE FROM ItemsDBModel WHERE counterID = ?", weapon);
                return weapon;
            case (nameof(MainHeroesDBModel), "petID"):
                var pet = db.ExecuteScalar<int>("SELECT petID FROM MainHeroesDBModel WHERE charID = ?", row);
                db.Execute("DELETE FROM PetDBModel WHERE counterID = ?", pet);
                return pet;
            case (nameof(PetDBModel), _):
                return stranger;
            case (nameof(BHLineUPDBModel), _):
                return $"0-{stranger}";
            default:
                var lineUp = db.ExecuteScalar<string>($"SELECT lineUp FROM \"{Table}\" WHERE id = ?", row).Split('/');
                lineUp[0] = $"{stranger}";
                return string.Join('/', lineUp);
        }
    }

    /// <summary>What another row holds: a second hero's weapon or pet, or a pet given to the hero of another pet.</summary>
    private object Shared(SQLiteConnection db, object row)
    {
        var other = Table == nameof(PetDBModel) ? "counterID" : "charID";
        var own = db.ExecuteScalar<int>($"SELECT \"{Column}\" FROM \"{Table}\" WHERE \"{other}\" = ?", row);
        return Scalar(db, typeof(int),
            $"SELECT \"{Column}\" FROM \"{Table}\" WHERE \"{other}\" <> ? AND \"{Column}\" NOT IN (0, ?) ORDER BY rowid LIMIT 1", row, own)
            ?? throw new PilotException($"The rich save has no second row of {Table} that holds {Column}.");
    }
}

/// <summary>The cell (or, for a written-twice row, the key) that a case changed, with what it held once changed.</summary>
public sealed record FuzzTarget(string Table, string KeyColumn, object? Key, string? Written, string Column)
{
    public static FuzzTarget Changed(SQLiteConnection db, string table, string keyColumn, object? key, string column) =>
        new(table, keyColumn, key, Read(db, table, keyColumn, key, column), column);

    /// <summary>The cell as SQL writes it (so that 1 and 1.0 and '1' differ), or null when the row is gone.</summary>
    public string? ReadBack(SQLiteConnection db) => Column == "rows"
        ? db.ExecuteScalar<int>($"SELECT COUNT(*) FROM \"{Table}\" WHERE \"{KeyColumn}\" = ?", Key).ToString(CultureInfo.InvariantCulture)
        : Read(db, Table, KeyColumn, Key, Column);

    private static string? Read(SQLiteConnection db, string table, string keyColumn, object? key, string column) =>
        db.QueryScalars<string>($"SELECT quote(\"{column}\") FROM \"{table}\" WHERE \"{keyColumn}\" IS ?", key).FirstOrDefault();
}
