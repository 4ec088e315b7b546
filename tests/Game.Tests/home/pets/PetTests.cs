/*
 * Covers pets from the rules of fusion to the grid, the popup and the battlefield. The rule tests
 * call Pets and PetFusion directly; the others click through the armory, with Add making the pets
 * and OpenFusion leading to the popup. A fusion raises or lowers the target's rank and consumes
 * the materials either way, so many tests choose ranks that make success certain.
 */
namespace Roadhold.Tests;

public sealed class PetTests : HomeTest
{
    private const string Material = "listPetMaterial/PetCellUI";

    /// <summary>
    /// The popup must be open before this or Chance is used, so OpenFusion comes first.
    /// </summary>
    private static PopupPetFusion Fusion => PopupPetFusion.Instance!;

    private static float Chance => Fusion.Node.GetInChildren<PetFusionMaterialUI>()!.percentFusion;

    /// <summary>
    /// A material of the same rank is worth 50 percent. Each rank above adds up to 100 apiece, so
    /// nine give 900, and each rank below halves the 50. The halving ends after seven, 50 / 128 =
    /// 0.390625, and a gap of ten ranks is worth nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 11, 0)]
    [InlineData(1, 10, 900)]
    [InlineData(2, 3, 100)]
    [InlineData(3, 3, 50)]
    [InlineData(3, 1, 12.5)]
    [InlineData(8, 1, 0.390625)]
    [InlineData(10, 1, 0.390625)]
    [InlineData(11, 1, 0)]
    public void AMaterialIsWorthWhatTheGapInRankSays(int target, int material, float percent) =>
        Assert.Equal(percent, PetFusion.ValueOf(target, material));

    /// <summary>
    /// A material of equal rank succeeds half the time. Success adds one rank; failure lowers it
    /// unless the fusion is protected. The sixty goes must show every listed rank and no other.
    /// </summary>
    [Theory]
    [InlineData(2, false, new[] { 1, 3 })]
    [InlineData(5, false, new[] { 1, 2, 3, 6 })]
    [InlineData(5, true, new[] { 5, 6 })]
    public void AFusionUsesUpEverythingAndEndsOnOneOfTheseRanks(int rank, bool isProtected, int[] ranks)
    {
        var target = Add(1, rank);
        SortedSet<int> seen = [];
        for (var i = 0; i < 60; i++)
        {
            target.SetRank(rank);
            // Each fusion uses up the protection, so it has to be set again every time.
            PetFusion.IsProtected = isProtected;
            PetFusion.Commit(target, [Add(2, rank)]);
            seen.Add(target.Stars);
            Assert.Equal((1, false), (Pets.Owned.Count, PetFusion.IsProtected));
        }

        Assert.Equal(ranks, seen);
    }

    [Fact]
    public void HeroesSwapTheirPetsAndAMissingPetIsNone()
    {
        var (first, second) = (Player.GetMainHeroWithId(1)!, Player.GetMainHeroWithId(2)!);
        Player.AddHero(second).petID = 99;
        var (dog, cat, spare) = (Add(1), Add(3), Add(2));

        Pets.Equip(dog, first);
        Pets.Equip(cat, second);
        // Hero 2 gives up the cat for the dog, and hero 1, who had the dog, receives the cat.
        Pets.Equip(dog, second);
        AssertWorn(cat, dog);
        Pets.Equip(spare, first);
        AssertWorn(spare, dog);
        Pets.Unequip(spare);
        // Hero 1 has nothing to give back this time, so hero 2 is left without a pet.
        Pets.Equip(dog, first);
        AssertWorn(dog, null);

        void AssertWorn(PetModel? byFirst, PetModel? bySecond)
        {
            Assert.Equal((byFirst, bySecond), (Pets.WornBy(first), Pets.WornBy(second)));
            // Who wears what is stored with the hero and with the pet, so both sides are checked;
            // 0 means no owner.
            Assert.All(Pets.Owned, pet => Assert.Equal(pet == byFirst ? 1 : pet == bySecond ? 2 : 0, pet.petDBModel.heroOwnerID));
        }
    }

    [Fact]
    public void ANewPetIsNotWornForTakingTheIdOfALostOne()
    {
        // No pet exists yet, so this id is a leftover, and the first new pet will be given the
        // same number.
        Player.GetHeroDBModel(1)!.petID = 1;
        Game.Play("click tabHeroes\nwait 0.3");

        Assert.Equal(1, Add(1).petDBModel.counterID);
        Assert.Null(Pets.WornBy(Player.GetMainHeroWithId(1)));
    }

    [Fact]
    public void AnEquippedPetStrengthensTheHeroOnTheBattlefield()
    {
        var dog = Add(1);
        var hero = HeroLineUpManager.PlacedHeroes[0].heroData;
        var before = hero.GetHeroDamage(1);
        Game.Play("click tabHeroes\nclick itemPetEquipUI\nclick btnEquip\nkey Escape\nwait 0.3\nclick tabHeroes\nwait 0.3");
        Assert.Equal(before * (1 + (dog.GetDamageBuff() / 100)), hero.GetHeroDamage(1), 0.5);
    }

    [Fact]
    public void TheGridSortsTheBestFirstAndRepairsARankOfZero()
    {
        PetModel[] pets = [Add(3, 2), Add(1, 0), Add(4, 2), Add(2, 2)];
        Game.Play("click tabItem\nclick tabPets\nwait 0.1\nclick ListPetUI/sortTYPE");
        // Kinds come in the order 4, 3, 2, 1, with the pet of the lowest rank last.
        Assert.Equal([pets[2], pets[0], pets[3], pets[1]], Scenes.FindAll<PetCellUI>().Select(cell => cell.GetCurrentPet()));
        Assert.Equal(1, pets[1].Stars);
    }

