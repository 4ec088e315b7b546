namespace Roadhold.Online;

/// <summary>The tables of the cloud save, in the order in which they travel. No other name reaches the service or SQL.</summary>
public static class CloudTables
{
    private static readonly Type[] BothWays =
    [
        typeof(HeroCardModel), typeof(ItemsDBModel), typeof(LootBoxDBModel), typeof(MainHeroesDBModel), typeof(JeepDBModel),
        typeof(PlayerDataModel), typeof(PlayerSaveLoginDBModel), typeof(ReSearchSkillSaveModel), typeof(SkillItemDBModel),
        typeof(IAPStoreDBModel), typeof(SubscriptionDBModel), typeof(PetDBModel),
    ];

    public static IReadOnlyList<Type> Uploaded { get; } = [typeof(GameStatsDBModel), .. BothWays];

    public static IReadOnlyList<Type> Downloaded { get; } = [typeof(GamePropertyDB), .. BothWays];
}
