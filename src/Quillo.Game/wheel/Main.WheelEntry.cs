using System.Collections;
using System.Globalization;
using Quillo.Engine.Routines;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game;

// Word entry on the wheel: letters in, the last one out, and Enter's tests, points and floating score.
public sealed partial class Main
{
    private const int LongestEntry = 19;

    /// <summary>A letter button: its slot is in the shared button index.</summary>
    public void TapButton()
    {
        currentWordString += buttonChar[IntSelect.numberInt];
        if (currentWordString.Length > LongestEntry)
        {
            currentWordString = "";
            errorText.text = "Word too long";
            StartRoutine(nameof(EnterButtonFunction));
        }
        currentWordText.text = currentWordString;
    }

    public void DeleteButton()
    {
        if (currentWordString.Length == 0) return;
        currentWordString = currentWordString[..^1];
        currentWordText.text = currentWordString;
    }

    /// <summary>Tests the entry; the line shows the last failing test's message, in the order of the tests.</summary>
    public void EnterButton()
    {
        StopRoutine(nameof(EnterButtonFunction));
        var word = currentWordString;

        boolMiddleLetter = word.Contains(buttonChar[6], StringComparison.Ordinal);
        if (!boolMiddleLetter) errorText.text = "Need to use middle letter";

        if (dailyPuzzleInProgressBool)
        {
            boolWordInDictionary = DailyPuzzleOf(wheelDailyYearInt, wheelDailyPuzzleInt).Accepts(word);
            if (!boolWordInDictionary) errorText.text = "Not an accepted word";
        }
        else
        {
            // A whole line of the dictionary, not any run of letters inside its text.
            boolWordInDictionary = WordSource().IsLine(word);
            if (!boolWordInDictionary) errorText.text = "Word not in dictionary";
        }

        boolWordAlreadyUsed = Array.IndexOf(foundWords, word) >= 0;
        boolThreeLetters = word.Length >= 4;
        if (!boolThreeLetters) errorText.text = "Not greater than 3 letters";
        if (boolWordAlreadyUsed) errorText.text = "Word already found";

        if (boolMiddleLetter && boolThreeLetters && boolWordInDictionary && !boolWordAlreadyUsed) Accept(word);

        ScoreBarUpdate();
        currentWordString = "";
        currentWordText.text = currentWordString;
        StartRoutine(nameof(EnterButtonFunction));
    }

    private void Accept(string word)
    {
        // A random round accepts any run of letters of the dictionary, not only its list's words, so it can still
        // outgrow the slots; past them a word earns nothing.
        if (wordsFoundInt >= foundWords.Length || wordsFoundInt >= foundWordsText.Length)
        {
            Log.Warning("Every found-word slot is taken: " + word + " is not recorded");
            return;
        }
        foundWords[wordsFoundInt] = word;
        var label = foundWordsText[wordsFoundInt];
        label.text = word;
        var pangram = IsPangram(word);
        label.color = pangram ? orangeColor : Colour.White;
        wordsFoundInt++;
        var points = word.Length == 4 ? 2 : word.Length + (pangram ? PangramBonus : 0);
        score += points;
        ScoreFloatingText(0, points, pangram);
    }

    private bool IsPangram(string word)
    {
        var trimmed = word.Trim();
        for (var i = 0; i < numberOfPangrams; i++)
        {
            if (currentPuzzlePangrams[i]?.Trim() == trimmed) return true;
        }
        return false;
    }

    public void MainWordUpdate() => currentWordText.text = currentWordString;

    /// <summary>Puts a rising copy of the floating-text template over the score, with the points it earned.</summary>
    public void ScoreFloatingText(int type, int score, bool pangramBool)
    {
        var parent = scoreText.SceneObject;
        var copy = World.Instantiate(floatingTextObject.SceneObject, parent);
        copy.Transform.LocalPosition = LocalPlaceUnder(parent, scoreTextObjectLocation.SceneObject);
        var text = (pangramBool ? "PANGRAM FOUND!  +" : "+") + score.ToString("f0", CultureInfo.InvariantCulture);
        var floating = copy.GetComponent<FloatingText>() ?? throw new InvalidOperationException("the floating-text template has no FloatingText");
        floating.SetText(text, pangramBool ? 1 : 0);
        copy.SetActive(true);
    }

    // Where the place lands in the parent's own units, so the copy appears there whatever the parent's placement.
    private static System.Numerics.Vector2 LocalPlaceUnder(SceneObject parent, SceneObject place)
    {
        var at = Placement.Of(parent);
        return (Placement.Of(place).Centre - at.Centre) / at.Scale;
    }

    /// <summary>Empties the error line 2 s after an entry.</summary>
    public IEnumerator EnterButtonFunction()
    {
        yield return new WaitForSeconds(2);
        errorText.text = "";
    }
}
