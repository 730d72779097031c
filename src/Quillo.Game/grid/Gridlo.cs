/*
 * Holds the state that a round is played on and prepares it once, in Start. The fields fall into
 * two sets that matter to each other: the round on screen and the daily slots, from which
 * DailyGridloLoad refills the round when the daily game is resumed. Start reads the counters and
 * history as they stand, so saved values have to be in the fields before it runs. It credits the
 * repaired wins first, because the streak maximum, the migrated dates and the guess distribution
 * are all worked out from the history those repairs change.
 */
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game;

/// <summary>
/// The grid guessing game: the board of the round on screen, its size and mode, the daily slots,
/// the counters and history, and the screens it drives. Split by concern across partial files.
/// </summary>
public sealed partial class Gridlo : Component
{
    /// <summary>
    /// Upper limit for rows times letters. The largest size, ten letters in eight rows, uses 80
    /// cells.
    /// </summary>
    public const int Cells = 100;
    public const int Letters = 26;
    /// <summary>
    /// The daily history arrays share this length and index: one entry in each describes the same
    /// daily game.
    /// </summary>
    public const int HistorySize = 1000;

    /// <summary>The daily game's board: five letters in six rows.</summary>
    public const int DailyRows = 6;
    public const int DailyLetters = 5;

    /// <summary>The on-screen keyboard's letters, in on-screen order: three QWERTY rows.</summary>
    public const string KeyboardOrder = "QWERTYUIOPASDFGHJKLZXCVBNM";

    /// <summary>
    /// Built once so that LetterText hands out shared strings. The cast to char matters: 'A' + code
    /// is an int, and its text would be "65" rather than "A".
    /// </summary>
    private static readonly string[] LetterTexts =
        Enumerable.Range(0, Letters).Select(code => ((char)('A' + code)).ToString()).ToArray();

    // References, set by the scene.
    public Main main = null!;
    public UIManager uiManager = null!;
    public SaveLoad saveLoad = null!;
    public DailyGridlo dailyGridlo = null!;
    public BannedWords bannedWords = null!;
    public Wordnik wordnik = null!;

    // The round on the grid.
    public string wordToGuess = "";
    /// <summary>
    /// LoadDictionary must replace this before PickNewWord runs, since an empty list has no entry
    /// to draw.
    /// </summary>
    private WordList wordsArray = WordList.None;
    /// <summary>
    /// Number of different letters A to Z in the word last counted, so "HELLO" gives 4. During a
    /// draw that is the candidate; LettersArraySetup then recounts for the word finally chosen,
    /// which an override may have replaced.
    /// </summary>
    public int uniqueLettersInt;
    public int[] lettersArray = new int[Letters];
    /// <summary>
    /// Ten places fit the longest custom word. CheckAcceptedLetters writes only as many as the word
    /// has letters, so later places can still hold those of a longer, earlier word.
    /// </summary>
    public string[] acceptedLettersArray = NewTexts(10);
    public string[] gridLetters = NewTexts(Cells);
    public int[] gridLettersInt = new int[Cells];
    public string currentWordString = "";
    public string letterPressedString = "";
    public int rowInt;
    public int columnInt;
    public bool[] letterInWord = new bool[Cells];
    public bool[] letterInRightSpot = new bool[Cells];
    public bool[] letterInWordButDuplicate = new bool[Cells];
    public bool[] letterBankInWord = new bool[Letters];
    public bool[] letterBankInCorrectSpot = new bool[Letters];
    public bool[] letterGuessed = new bool[Letters];
    public int[] lettersInRowCount = new int[Letters];
    public int[] lettersInRowCountChecked = new int[Letters];
    public int[] lettersInRowInCorrectSpot = new int[Letters];
    public bool gameOverBool;
    public bool winBool;
    public bool newRowFunctionInProcess;
    public int newRowFunctionI;
    public int rowsDifficulty;
    public int lettersDifficulty;
    /// <summary>
    /// Index into CustomSizes and customPuzzleDifficultySolved. A daily game leaves it unchanged,
    /// so it means something only while isDailyPuzzleBool is false.
    /// </summary>
    public int customPuzzleDifficultyInt;
    public bool allowDuplicateLetters;
    public bool isDailyPuzzleBool;

    // On-screen keyboard, in on-screen order.
    public Image[] keyboardImages = [];
    public string[] keyboardLetterString = NewTexts(Letters);
    /// <summary>
    /// Maps a key's position to its letter code: position 0 is Q, code 16.
    /// </summary>
    public int[] keyboardLetterInt = new int[Letters];

