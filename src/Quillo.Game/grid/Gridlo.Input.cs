using System.Collections;
using System.Globalization;
using Quillo.Engine.Routines;

namespace Quillo.Game;

// Letters into the row being typed and out again, from the hardware and the on-screen keyboard, and the row check on Enter.
public sealed partial class Gridlo
{
    private static readonly string[] LetterKeys =
        Enumerable.Range(0, Letters).Select(code => ((char)('a' + code)).ToString()).ToArray();

    /// <summary>The hardware keys: one action a frame, a letter before Backspace (or Delete) before Enter.</summary>
    public override void Update()
    {
        // Keys typed on another screen, or behind a window the player must answer first, would land on a board they cannot see.
        if (gameOverBool || !World.Shown.InFront(gridloGamePanel)) return;

        for (var code = 0; code < Letters; code++)
        {
            if (!Input.GetKeyDown(LetterKeys[code])) continue;
            if (code == 0) Log.Info("a was pressed");
            letterPressedString = LetterText(code);
            LetterPressed();
            return;
        }
        // The on-screen key reads DEL, so both delete keys of a desktop keyboard take a letter out.
        if (Input.GetKeyDown("backspace") || Input.GetKeyDown("delete"))
        {
            DeleteLetter();
        }
        else if (Input.GetKeyDown("return") || Input.GetKeyDown("enter"))
        {
            Log.Info("Enter key pressed");
            CheckRow();
        }
    }

    /// <summary>An on-screen letter key: its letter code is in the shared button index.</summary>
    public void VirtualKeyboardTouch()
    {
        if (gameOverBool) return;
        var code = IntSelect.numberInt;
        if (code is < 0 or >= Letters) return;
        letterPressedString = LetterText(code);
        LetterPressed();
    }

    public void LetterPressed()
    {
        if (currentWordString.Length >= lettersDifficulty || rowInt >= rowsDifficulty) return;
        currentWordString += letterPressedString;
        var cell = (rowInt * lettersDifficulty) + columnInt;
        gridLetters[cell] = letterPressedString;
        columnInt++;
        GridUpdate();
        TilePop(cell);
    }

    public void DeleteLetter()
    {
        if (currentWordString.Length == 0) return;
        currentWordString = currentWordString[..^1];
        columnInt--;
        gridLetters[(rowInt * lettersDifficulty) + columnInt] = "";
        GridUpdate();
    }

    /// <summary>Accepts the row being typed when it has the grid's length and is a dictionary word or the hidden word.</summary>
    public void CheckRow()
    {
        Log.Info("Checking Row");
        StartRoutine(nameof(EnterButtonFunction));

        var inDictionary = wordsArray.Contains(currentWordString);
        if (!inDictionary)
        {
            Log.Info("Word not in dictionary");
            errorText.text = "Word not in dictionary";
        }
        if (currentWordString.Length != lettersDifficulty)
        {
            Log.Info("Word not " + lettersDifficulty.ToString(CultureInfo.InvariantCulture) + " letters");
            errorText.text = "Word not correct length";
            return;
        }
        // The hidden word always goes through, even when the dictionary lacks it.
        if (!inDictionary && currentWordString != wordToGuess) return;

        rowInt++;
        columnInt = 0;
        currentWordString = "";
        GridLettersToInt();
        StartRoutine(nameof(NewRowFunction));
    }

    public void GridLettersToInt()
    {
        for (var i = 0; i < gridLettersInt.Length; i++) gridLettersInt[i] = LetterCode(gridLetters[i]);
    }

    /// <summary>Clears the error line 2 s after an Enter; every Enter has its own.</summary>
    public IEnumerator EnterButtonFunction()
    {
        yield return new WaitForSeconds(2);
        errorText.text = "";
    }

    private static int LetterCode(string cell) => cell is [>= 'A' and <= 'Z'] ? cell[0] - 'A' : 0;

    private void TilePop(int cell) =>
        (gridTiles[cell].GetComponent<ClickButton>() ?? throw new InvalidOperationException($"tile {cell} has no ClickButton")).Expand1();
}
