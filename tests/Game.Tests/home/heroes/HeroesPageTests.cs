/*
 * Covers the heroes page and the figures behind it: worn weapons and pets, evolution, card counts
 * and gain bars. Page tests set up the player's records first, then click and compare the labels
 * or the save; the last two tests call HeroCards and EvolutionGainRow directly. A rank counts from
 * 1 while evolutionList counts from 0, so the list's entry at the current rank describes the next
 * one.
 */
namespace Roadhold.Tests;

public sealed class HeroesPageTests : HomeTest
{
    private const string OpenPage = "click tabHeroes\nwait 0.3\n";

    private static MainHeroesDBModel Starter => Player.GetHeroDBModel(1)!;

    [Fact]
    public void AHeroWithoutAWeaponOrWithALostPetShowsAStandInThatIsNeverSaved()
    {
        Armory.Weapons[0].level = 7;
        Player.AddHero(Player.GetMainHeroWithId(2)!).petID = 99;

        Game.Play(OpenPage + "expect itemEquipWeapon/\"lv 7\"\nclick HeroUICell[2]\nexpect itemEquipWeapon/\"lv 1\"");
        Game.Play("click itemEquipWeapon\nwait 0.4\nclick btnUpgrade\nclick btnEquip\nwait 0.1");

        Assert.Equal((0, 1), (Starter.itemWeapon, Player.GetHeroDBModel(2)!.itemWeapon));
        Assert.Equal(1, Committed<int>("SELECT COUNT(*) FROM ItemsDBModel"));
    }

    [Fact]
    public void APetCountsOnBothSidesOfAnEvolutionAndNotForTheNextHero()
    {
        // Pets are added one kind after another until one has a health buff, since without it the
        // test would show nothing.
        var pet = PetManager.instance.listDataPet.listCharacters.Select(kind => PetManager.instance.AddNewPet(kind.charID, 1, 3))
            .First(candidate => candidate.GetHPBuff() > 0);
        (Starter.petID, pet.petDBModel.heroOwnerID) = (pet.petDBModel.counterID, 1);
        var ranks = Player.GetMainHeroWithId(1)!.evolutionList;
        // Each side loses its fraction before the subtraction. With a 10 percent buff, 105 and 110
        // become 115 and 121, a gain of 6, although the exact difference is 5.5.
        var gain = Math.Floor(WithPet(ranks[1].blood)) - Math.Floor(WithPet(ranks[0].blood));
        Store.AddHeroCard(ranks[1].numbCardEvolution, 1);

        Game.Play(OpenPage + $"click HeroUICell[2]\nwait 0.5\nexpect lblBloodNew/\"{Player.GetMainHeroWithId(2)!.GetEvolution().blood}\"");
        Game.Play($"click HeroUICell[1]\nclick btnEvo\nwait 0.4\nexpect blood/\"+{gain}\"");

        double WithPet(double blood) => Percent.Raise(blood, pet.GetHPBuff());
    }

    [Fact]
    public void ACutAtAnyFrameOfAnEvolutionKeepsTheRankAndTheQuestCountTogether()
    {
        Game.Play("quests FusionHero");
        var rank = Starter.evolutionLevel;
        Store.AddHeroCard(Player.GetMainHeroWithId(1)!.evolutionList[rank].numbCardEvolution, 1);
        Game.Play(OpenPage + "click HeroUICell[1]\nclick btnEvo");

        HashSet<(int Rank, int Count)> cuts = [];
        // A copy of the save is opened after every frame for eight seconds, as if the game had
        // been cut off there.
        for (var frame = 0; frame < 8 * GameHarness.FrameRate; frame++)
        {
            Game.RunFrames();
            using var save = SaveCut.Open(Game.Host.DataFolder);
            cuts.Add((save.ExecuteScalar<int>("SELECT evolutionLevel FROM MainHeroesDBModel WHERE charID = 1"),
                save.ExecuteScalar<int>("SELECT currentValue FROM DailyQuestDBModel WHERE questID = 0")));
        }

        // Only the states before and after may occur, and both must. A pair such as (rank + 1, 0)
        // would mean that rank and quest were saved apart.
        Assert.Equal([(rank, 0), (rank + 1, 1)], cuts.Order());
    }

    /// <summary>
    /// An unlock price of zero is met by no cards at all. Once the hero is owned, the next rank's
    /// 20 cards count instead, so 10 fill half. At the last rank even 999 are never enough, yet the
    /// bar is full.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0, 0, true, 1)]
    [InlineData(false, 1, 10, 5, false, 0.5f)]
    [InlineData(true, 1, 10, 10, false, 0.5f)]
    [InlineData(true, 6, 10, 999, false, 1)]
    public void CardsCountTowardTheUnlockOrTheNextRank(bool owned, int rank, int unlockPrice, int held, bool enough, float fill)
    {
        var hero = Player.GetMainHeroWithId(1)!;
        (hero.isOwner, hero.evolutionLevel, hero.numbCardExchange) = (owned, rank, unlockPrice);
        hero.evolutionList[1].numbCardEvolution = 20;
        Store.AddHeroCard(held, 1);

        Assert.Equal((enough, fill), (HeroCards.Of(hero).AreEnough, HeroCards.Of(hero).Fill));
    }

    /// <summary>
    /// The fill is old value over new. 3 to 3.12 must not be rounded to a full bar, and zero over
    /// zero counts as full.
    /// </summary>
    [Theory]
    [InlineData(120, 180, 2 / 3f)]
    [InlineData(3, 3.12, 3 / 3.12f)]
    [InlineData(0, 0, 1)]
    public void AnEvolutionBarStartsAtTheOldValueAndIsFullWithNothingToGain(double current, double next, float fill)
    {
        var row = EvolutionGainRow.Build(Icons.Heart, "stat_hp");
        row.Compare(current, next);

        Assert.Equal(fill, row.Filled, 4);
    }
}
