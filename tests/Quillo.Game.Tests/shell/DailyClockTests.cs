/*
 * Checks how the daily puzzle follows the clock: when a new day starts, which puzzle index it
 * gets, what the countdown shows and how an unfinished game enters the history. A game day runs
 * from four in the morning to the next four, and is saved as a day of the year plus a year. Tests
 * call Start first, which builds the scene at a given local time and lets a callback fill in the
 * loaded state; they then move the host's clock and run seconds so that the game's tick sees the
 * change. Roll-overs are counted by their log line, and a start with no saved day already logs
 * one.
 */
using System.Globalization;
using Quillo.Testing;
using Quillo.Game.Scenes;
using Quillo.Game.Tests.Grid;

namespace Quillo.Game.Tests.Shell;

public sealed class DailyClockTests : IDisposable
{
    private const string RollOver = "New Daily Puzzle Ready";
    /// <summary>
    /// Null until Start runs, so Host must not be used before it. A test should call Start only
    /// once, as Dispose releases just the last scene.
    /// </summary>
    private GridBoard? _game;

    public void Dispose() => _game?.Dispose();

    /// <summary>The real scene, started at the given local time; <paramref name="loaded"/> plays the part of the save file.</summary>
    private Controllers Start(DateTime now, Action<Gridlo>? loaded = null)
    {
        _game = new GridBoard(now: now, loaded: loaded);
        return _game.Scene.Controllers;
    }

    private TestHost Host => _game!.Host;

    private void SetClock(DateTime now) => Host.Clock.Now = now;

    [Fact]
    public void A_fresh_install_rolls_over_once_at_its_first_tick()
    {
        var c = Start(new DateTime(2026, 3, 10, 12, 0, 0));
        Host.Seconds(3);

        Assert.Equal(1, Host.Log.Count(RollOver));
        // 10 March is day 31 + 28 + 10 = 69 of 2026.
        Assert.Equal((69, 2026), (c.Main.savedDayInt, c.Main.savedYearInt));
        Assert.Empty(Host.Log.Errors);
    }

    [Fact]
    public void Nothing_rolls_over_at_midnight_and_the_day_turns_at_the_first_tick_from_four()
    {
        // Two seconds before midnight the first roll-over saves day 69. The clock then jumps past
        // midnight and on to 03:59:59 without another one, and the two seconds after that cross
        // four o'clock and save day 70.
        var c = Start(new DateTime(2026, 3, 10, 23, 59, 58));
        SetClock(new DateTime(2026, 3, 11, 0, 0, 30));
        Host.Seconds(2);
        SetClock(new DateTime(2026, 3, 11, 3, 59, 58));
        Host.Seconds(1);
        Assert.Equal(1, Host.Log.Count(RollOver));
        Assert.Equal(69, c.Main.savedDayInt);

        Host.Seconds(2);
        Assert.Equal(2, Host.Log.Count(RollOver));
        Assert.Equal(70, c.Main.savedDayInt);
    }

    [Fact]
    public void A_daily_game_on_screen_holds_the_day_until_the_first_tick_after_leaving_it()
    {
        // At 03:59 the game day is still 9 March. Once four has passed, the countdown's target
        // moves on to 11 March even though the daily game on screen holds back the roll-over and
        // the index.
        var c = Start(new DateTime(2026, 3, 10, 3, 59, 0));
        var indexBefore = c.Main.dailyPuzzleInt;
        c.Gridlo.isDailyPuzzleBool = true;
        SetClock(new DateTime(2026, 3, 10, 4, 0, 5));
        Host.Seconds(2);

        Assert.Equal(1, Host.Log.Count(RollOver));
        Assert.Equal(indexBefore, c.Main.dailyPuzzleInt);
        Assert.Equal(new DateTime(2026, 3, 11, 4, 0, 0), c.Main.nextDailyPuzzleDate);

        c.Gridlo.isDailyPuzzleBool = false;
        Host.Seconds(1);
        Assert.Equal(2, Host.Log.Count(RollOver));
        Assert.Equal(69, c.Main.dailyPuzzleInt);
    }

    /// <summary>
    /// Any change of game day counts, not only a later one: from day 69 back to 9 March gives day
    /// 68.
    /// </summary>
    [Fact]
    public void Setting_the_clock_back_a_day_rolls_over_to_that_day()
    {
        var c = Start(new DateTime(2026, 3, 10, 12, 0, 0));
        SetClock(new DateTime(2026, 3, 9, 12, 0, 0));
        Host.Seconds(1);

        Assert.Equal(2, Host.Log.Count(RollOver));
        Assert.Equal(68, c.Main.savedDayInt);
    }

