using System.Collections;
using System.Globalization;
using Quillo.Engine.Routines;

namespace Quillo.Game;

// The daily clock: the game day starts at 04:00 local time, and the day index picks the daily puzzles.
public sealed partial class Main
{
    private const int DayStartHour = 4;

    /// <summary>One tick, then a second of scaled time, for ever.</summary>
    public IEnumerator TimeCheckFunction()
    {
        // Each tick falls due a second after the one before it fell due. Counted from the frame that ran a tick, the
        // seconds would run late by part of a frame each time, and the countdown would skip a second every couple of minutes.
        var due = Time.Time;
        while (true)
        {
            TimeCheck();
            due += 1;
            yield return new WaitUntil(() => Time.Time >= due - DueTolerance);
        }
    }

    // Frame times summed in doubles land a hair short of the second they add up to.
    private const double DueTolerance = 1e-9;

    public void TimeCheck()
    {
        var now = World.Services.Clock.Now;
        var gameDay = GetCurrentDailyDate();
        dayInt = gameDay.DayOfYear;
        yearInt = gameDay.Year;

        if ((dayInt != savedDayInt || yearInt != savedYearInt) && !gridlo.isDailyPuzzleBool)
        {
            NextDailyPuzzle();
        }

        if (!gridlo.isDailyPuzzleBool)
        {
            if (now.Year <= 2022)
            {
                var beforeDayStart = now.Hour < DayStartHour ? 1 : 0;
                dailyPuzzleInt = Math.Max(0, dayInt - dayIntOffset - beforeDayStart);
            }
            else if (yearInt >= 2023)
            {
                dailyPuzzleInt = dayInt;
            }
        }

        HomeClockUpdate(now);
    }

    /// <summary>
    /// The time left to the next puzzle, and on the home screen its countdown and the date: each tick, and as home
    /// opens, which would otherwise show the time it was last left at until the next tick.
    /// </summary>
    public void HomeClockUpdate() => HomeClockUpdate(World.Services.Clock.Now);

    // From the instant the tick decided the day on.
    private void HomeClockUpdate(DateTime now)
    {
        var basis = now.Hour >= DayStartHour ? now.AddDays(1) : now;
        nextDailyPuzzleDate = basis.Date.AddHours(DayStartHour);
        timeUntilNextDailyPuzzle = nextDailyPuzzleDate - now;

        if (uiManager.homePanel.ActiveInHierarchy)
        {
            // Whole seconds, hours within a day: exactly 24 hours reads 00:00:00.
            uiManager.homePanelNextDailyPuzzleTimeText.text =
                "Next Puzzle: " + timeUntilNextDailyPuzzle.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
            uiManager.homePanelCurrentDailyPuzzleDateText.text = now.ToString("d", CultureInfo.CurrentCulture);
        }
    }

    /// <summary>The day roll-over: records an unfinished daily game against its own day and resets the daily slots.</summary>
    public void NextDailyPuzzle()
    {
        Log.Info("New Daily Puzzle Ready");
        var savedDay = GetSavedDailyDate();
        if (gridlo.dailyStarted && !gridlo.gameOverBoolDaily)
        {
            gridlo.dailyStatRecordFromTimeUp = true;
            gridlo.StatsRecord(savedDay);
        }

        gridlo.dailyStarted = false;
        gridlo.isDailyPuzzleBool = false;
        gridlo.gameOverBoolDaily = false;
        gridlo.winBoolDaily = false;
        gridlo.rowIntDaily = 0;
        gridlo.columnIntDaily = 0;
        gridlo.wordToGuessDaily = "";
        gridlo.currentWordStringDaily = "";
        if (gridlo.gridLettersDaily is { } cells) Array.Fill(cells, "");

        var gameDay = GetCurrentDailyDate();
        dayInt = gameDay.DayOfYear;
        yearInt = gameDay.Year;
        savedDayInt = dayInt;
        savedYearInt = yearInt;

        uiManager.HomePanelUpdate();
        saveLoad.Save();
    }

    /// <summary>The game day: today's date from 04:00 on, yesterday's before.</summary>
    public DateTime GetCurrentDailyDate()
    {
        var now = World.Services.Clock.Now;
        return now.Hour >= DayStartHour ? now.Date : now.Date.AddDays(-1);
    }

    /// <summary>
    /// The game day the daily slots belong to; a day past the year's end runs on into the next year. Built from the
    /// saved day and year it is of no time zone (kind unspecified); the fallbacks are game days of the local clock.
    /// </summary>
    internal DateTime GetSavedDailyDate()
    {
        if (savedYearInt < 1 || savedDayInt < 1) return GetCurrentDailyDate().AddDays(-1);
        try
        {
            return new DateTime(savedYearInt, 1, 1, 0, 0, 0, DateTimeKind.Unspecified).AddDays(savedDayInt - 1);
        }
        catch (ArgumentOutOfRangeException)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "Invalid saved daily date: year={0}, ", savedYearInt)
                + string.Format(CultureInfo.InvariantCulture, "day={0}.", savedDayInt));
            return GetCurrentDailyDate().AddDays(-1);
        }
    }
}
