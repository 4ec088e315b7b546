using SQLite;

namespace Roadhold.Pilot;

/// <summary>Every hostile change that the fuzzer can make to a save: each kind of value in each column of each table.</summary>
public static class FuzzMatrix
{
    /// <summary>
    /// All the cases for this save, table by table in the order of <see cref="Schema.Tables"/>: every column, every key that the
    /// key-value table holds, and every field of the rewards that the record of rewards owed can hold.
    /// </summary>
    public static List<FuzzCase> For(SQLiteConnection db)
    {
        var cases = new List<FuzzCase>();
        foreach (var table in Schema.Tables.Select(type => db.GetMapping(type)))
        {
            var name = table.TableName;
            var columns = table.Columns.Select(column => column.Name).ToList();
            if (name == nameof(GamePropertyDB))
                columns.AddRange(db.QueryScalars<string>("SELECT pKey FROM GamePropertyDB ORDER BY pKey"));

            foreach (var column in columns)
            {
                cases.AddRange(HostileValue.Plain.Select(kind => new FuzzCase(name, column, kind)));
                var isCell = table.Columns.Any(mapped => mapped.Name == column);
                if (isCell && FuzzCase.NamesAnId(column))
                    cases.Add(new FuzzCase(name, column, HostileKind.UnknownId));
                if (FuzzCase.CanDangle(name, column))
                    cases.Add(new FuzzCase(name, column, HostileKind.Dangling));
                if (FuzzCase.CanShare(name, column))
                    cases.Add(new FuzzCase(name, column, HostileKind.Shared));
            }

            if (name == nameof(GamePropertyDB))
                cases.AddRange(OwedEntry.Rewards.SelectMany(entry => entry.Kinds.Select(kind => new FuzzCase(name, entry.Column, kind))));
            cases.Add(new FuzzCase(name, "(row)", HostileKind.Duplicate));
        }

        return cases;
    }

    /// <summary>
    /// The same cases in a seeded order that takes one case of each table in turn, so that the first few dozen already cover every
    /// table: a run cut short by its time still reaches them all.
    /// </summary>
    public static List<FuzzCase> Sampled(IEnumerable<FuzzCase> cases, int seed)
    {
        var random = new Random(seed);
        var queues = cases.GroupBy(item => item.Table).Select(group => new Queue<FuzzCase>(group.OrderBy(_ => random.Next()))).ToList();
        var order = new List<FuzzCase>();
        while (queues.Any(queue => queue.Count > 0))
        {
            foreach (var queue in queues.Where(queue => queue.Count > 0))
                order.Add(queue.Dequeue());
        }

        return order;
    }

    /// <summary>
    /// Gives every table a row to change: a table that the rich save leaves empty gets one row as the game would make it new.
    /// </summary>
    public static void FillEmptyTables(SQLiteConnection db)
    {
        foreach (var rowClass in Schema.Tables)
        {
            var table = db.GetMapping(rowClass);
            if (db.ExecuteScalar<int>($"SELECT COUNT(*) FROM \"{table.TableName}\"") > 0)
                continue;

            var row = Activator.CreateInstance(rowClass)!;
            if (table.PK!.ColumnType == typeof(int))
                table.PK.SetValue(row, 1);
            db.Insert(row, rowClass);
        }

        // A line-up of no one gives a reference nothing to bend.
        db.Execute("UPDATE BHLineUPDBModel SET LineUpGroup = '0-1' WHERE LineUpGroup IS NULL");
    }

    /// <summary>Lets the first heroes each have one of the pets, so that a pet's owner and a hero's pet can be bent.</summary>
    public static void GivePets(SQLiteConnection db)
    {
        var pets = db.QueryScalars<int>("SELECT counterID FROM PetDBModel ORDER BY counterID");
        var heroes = db.QueryScalars<int>("SELECT charID FROM MainHeroesDBModel ORDER BY charID");
        foreach (var (pet, hero) in pets.Zip(heroes).Take(2))
        {
            db.Execute("UPDATE MainHeroesDBModel SET petID = ? WHERE charID = ?", pet, hero);
            db.Execute("UPDATE PetDBModel SET heroOwnerID = ? WHERE counterID = ?", hero, pet);
        }
    }
}
