namespace Roadhold.Pilot;

/// <summary>What the prestige pays for: perks on the Research page, each offer judged by what it does for the team on the road.</summary>
internal sealed partial class IdleRun
{
    /// <summary>The research points buy perks on the Research page, as many as they pay for.</summary>
    private void SpendResearch()
    {
        var wallet = GameDataManager.GetInstance().playerData._playerdata;
        if (wallet.reSearchPoint < Perks.UnlockPrice(Perks.Owned.Count + 1))
            return;

        game.Play("click tabResearch\nuntil PopupSystemHomeResearch 5\nwait 0.3");
        for (var i = 0; i < MostPicks && Perks.Owned.Count < Perks.Catalogue.Count
            && wallet.reSearchPoint >= Perks.UnlockPrice(Perks.Owned.Count + 1); i++)
        {
            game.Play("click btnGetPerkSP\nuntil PopupGetPerk/btnGetOne 10");
            for (var roll = 0; roll < MostRerolls && BestOffer().Worth < WorthHopedFor() && RollAgain(); roll++)
            {
                game.RunUntil(() => Target.Parse("PopupGetPerk/btnGetOne").Find().Any(node => node.Get<Control>() is { Interactable: true }),
                    10, "the new offers");
            }

            // An offer still rolling ignores the press, as it would a player's: press again once it has settled.
            var owned = Perks.Owned.Count;
            for (var press = 0; press < MostPresses && Perks.Owned.Count == owned; press++)
            {
                game.Play($"click PopupGetPerk/SlotRollPerkUI[{BestOffer().Slot + 1}]\nclick PopupGetPerk/btnGetOne\nwait 1");
                CloseClaims();
            }

            game.Play("key Escape\nuntil-no PopupGetPerk 5");
        }

        game.Play("click tabFight\nuntil-no PopupSystemHomeResearch 5\nuntil btnStartLevel 5\nwait 0.5");
        output.WriteLine($"perks: {string.Join(", ", Perks.Owned.Select(perk => $"{Localization.Get(perk.name)} (level {perk.curLevel})"))}");
    }

    /// <summary>The free roll costs an advertisement, which takes a while to come after the last one; a player presses again.</summary>
    private bool RollAgain()
    {
        for (var press = 0; press < AdPresses; press++)
        {
            game.Play("click PopupGetPerk/btnRerollAds");
            if (game.TryRunUntil(() => IsShown("AdPlaceholder/btnContinue"), 3))
            {
                game.Play("click AdPlaceholder/btnContinue\nwait 1");
                return true;
            }
        }

        return false;
    }

    /// <summary>The offer that does the most for the team on the road, as a player judges it from the perks' descriptions.</summary>
    private (int Slot, float Worth) BestOffer() => GamePropertyAssetDBData.GetPerkList(GameConstant.perkSaveKey)
        .Select((id, slot) => (slot, Worth: Perks.Catalogue.Find(perk => perk.skillID == id) is { } perk ? RoadWorth(perk) : 0))
        .MaxBy(offer => offer.Worth);

    /// <summary>Half of what the best perk still to learn would do: an offer below that is worth a free roll.</summary>
    private static float WorthHopedFor() => Perks.Catalogue.Where(perk => perk.OwnedLevel == 0).Select(RoadWorth).DefaultIfEmpty().Max() / 2;

    /// <summary>A perk's value in damage percent for the line-up: coins and cheaper levels buy about half their worth in damage.</summary>
    private static float RoadWorth(ReSearchSkillModel perk)
    {
        var value = perk.percentUp;
        return perk.skillType switch
        {
            ReSearchSkillType.BaseDamage or ReSearchSkillType.AttackSpeed => value,
            ReSearchSkillType.Gold or ReSearchSkillType.HeroCostUpgrade => value / 2,
            ReSearchSkillType.HeadShot => value / 10,
            var type => value * TeamGuns().Count(gun => ReSearchSkillManager.PerkTypeOf(gun.weaponType) == type) / Cards.Count,
        };
    }

    /// <summary>The weapons of the heroes that the bot fields, the first it owns.</summary>
    private static IEnumerable<ItemModel> TeamGuns() => OwnedHeroes().Take(Cards.Count)
        .Select(hero => Player.GetItemModelWithCounter(Player.GetHeroDBModel(hero.charID)?.itemWeapon ?? 0)?._itemModel).OfType<ItemModel>();
}
