/*
 * Puts the save through commits that SQLite refuses, a disk that runs low, a reserve file that
 * takes no room, and random changes to the energy timer. A commit hook on the game's own
 * connection reads `refusing` at each commit, so a test switches failure on or off with that flag
 * and then runs frames to let the game save. Results on disk are read through Committed, from a
 * copy of the files, because the live connection could also show rows that are not committed yet.
 */
using SQLitePCL;

namespace Roadhold.Tests;

public sealed class SaveTroubleTests : HomeTest
{
    private const string ClaimedQuery = "select progressClaimList from IdleDataModel";

    /// <summary>
    /// Taken before a test can replace it. DiskRoom.Measure is static, so a replacement left in
    /// place would reach the tests that run afterwards.
    /// </summary>
    private readonly Func<string, long> measure = DiskRoom.Measure;
    private bool refusing;

    /// <summary>
    /// A non-zero answer from the hook makes SQLite roll the commit back, and zero lets it pass.
    /// The lambda reads the field anew each time, so a change of `refusing` counts from the next
    /// commit on.
    /// </summary>
    public SaveTroubleTests() => raw.sqlite3_commit_hook(Db.Handle, _ => refusing ? 1 : 0, null);

    public override void Dispose()
    {
        // Comes before the base disposal, because the timer test can end with `refusing` still set
        // and later commits on this connection would then be undone.
        raw.sqlite3_commit_hook(Db.Handle, null, null);
        DiskRoom.Measure = measure;
        base.Dispose();
    }

    [Fact]
    public void What_a_refused_commit_undid_is_written_again_by_the_next_and_the_player_is_told_once()
    {
        // The pet has to be on disk before the counts are taken, or its removal below would not
        // show as one row fewer.
        var pet = PetManager.instance.AddNewPet(1, 1, 1);
        Game.RunFrames();
        var (weapons, pets) = (Count("ItemsDBModel"), Count("PetDBModel"));
        var told = 0;
        DataService.Trouble += _ => told++;

        // One added kind of row, one changed value and one deleted row: the rollback must undo all
        // three, and the retry must repeat all three.
        refusing = true;
        Grant(BonusItemType.ItemWeapon, 2, id: 2);
        Grant(BonusItemType.Gem, 42);
        PetManager.instance.RemovePet(pet);
        Game.RunSeconds(3);
        Game.Play("expect \"The game cannot write your save right now. Check the disk before you play on.\"");
        Assert.Equal((weapons, pets, 0, 1), (Count("ItemsDBModel"), Count("PetDBModel"), Committed<int>("select diamond from PlayerDataModel"), told));

        // With no new change made, 1.1 seconds must be enough for the retry to write everything,
        // and `told` stays at 1.
        refusing = false;
        Game.RunSeconds(1.1f);
        Assert.Equal((weapons + 2, pets - 1, 42, 1), (Count("ItemsDBModel"), Count("PetDBModel"), Committed<int>("select diamond from PlayerDataModel"), told));
    }

    /// <summary>
    /// The mark and its reward must reach the disk together. A mark alone would cost the player the
    /// 42 gems, and a reward alone could be claimed twice.
    /// </summary>
    [Fact]
    public void A_claim_mark_that_a_refused_commit_undid_is_written_again_with_its_reward()
    {
        var idle = IdleDataManager.GetInstance();
        refusing = true;
        idle.AddProgressClaim(5);
        Grant(BonusItemType.Gem, 42);
        Game.RunSeconds(1.1f);
        Assert.Equal((null, 0), (Committed<string?>(ClaimedQuery), Committed<int>("select diamond from PlayerDataModel")));

        refusing = false;
        Game.RunSeconds(1.1f);
        Assert.Equal(("5", 42), (Committed<string?>(ClaimedQuery), Committed<int>("select diamond from PlayerDataModel")));
    }

