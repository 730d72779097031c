using System.Globalization;

namespace Quillo.Game;

// The guess dictionary and the choice of the hidden word: a rejection draw, then the curated overrides.
public sealed partial class Gridlo
{
    public void LoadDictionary()
    {
        wordsArray = new WordList(main.dictionary[main.dictionarySelected]);
        Log.Info("Dictionary length = " + wordsArray.Count.ToString(CultureInfo.InvariantCulture));
    }

    public void PickNewWord()
    {
        Log.Info("Picking randomly generated word");
        var random = World.Services.Random;
        while (true)
        {
            // A span into the list: a draw makes no string until its word is taken.
            var candidate = wordsArray[random.Range(0, wordsArray.Count)];
            uniqueLettersInt = 0;
            if (candidate.Length != lettersDifficulty) continue;

            CountLetters(candidate);
            var passed = uniqueLettersInt >= 3 && TakeCandidate(candidate);
            if (!isDailyPuzzleBool && uniqueLettersInt < lettersDifficulty && allowDuplicateLettersToggle)
            {
                Log.Info("Duplicate Letters Detected with toggle on, trying again");
                continue;
            }
            if (passed) break;
        }
        LettersArraySetup();
        CheckAcceptedLetters();
    }

    public void LettersArraySetup() => CountLetters(wordToGuess);

    public void CheckAcceptedLetters()
    {
        for (var i = 0; i < wordToGuess.Length; i++)
        {
            var letter = wordToGuess[i];
            acceptedLettersArray[i] = letter is >= 'A' and <= 'Z' ? LetterText(letter - 'A') : letter.ToString();
        }
    }

    // Sets wordToGuess from a candidate of the right length and three or more letters; false when it must be drawn again.
    private bool TakeCandidate(ReadOnlySpan<char> candidate)
    {
        if (allowDuplicateLetters)
        {
            wordToGuess = candidate.ToString();
            ApplyCuratedOverride(5);
            return true;
        }
        if (uniqueLettersInt < lettersDifficulty) return false;
        wordToGuess = candidate.ToString();
        var banned = false;
        foreach (var word in bannedWords.bannedWord) banned |= word == wordToGuess;
        ApplyCuratedOverride(4);
        return !banned;
    }

    // The daily word for the daily game, and curated words for a new custom player's first games.
    private void ApplyCuratedOverride(int firstGamesThreshold)
    {
        if (isDailyPuzzleBool)
        {
            wordToGuess = dailyGridlo.word[main.dailyPuzzleInt];
        }
        else if (customPuzzlesStarted > firstGamesThreshold || customPuzzleDifficultyInt != 0)
        {
            if (customPuzzleDifficultyInt == 1 && customPuzzleDifficultySolved[1] == 0)
            {
                wordToGuess = dailyGridlo.word6[World.Services.Random.Range(0, dailyGridlo.gridloDictionaryLength6)];
                Log.Info("Picking curated 6 letter word");
            }
            else if (customPuzzleDifficultyInt == 2 && customPuzzleDifficultySolved[2] == 0)
            {
                wordToGuess = dailyGridlo.word7[World.Services.Random.Range(0, dailyGridlo.gridloDictionaryLength7)];
                Log.Info("Picking curated 7 letter word");
            }
        }
        else
        {
            PickCuratedDailyListWord();
        }
    }

    private void PickCuratedDailyListWord()
    {
        var count = dailyGridlo.DailyGridloDictionaryLength;
        var entry = World.Services.Random.Range(0, count);
        Log.Info("Less than 4 custom plays, picking a curated daily gridlo = " + entry.ToString(CultureInfo.InvariantCulture));
        // Stay off the word that the day's daily game may be using.
        if (entry == main.dayInt - main.dayIntOffset) entry--;
        // Stepping back from entry 0 would leave the table: there is no index -1, so take the last counted word.
        if (entry < 0) entry = count - 1;
        wordToGuess = dailyGridlo.word[entry];
    }

    // lettersArray and uniqueLettersInt for a word; only the letters A to Z count.
    private void CountLetters(ReadOnlySpan<char> word)
    {
        Array.Clear(lettersArray);
        foreach (var letter in word)
        {
            if (letter is >= 'A' and <= 'Z') lettersArray[letter - 'A']++;
        }
        uniqueLettersInt = 0;
        foreach (var count in lettersArray)
        {
            if (count >= 1) uniqueLettersInt++;
        }
    }
}
