/*
 * Reads two stored save files, first alone through SaveLoad.ReadRecord and then in a whole game
 * that Started loads from them. SaveFixture turns records, live fields and the expected JSON into
 * dictionaries of the same form, so one equality check covers every entry of SaveLoad.Members. A
 * member the file lacks is marked "absent" there, and a test that compares values has to settle
 * that marker first.
 */
using Quillo.Game.Tests.Grid;

namespace Quillo.Game.Tests.Shell;

/// <summary>The save files that another build of the game wrote.</summary>
public sealed class SaveFixtureTests
{
    [Theory]
    [InlineData(SaveFixture.DailyInProgress)]
    [InlineData(SaveFixture.WithoutDateTexts)]
    public void A_real_file_reads_with_every_member_as_its_values_say(string name)
    {
        var record = SaveFixture.Record(name);

        // The missing names are handed to Told so that it writes the same marker for them; their
        // real values, null, are checked in the next test.
        var absent = SaveFixture.Expected(name).Where(e => e.Value == "absent").Select(e => e.Key).ToArray();
        Assert.Equal(SaveFixture.Expected(name), SaveFixture.Told(record, absent));
    }

    [Fact]
    public void The_old_file_lacks_just_the_two_date_texts_and_they_read_as_null()
    {
        var record = SaveFixture.Record(SaveFixture.WithoutDateTexts);

        // The names come in the order of SaveLoad.Members, from which the dictionary is filled.
        Assert.Equal(["lastRecordedDailyPuzzleDateIso", "lastDailyWinDateIso"],
            SaveFixture.Expected(SaveFixture.WithoutDateTexts).Where(e => e.Value == "absent").Select(e => e.Key));
        Assert.Null(record.lastRecordedDailyPuzzleDateIso);
        Assert.Null(record.lastDailyWinDateIso);
    }

    [Theory]
    [InlineData(SaveFixture.DailyInProgress)]
    [InlineData(SaveFixture.WithoutDateTexts)]
    public void A_real_file_written_again_by_us_reads_back_with_every_member_equal(string name)
    {
        var record = SaveFixture.Record(name);

        var again = SaveLoad.ReadRecord(new MemoryStream(SaveFixture.Write(record)));

        Assert.Equal(SaveFixture.Told(record), SaveFixture.Told(again));
    }

    [Theory]
    [InlineData(SaveFixture.DailyInProgress, "2026-12-26T12:00")]
    [InlineData(SaveFixture.WithoutDateTexts, "2022-04-05T12:00")]
    public void A_real_file_loads_into_the_game_with_every_mirrored_field_as_its_values_say(string name, string savedDay)
    {
        using var game = Started(name, savedDay);

        var expected = SaveFixture.Expected(name);
        // These two do not keep the file's values in a running game: the word is null and the
        // version is 62, whichever file was loaded.
        expected["wordToGuess"] = "null";
        expected["versionNumber"] = "62";
        var live = SaveFixture.Told(SaveFixture.Live(game.Scene.Controllers.SaveLoad));
        foreach (var date in new[] { "lastRecordedDailyPuzzleDateIso", "lastDailyWinDateIso" })
        {
            // The start fills in dates the file lacks, so the live value is accepted here; the
            // next test checks what it is.
            if (expected[date] == "absent") expected[date] = live[date];
        }
        Assert.Equal(expected, live);
        Assert.Contains("Loaded", game.Host.Log.Infos);
    }

    [Fact]
    public void The_old_file_shows_the_update_notes_and_gets_its_date_texts_back_from_the_history_at_start_up()
    {
        using var game = Started(SaveFixture.WithoutDateTexts, "2022-04-05T12:00");

        Assert.True(game.Gridlo.UpdateNotesPanel.ActiveSelf);
        // Entries 0-3 fall on 30, 31 March, 2 and 3 April; the newest is a win.
        Assert.Equal(("2022-04-03", "2022-04-03"), (game.Gridlo.lastRecordedDailyPuzzleDateIso, game.Gridlo.lastDailyWinDateIso));
    }

    [Fact]
    public void The_new_file_shows_no_update_notes_and_resumes_its_daily_board()
    {
        using var game = Started(SaveFixture.DailyInProgress, "2026-12-26T12:00");

        Assert.False(game.Gridlo.UpdateNotesPanel.ActiveSelf);
        // The ten letters fill rows 0 and 1 with five each. PLA stands in row 2, so the next
        // letter goes to column 3.
        Assert.Equal("CRANEMOIST", string.Concat(game.Gridlo.gridLettersDaily[..10]));
        Assert.Equal(("PLA", 2, 3), (game.Gridlo.currentWordStringDaily, game.Gridlo.rowIntDaily, game.Gridlo.columnIntDaily));
    }

    // The game started on the file's own game day, so the first clock tick rolls nothing over.
    private static GridBoard Started(string name, string savedDay) =>
        new(now: DateTime.Parse(savedDay, System.Globalization.CultureInfo.InvariantCulture),
            loaded: g => File.WriteAllBytes(g.saveLoad.getDefaultSaveLocation(), SaveFixture.Bytes(name)));
}
