/*
 * Opens crates by pressing the shop's buttons through scripted steps, but reads key and gem counts
 * straight from the game's data to decide when to stop. Each opening ends in Unbox, which waits
 * until the loot popup is gone before the next press.
 */
namespace Roadhold.Pilot;

/// <summary>The crates: those that its keys open, then weapon crates for the gems it can spare.</summary>
internal sealed partial class Chores
{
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
            // The card number is the crate's one-based place in the full list, not among those
            // with keys: the third crate is [3] even if it alone has keys.
            var card = $"TreasurePackUI[{crates.IndexOf(crate) + 1}]";
            while (Keys(crate.id) is var held and > 0)
            {
                game.Play($"click {card}/btnKey\nwait 0.3");
                if (BattleSteps.IsShown(Target.Parse("PopupConfirm")))
                    game.Play($"click PopupConfirm/\"x{Math.Min(held, TreasurePackUI.MostKeysAtOnce)}\"");
                Unbox();
                // Without a drop in the key count this loop would repeat forever, so it fails
                // instead.
                if (Keys(crate.id) >= held)
                    throw new PilotException($"The key button of {card} opened nothing: {held} keys are still held.");
            }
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
}
