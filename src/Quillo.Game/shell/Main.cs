using Quillo.Engine.Scene;

namespace Quillo.Game;

/// <summary>The app controller: start-up, the daily clock and the guess dictionaries.</summary>
public sealed partial class Main : Component
{
    // References, set by the scene.
    public UIManager uiManager = null!;
    public SaveLoad saveLoad = null!;
    public Gridlo gridlo = null!;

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
}
