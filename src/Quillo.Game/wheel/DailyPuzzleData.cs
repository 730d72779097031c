using Quillo.Engine.Scene;

namespace Quillo.Game;

/// <summary>
/// One in-memory copy of the letter wheel's puzzle, to put a puzzle the player has left back on the wheel. Both copies
/// walk the snapshot's own arrays, so they never reach past them, whatever length the wheel's arrays have.
/// </summary>
public sealed class DailyPuzzleData : Component
{
    public Main main = null!;
    public UIManager uiManager = null!;
    public string[] foundWords = Empty(100);
    public int wordsFoundInt;
    public string wordToGuess = "";
    public int[] lettersArray = new int[26];
    public int uniqueLettersInt;
    public string?[] wordsToGuessArray = new string?[2000];
    public string?[] currentPuzzlePangrams = new string?[100];
    public int numberOfWordsToGuess;
    public int maxScore;
    public int maxWords;
    public int numberOfPangrams;
    public string middleLetter = "";
    public string[] chosenLettersArray = Empty(7);
    public string[] nonChosenLettersArray = Empty(19);
    public int score;
    public int[] letterMixLocationsInt = new int[6];

    public void DailyPuzzleDataRecord()
    {
        var m = main ?? throw new InvalidOperationException("the snapshot has no Main");
        Copy(m.foundWords, foundWords);
        wordsFoundInt = m.wordsFoundInt;
        wordToGuess = m.wordToGuess;
        Copy(m.lettersArray, lettersArray);
        uniqueLettersInt = m.uniqueLettersInt;
        Copy(m.wordsToGuessArray, wordsToGuessArray);
        Copy(m.currentPuzzlePangrams, currentPuzzlePangrams);
        (numberOfWordsToGuess, maxScore, maxWords, numberOfPangrams, middleLetter) =
            (m.numberOfWordsToGuess, m.maxScore, m.maxWords, m.numberOfPangrams, m.middleLetter);
        Copy(m.buttonChar, chosenLettersArray);
        Copy(m.nonChosenLettersArray, nonChosenLettersArray);
        score = m.score;
        Copy(m.letterMixLocationsInt, letterMixLocationsInt);
    }

    public void DailyPuzzleDataLoad()
    {
        var m = main ?? throw new InvalidOperationException("the snapshot has no Main");
        Restore(foundWords, m.foundWords);
        m.wordsFoundInt = wordsFoundInt;
        m.wordToGuess = wordToGuess;
        Restore(lettersArray, m.lettersArray);
        m.uniqueLettersInt = uniqueLettersInt;
        Restore(wordsToGuessArray, m.wordsToGuessArray);
        Restore(currentPuzzlePangrams, m.currentPuzzlePangrams);
        (m.numberOfWordsToGuess, m.maxScore, m.maxWords, m.numberOfPangrams, m.middleLetter) =
            (numberOfWordsToGuess, maxScore, maxWords, numberOfPangrams, middleLetter);
        Restore(chosenLettersArray, m.buttonChar);
        Restore(nonChosenLettersArray, m.nonChosenLettersArray);
        m.score = score;
        Restore(letterMixLocationsInt, m.letterMixLocationsInt);
    }

    private static string[] Empty(int length) => Enumerable.Repeat("", length).ToArray();

    // Into the snapshot: entries up to the snapshot's length; a shorter source fails at its first missing entry.
    private static void Copy<T>(T[] from, T[] to)
    {
        for (var i = 0; i < to.Length; i++) to[i] = from[i];
    }

    // Out of the snapshot, bounded by the snapshot's array again; later entries of the target stay as they are.
    private static void Restore<T>(T[] from, T[] to)
    {
        for (var i = 0; i < from.Length; i++) to[i] = from[i];
    }
}