    [Fact]
    public void A_start_on_the_saved_game_day_keeps_the_daily_game_resumable()
    {
        var c = Start(new DateTime(2026, 3, 10, 12, 0, 0), g =>
        {
            // Day 69 of 2026 is the current game day, so start-up finds nothing to roll over and
            // leaves the daily game alone.
            g.main.savedDayInt = 69;
            g.main.savedYearInt = 2026;
            g.dailyStarted = true;
            g.rowIntDaily = 2;
        });

        Assert.Equal(0, Host.Log.Count(RollOver));
        Assert.True(c.Gridlo.dailyStarted);
        Assert.Equal(2, c.Gridlo.rowIntDaily);
        Assert.Equal("In Progress", c.Gridlo.inProgressText.text);
    }

    /// <summary>
    /// The 2026 rows give the game day's day of the year: 1 February is 32 at ten o'clock, but 31
    /// at three, when 31 January is still running. In 2022 the count starts at 12 January, so 20
    /// January at four gives 20 - 12 = 8, and 5 January gives 0 instead of a negative index. Two
    /// o'clock on 20 January gives 6, two below the value at four.
    /// </summary>
    public static TheoryData<DateTime, int> DayIndexCases => new()
    {
        { new DateTime(2026, 2, 1, 10, 0, 0), 32 },
        { new DateTime(2026, 2, 1, 3, 0, 0), 31 },
        { new DateTime(2022, 1, 20, 2, 0, 0), 6 },
        { new DateTime(2022, 1, 20, 4, 0, 0), 8 },
        { new DateTime(2022, 1, 12, 10, 0, 0), 0 },
        { new DateTime(2022, 1, 5, 10, 0, 0), 0 },
        // The first hours of 2023 still belong to a 2022 game day: the index stays as it was.
        { new DateTime(2023, 1, 1, 2, 0, 0), 77 },
    };

    [Theory]
    [MemberData(nameof(DayIndexCases))]
    public void The_day_index_follows_the_table(DateTime now, int expected)
    {
        // 77 is not the index of any other row, so finding it again means that the roll-over left
        // the index untouched.
        var c = Start(now, g => g.main.dailyPuzzleInt = 77);
        Assert.Equal(expected, c.Main.dailyPuzzleInt);
    }

    /// <summary>
    /// Fractions are dropped: from 22:56:57.3 to four o'clock is 5:03:02.7, shown as 05:03:02. At
    /// exactly four the next puzzle is a full 24 hours away, which shows as 00:00:00 because the
    /// label has no place for days.
    /// </summary>
    [Theory]
    [InlineData("2026-03-10T22:56:57.3", "Next Puzzle: 05:03:02")]
    [InlineData("2026-03-10T04:00:00", "Next Puzzle: 00:00:00")]
    [InlineData("2026-03-11T03:59:59.9", "Next Puzzle: 00:00:00")]
    [InlineData("2026-03-11T00:00:00", "Next Puzzle: 04:00:00")]
    public void The_countdown_shows_whole_seconds_to_the_next_four_o_clock(string now, string expected)
    {
        var c = Start(new DateTime(2026, 3, 10, 12, 0, 0));
        SetClock(DateTime.Parse(now, CultureInfo.InvariantCulture));
        // Called directly, so that no frame moves the clock off the exact time under test.
        c.Main.TimeCheck();

        Assert.Equal(expected, c.UIManager.homePanelNextDailyPuzzleTimeText.text);
        Assert.InRange(c.Main.timeUntilNextDailyPuzzle, TimeSpan.FromTicks(1), TimeSpan.FromHours(24));
    }

    [Fact]
    public void The_scene_starts_on_the_home_screen_so_the_first_tick_writes_its_labels()
    {
        var c = Start(new DateTime(2026, 3, 10, 12, 0, 0));
        // A little time has passed by the first tick, so the whole seconds left are 15:59:59 and
        // not 16:00:00.
        Assert.Equal("Next Puzzle: 15:59:59", c.UIManager.homePanelNextDailyPuzzleTimeText.text);
        Assert.NotEqual("", c.UIManager.homePanelCurrentDailyPuzzleDateText.text);

        Host.Seconds(1);
        Assert.Equal("Next Puzzle: 15:59:58", c.UIManager.homePanelNextDailyPuzzleTimeText.text);
    }

    [Theory]
    [InlineData("dailyWheelButton", "wheelHomeButton")]
    [InlineData("randomWheelButton", "wheelHomeButton")]
    public void Home_shows_the_time_left_now_the_moment_it_opens_again(string away, string back)
    {
        var c = Start(new DateTime(2026, 3, 10, 12, 0, 0));
        Host.Tap(away);
        // With the start's own frames, 5.5 seconds leave just under 15:59:54.5. The label is read
        // straight after the tap back, so opening the panel must write it without waiting for a
        // second to pass.
        Host.Seconds(5.5);

        Host.Tap(back);

        Assert.True(c.UIManager.homePanel.ActiveInHierarchy);
        Assert.Equal("Next Puzzle: 15:59:54", c.UIManager.homePanelNextDailyPuzzleTimeText.text);
    }

