using Quillo.Engine.Scene;

namespace Quillo.Game;

/// <summary>The letter wheel's daily catalogue: letters, middle letter and accepted words per day index.</summary>
public sealed partial class DailyPuzzles2021 : Component
{
    public const int Rows = 365;
    public const int Columns = 100;

    // Entry d: the seven letters of day index d, middle letter first. Scene arrays of at least 11 entries.
    public string[] wordToGuess = [];
    public string[] LetterArray = [];
    public string[] middleLetter = [];

    // Row d, columns 0 to n-1: the accepted words of day index d; every other cell holds no text.
    public string?[,] acceptedWords = new string?[Rows, Columns];

    public override void Start()
    {
        foreach (var puzzle in Catalogue)
        {
            wordToGuess[puzzle.DayIndex] = puzzle.Letters;
            middleLetter[puzzle.DayIndex] = puzzle.MiddleLetter;
            for (var k = 0; k < puzzle.Words.Count; k++) acceptedWords[puzzle.DayIndex, k] = puzzle.Words[k];
        }
    }

    /// <summary>Whether the catalogue holds a puzzle for the day index.</summary>
    public bool HasPuzzle(int dayIndex) =>
        dayIndex is >= 0 and < Rows && dayIndex < wordToGuess.Length && dayIndex < middleLetter.Length
        && !string.IsNullOrEmpty(wordToGuess[dayIndex]) && acceptedWords[dayIndex, 0] is not null;

    /// <summary>The catalogue's puzzle of a day index that has one.</summary>
    public DailyWheelPuzzle PuzzleOf(int dayIndex)
    {
        var words = new string?[Columns];
        for (var k = 0; k < Columns; k++) words[k] = acceptedWords[dayIndex, k];
        return new DailyWheelPuzzle(wordToGuess[dayIndex], middleLetter[dayIndex], words);
    }
}
