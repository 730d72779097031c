using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game;

// The letter-wheel puzzle's state: the seven letters, the entry being typed, the round's lists and score, the score bar.
public sealed partial class Main
{
    public const int WheelButtons = 7;
    public const int OuterButtons = 6;
    public const int FoundWordSlots = 100;
    public const int ListSlots = 2000;
    public const int PangramSlots = 100;
    public const int OtherLetters = 19;
    public const int Rankings = 9;
    private const int AlphabetSize = 26;

    public DailyPuzzles2021 dailyPuzzles2021 = null!;
    public DailyPuzzleData dailyPuzzleData = null!;

    public string[] buttonChar = Texts(WheelButtons);
    public TextLabel[] buttonLetterText = [];
    public string currentWordString = "";
    public TextLabel currentWordText = null!;
    public TextLabel errorText = null!;
    public bool dailyPuzzleStartedBool;
    public bool randomPuzzleStartedBool;
    public bool boolMiddleLetter;
    public bool boolThreeLetters;
    public bool boolWordInDictionary;
    public bool boolWordAlreadyUsed;
    public string[] foundWords = Texts(FoundWordSlots);
    public TextLabel[] foundWordsText = [];
    public int wordsFoundInt;
    public string wordToGuess = "";
    private WheelWords wordsArray = WheelWords.None;
    public int[] lettersArray = new int[AlphabetSize];
    public int uniqueLettersInt;

    // Slots a daily row leaves empty hold no text, as in the catalogue.
    public string?[] wordsToGuessArray = Texts(ListSlots);
    public string?[] currentPuzzlePangrams = Texts(PangramSlots);
    public int numberOfWordsToGuess;
    public int maxScore;
    public int maxWords;
    public int numberOfPangrams;
    public string middleLetter = "";
    public string[] chosenLettersArray = Texts(WheelButtons);
    public int[] chosenLettersArrayInt = new int[WheelButtons];
    public string[] nonChosenLettersArray = Texts(OtherLetters);
    public int[] nonChosenLettersArrayInt = new int[OtherLetters];
    public int score;
    public TextLabel scoreText = null!;
    public int currentRankingInt;
    public float currentRankingPercent;
    public string[] rankingStrings = Texts(Rankings);
    public float[] rankingPercentArray = new float[Rankings];
    public float[] rankingPercentIntArray = new float[Rankings];
    public SceneObject scoreBarScoreCircleObject = null!;
    public SceneObject[] scoreBarSmallCircleObjects = [];
    public Image[] scoreBarSmallCircleImages = [];
    public TextLabel scoreBarRankingText = null!;
    public Colour smallCircleInactiveColor;
    public Colour orangeColor;
    public FloatingText floatingTextObject = null!;
    public Transform scoreTextObjectLocation = null!;
    public Transform[] letterMixLocations = [];
    public int[] letterMixLocationsInt = new int[OuterButtons];
    public SceneObject[] letterObjects = [];
    public string[] chosenLettersArrayRANDOM = Texts(WheelButtons);
    public int scoreRANDOM;
    public int maxScoreRANDOM;
    public string middleLetterRANDOM = "";

    // The day the daily wheel puzzle on hand was started for: its word test and the daily button's resume follow it.
    public int wheelDailyPuzzleInt;
    public int wheelDailyYearInt;

    // The random puzzle kept whole when the player leaves it, so continuing finds its found words and lists too.
    public DailyPuzzleData randomPuzzleData = null!;

    // The buttons the keyboard presses: the seven letters, enter and delete.
    public Button[] letterButtons = [];
    public Button enterButton = null!;
    public Button deleteButton = null!;

    private static string[] Texts(int length) => Enumerable.Repeat("", length).ToArray();
}
