namespace Roadhold.Pilot;

/// <summary>The weapons in the fighters' hands, and the jeep: equipped, fused and levelled with scrap.</summary>
internal sealed partial class Chores
{
    /// <summary>
    /// Gives each fighting hero the free weapon that hits hardest in its hands, fuses their weapons that have reached their rank's
    /// top level, then spends the scrap on their weapons.
    /// </summary>
    private void ArmHeroes()
    {
        var fighters = LineUpHeroes().ToList();
        foreach (var hero in fighters)
        {
            if (BetterWeapon(hero) is { } better)
                Equip(hero, better);
        }

        foreach (var weapon in fighters.Select(WeaponOf).OfType<ItemModel>().ToList())
        {
            if (Materials(weapon) is { } count)
                Fuse(weapon, count);
        }

        foreach (var (hero, levels) in ScrapPlan(fighters))
        {
            OpenWeapon(hero);
            for (var i = 0; i < levels && !BattleSteps.IsShown(Target.Parse("PopupSystemsAlert")); i++)
                game.Play("click PopupChangeWeapon/btnUpgrade");
        }

        ClearScreen();
    }

    /// <summary>The free weapon that gives a hero the most damage per second, if it beats the one in hand.</summary>
    private static ItemModel? BetterWeapon(CharacterModel hero)
    {
        var best = Armory.Weapons.Where(weapon => !weapon.IsHeld).MaxBy(weapon => DamagePerSecond(hero, weapon));
        return best is not null && DamagePerSecond(hero, best) > DamagePerSecond(hero, WeaponOf(hero)) ? best : null;
    }

    /// <summary>What a hero's figures say it hits per second with a weapon, the critical hits counted at their mean.</summary>
    private static double DamagePerSecond(CharacterModel hero, ItemModel? weapon)
    {
        var figures = new HeroData();
        figures.SetHeroModel(hero);
        figures.currenWpModel = weapon;
        var critical = figures.GetHeroCritRate() * Percent.Hundredth * figures.GetHeroCritDamage() * Percent.Hundredth;
        return figures.GetHeroDPS() * (1 + critical);
    }

    /// <summary>Presses a weapon's cell in the hero's weapon list and equips it.</summary>
    private void Equip(CharacterModel hero, ItemModel weapon)
    {
        OpenWeapon(hero);
        PressCell("PopupChangeWeapon/WeaponUICell", weapon);
        game.Play("click btnEquip\nwait 0.5");
        if (WeaponOf(hero) != weapon)
            throw new PilotException($"{hero.name} did not take {weapon.name}.");
    }

    /// <summary>
    /// The free weapons that a fusion of a weapon at its rank's top level uses up, if the armory holds enough; the fusion page
    /// offers them itself.
    /// </summary>
    private static int? Materials(ItemModel weapon)
    {
        var rank = weapon.GetEvolution();
        if (weapon.level < rank.maxLevel || !weapon.CanEvolve
            || GameAssetDataManager.Get<WpEvolutionUpgradeAssetData>().GetConfig(rank.evolutionID) is not { } rule)
            return null;

        var fitting = Armory.Weapons.Count(other => other != weapon && !other.IsHeld
            && other.GetEvolution().evolutionID == rule.id && (!rule.sameWp || other.itemID == weapon.itemID));
        return fitting >= rule.count ? rule.count : null;
    }

    /// <summary>Fuses a weapon on the armory page with the first free weapons that its fusion page offers.</summary>
    private void Fuse(ItemModel weapon, int materials)
    {
        var rank = weapon.evolutionLevel;
        OpenPage("tabItem", nameof(PopupSystemsHomeArmory));
        PressCell($"{nameof(PopupSystemsHomeArmory)}/WeaponUICell", weapon);
        game.Play("click btnQuickFusion\nuntil PopupQuickFusion 3\nwait 0.4");
        for (var i = 1; i <= materials; i++)
            game.Play($"click ItemFusionUI[{i}]");
        game.Play("click btnFusion\nwait 0.5");
        ClearScreen();
        if (weapon.evolutionLevel != rank + 1)
            throw new PilotException($"{weapon.name} was not fused.");
    }

    /// <summary>Presses the cell of a weapon in a grid of weapons, turning the grid until the cell shows.</summary>
    private void PressCell(string cells, ItemModel weapon)
    {
        for (var turn = 0; ; turn++)
        {
            var shown = Target.Parse(cells).Find().Select(cell => cell.Require<WeaponUICell>().GetCurrentItem()).ToList();
            if (shown.IndexOf(weapon) is var place and >= 0)
            {
                game.Play($"click {cells}[{place + 1}]\nwait 0.3");
                return;
            }

            if (turn > MostClicks)
                throw new PilotException($"The weapon grid does not show {weapon.name}.");
            game.Play($"wheel {cells}[1] -{StripNotches}");
        }
    }

    /// <summary>Levels bought one at a time for the lowest weapon that can still rise, until the scrap runs out.</summary>
    private static IEnumerable<(CharacterModel Hero, int Levels)> ScrapPlan(List<CharacterModel> fighters)
    {
        var weapons = fighters.Select(hero => (Hero: hero, Weapon: WeaponOf(hero))).Where(pair => pair.Weapon is not null).ToList();
        var levels = weapons.Select(pair => pair.Weapon!.level).ToArray();
        var caps = weapons.Select(pair => pair.Weapon!.GetEvolution().maxLevel).ToArray();
        var bought = new int[levels.Length];
        var scrap = Player._playerdata.scrap;
        while (Enumerable.Range(0, levels.Length).Where(i => levels[i] < caps[i]).OrderBy(i => levels[i]).FirstOrDefault(-1) is var lowest
            and >= 0 && Armory.UpgradePrice(levels[lowest]) <= scrap)
        {
            scrap -= Armory.UpgradePrice(levels[lowest]);
            (levels[lowest], bought[lowest]) = (levels[lowest] + 1, bought[lowest] + 1);
        }

        return weapons.Select((pair, i) => (pair.Hero, bought[i])).Where(plan => plan.Item2 > 0);
    }

    private static ItemModel? WeaponOf(CharacterModel hero) =>
        Player.GetHeroDBModel(hero.charID) is { } row ? Armory.Weapons.Find(weapon => weapon.counterID == row.itemWeapon) : null;

    private void OpenWeapon(CharacterModel hero)
    {
        ShowHero(hero);
        game.Play("click itemEquipWeapon\nuntil PopupChangeWeapon 3\nwait 0.5");
    }

    /// <summary>The jeep takes a level whenever its price leaves most of the scrap for the weapons.</summary>
    private void ResearchJeep()
    {
        var config = GameAssetDataManager.Get<JeepConfig>();
        var jeep = Player.jeepDBModel;
        var clicks = 0;
        while (jeep.level < config.GetMaxLevel() && clicks < MostClicks)
        {
            var price = config.GetLevelStat(jeep.level);
            var wallet = Player._playerdata;
            if (price.rpUpdate > wallet.reSearchPoint || price.scrapUpdate * 3 > wallet.scrap)
                break;

            if (clicks++ == 0)
            {
                OpenPage("tabResearch", "PopupSystemHomeResearch");
                game.Play("click tgCannon\nwait 0.3");
            }

            game.Play("click tabCannon/btnUpgrade\nwait 0.2");
        }
    }
}
