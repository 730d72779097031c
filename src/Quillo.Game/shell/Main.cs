using Quillo.Engine.Scene;

namespace Quillo.Game;

/// <summary>The app controller: start-up, the daily clock and the guess dictionaries.</summary>
public sealed partial class Main : Component
{
    public const int DictionaryIndex = 2;
    public const int DayOffset = 12;

    // References, set by the scene.
    public UIManager uiManager = null!;
    public SaveLoad saveLoad = null!;
    public Gridlo gridlo = null!;

    /// <summary>The dictionary service, web site and store identifiers the host read at start-up.</summary>
    public GameSettings settings = new();

    // Guess dictionaries: one upper-case word per line.
    public string[] dictionary = [];
    public int dictionarySelected;

    // The daily clock.
    public int dayInt;
    public int yearInt;
    public int dayIntOffset;
    public int dailyPuzzleInt;
    public int savedDayInt;
    public int savedYearInt;
    public TimeSpan timeUntilNextDailyPuzzle;
    public DateTime nextDailyPuzzleDate;

    // The letter-wheel puzzle on its screen, daily or random; cleared when the player goes home from it.
    public bool randomPuzzleInProgressBool;
    public bool dailyPuzzleInProgressBool;

    public override void Start()
    {
        dayIntOffset = DayOffset;
        dictionarySelected = DictionaryIndex;
        gridlo.LoadDictionary();
        // The first tick runs inside this call, so a roll-over and its save are done before the screens open.
        StartRoutine(nameof(TimeCheckFunction));
        WheelStart();
        uiManager.HomePanelOpen();
        uiManager.GamePanelClose();
        gridlo.gridloGamePanel.SetActive(false);
    }

    public void LoadDictionary() => gridlo.LoadDictionary();
}
