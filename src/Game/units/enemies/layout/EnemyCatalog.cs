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

    public static string PathOf(EnemyVariant variant, int id) => $"Enemies/{variant}/{id}";

    [TemplateSet]
    private static IEnumerable<Template> Build() =>
        from record in All
        from variant in Enum.GetValues<EnemyVariant>()
        select new Template(PathOf(variant, record.Id), () => new EnemyLayout(record, variant).Build());
}
