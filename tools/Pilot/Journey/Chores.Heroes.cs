namespace Roadhold.Pilot;

/// <summary>The heroes: unlocked and evolved on their page, and the strongest lined up.</summary>
internal sealed partial class Chores
{
    /// <summary>Unlocks every hero whose cards are enough, and evolves every owned one that can.</summary>
    private void MendHeroes()
    {
        foreach (var hero in Roster.Where(hero => hero.charID <= GameConstant.NUMBER_HERO && HeroCards.Of(hero).AreEnough).ToList())
        {
            ShowHero(hero);
            if (!hero.isOwner)
            {
                game.Play("click btnUnlock\nwait 0.6");
                continue;
            }

            game.Play("click btnEvo\nuntil PopupEvolutionHero/btnClose 15\nclick PopupEvolutionHero/btnClose\nuntil-no PopupEvolutionHero 5");
        }
    }


    /// <summary>Opens the Heroes page on one hero, turning the strip until its cell shows.</summary>
    private void ShowHero(CharacterModel hero)
    {
        OpenPage("tabHeroes", "PopupSystemsHomeHeroes");
        var cell = $"ListHeroUI/\"{hero.name}\"";
        game.Play($"wheel ListHeroUI {StripNotches * 10}");
        for (var turn = 0; !BattleSteps.IsShown(Target.Parse(cell)); turn++)
        {
            if (turn > MostClicks)
                throw new PilotException($"The Heroes page does not show {hero.name}.");
            game.Play($"wheel ListHeroUI -{StripNotches}");
        }

        game.Play($"click {cell}\nwait 0.3");
    }

    /// <summary>Fills the line-up with the strongest heroes, replacing the weakest when a better one waits.</summary>
    private void LineUp()
    {
        var owned = Roster.Where(hero => hero.isOwner && hero.charID <= GameConstant.NUMBER_HERO).OrderBy(hero => hero.charID).ToList();
        var best = owned.OrderByDescending(Strength).Take(Slots.Count).ToList();
        if (best.All(hero => Slots.Contains(hero.charID)))
            return;

        GoToStart();
        foreach (var hero in best.Where(hero => !Slots.Contains(hero.charID)))
        {
            var slot = Slots.IndexOf(IdleHeroUnitManager.NoHero);
            if (slot < 0)
                slot = Slots.IndexOf(Slots.Where(id => best.All(chosen => chosen.charID != id)).First());
            game.Play($"click Slot{slot + 1}/btnSelect\nuntil PopupSelectHero 3");
            Choose(owned.IndexOf(hero));
            game.Play("click btnOk\nuntil-no PopupSelectHero 3");
        }
    }

    /// <summary>In the open hero picker, puts the first hero who waits on the bench into the slot.</summary>
    public void PickNewHero()
    {
        var owned = Roster.Where(hero => hero.isOwner && hero.charID <= GameConstant.NUMBER_HERO).OrderBy(hero => hero.charID).ToList();
        var benched = owned.FindIndex(hero => !Slots.Contains(hero.charID));
        if (benched >= 0)
            Choose(benched);
        game.Play("click btnOk\nuntil-no PopupSelectHero 3");
    }

    /// <summary>The line-up as its heroes' names and levels.</summary>
    public static string LineUpText() => string.Join(", ", Slots.Where(id => id > 0)
        .Select(id => Roster.Find(hero => hero.charID == id) is { } hero ? $"{hero.name} {hero.GetLevel()}" : $"#{id}"));

    /// <summary>Presses a hero's cell in the open picker, scrolling down to it when it lies below.</summary>
    private void Choose(int index)
    {
        var cell = Target.Parse($"HeroChoice{index + 1}");
        for (var turn = 0; !BattleSteps.IsShown(cell); turn++)
        {
            if (turn > MostClicks)
                throw new PilotException($"The hero picker does not show its cell {index + 1}.");
            game.Play($"wheel {nameof(PopupSelectHero)} -{StripNotches}");
        }

        game.Play($"click {cell}");
    }

    /// <summary>What the line-up's heroes hit per second by their figures, with the weapons in their hands.</summary>
    public static double TeamDamage() => LineUpHeroes().Sum(hero => DamagePerSecond(hero, WeaponOf(hero)));

    /// <summary>The hero in each slot of the line-up on the battlefield.</summary>
    private static List<int> Slots => IdleHeroUnitManager.Instance!.lineupList;

    private static IEnumerable<CharacterModel> LineUpHeroes() =>
        Slots.Where(id => id > 0).Select(id => Roster.Find(hero => hero.charID == id)!);

    /// <summary>A player's guess at a hero's worth: its rank, then its level, then its weapon.</summary>
    private static double Strength(CharacterModel hero) =>
        (hero.evolutionLevel * 1000) + hero.GetLevel() + ((WeaponOf(hero)?.level ?? 0) / 100.0);
}
