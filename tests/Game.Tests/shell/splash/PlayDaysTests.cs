/*
 * Checks that a calendar date opens a day of play only once, by starting the game on chosen dates
 * and reading back the gift, the energy refill and the offline claims. Start does the work of one
 * launch: it sets the clock, restarts, spends what a new day would restore, runs the login check
 * and saves. Further tests write the stored list of played days by hand, with StoreDays and
 * LastPlay, before calling Start. That list holds dates as yyyyMMdd and runs of dates as two such
 * values joined by a hyphen, separated by commas.
 */
using System.Globalization;

namespace Roadhold.Tests;

/// <summary>Each calendar date begins a new day of play once, with its gift and its refill, whatever the clock does.</summary>
public sealed class PlayDaysTests : SaveTest
{
    /// <summary>
    /// Stands for a row that is absent, which differs from a row whose value is null: with this
    /// marker the test writes no row at all.
    /// </summary>
    private const string Missing = "missing";

    private static readonly DateTime FirstPlay = new(2026, 3, 4, 10, 0, 0);

    /// <summary>Starts after the first play on 2026-03-04, whose gift is claimed; and the dates that gave a gift, a refill and the
    /// six-hour offline claims back.</summary>
    public static TheoryData<string, string, string> Trips => new()
    {
        { "back to 1970, home, the next day", "1970-01-02 12:00, 2026-03-04 12:00, 2026-03-05 09:00", "1970-01-02, 2026-03-05" },
        { "ahead to 2034, home, the next day", "2034-06-01 12:00, 2026-03-04 12:00, 2026-03-05 09:00", "2034-06-01, 2026-03-05" },
        { "ahead to 9999, home, the next day", "9999-12-31 12:00, 2026-03-04 12:00, 2026-03-05 09:00", "9999-12-31, 2026-03-05" },
        {
            "to 1970 and home three times",
            "1970-01-02 12:00, 2026-03-04 12:00, 1970-01-02 13:00, 2026-03-04 13:00, 1970-01-02 14:00, 2026-03-04 14:00",
            "1970-01-02"
        },
        {
            "a day ahead and back, twice",
            "2026-03-05 12:00, 2026-03-04 13:00, 2026-03-05 13:00, 2026-03-04 14:00, 2026-03-06 09:00",
            "2026-03-05, 2026-03-06"
        },
        {
            "a week of days ahead, then back through them",
            "2026-03-05 12:00, 2026-03-06 12:00, 2026-03-07 12:00, 2026-03-08 12:00, 2026-03-09 12:00, 2026-03-10 12:00, "
            + "2026-03-11 12:00, 2026-03-04 13:00, 2026-03-05 09:00, 2026-03-06 09:00, 2026-03-07 09:00, 2026-03-08 09:00, "
            + "2026-03-09 09:00, 2026-03-10 09:00, 2026-03-11 09:00, 2026-03-12 09:00",
            "2026-03-05, 2026-03-06, 2026-03-07, 2026-03-08, 2026-03-09, 2026-03-10, 2026-03-11, 2026-03-12"
        },
        { "a day skipped, then the clock set back to it", "2026-03-06 09:00, 2026-03-05 12:00, 2026-03-07 09:00", "2026-03-06, 2026-03-07" },
        {
            "a year ahead, then put right on a day never played",
            "2027-03-04 12:00, 2026-03-05 09:00, 2026-03-05 18:00, 2026-03-06 09:00",
            "2027-03-04, 2026-03-05, 2026-03-06"
        },
    };

    [Theory]
    [MemberData(nameof(Trips))]
    public void Each_calendar_date_gives_its_gift_and_refill_once_whatever_the_clock_did(string trip, string starts, string granted)
    {
        // The result is dropped, so the first play is not counted in the tally below. Its gift is
        // claimed inside Start, which is why 2026-03-04 never appears among the granted dates.
        Start(FirstPlay);
        var given = new SortedDictionary<DateOnly, (int Gifts, int Refills, int Claims)>();
        foreach (var start in Dates(starts))
        {
            var (gift, refill, claims) = Start(start);
            // Several starts can fall on one date, so their results are added up; a date seen for
            // the first time begins at zero for all three.
            var (gifts, refills, claimed) = given.GetValueOrDefault(DateOnly.FromDateTime(start));
            given[DateOnly.FromDateTime(start)] = (gifts + (gift ? 1 : 0), refills + (refill ? 1 : 0), claimed + (claims ? 1 : 0));
        }

        // A granted date must show exactly one gift, one refill and one reset of the claims. Dates
        // whose starts gave nothing stay at (0, 0, 0) and are filtered out of the comparison, so a
        // grant on an unlisted date fails as surely as a second grant on a listed one.
        var expected = Dates(granted).Select(date => (DateOnly.FromDateTime(date), (1, 1, 1))).Order();
        Assert.True(
            expected.SequenceEqual(given.Where(day => day.Value != default).Select(day => (day.Key, day.Value))),
            $"{trip}: gifts and refills {string.Join(", ", given.Select(day => $"{day.Key:yyyy-MM-dd} {day.Value}"))}");
    }

