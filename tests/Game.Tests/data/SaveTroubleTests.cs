using SQLitePCL;

namespace Roadhold.Tests;

public sealed class SaveTroubleTests : HomeTest
{
    private bool refusing;

    public SaveTroubleTests() => raw.sqlite3_commit_hook(Db.Handle, _ => refusing ? 1 : 0, null);

    public override void Dispose()
    {
        raw.sqlite3_commit_hook(Db.Handle, null, null);
        base.Dispose();
    }

    [Fact]
    public void What_a_refused_commit_undid_is_written_again_by_the_next_and_the_player_is_told_once()
    {
        var pet = PetManager.instance.AddNewPet(1, 1, 1);
        Game.RunFrames();
        var (weapons, pets) = (Count("ItemsDBModel"), Count("PetDBModel"));
        var told = 0;
        DataService.Trouble += _ => told++;

        refusing = true;
        Grant(BonusItemType.ItemWeapon, 2, id: 2);
        Grant(BonusItemType.Gem, 42);
        PetManager.instance.RemovePet(pet);
        Game.RunSeconds(3);
        Game.Play("expect \"The game cannot write your save right now. Check the disk before you play on.\"");
        Assert.Equal((weapons, pets, 0, 1), (Count("ItemsDBModel"), Count("PetDBModel"), Committed<int>("select diamond from PlayerDataModel"), told));

        refusing = false;
        Game.RunSeconds(1.1f);
        Assert.Equal((weapons + 2, pets - 1, 42, 1), (Count("ItemsDBModel"), Count("PetDBModel"), Committed<int>("select diamond from PlayerDataModel"), told));
    }

    private int Count(string table) => Committed<int>($"select count(*) from {table}");
}
