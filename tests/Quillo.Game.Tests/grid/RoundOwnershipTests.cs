/*
 * Replays short player sessions against the real grid board to check that a reveal or game over
 * begun in one round leaves the others alone. Each script pairs a starting clock with steps and
 * its own assertions, and the theory receives just the script's name. It looks the script up,
 * builds a Player on that clock, runs the steps and then requires an error-free log. Player turns
 * the steps into button taps, typed rows and host frames, so timing is counted in frames and not
 * in real time.
 */
namespace Quillo.Game.Tests.Grid;

/// <summary>
/// A round's reveal and game over act on the round they began in, whatever the player has put on the board since:
/// each case is a few player steps that used to let one round's routine write into another round.
/// </summary>
public sealed class RoundOwnershipTests
{
    /// <summary>
    /// Frames the scripts allow for one tile of a reveal, so a five-letter row is waited out with 5
    /// * 15 = 75 frames and anything shorter leaves it running.
    /// </summary>
    private const int TileFrames = 15;
    /// <summary>
    /// One guess for each of the six daily rows. The day's word must be none of these, or the
    /// scripts that lose the daily game would win it instead.
    /// </summary>
    private static readonly string[] Misses = ["SLOTH", "BUMPY", "FIGHT", "WOUND", "PLUSH", "MOIST"];

    public static TheoryData<string> Cases => [.. Scripts.Keys];

    /// <summary>
    /// Half a second before the game day turns at 04:00, while 9 March is still the day in play. It
    /// must stay above Scripts: static initialisers run in textual order, and the tuples there copy
    /// this value.
    /// </summary>
    private static readonly DateTime JustBeforeFour = new(2026, 3, 10, 3, 59, 59, 500);

