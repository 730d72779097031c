using System.Globalization;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game;

// The letter wheel's screens: starting and resuming its two puzzles, the random-puzzle panel and the rankings panel.
public sealed partial class UIManager
{
    /// <summary>What a wheel button on the home screen says before its puzzle is started.</summary>
    public const string PlayInvitation = "Click to play";

    public DailyPuzzleData dailyPuzzleData = null!;
    public TextLabel[] homePanelRandomPuzzleLettersText = [];
    public TextLabel homePanelRandomPuzzleScoreText = null!;
    public TextLabel homePanelRandomPuzzleRankText = null!;
    public TextLabel[] homePanelDailyPuzzleLettersText = [];
    public TextLabel homePanelDailyPuzzleScoreText = null!;
    public TextLabel homePanelDailyPuzzleRankText = null!;
    public TextLabel[] rankingsPanelRankRequirementsText = [];
    public TextLabel rankingsPanelCurrentScoreText = null!;
    public SceneObject randomPuzzlePanel = null!;
    public bool randomPuzzleBool;
    public bool dailyPuzzleBool;

    /// <summary>Starts the day's puzzle, or resumes it when it was started for this same day.</summary>
    public void DailyPuzzleButton()
    {
        // The clock ticks once a second: just after 04:00 the roll-over must record the grid's daily game of the day
        // gone by before the new round claims the new day.
        main.TimeCheck();
        randomPuzzleBool = false;
        dailyPuzzleBool = true;
        main.dailyPuzzleInProgressBool = true;
        // A puzzle of an earlier day gives way to the new day's.
        if (main.TodaysDailyPuzzleStarted) LoadDailyPuzzle();
        else StartRound();
        randomPuzzleBool = false;
        dailyPuzzleBool = false;
    }

    public void LoadDailyPuzzle()
    {
        dailyPuzzleData.DailyPuzzleDataLoad();
        main.dailyPuzzleInProgressBool = true;
        HomePanelClose();
        GamePanelOpen();
        main.GamePanelUpdate();
        main.RedrawRestoredPuzzle();
        main.randomPuzzleInProgressBool = false;
    }

    /// <summary>Starts a random puzzle, or asks through the random-puzzle panel once one has been started.</summary>
    public void RandomPuzzleButton()
    {
        randomPuzzleBool = true;
        dailyPuzzleBool = false;
        if (main.randomPuzzleStartedBool) RandomPuzzlePanelOpen();
        else StartRound();
        randomPuzzleBool = false;
        dailyPuzzleBool = false;
    }

    /// <summary>The random-puzzle panel's new-puzzle button: a fresh random round in place of the kept one.</summary>
    public void RandomPuzzleNewButton()
    {
        randomPuzzleBool = true;
        main.dailyPuzzleInProgressBool = false;
        StartRound();
        randomPuzzleBool = false;
    }

    private void StartRound()
    {
        HomePanelClose();
        GamePanelOpen();
        main.NewRound();
    }

    public void RandomPuzzlePanelOpen() => randomPuzzlePanel.SetActive(true);

    public void RandomPuzzlePanelClose() => randomPuzzlePanel.SetActive(false);

    public void LoadRandomPuzzle()
    {
        main.RandomPuzzleLoad();
        HomePanelClose();
        GamePanelOpen();
        main.GamePanelUpdate();
        main.RedrawRestoredPuzzle();
        RandomPuzzlePanelClose();
    }

    /// <summary>
    /// The player leaves the wheel: the puzzle on it is kept as it stands, daily or random, so that going back finds
    /// it as it was left; the home screen's wheel buttons show it. Nothing happens off the wheel screen.
    /// </summary>
    public void WheelPuzzleLeave()
    {
        if (!gamePanel.ActiveInHierarchy) return;
        if (main.dailyPuzzleInProgressBool) dailyPuzzleData.DailyPuzzleDataRecord();
        else main.RandomPuzzleDataSave();
        HomeWheelUpdate();
    }

    /// <summary>Whether the home screen's daily wheel button shows a puzzle started for the current day.</summary>
    public bool homeShowsTodaysDaily;

    /// <summary>Writes the started puzzles' letters, score and ranking on the home screen's two wheel buttons.</summary>
    public void HomeWheelUpdate()
    {
        homeShowsTodaysDaily = main.TodaysDailyPuzzleStarted;
        if (homeShowsTodaysDaily)
        {
            var d = dailyPuzzleData;
            ShowPuzzle(homePanelDailyPuzzleLettersText, d.chosenLettersArray, homePanelDailyPuzzleScoreText, homePanelDailyPuzzleRankText, d.score, d.maxScore);
        }
        else
        {
            // An earlier day's puzzle gives way to the new day's at the next press, so the button invites it.
            foreach (var letter in homePanelDailyPuzzleLettersText) letter.text = "";
            homePanelDailyPuzzleScoreText.text = PlayInvitation;
            homePanelDailyPuzzleRankText.text = "";
        }
        if (main.randomPuzzleStartedBool)
        {
            ShowPuzzle(homePanelRandomPuzzleLettersText, main.chosenLettersArrayRANDOM, homePanelRandomPuzzleScoreText, homePanelRandomPuzzleRankText,
                main.scoreRANDOM, main.maxScoreRANDOM);
        }
    }

    // The middle letter (slot 6) first, then the outer six.
    private void ShowPuzzle(TextLabel[] letters, string[] buttons, TextLabel scoreLabel, TextLabel rankLabel, int score, int maxScore)
    {
        for (var i = 0; i < letters.Length && i < buttons.Length; i++) letters[i].text = buttons[(i + 6) % buttons.Length];
        scoreLabel.text = "Score " + score.ToString(CultureInfo.InvariantCulture);
        rankLabel.text = main.rankingStrings[Main.RankingOf((float)score / maxScore * 100f)];
    }

    public void RankingsPanelOpen()
    {
        rankingsPanel.SetActive(true);
        RankingsPanelUpdate();
    }

    /// <summary>Fills the rankings panel from the last refresh of the score bar.</summary>
    public void RankingsPanelUpdate()
    {
        var rows = rankingsPanelRankRequirementsText;
        rows[0].text = "Beginner (0)";
        for (var i = 1; i < Main.Rankings; i++)
        {
            rows[i].text = main.rankingStrings[i] + " (" + main.rankingPercentIntArray[i].ToString("f0", CultureInfo.InvariantCulture) + ")";
        }
        rankingsPanelCurrentScoreText.text = main.score.ToString(CultureInfo.InvariantCulture) + " ("
            + main.currentRankingPercent.ToString("f1", CultureInfo.InvariantCulture) + "%)";
        for (var i = 0; i < rows.Length; i++) rows[i].color = i == main.currentRankingInt ? main.orangeColor : Colour.White;
    }
}
