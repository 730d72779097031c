using System.Globalization;
using Quillo.Engine.UI;

namespace Quillo.Game;

// The start of a letter-wheel round: the seven letters, the middle letter, the accepted words and the maximum score.
public sealed partial class Main
{
    private const int ShortestPuzzleWord = 7;
    private const int LongestPuzzleWord = 16;
    private const int ShortestListWord = 5;
    private const int PangramBonus = 7;

    /// <summary>Starts a round: the daily puzzle of the day index, or a random one.</summary>
    public void NewRound()
    {
        uiManager.HomePanelClose();
        uiManager.RandomPuzzlePanelClose();
        uiManager.GamePanelOpen();
        score = 0;
        wordsFoundInt = 0;
        Array.Fill(foundWords, "");
        foreach (var label in foundWordsText) label.text = "";
        Array.Fill(wordsToGuessArray, "");
        PickWordToGuess();
        GamePanelUpdate();
        currentWordString = "";
        currentWordText.text = currentWordString;
        MixLetters();
        if (uiManager.randomPuzzleBool)
        {
            randomPuzzleStartedBool = true;
        }
        else
        {
            dailyPuzzleStartedBool = true;
            savedDayInt = dayInt;
        }
    }

    /// <summary>Chooses the letters and builds the round's accepted words, pangrams and maximum score.</summary>
    public void PickWordToGuess()
    {
        numberOfPangrams = 0;
        if (dailyPuzzleInProgressBool) PickDailyPuzzle();
        else PickRandomPuzzle();

        foreach (var entry in wordsToGuessArray)
        {
            CountLetters(entry);
            if (uniqueLettersInt == WheelButtons && entry!.Length >= ShortestPuzzleWord)
            {
                currentPuzzlePangrams[numberOfPangrams++] = entry;
            }
        }
        maxScore = PangramBonus * numberOfPangrams;
        maxWords = 0;
        foreach (var entry in wordsToGuessArray)
        {
            if (string.IsNullOrEmpty(entry)) continue;
            maxScore += entry.Length == 4 ? 1 : entry.Length;
            maxWords++;
        }
    }

    private void PickDailyPuzzle()
    {
        var puzzle = DailyPuzzleOf(yearInt, dailyPuzzleInt);
        wheelDailyPuzzleInt = dailyPuzzleInt;
        wheelDailyYearInt = yearInt;
        wordToGuess = puzzle.Letters;
        CountLetters(wordToGuess);
        ChooseLetters();
        middleLetter = puzzle.MiddleLetter;
        var holder = Array.IndexOf(buttonChar, middleLetter);
        if (holder < 0) throw new InvalidOperationException($"the middle letter {middleLetter} is not one of {wordToGuess}");
        (buttonChar[holder], buttonChar[6]) = (buttonChar[6], buttonChar[holder]);
        for (var k = 0; k < DailyPuzzles2021.Columns; k++) wordsToGuessArray[k] = puzzle.Words[k];
        ChooseOtherLetters();
    }

    // Drawn again, word and middle letter, whenever the list or its pangrams would not fit their arrays, or the list
    // holds more words than the round has found-word slots: past the last slot a word found would vanish.
    private void PickRandomPuzzle()
    {
        Log.Info("Picking randomly generated word");
        var words = WordSource();
        if (words.PuzzleWordCount == 0) throw new InvalidOperationException("the word source holds no word for a random puzzle");
        var random = World.Services.Random;
        do
        {
            while (true)
            {
                var candidate = words[random.Range(0, words.Count)];
                if (candidate.Length is < ShortestPuzzleWord or > LongestPuzzleWord || candidate.Contains('S')) continue;
                CountLetters(candidate);
                if (uniqueLettersInt != WheelButtons) continue;
                wordToGuess = candidate.ToString();
                break;
            }
            ChooseLetters();
            if (random.Range(0, 100) <= 79)
            {
                var b = random.Range(0, 6);
                (buttonChar[6], buttonChar[b]) = (buttonChar[b], buttonChar[6]);
                Log.Info("Randomized and moved middle letter");
            }
            middleLetter = buttonChar[6];
            ChooseOtherLetters();
        }
        while (!FillRandomList(words));
    }

    private bool FillRandomList(WheelWords words)
    {
        numberOfWordsToGuess = 0;
        Log.Info("wordsArray Length = " + words.Count.ToString(CultureInfo.InvariantCulture));
        var letters = 0;
        foreach (var index in chosenLettersArrayInt) letters |= 1 << index;
        var middle = WheelWords.Bit(middleLetter[0]);

        var fits = 0;
        var pangrams = 0;
        for (var i = 0; i < words.Count; i++)
        {
            if (!InRandomList(words, i, letters, middle)) continue;
            fits++;
            if (words.Mask(i) == letters && words[i].Length >= ShortestPuzzleWord) pangrams++;
        }
        if (fits > wordsToGuessArray.Length || fits > Math.Min(foundWords.Length, foundWordsText.Length) || pangrams > currentPuzzlePangrams.Length) return false;

        for (var i = 0; i < words.Count; i++)
        {
            if (InRandomList(words, i, letters, middle)) wordsToGuessArray[numberOfWordsToGuess++] = words[i].ToString();
        }
        return true;
    }

