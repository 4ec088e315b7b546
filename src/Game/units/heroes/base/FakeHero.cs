namespace Roadhold.Units;

/// <summary>Makes the weaponless <see cref="HeroBase"/> that holds the health of a thing, such as the jeep.</summary>
public static class FakeHero
{
    private const float CriticalDamage = 100;

    /// <summary>Adds a health holder whose collider of <paramref name="size"/> stands on <paramref name="node"/>.</summary>
    public static HeroBase Build(Node node, Vector2 size, Vector2 barPosition, float barWidth)
    {
        var holder = node.Add<HeroBase>();
        holder.SetState(HeroState.Idle);
        holder.AddCollider(size);
        holder._heroInfoUI = HeroInfoUI.BuildForHolder(node.Child("info", barPosition.X, barPosition.Y), barWidth);
        return holder;
    }

    public static CharacterModel Model(string name, float blood, float damage) => new()
    {
        charID = -1,
        name = name,
        level = 1,
        evolutionLevel = 1,
        evolutionList =
        [
            new EvolutionLevel
            {
                level = 1,
                maxLevel = 1,
                evolutionID = 1,
                blood = blood,
                damage = damage,
                atkRate = 1,
                crit = CriticalDamage,
            },
        ],
    };
}