    [Fact]
    public void A_disk_that_runs_low_gets_the_kept_room_back_and_the_player_is_warned_while_saving_still_works()
    {
        var reserve = new DiskRoom(Game.Host.DataFolder).ReservePath;
        var told = new List<SaveTrouble>();
        DataService.Trouble += told.Add;
        Assert.True(File.Exists(reserve));

        // One byte under the limit counts as low. The reserve file must then be gone, while the 7
        // gems still get committed.
        DiskRoom.Measure = _ => DiskRoom.LowBytes - 1;
        Grant(BonusItemType.Gem, 7);
        Game.RunSeconds(2);
        Game.Play("expect \"Your disk is almost full. Free some space soon, or the game can no longer save your progress.\"");
        Assert.Equal((false, 7, 1), (File.Exists(reserve), Committed<int>("select diamond from PlayerDataModel"), told.Count));

        // A spell with enough room ends the first warning, so the second drop must warn again: two
        // entries in all.
        DiskRoom.Measure = _ => DiskRoom.ReserveBytes;
        Game.RunSeconds(2);
        DiskRoom.Measure = _ => DiskRoom.LowBytes - 1;
        Game.RunSeconds(2);
        Assert.Equal([SaveTrouble.DiskNearlyFull, SaveTrouble.DiskNearlyFull], told);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(DiskRoom.ReserveBytes)]
    public void A_reserve_copied_with_the_folder_without_its_room_is_set_aside_again(long length)
    {
        var reserve = new DiskRoom(Game.Host.DataFolder).ReservePath;
        // BytesTaken counts the room held on the disk and not the file's length, which is what
        // tells a real reserve from a sparse one.
        Assert.True(Game.Host.BytesTaken(reserve) >= DiskRoom.ReserveBytes);

        // As an empty or a sparse copy leaves it: the file, with or without its length, and none of its blocks.
        File.Delete(reserve);
        using (var copy = File.Create(reserve))
        {
            copy.SetLength(length);
        }

        Assert.Equal(0, Game.Host.BytesTaken(reserve));
        Restart();
        Assert.True(Game.Host.BytesTaken(reserve) >= DiskRoom.ReserveBytes);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_energy_timer_never_answers_other_than_the_save_whatever_changes_it(int seed)
    {
        // A fixed seed repeats the same steps on each run, so a failing step can be reached again.
        var random = new Random(seed);
        var key = PlayerController.ENERGY_CHECK_TIME_KEY;
        var save = PlayerManager.GetInstance().ds;
        Wallet.energy = 10;
        for (var step = 0; step < 300; step++)
        {
            var now = new DateTimeOffset(Device.UtcNow, TimeSpan.Zero).ToUnixTimeSeconds();
            // Next(7) gives 0 to 6, so 5 and 6 both fall to the default and time passes in two
            // steps of seven.
            switch (random.Next(7))
            {
                case 0:
                    // The range -50 to 399 puts the stored moment between 50 seconds ahead of now
                    // and 399 seconds behind it.
                    PlayerController.SaveEnergy_CheckTime(now - random.Next(-50, 400));
                    break;
                case 1:
                    PlayerController.ClearEnergy_CheckTime();
                    break;
                case 2:
                    // Writes to the table without going through PlayerController, and one time in
                    // three with text that is no number.
                    Db.InsertOrReplace(new GamePropertyDB { pKey = key, pValue = random.Next(3) == 0 ? "soon" : $"{now - random.Next(400)}" });
                    break;
                case 3:
                    save.CreateTable<GamePropertyDB>();
                    break;
                case 4:
                    refusing = !refusing;
                    Game.RunFrames();
                    break;
                default:
                    Game.RunFrames(random.Next(1, 40));
                    break;
            }

            var stored = GamePropertyAssetDBData.Find(key)?.pValue;
            // Read again because the step above may have run frames and moved the clock.
            now = new DateTimeOffset(Device.UtcNow, TimeSpan.Zero).ToUnixTimeSeconds();
            // A stored "1000" must be answered as 1000, while "soon" or a missing row must be
            // answered as the present moment.
            Assert.Equal(long.TryParse(stored, out var moment) ? moment : now, PlayerController.GetEnergy_CheckTime());
        }
    }

    private int Count(string table) => Committed<int>($"select count(*) from {table}");
}
