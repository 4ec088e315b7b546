namespace Roadhold.Pilot;

/// <summary>
/// What the bot does at home between two levels, each through the screens a player uses: it unlocks and evolves heroes, gives
/// them the weapons that hit hardest in their hands, fuses and upgrades those, opens the crates that its keys and gems pay for,
/// researches the jeep and lines up its strongest heroes. It reads the save only to decide, as a player reads the screen.
/// </summary>
internal sealed class Chores(GameHarness game)
{
    /// <summary>The gems that a weapon crate costs; fewer are kept for later.</summary>
    private const int CrateGems = 60;

    private const int WeaponCrate = 2;
    private const int MostClicks = 40;
    private const int StripNotches = 3;

    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    private static List<CharacterModel> Roster => Player.listMainCharacter.listCharacters;

    public void Between()
    {
        OpenCrates();
        MendHeroes();
        ArmHeroes();
        ResearchJeep();
        LineUp();
        GoToStart();
    }

    /// <summary>Back to the start screen, with every page and popup closed.</summary>
    public void GoToStart()
    {
        ClosePages();
        game.Play("until btnStartLevel 5");
    }

    private void ClosePages()
    {
        ClearScreen();
        if (HomeController.instance!._tabbar.lastTabSelect != Tabbar.None)
            game.Play("click tabFight\nwait 0.3");
    }

    /// <summary>Closes whatever popup is open, as the back key does, until only the home screen is left.</summary>
    public void ClearScreen()
    {
        for (var i = 0; i < MostClicks && OpenPopup() is not null; i++)
        {
            game.Play("key Escape\nwait 0.4");
        }

        if (OpenPopup() is { } stuck)
            throw new PilotException($"{stuck} does not close.");
    }

    /// <summary>The first popup on screen, whether the shared holder or the home's holds it.</summary>
    private static string? OpenPopup()
    {
        Node?[] holders = [PopupManager.Instance.parent, GamePopupController.instance?.Node];
        return holders.OfType<Node>()
            .SelectMany(holder => OnScreen.NodesIn(holder).Where(node => node.Parent == holder && !IsPage(node)))
            .FirstOrDefault()?.Name;
    }

    /// <summary>The pages of the tab bar lie in the home's holder too, but the back key leaves them.</summary>
    private static bool IsPage(Node node) =>
        node.Name.StartsWith("PopupSystemsHome", StringComparison.Ordinal) || node.Name == nameof(PopupSystemHomeResearch);

    /// <summary>Goes to a page of the tab bar, unless it shows already: a second press would close it.</summary>
    private void OpenPage(string tab, string page)
    {
        ClearScreen();
        if (!BattleSteps.IsShown(Target.Parse(page)))
            game.Play($"click {tab}\nuntil {page} 3\nwait 0.3");
    }

    private void OpenCrates()
    {
        var crates = LootBoxManager.GetInstance().listLootBoxes.listTreaSureModel;
        var keys = crates.Where(crate => Keys(crate.id) > 0).ToList();
        var gems = Player._playerdata.diamond >= CrateGems;
        if (keys.Count == 0 && !gems)
            return;

        OpenShopCrates();
        foreach (var crate in keys)
        {
            var card = $"TreasurePackUI[{crates.IndexOf(crate) + 1}]";
            game.Play($"click {card}/btnKey\nwait 0.3");
            if (BattleSteps.IsShown(Target.Parse("PopupConfirm")))
                game.Play($"click PopupConfirm/\"x{Keys(crate.id)}\"");
            Unbox();
        }

        while (Player._playerdata.diamond >= CrateGems)
        {
            game.Play($"click TreasurePackUI[{WeaponCrate}]/btnBuy");
            Unbox();
        }
    }

    private static int Keys(int crate) => DudivoSaveGameManager.instance._treasureSaveData.GetTreasureKey(crate);

    private void OpenShopCrates()
    {
        OpenPage("tabShop", "PopupSystemsHomeShop");
        game.Play("click sectionToggle[2]\nwait 0.5");
    }

    /// <summary>Takes what a crate holds without watching each piece come out.</summary>
    public void Unbox()
    {
        game.Play("until PopupOpenLootBox 5\nwait 0.5\nkey Escape\nuntil-no PopupOpenLootBox 5\nwait 0.4");
    }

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

    /// <summary>The news of a mode takes the player there. This plays a rush out, and leaves the idle road as it is.</summary>
    public void ReturnToCampaign()
    {
        if (Scenes.ActiveName == GameConstant.HomeSceneCampaign)
            return;

        game.Play("until-no LoadingCover 30");
        if (Scenes.ActiveName == GameConstant.RushScene)
            PlayRush();
        else
            SwitchMode("buttonCampaign");
        game.RunUntil(() => Scenes.ActiveName == GameConstant.HomeSceneCampaign, 60, "the campaign");
        game.Play("until-no LoadingCover 30\nuntil btnStartLevel 30");
    }

    /// <summary>Opens the Fight page from the start screen and presses a mode's card there.</summary>
    private void SwitchMode(string card)
    {
        game.Play("until-no LoadingCover 30");
        ClosePages();
        game.Play($"click tabFight\nuntil {card} 5\nclick {card}");
    }

    /// <summary>Drives a rush to its end with the first weapon offered each time, and takes the plain reward.</summary>
    private void PlayRush()
    {
        game.Play("click btnStart");
        string[] presses = ["WeaponCard1", "btnClaim", "btnContinue", "PopupClaimBonusItem/\"Continue\""];
        game.RunUntil(() =>
        {
            if (presses.FirstOrDefault(press => BattleSteps.IsShown(Target.Parse(press))) is { } press)
                game.Play($"click {press}");
            game.RunSeconds(0.5f);
            return Scenes.ActiveName != GameConstant.RushScene;
        }, 300, "the rush to end");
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