    // Colours.
    public Colour greenColor;
    public Colour orangeColor;
    public Colour greyColor;
    public Colour lightGreyColor;

    // Daily slots.
    public bool dailyStarted;
    /// <summary>
    /// Emptied when a daily game starts. Resuming does not read it, as DailyGridloLoad takes the
    /// word from the daily table.
    /// </summary>
    public string wordToGuessDaily = "";
    public int rowIntDaily;
    public int columnIntDaily;
    public string[] gridLettersDaily;
    public string currentWordStringDaily = "";
    public bool gameOverBoolDaily;
    public bool winBoolDaily;

    // Counters, statistics and history.
    public int dailyPuzzlesStarted;
    public int dailyPuzzlesSolved;
    public int dailyStreak;
    public int dailyStreakMax;
    /// <summary>
    /// ISO date text; empty makes MigrateDailyStatsDatesIfNeeded look for the date in the history.
    /// </summary>
    public string lastRecordedDailyPuzzleDateIso = "";
    public string lastDailyWinDateIso = "";
    public bool dailyStatRecordFromTimeUp;
    public int[] dailyRowDistributionCount = new int[7];
    /// <summary>
    /// Fractions from 0 to 1, not percentages: 3 of 12 wins gives 0.25.
    /// </summary>
    public float[] dailyRowDistributionPercent = new float[7];
    /// <summary>
    /// CustomGridloButton raises this after NewGridlo has picked the word, so the first custom game
    /// still sees 0. With the threshold of 5, counts 0 to 5 get curated words at the smallest size,
    /// which makes six games.
    /// </summary>
    public int customPuzzlesStarted;
    public int customPuzzlesSolved;
    public int[] customPuzzleDifficultySolved = new int[10];
    public string[] wordToGuessDailyHistory = NewTexts(HistorySize);
    /// <summary>
    /// An entry left at the default DateTime counts as undated and is skipped by the date
    /// migration.
    /// </summary>
    public DateTime[] dailyDateHistory;
    public bool[] winDailyHistory = new bool[HistorySize];
    public int[] rowCompletedDailyHistory = new int[HistorySize];
    /// <summary>
    /// Number of filled history entries. The statistics cap it at the array length before they
    /// loop.
    /// </summary>
    public int dailyIntHistory;
    public bool ratedBool;
    public int rateGameAskCount;
    public DateTime rateGameAskDate;
    public int definitionLinkCount;
    /// <summary>
    /// When true, PickNewWord rejects custom candidates with a repeated letter and draws again;
    /// daily games ignore it.
    /// </summary>
    public bool allowDuplicateLettersToggle;

    // Screens, windows and labels, set by the scene.
    public SceneObject gridloGamePanel = null!;
    public SceneObject dailyStatsButtonObject = null!;
    public SceneObject solutionTextObject = null!;
    public SceneObject definitionLinkHintObject = null!;
    public SceneObject rateGamePanel = null!;
    public SceneObject UpdateNotesPanel = null!;
    public SceneObject dailyWordErrorPanel = null!;
    public SceneObject dailyWordError2Panel = null!;
    public SceneObject winPanelStatsObject = null!;
    public Window winPanel = null!;
    public Window winPanelCustom = null!;
    public Window helpPanel = null!;
    public Window customGridloPanel = null!;
    public Window dailyStatsPanel = null!;
    public Window exitPuzzlePanel = null!;
    public Window exitPanel = null!;
    public SceneObject gridObject = null!;
    public GridLayout gridLayout = null!;
    public TextLabel[] gridLetterText = [];
    public SceneObject[] gridTiles = [];
    public TextLabel errorText = null!;
    public TextLabel solutionText = null!;
    public TextLabel inProgressText = null!;
    public TextLabel versionNumberText = null!;

    // The result and statistics windows' parts.
    public Image winPanelImage = null!;
    public TextLabel winPanelTitleText = null!;
    public TextLabel winPanelGamesPlayedText = null!;
    public TextLabel winPanelWinPercentText = null!;
    public TextLabel winPanelCurrentStreakText = null!;
    public TextLabel winPanelMaxStreakText = null!;
    public TextLabel[] winPanelDistributionText = [];
    public Slider[] winPanelDistributionSlider = [];
    public Image winPanelCustomImage = null!;
    public TextLabel winPanelCustomTitleText = null!;
    public TextLabel winPanelCustomOtherPlayersPercentText = null!;
    public string trophySprite = "";
    public string sadFaceSprite = "";
    public TextLabel dailyStatsPanelGamesPlayedText = null!;
    public TextLabel dailyStatsPanelWinPercentText = null!;
    public TextLabel dailyStatsPanelCurrentStreakText = null!;
    public TextLabel dailyStatsPanelMaxStreakText = null!;
    public TextLabel[] dailyStatsPanelDistributionText = [];
    public Slider[] dailyStatsPanelDistributionSlider = [];

