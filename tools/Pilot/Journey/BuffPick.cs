namespace Roadhold.Pilot;

/// <summary>
/// How a player who reads the buff cards picks one: by what the card's kind is worth to a fight, times its rarity. The kinds that
/// strike or shield the whole team come first, those of the jeep and of a boss after them, and the coin bonus last of all.
/// </summary>
internal static class BuffPick
{
    private static readonly Dictionary<string, double> WorthOfKind = new()
    {
        ["buff_hero_damage"] = 1,
        ["buff_zombie_weak"] = 0.95,
        ["buff_hero_hp"] = 0.8,
        ["buff_penetration"] = 0.6,
        ["buff_skill_damage"] = 0.55,
        ["buff_hero_crit"] = 0.5,
        ["buff_skill_cooldown"] = 0.45,
        ["buff_zombie_slow"] = 0.4,
        ["buff_jeep_damage"] = 0.3,
        ["buff_jeep_hp"] = 0.2,
        ["buff_jeep_crit"] = 0.15,
        ["buff_boss_weak"] = 0.1,
        ["buff_boss_slow"] = 0.05,
    };

    /// <summary>A card's worth from the terms of its name and rarity, as the card shows them.</summary>
    public static double Worth(string? name, string? rarity)
    {
        var times = Enum.TryParse<WaveBuffRarity>(rarity?.Replace("buff_rarity_", ""), out var found) ? 1 + (int)found : 1;
        return WorthOfKind.GetValueOrDefault(name ?? "") * times;
    }

    /// <summary>The card to press: the first of those worth most.</summary>
    public static string Choose() => Cards().MaxBy(card => Worth(card.Name, card.Rarity)).Card ?? "BuffCard1";

    /// <summary>The cards on the screen, each with the terms of its name and rarity.</summary>
    public static List<(string Card, string? Name, string? Rarity)> Cards() =>
        Enumerable.Range(1, WaveBuffSelectUI.CardCount).Select(card => $"BuffCard{card}")
            .Where(card => BattleSteps.IsShown(Target.Parse(card)))
            .Select(card => (card, Term($"{card}/lblName"), Term($"{card}/lblRarity"))).ToList();

    private static string? Term(string target) => Target.Parse(target).Find() is [var node, ..] ? node.Get<Label>()?.Term : null;
}