    [Fact]
    public void The_countdown_shows_every_second_when_frames_do_not_divide_the_second()
    {
        var c = Start(new DateTime(2026, 3, 10, 12, 0, 0));
        var label = c.UIManager.homePanelNextDailyPuzzleTimeText;
        var shown = TimeSpan.Parse(label.text["Next Puzzle: ".Length..], CultureInfo.InvariantCulture);
        // 58 of these frames last 0.9918 s and 59 last 1.0089 s. A tick that threw away the excess
        // would fall behind by about 9 ms a second and in time skip a label.
        const double frame = 0.0171;

        // Five minutes of frames a little longer than a sixtieth of a second.
        for (var i = 0; i < 300 / frame; i++)
        {
            // The clock and the frame step move by the same amount, so the time of day and the
            // game's own time stay together.
            Host.Clock.Advance(TimeSpan.FromSeconds(frame));
            Host.Driver.Step(frame);
            var now = TimeSpan.Parse(label.text["Next Puzzle: ".Length..], CultureInfo.InvariantCulture);
            if (now == shown) continue;
            Assert.Equal(shown - TimeSpan.FromSeconds(1), now);
            shown = now;
        }
        // The loop makes 17,544 steps, 300.0024 seconds in all, so the label ends 300 seconds
        // below 15:59:59.
        Assert.Equal(TimeSpan.Parse("15:54:59", CultureInfo.InvariantCulture), shown);
    }

    /// <summary>
    /// Either a zero day or a zero year counts as nothing saved. 2024 has 366 days, so its day 400
    /// is day 34 of 2025, 3 February. Year 12000 is beyond what DateTime can hold, so it logs a
    /// warning and falls back to the day before.
    /// </summary>
    public static TheoryData<int, int, string?, DateTime> SavedDayCases => new()
    {
        // Nothing saved yet: the day before the current game day, quietly.
        { 0, 2026, null, new DateTime(2026, 3, 9) },
        { 40, 0, null, new DateTime(2026, 3, 9) },
        // A day past the year's end runs on into the next year.
        { 400, 2024, null, new DateTime(2025, 2, 3) },
        { 5, 12000, "Invalid saved daily date: year=12000, day=5.", new DateTime(2026, 3, 9) },
    };

    [Theory]
    [MemberData(nameof(SavedDayCases))]
    public void An_unfinished_daily_game_is_recorded_against_its_saved_day(int savedDay, int savedYear, string? warning, DateTime recorded)
    {
        var c = Start(new DateTime(2026, 3, 10, 12, 0, 0), g =>
        {
            g.main.savedDayInt = savedDay;
            g.main.savedYearInt = savedYear;
            g.dailyStarted = true;
            g.wordToGuessDaily = "CRANE";
            g.rowIntDaily = 3;
        });

        Assert.Equal(warning is null ? [] : [warning], Host.Log.Warnings);
        Assert.Equal(1, c.Gridlo.dailyIntHistory);
        Assert.Equal(recorded, c.Gridlo.dailyDateHistory[0]);
        // The unfinished game goes in as a loss, with the row it had reached.
        Assert.Equal(("CRANE", 3, false), (c.Gridlo.wordToGuessDailyHistory[0], c.Gridlo.rowCompletedDailyHistory[0], c.Gridlo.winDailyHistory[0]));
        Assert.False(c.Gridlo.dailyStarted);
        Assert.Equal("", c.Gridlo.inProgressText.text);
    }

    // The record keeps a date's kind in its top two bits: a game day built from the saved day and year is of none.
    [Theory]
    [InlineData(68, 2026, 0)]
    [InlineData(0, 2026, 2)]
    public void A_recorded_history_date_is_written_with_the_kind_bits_of_where_it_came_from(int savedDay, int savedYear, int kindBits)
    {
        // Both cases record 9 March and differ only in the kind. Day 68 is built from saved
        // numbers and has no kind (0), while day 0 falls back to a date taken from the local clock
        // (2).
        var c = Start(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Local), g =>
        {
            g.main.savedDayInt = savedDay;
            g.main.savedYearInt = savedYear;
            g.dailyStarted = true;
            g.wordToGuessDaily = "CRANE";
        });

        var file = File.ReadAllBytes(c.SaveLoad.getDefaultSaveLocation());
        var ticks = new DateTime(2026, 3, 9).Ticks;
        var entry = BitConverter.GetBytes(ticks | ((long)kindBits << 62));
        // 2 - kindBits swaps 0 and 2, so the same date with the other case's kind must be absent
        // from the file.
        var otherKind = BitConverter.GetBytes(ticks | ((long)(2 - kindBits) << 62));
        Assert.Equal(1, c.Gridlo.dailyIntHistory);
        Assert.True(file.AsSpan().IndexOf(entry) > 0);
        Assert.True(file.AsSpan().IndexOf(otherKind) < 0);
    }
}