    // Theme.
    public int themeInt;
    public Colour[] backgroundColor = [];
    public Image backgroundImage = null!;
    public Image gridloBackgroundImage = null!;
    public TextLabel solutionWasText = null!;
    public Image tapForSolutionArrowImage = null!;
    public TextLabel tapForSolutionText = null!;

    // Layout values of the grid layout.
    public float worldScreenHeight;
    public float worldScreenWidth;
    public float aspectRatio;
    /// <summary>
    /// True from a width-to-height ratio of 0.6. A 3:4 screen (0.75) sets it; a 9:16 screen
    /// (0.5625) does not, yet its grid is still shrunk by 0.9, since that step begins at 0.55.
    /// </summary>
    public bool tabletAspectRatioBool;

    public Gridlo()
    {
        gridLettersDaily = NewTexts(Cells);
        dailyDateHistory = new DateTime[HistorySize];
    }

    private static string[] NewTexts(int count) => Enumerable.Repeat("", count).ToArray();

    /// <summary>The one-letter text of a letter code, "A" for 0 to "Z" for 25.</summary>
    private static string LetterText(int code) => LetterTexts[code];

    public override void Start()
    {
        ApplyTheme();
        rowsDifficulty = 6;
        lettersDifficulty = 5;
        for (var i = 0; i < KeyboardOrder.Length; i++)
        {
            keyboardLetterString[i] = LetterText(KeyboardOrder[i] - 'A');
            keyboardLetterInt[i] = KeyboardOrder[i] - 'A';
        }
        RepairHistory();
        // Has to follow the repairs, which can lift the streak one above the old maximum.
        dailyStreakMax = Math.Max(dailyStreakMax, dailyStreak);
        MigrateDailyStatsDatesIfNeeded();
        CalculateRowDistribution();
        versionNumberText.text = "v" + World.Services.AppInfo.Version;
    }

    private void ApplyTheme()
    {
        // Any value but 0 selects the second background, so backgroundColor needs two entries once
        // a theme is set.
        var themed = themeInt != 0;
        var background = backgroundColor[themed ? 1 : 0];
        var captions = themed ? lightGreyColor : Colour.White;
        backgroundImage.color = background;
        gridloBackgroundImage.color = background;
        tapForSolutionArrowImage.color = captions;
        tapForSolutionText.color = captions;
        solutionWasText.color = captions;
        solutionText.color = captions;
    }

    // Daily words that once went out misspelt or missing from the dictionary: the players who met them get the win.
    private void RepairHistory()
    {
        for (var i = 0; i < wordToGuessDailyHistory.Length; i++)
        {
            if (wordToGuessDailyHistory[i] == "ADPOT")
            {
                // The corrected spelling is stored even for a won game, so the entry no longer
                // matches at the next start.
                wordToGuessDailyHistory[i] = "ADOPT";
                // A game already won was counted when it was played; crediting it again would count it twice.
                if (!winDailyHistory[i]) CreditRepairedWin(i, dailyWordErrorPanel);
            }
            // These words keep their spelling; the win flag alone stops a second credit at the
            // next start.
            if (wordToGuessDailyHistory[i] is "JUNKY" or "HAVOK" && !winDailyHistory[i])
            {
                CreditRepairedWin(i, dailyWordError2Panel);
            }
        }
    }

    private void CreditRepairedWin(int entry, SceneObject notice)
    {
        winDailyHistory[entry] = true;
        // Counted by CalculateRowDistribution at index 5, so it must stay below the length of the
        // distribution arrays.
        rowCompletedDailyHistory[entry] = 5;
        dailyPuzzlesSolved++;
        // With a maximum of 4 and 10 solved after the credit, the streak becomes 5; with only 3
        // solved it becomes 3. Start raises the maximum after all repairs, so two credits in one
        // pass still end at most one above it.
        dailyStreak = Math.Min(dailyStreakMax + 1, dailyPuzzlesSolved);
        notice.SetActive(true);
    }
}
