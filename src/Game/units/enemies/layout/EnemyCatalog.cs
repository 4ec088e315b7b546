namespace Roadhold.Units;

/// <summary>The forms that each enemy takes in the game's modes.</summary>
public enum EnemyVariant
{
    Campaign,

    /// <summary>Hurries into the combat box and throws things from there.</summary>
    Idle,

    /// <summary>Has no abilities, and a hit box small enough to pack a crowd.</summary>
    Rush,

    Hunt,
}

/// <summary>Every enemy of the game, and a template for each of its variants.</summary>
public static class EnemyCatalog
{
    public static IReadOnlyList<EnemyRecord> All => field ??= FileUtils.LoadJsonFile<EnemyRecord[]>("data/enemy_templates");

    /// <summary>
    /// The tougher forms of the idle variant, which the road's later zones list: a grade multiplies the hit points. Their coins are
    /// the kilometre's, as for every idle enemy, so a tougher zone pays no more per kill and the heroes' levels fall behind it:
    /// there the kills, not the drive, set the pace of a run, and what a run leaves behind shortens the next.
    /// </summary>
    public static readonly IReadOnlyList<int> IdleGrades = [5, 6, 8, 18, 30, 45, 60];

    public static string PathOf(EnemyVariant variant, int id) => $"Enemies/{variant}/{id}";

    /// <summary>An idle enemy of a grade; grade 1 is the plain idle variant.</summary>
    public static string IdlePathOf(int id, int grade) => grade == 1 ? PathOf(EnemyVariant.Idle, id) : $"{PathOf(EnemyVariant.Idle, id)}/{grade}";

    [TemplateSet]
    private static IEnumerable<Template> Build() =>
        (from record in All
         from variant in Enum.GetValues<EnemyVariant>()
         select new Template(PathOf(variant, record.Id), () => new EnemyLayout(record, variant).Build()))
        .Concat(
            from record in All
            from grade in IdleGrades
            select new Template(IdlePathOf(record.Id, grade), () => new EnemyLayout(record, EnemyVariant.Idle, grade).Build()));
}