    [Fact]
    public void UpgradesStopAtTheCapAndAPriceOfZeroIsFree()
    {
        var dog = Add(1);
        var rank = dog.characterModel.GetEvolution();
        (rank.gemLvUp, rank.maxLevel, Wallet.diamond) = (-5, 2, 7);
        Game.Play("click tabItem\nclick tabPets\nclick btnUpgradeCash\nclick btnMaxUpgrade\nwait 0.1\nexpect PopupSystemsAlert");
        // A price below zero neither costs nor pays anything, so the 7 diamonds stay. The first
        // click reaches the cap of 2, and the second only brings the alert.
        Assert.Equal((2, 7), (Committed<int>("select level from PetDBModel"), Wallet.diamond));
    }

    [Fact]
    public void AFusionIsSavedAtItsStartAndIgnoresTheBackKey()
    {
        // One rank above the target is worth 100 percent, so the outcome is certain.
        Add(2, 2);
        PetFusion.IsProtected = true;
        OpenFusion(Add(1));
        Game.Play($"click {Material}\nclick PopupPetFusion/btnFusion\nkey Escape\nwait 0.3\nexpect PopupPetFusion");
        // A second call during the running fusion must change nothing.
        Fusion.FusionAction();

        Assert.Equal("2", Committed<string>("select group_concat(evolutionLevel) from PetDBModel"));
        Assert.False(PetFusion.IsProtected);
    }

    [Fact]
    public void PicksAreRefusedBeyondCertaintyAndForgottenOnReopening()
    {
        var (target, _, _, _) = (Add(1), Add(2), Add(2), Add(2));
        OpenFusion(target);
        Assert.Equal(0, Chance);
        // The target offered as its own material must be refused.
        Fusion.SetPetMaterial(target, PetCellUI.Build(), add: true);
        Game.Play($"click {Material}[1]\nclick {Material}[2]\nclick {Material}[3]");
        // Two materials at 50 percent make 100, so the third click is turned away.
        Assert.Equal((100, 2), (Chance, Scenes.FindAll<PetCellUI>().Count(cell => cell.isSelect)));

        Game.Play("click pickedRow/PetTile\nkey Escape\nwait 0.3\nclick PetDetailUI/btnFusion\nwait 0.4\nexpect-no pickedRow/PetTile");
        Assert.Equal((0, 0), (Chance, Scenes.FindAll<PetCellUI>().Count(cell => cell.isSelect)));
    }

    [Fact]
    public void AnotherTargetHasItsOwnPreviewAndMayConsumeThePetOfTheArmoryPanel()
    {
        var (shown, other) = (Add(1, 5), Add(3, 5));
        Add(2, 5);
        OpenFusion(shown);
        Game.Play($"""
            click {Material}
            click btnChangePet
            wait 0.3
            click listPetEvoUI/"Static"
            wait 0.3
            click listPetMaterial/"Biscuit"
            expect petDetailUI/"Static"
            expect petDetailUI/"Mythic"
            click listPetMaterial/"Brick"
            click PopupPetFusion/btnFusion
            until "Rank up!"
            key Escape
            wait 0.3
            expect PetDetailUI/emtyObj
            """);
        // Both materials are of the target's rank, and 50 + 50 makes it certain. One of them is
        // the pet that the armory panel was showing, so the panel has to end up empty.
        Assert.Equal((other, 6), (Assert.Single(Pets.Owned), other.Stars));
    }

    [Fact]
    public void APetOfTheLastRankTakesNoMaterials()
    {
        // Rank 6 over rank 5 is a certain success and brings the target to the last rank. The
        // third pet is left over to be offered afterwards.
        var (target, _, _) = (Add(1, 5), Add(2, 6), Add(3));
        OpenFusion(target);
        Game.Play($"""
            click listPetMaterial/"Brick"
            click PopupPetFusion/btnFusion
            until "Rank up!"
            click {Material}
            until "Already at the highest rank." 1
            """);
        Assert.Equal(0, Chance);
    }

    [Fact]
    public void EveryPetBarksInItsOwnVoiceWhenItShowsOff()
    {
        List<string> heard = [];
        Audio.Requested += (name, _) => heard.Add(name);
        var actor = PetActor.Build(zoom: 1);
        Scenes.World.AddChild(actor.Node);
        foreach (var (kind, voice) in new[] { (1, "god_greman"), (2, "dog_pitbull"), (3, "cat_01"), (4, "god_greman") })
        {
            // Kinds 1 and 4 share a voice, so sounds of the kind before must not remain in the
            // list.
            heard.Clear();
            actor.Show(Add(kind));
            actor.ShowOff();
            Game.RunSeconds(9);
            Assert.Equal([voice], heard.Distinct());
        }
    }

    private static PetModel Add(int kind, int rank = 1) => PetManager.instance.AddNewPet(kind, 1, rank);

    /// <summary>
    /// The pet is found by its name in the list, so no other pet there should bear the same name.
    /// </summary>
    private void OpenFusion(PetModel target) =>
        Game.Play($"click tabItem\nclick tabPets\nclick ListPetUI/\"{target.characterModel.name}\"\nclick PetDetailUI/btnFusion\nwait 0.4");
}