    /// <summary>
    /// Readable entries are sorted and merged: 20260303 vanishes into 20260301-20260305, and a
    /// start on the 11th turns 20260310 into 20260310-20260311. An unreadable entry counts as
    /// played days, from the readable date before it up to the next one, or up to the day of the
    /// start if none follows. So garbled between 20260304 and 20260320 closes that gap, and a start
    /// on the 10th brings no gift.
    /// </summary>
    [Theory]
    [InlineData(Missing, "2026-03-04 10:00", "2026-03-05 09:00", true, "20260304-20260305")]
    [InlineData("", "2026-03-04 10:00", "2026-03-05 09:00", true, "20260305")]
    [InlineData("20260310,20260301-20260305,20260303", "2026-03-10 10:00", "2026-03-11 09:00", true, "20260301-20260305,20260310-20260311")]
    [InlineData("20260304,99991231", "2026-03-04 10:00", "2026-03-05 09:00", true, "20260304-20260305,99991231")]
    [InlineData("00010101-99991231", "2026-03-04 10:00", "2026-03-05 09:00", false, "00010101-99991231")]
    [InlineData("20260301-20260304,garbled,20260320", "1970-01-02 12:00", "2026-03-10 12:00", false, "20260301-20260320")]
    [InlineData("20260301-20260304,2026031", "1970-01-02 12:00", "2026-03-10 12:00", false, "20260301-20260310")]
    [InlineData("20260301-20260399", "2026-03-04 10:00", "2026-03-05 09:00", false, "00010101-20260305")]
    [InlineData(null, "2026-03-04 10:00", "2026-03-05 09:00", false, "00010101-20260305")]
    public void A_stored_value_is_read_or_mended_so_that_no_date_begins_twice(
        string? stored, string lastPlay, string now, bool begins, string kept)
    {
        if (stored != Missing)
            StoreDays(stored);
        LastPlay(Dates(lastPlay)[0]);

        // Tuple elements are evaluated from left to right, so StoredDays reads the value that
        // Start has just left behind.
        Assert.Equal((begins, kept), (Start(Dates(now)[0]).Gift, StoredDays()));
    }

    [Fact]
    public void A_save_whose_last_play_is_lost_is_no_first_play_again()
    {
        Start(FirstPlay);
        // Held against the scrap after the next start, to show that a lost date does not hand out
        // any more of it.
        var scrap = Wallet.scrap;
        LastPlay(null);

        Assert.Equal((false, scrap), (Start(FirstPlay.AddDays(1)).Gift, Wallet.scrap));
        // The start before this one gave no gift but must still have put the dates in order, so
        // the following day counts as new again.
        Assert.True(Start(FirstPlay.AddDays(2)).Gift);
    }

    [Fact]
    public void A_huge_value_is_read_only_in_part_and_mended_to_a_short_one()
    {
        StoreDays("20260304," + new string('9', 10_000_000));
        LastPlay(FirstPlay);

        Assert.Equal((false, "20260304-20260305"), (Start(FirstPlay.AddDays(1)).Gift, StoredDays()));
    }

    [Fact]
    public void Runs_beyond_the_most_kept_close_their_shortest_gaps_and_keep_every_date()
    {
        // The offsets run 0, 4, 6, 10, 12, 16, so the gaps alternate between four days and two. No
        // two dates are neighbours, which makes each a run of its own and gives 40 runs more than
        // may be kept.
        var played = Enumerable.Range(0, PlayDays.MostRuns + 40).Select(day => new DateTime(2020, 1, 1).AddDays(3 * day + day % 2)).ToList();
        StoreDays(string.Join(',', played.Select(day => day.ToString("yyyyMMdd", CultureInfo.InvariantCulture))));
        LastPlay(played[^1]);

        // The day after the last date joins that date's run, so this start adds no run of its own.
        Assert.True(Start(played[^1].AddDays(1)).Gift);
        var days = PlayDays.Read(played[^1], played[^1]);
        // Closing a gap marks days as played that never were, which is accepted; dropping a date
        // that was played would let it begin again.
        Assert.All(played, day => Assert.True(days.Contains(day), $"{day:yyyy-MM-dd} was lost"));
        Assert.Equal(PlayDays.MostRuns, StoredDays().Split(',').Length);
    }

    private static List<DateTime> Dates(string list) =>
        [.. list.Split(", ").Select(text => DateTime.Parse(text, CultureInfo.InvariantCulture))];

    private void LastPlay(DateTime? date)
    {
        // A null date is stored as empty text, which is how a test loses the last play. The row is
        // then saved, because Start restarts the game before the login check looks at it.
        Wallet.lastTimePlay = date is { } played ? GameClock.ToText(played) : "";
        PlayerManager.GetInstance().SavePlayerData();
        Game.RunFrames(2);
    }

    private static void StoreDays(string? text) =>
        Db.Execute("INSERT OR REPLACE INTO GamePropertyDB (pKey, pValue) VALUES (?, ?)", GameConstant.PlayDaysKey, text);

    private static string StoredDays() => GamePropertyAssetDBData.Find(GameConstant.PlayDaysKey)?.pValue ?? Missing;

    /// <summary>A start at <paramref name="now"/> with 10 energy and the six-hour claims taken; a gift that it opens is claimed
    /// before the next.</summary>
    private (bool Gift, bool Refill, bool Claims) Start(DateTime now)
    {
        Game.Clock.Now = now;
        Restart();
        // These two values are set after the restart and differ from what a new day leaves, so a
        // refill shows as full energy and a reset of the claims as 0.
        Wallet.energy = 10;
        GamePropertyAssetDBData.SetIntValue(GameConstant.OFFLINE_6H_CLAIM, 2);
        DailyLogin.CheckDailyLogin(GameClock.Now);
        // Taken before the claim below, which clears the flag that the first element reads.
        var started = (
            GamePropertyAssetDBData.GetLoginClaim(),
            Wallet.energy == GameConstant.ENERGY_MAX,
            GamePropertyAssetDBData.GetIntValue(GameConstant.OFFLINE_6H_CLAIM, 0) == 0);
        if (started.Item1)
        {
            // Claims the gift by hand. If the flag stayed set, the next start would find it and be
            // counted as giving a second gift.
            Wallet.gift7day++;
            GamePropertyAssetDBData.SetLoginClaim(false);
        }

        PlayerManager.GetInstance().SavePlayerData();
        Game.RunFrames(2);
        return started;
    }
}
