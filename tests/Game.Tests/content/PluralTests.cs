/*
 * A harness command sets the language, then Localization.Format fills a term with a count, and the
 * whole sentence is compared with the expected text.
 */
namespace Roadhold.Tests;

/// <summary>A noun shown with a count agrees with it, in every language.</summary>
public sealed class PluralTests : SaveTest
{
    /// <summary>
    /// The noun that agrees is the one being counted: "Melhore armas 1 vez" and "Melhore armas 3
    /// vezes" differ in "vez" alone, while "armas" stays plural.
    /// </summary>
    [Theory]
    [InlineData("English", "quest_kill", 1, "Defeat 1 zombie")]
    [InlineData("English", "quest_kill", 100, "Defeat 100 zombies")]
    [InlineData("English", "quest_open_crates", 1, "Open 1 crate")]
    [InlineData("English", "fusion_need_any", 1, "Needs any 1 other weapon of Blue rank.")]
    [InlineData("English", "fusion_need_same", 2, "Needs 2 more copies of Wasp of Blue rank.")]
    [InlineData("Brazilians", "quest_kill", 1, "Derrote 1 zumbi")]
    [InlineData("Brazilians", "quest_upgrade_weapon", 1, "Melhore armas 1 vez")]
    [InlineData("Brazilians", "quest_upgrade_weapon", 3, "Melhore armas 3 vezes")]
    [InlineData("Brazilians", "quest_open_crates", 1, "Abra 1 caixa")]
    [InlineData("Brazilians", "fusion_need_any", 1, "Requer 1 outra arma qualquer de grau Blue.")]
    [InlineData("Brazilians", "crate_cards_evolution_need", 1, "Falta <color=yellow>1</color> carta para evoluir!")]
    public void A_count_of_one_takes_the_singular_and_any_other_the_plural(string language, string term, int count, string text)
    {
        Game.Play($"language {language}");

        // "Blue" and "Wasp" go along with every term, even one such as quest_kill whose text shows
        // neither.
        Assert.Equal(text, Localization.Format(term, count, "Blue", "Wasp"));
    }
}