    private static bool InRandomList(WheelWords words, int i, int letters, int middle)
    {
        var mask = words.Mask(i);
        return words[i].Length >= ShortestListWord && (mask & ~letters) == 0 && (mask & middle) != 0;
    }

    // The letters of the word, alphabetical, onto the buttons.
    private void ChooseLetters()
    {
        var slot = 0;
        for (var code = 0; code < AlphabetSize; code++)
        {
            if (lettersArray[code] > 0) chosenLettersArrayInt[slot++] = code;
        }
        for (var j = 0; j < buttonLetterText.Length; j++) buttonChar[j] = LetterOf(chosenLettersArrayInt[j]);
    }

    private void ChooseOtherLetters()
    {
        var code = 0;
        for (var k = 0; k < nonChosenLettersArrayInt.Length; k++)
        {
            while (Array.IndexOf(chosenLettersArrayInt, code, 0, WheelButtons) >= 0) code++;
            nonChosenLettersArrayInt[k] = code;
            nonChosenLettersArray[k] = LetterOf(code);
            code++;
        }
    }

    /// <summary>Counts the letters A to Z of a word into the working table; a missing word counts none.</summary>
    private void CountLetters(ReadOnlySpan<char> word)
    {
        Array.Clear(lettersArray);
        uniqueLettersInt = 0;
        foreach (var c in word)
        {
            if (c is < 'A' or > 'Z') continue;
            if (lettersArray[c - 'A']++ == 0) uniqueLettersInt++;
        }
    }

    /// <summary>Redraws the current word, the found words, the seven letters and the score bar.</summary>
    public void GamePanelUpdate()
    {
        currentWordText.text = currentWordString;
        for (var i = 0; i < foundWordsText.Length; i++) foundWordsText[i].text = foundWords[i];
        for (var j = 0; j < buttonLetterText.Length; j++) buttonLetterText[j].text = buttonChar[j];
        ScoreBarUpdate();
    }

    /// <summary>Shuffles the places of the six outer buttons; their letters stay on them.</summary>
    public void MixLetters()
    {
        var random = World.Services.Random;
        for (var i = 0; i < letterMixLocationsInt.Length; i++)
        {
            int place;
            do place = random.Range(0, 6);
            while (Array.IndexOf(letterMixLocationsInt, place, 0, i) >= 0);
            letterMixLocationsInt[i] = place;
        }
        PlaceLetters();
    }

    /// <summary>
    /// What a restored puzzle needs besides its labels: the outer buttons back on their places and the found words in
    /// their colours, since another puzzle may have moved and coloured them since.
    /// </summary>
    public void RedrawRestoredPuzzle()
    {
        PlaceLetters();
        for (var i = 0; i < wordsFoundInt && i < foundWordsText.Length; i++)
        {
            foundWordsText[i].color = IsPangram(foundWords[i]) ? orangeColor : Colour.White;
        }
    }

    /// <summary>Stands each outer button at the place the shuffle gave it.</summary>
    private void PlaceLetters()
    {
        for (var i = 0; i < letterMixLocationsInt.Length; i++)
        {
            letterObjects[i].Transform.LocalPosition = letterMixLocations[letterMixLocationsInt[i]].LocalPosition;
        }
    }

    /// <summary>Keeps the random puzzle: its letters, score, maximum and middle letter, and the rest of it whole.</summary>
    public void RandomPuzzleDataSave()
    {
        for (var i = 0; i < chosenLettersArray.Length; i++) chosenLettersArrayRANDOM[i] = buttonChar[i];
        scoreRANDOM = score;
        maxScoreRANDOM = maxScore;
        middleLetterRANDOM = middleLetter;
        randomPuzzleData.DailyPuzzleDataRecord();
    }

    /// <summary>Puts the kept random puzzle back on the wheel.</summary>
    public void RandomPuzzleLoad()
    {
        randomPuzzleData.DailyPuzzleDataLoad();
        for (var i = 0; i < chosenLettersArray.Length; i++) buttonChar[i] = chosenLettersArrayRANDOM[i];
        score = scoreRANDOM;
        maxScore = maxScoreRANDOM;
        middleLetter = middleLetterRANDOM;
        randomPuzzleInProgressBool = true;
        dailyPuzzleInProgressBool = false;
    }

    private static readonly string[] AlphabetLetters =
        Enumerable.Range(0, AlphabetSize).Select(code => ((char)('A' + code)).ToString()).ToArray();

    private static string LetterOf(int code) => AlphabetLetters[code];
}
