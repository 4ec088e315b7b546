namespace Roadhold.Pilot;

/// <summary>Steps that show off a hero of a running fight. Slots count from 1.</summary>
public static class HeroSteps
{
    /// <summary>Waives the cooldown, waits for a target and taps the hero's card.</summary>
    [Step("cast")]
    public static void Cast(GameHarness game, int slot)
    {
        var hero = InSlot(slot);
        hero.ResetSkillCooldown();
        game.RunUntil(hero.CanUseSkill);
        game.Play($"click Card{slot}/btnSkill");
        game.RunUntil(() => hero.coolDown > 0, seconds: 1, what: "the skill to start");
    }

    /// <summary>Hands the hero a weapon of the catalogue for this fight.</summary>
    [Step("arm")]
    public static void Arm(GameHarness game, int slot, int weaponId)
    {
        var hero = InSlot(slot);
        hero.ChangeWeapon(GameDataManager.GetInstance().GetItemWithId(weaponId) ?? throw new PilotException($"There is no weapon {weaponId}."));
        hero.ResetBullet();
    }

    /// <summary>Starts a level with that line-up against a pack of sturdy zombies that is all there is of the wave.</summary>
    [Step("spar")]
    private static void Spar(GameHarness game, params int[] heroIds) => game.Play($"""
        field {string.Join(' ', heroIds)}
        energy 50
        scene HomeSceneCampaign
        click btnStartLevel
        empty-wave
        enemy 1 5.5 0.9
        enemy 1 6.5 -1.2
        enemy 3 7 2.6
        enemy 1 8 0.4
        enemy 3 8.5 -1.9
        """);

    private static HeroBase InSlot(int slot) =>
        HeroLineUpManager.Instance?.GetHeroLineUpGroup().heroLineUps.ElementAtOrDefault(slot - 1)?.GetHeroInLine()
        ?? throw new PilotException($"No hero stands in slot {slot}.");
}
