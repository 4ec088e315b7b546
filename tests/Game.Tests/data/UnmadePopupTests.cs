/*
 * Plays each claim in two games, one with its reward popup whole and one with a popup whose
 * template throws, and compares what the saves hold after a restart. Claims gives the script, the
 * popup and the query for each case, Play runs them, and Read turns a copy of the save into a
 * Ledger. The whole run serves as the measure, so no reward is written down here as a number.
 */
using System.Reflection;

namespace Roadhold.Tests;

/// <summary>A claim or a purchase whose reward popup cannot be made: the mark and the reward are kept all the same.</summary>
public sealed class UnmadePopupTests : IDisposable
{
    private const string ClaimPopup = PopupClaimBonusItem.TemplatePath;
    private const string CratePopup = PopupManager.Folder + nameof(PopupOpenLootBox);
    private const string CratesOpened = $"select pValue from GamePropertyDB where pKey = '{TreasureContants.TreaSureTotalOpenPrefix}'";

    /// <summary>
    /// SetUp leads to the screen where the reward can be taken, and Claim is the press that takes
    /// it. Popup is the template to break, and Mark is a query whose answer changes once the claim
    /// is recorded. A new case needs all four.
    /// </summary>
    private static readonly Dictionary<string, (string SetUp, string Claim, string Popup, string Mark)> Claims = new()
    {
        ["a daily quest"] = (
            "skip-tutorials\nreach campaign 10\nquests OpenBox UpgradeWeapon FusionWeapon FusionHero KillDudivo\n"
                + "quest-progress OpenBox 100\nclick btnStart\nuntil-no LoadingCover\nclick btnDailyQuest\nwait 0.3",
            "click \"Claim\"",
            ClaimPopup,
            "select status from DailyQuestDBModel where questID = 0"),
        ["the distance rewards"] = (
            "skip-tutorials\nreach idle 30\nclick btnStart\nuntil-no LoadingCover\nclick objProgressReward\nwait 0.3",
            "click btnClaimAll",
            ClaimPopup,
            "select progressClaimList from IdleDataModel"),
        ["a crate for gems"] = (
            "give Gem 300\nskip-tutorials\nclick btnStart\nuntil-no LoadingCover\nclick tabShop\nwait 0.3\n"
                + "click sectionToggle[2]\nwait 0.5",
            "click TreasurePackUI[2]/btnBuy",
            CratePopup,
            CratesOpened),
    };

    private readonly DirectoryInfo cuts = Directory.CreateTempSubdirectory("roadhold-unmade-");

    /// <summary>
    /// Only the names go to xUnit; Play looks the rest up by name.
    /// </summary>
    public static TheoryData<string> Cases => [.. Claims.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_claim_whose_popup_cannot_be_made_keeps_its_reward(string claim)
    {
        var made = Play(claim, breakPopup: false);
        var unmade = Play(claim, breakPopup: true);

        // If the mark did not change even with a whole popup, the comparison on the next line
        // would prove nothing.
        Assert.NotEqual(made.Before.Mark, made.After.Mark);
        Assert.Equal(made.After.Mark, unmade.After.Mark);
        Assert.Empty(unmade.After.Owed);
        Assert.True(
            Ledger.Same(unmade.After.Owned, made.After.Owned),
            $"Without its popup the save owns {Ledger.Show(unmade.After.Owned)}, with it {Ledger.Show(made.After.Owned)}.");
    }

    public void Dispose() => cuts.Delete(recursive: true);

    // The save before the claim, and after it and a restart.
    private (Ledger Before, Ledger After) Play(string claim, bool breakPopup)
    {
        var (setUp, press, popup, mark) = Claims[claim];
        using var game = new GameHarness();
        game.Play(setUp);
        game.RunFrames(2);
        var before = Read(game, mark);
        // The template is broken only now, so that the set-up runs with every popup intact.
        if (breakPopup)
        {
            Unmakeable(popup);
        }

        // The restart comes before the second reading, so what counts is what the file kept, not
        // what the running game still had in memory.
        game.Play(press + "\nwait 1\nrestart\nuntil \"Click to play\"");
        game.RunFrames(2);
        return (before, Read(game, mark));
    }

    private Ledger Read(GameHarness game, string mark)
    {
        using var save = SaveCut.CopyTo(game.Host.DataFolder, Path.Combine(cuts.FullName, "cut"));
        return Ledger.Read(save, mark);
    }

    /// <summary>Puts a template in place of the popup's whose building fails, as a missing picture or font would make it.</summary>
    private static void Unmakeable(string path)
    {
        // ByPath is not public and is found by its name: if it is renamed, GetProperty gives null
        // and this line throws. The old entry is removed before the failing one is registered
        // under the same path.
        var byPath = (Dictionary<string, Template>)typeof(Templates)
            .GetProperty("ByPath", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        byPath.Remove(path);
        Templates.Register(path, () => throw new InvalidOperationException($"The template {path} cannot be built."));
    }
}