    /// <summary>
    /// The key doubles as the case name in the test report. The assertions at the end of a script
    /// belong to that case, and the theory adds the check of the error log.
    /// </summary>
    private static readonly Dictionary<string, (DateTime Start, Action<Player> Play)> Scripts = new()
    {
        ["R1 a custom game's result never opens over the daily game resumed within its wait"] = (GridBoard.Noon, p =>
        {
            p.Daily();
            p.Send(Misses[0]);
            p.Frames(5 * TileFrames);
            p.Home();
            p.Custom("CRANE");
            p.Send("CRANE");
            // 30 frames is less than the 75 of a full row, so the winning custom row still has its
            // reveal and result ahead of it when the daily game returns.
            p.Frames(30);
            p.Home();
            p.Daily();
            p.Frames(120);

            Assert.False(p.Gridlo.winPanelCustom.IsOpen);
            Assert.False(p.Gridlo.solutionTextObject.ActiveSelf);
            // The daily game still stands one row in, from the miss sent at the start, and the
            // custom win has not ended it.
            Assert.Equal((1, false), (p.Gridlo.rowInt, p.Gridlo.gameOverBool));
        }),
        ["R2 a daily game whose last reveal ends under a custom game still ends"] = (GridBoard.Noon, p =>
        {
            p.SendTheLastDailyRowAndStartACustomGame();
            // Long enough for the sixth daily row to finish its reveal and its ending while the
            // custom board is the one on screen.
            p.Frames(200);

            Assert.Equal((6, true, false), (p.Gridlo.rowIntDaily, p.Gridlo.gameOverBoolDaily, p.Gridlo.winBoolDaily));
            Assert.Equal((1, false, 6), (p.Gridlo.dailyIntHistory, p.Gridlo.winDailyHistory[0], p.Gridlo.rowCompletedDailyHistory[0]));
            Assert.Equal(0, p.Gridlo.customPuzzlesSolved);
            Assert.False(p.Gridlo.winPanel.IsOpen);
        }),
        ["R3 a custom reveal that ends on the resumed daily board records nothing of its own"] = (GridBoard.Noon, p =>
        {
            p.SendTheLastDailyRowAndStartACustomGame();
            // A second reveal starts here, so a daily one and a custom one are both unfinished
            // when the daily board comes back.
            p.Send(Misses[0]);
            p.Leave();
            p.Daily();
            p.Frames(600);

            Assert.Equal(0, p.Gridlo.customPuzzlesSolved);
            Assert.False(p.Gridlo.winPanelCustom.IsOpen);
            // Had the custom round been recorded, there would be a second entry or the word CRANE
            // in the first.
            Assert.Equal((1, false, p.Gridlo.wordToGuess), (p.Gridlo.dailyIntHistory, p.Gridlo.winDailyHistory[0], p.Gridlo.wordToGuessDailyHistory[0]));
            Assert.True(p.Gridlo.gameOverBoolDaily);
            Assert.True(p.Gridlo.solutionTextObject.ActiveSelf);
        }),
        ["R4 a daily reveal that ends after 04:00 leaves the new day's slots alone"] = (JustBeforeFour, p =>
        {
            p.Daily();
            // The right word goes in before 04:00 and its reveal runs past it, so the win belongs
            // to the old day: it reaches the history but not the new day's flags.
            p.Send(p.Gridlo.wordToGuess);
            p.Home();
            p.Frames(200);

            Assert.Equal(69, p.Main.savedDayInt);
            Assert.Equal((false, false, false), (p.Gridlo.dailyStarted, p.Gridlo.gameOverBoolDaily, p.Gridlo.winBoolDaily));
            p.UIManager.HomePanelUpdate();
            Assert.Equal("", p.Gridlo.inProgressText.text);
            Assert.Equal((1, true), (p.Gridlo.dailyIntHistory, p.Gridlo.winDailyHistory[0]));
        }),
        ["R5 the daily button in the first second after 04:00 starts the new day's game"] = (JustBeforeFour, p =>
        {
            // Carries the clock from 03:59:59.5 over 04:00 before the tap, so the word must come
            // from index 69, the new day's.
            p.Frames(30);
            p.Daily();

            Assert.Equal(69, p.Main.savedDayInt);
            Assert.Equal(p.Gridlo.dailyGridlo.word[69], p.Gridlo.wordToGuess);
        }),
        ["R6 a resumed daily board keeps the row being typed light grey beside a custom reveal"] = (GridBoard.Noon, p =>
        {
            p.Daily();
            p.Send(Misses[0]);
            p.Frames(5 * TileFrames);
            p.Type("CR");
            p.Home();
            // Ten letters make the custom row cover tiles 0 to 9, and tiles 5 to 9 are the second
            // row of the five-wide daily board, where C and R are waiting.
            p.Custom("ABBREVIATE", difficulty: 5);
            p.Send("ABANDONING");
            // Time for about eight of the ten tiles, which leaves the custom reveal unfinished
            // when the daily board returns over the same tiles.
            p.Frames(8 * TileFrames);
            p.Leave();
            p.Daily();
            p.Frames(5 * TileFrames);

            Assert.Equal("LLLLL", p.Board.RowRoles(1));
            Assert.Equal(("C", "R"), (p.Gridlo.gridLetterText[5].text, p.Gridlo.gridLetterText[6].text));
        }),
        ["R7 a daily reveal left for a custom game carries on where it stands when the daily game comes back"] = (GridBoard.Noon, p =>
        {
            p.Daily();
            p.Send(Misses[0]);
            p.Home();
            p.Custom("CRANE");
            p.Leave();
            p.Daily();

            // The last tile is still unrevealed on return and turns one tile's time later, so the
            // reveal neither started again nor jumped to its end.
            Assert.Equal("GXXXL", p.Board.RowRoles(0));
            p.Frames(TileFrames);
            Assert.Equal("GXXXX", p.Board.RowRoles(0));
            Assert.Equal(p.Gridlo.greyColor, p.Board.Key('L'));
        }),
        ["R8 the letter wheel's daily button just after 04:00 lets the roll-over record the grid's daily game first"] = (JustBeforeFour, p =>
        {
            p.Daily();
            p.Send(Misses[0]);
            p.Frames(60);
            p.Home();
            p.Board.Host.Tap("dailyWheelButton");

            Assert.Equal((69, false), (p.Main.savedDayInt, p.Gridlo.dailyStarted));
            Assert.Equal((1, false, 1), (p.Gridlo.dailyIntHistory, p.Gridlo.winDailyHistory[0], p.Gridlo.rowCompletedDailyHistory[0]));
            // The entry carries the day the game was played, 9 March, although it is recorded
            // after the roll-over.
            Assert.Equal(new DateTime(2026, 3, 9), p.Gridlo.dailyDateHistory[0]);
        }),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_rounds_routines_act_on_their_own_round(string name)
    {
        var (start, play) = Scripts[name];
        using var player = new Player(start);
        play(player);
        // Catches a routine that logged an error even though the script's own assertions held.
        Assert.Empty(player.Board.Host.Log.Errors);
    }

    /// <summary>A returning player on the real scene: the steps the scripts are written in.</summary>
    private sealed class Player : IDisposable
    {
        public Player(DateTime start) => Board = new GridBoard(now: start, loaded: g => g.customPuzzlesStarted = 1);

        public GridBoard Board { get; }
        public Gridlo Gridlo => Board.Gridlo;
        public Main Main => Board.Main;
        public UIManager UIManager => Board.UIManager;

        public void Frames(int n) => Board.Host.Frames(n);

        public void Daily() => Board.Host.Tap("dailyGridloButton");

        public void Home() => Board.Host.Tap("gridloHomeButton");

        /// <summary>Leaves an unfinished custom game, through its prompt.</summary>
        public void Leave()
        {
            Home();
            Board.Host.Tap("exitPuzzleLeaveButton");
            ShrinkAway();
        }

        /// <summary>Starts a custom game from the home screen and fixes its hidden word.</summary>
        public void Custom(string word, int difficulty = 0)
        {
            Board.Host.Tap("customGridloButton");
            Board.Host.Tap("customGridloDifficulty" + difficulty);
            ShrinkAway();
            // The game has already drawn a word of its own, so what was set up from that word is
            // built again after the replacement.
            Gridlo.wordToGuess = word;
            Gridlo.LettersArraySetup();
            Gridlo.CheckAcceptedLetters();
        }

        public void Type(string letters) => Board.Type(letters);

        // A closed window shrinks away over what is under it for a tenth of a second; the player's next tap waits it out.
        private void ShrinkAway() => Board.Host.Seconds(0.15);

        public void Send(string row) => Board.Send(row);

        /// <summary>Five daily rows missed, the sixth sent, and a custom game begun while its reveal runs.</summary>
        public void SendTheLastDailyRowAndStartACustomGame()
        {
            Daily();
            foreach (var miss in Misses.Take(5))
            {
                Send(miss);
                Frames(5 * TileFrames);
            }
            Send(Misses[5]);
            // Ten frames is less than one tile's 15, so the sixth row's reveal has barely begun
            // when the player goes home.
            Frames(10);
            Home();
            Custom("CRANE");
        }

        public void Dispose() => Board.Dispose();
    }
}
