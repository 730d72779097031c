using Quillo.Engine.UI;

namespace Quillo.Game;

// Redrawing the board after every change: labels, what each submitted letter says about the hidden word, tile colours, the win.
public sealed partial class Gridlo
{
    /// <summary>Redraws the grid and tests for a winning row.</summary>
    public void GridUpdate()
    {
        GridLettersToInt();
        for (var i = 0; i < gridLetterText.Length; i++) gridLetterText[i].text = gridLetters[i];
        MarkSubmittedLetters();
        CheckForDuplicateLetters();
        ColourSubmittedTiles();
        CheckForWin();
    }

    /// <summary>Marks the surplus copies of repeated letters, row by row.</summary>
    public void CheckForDuplicateLetters()
    {
        Array.Clear(letterInWordButDuplicate);
        for (var row = 0; row <= rowInt; row++)
        {
            var first = row * lettersDifficulty;
            var end = first + lettersDifficulty;
            Array.Clear(lettersInRowCount);
            Array.Clear(lettersInRowCountChecked);
            for (var j = first; j < end; j++) lettersInRowCount[gridLettersInt[j]]++;

            Array.Clear(lettersInRowInCorrectSpot);
            for (var j = first; j < end; j++)
            {
                var letter = gridLettersInt[j];
                if (letterInWord[j] && lettersInRowCount[letter] > lettersArray[letter] && letterInRightSpot[j])
                {
                    lettersInRowInCorrectSpot[letter]++;
                }
            }

            // Unlike the usual rule, the first copies stay orange while fewer copies than the word holds stand in their spots.
            for (var j = first; j < end; j++)
            {
                if (!letterInWord[j]) continue;
                var letter = gridLettersInt[j];
                var inWord = lettersArray[letter];
                var surplus = lettersInRowCount[letter] > inWord;
                if (surplus) lettersInRowCountChecked[letter]++;
                letterInWordButDuplicate[j] = !letterInRightSpot[j]
                    && ((surplus && inWord >= 1 && lettersInRowCountChecked[letter] > inWord)
                        || lettersInRowInCorrectSpot[letter] >= inWord);
            }

            Array.Clear(lettersInRowCount);
            Array.Clear(lettersInRowCountChecked);
        }
    }

    /// <summary>Colours each letter key from what the submitted rows showed about its letter.</summary>
    public void KeyboardColorUpdate()
    {
        for (var i = 0; i < keyboardImages.Length; i++)
        {
            var letter = keyboardLetterInt[i];
            if (letterBankInWord[letter])
            {
                keyboardImages[i].color = letterBankInCorrectSpot[letter] ? greenColor : orangeColor;
            }
            else if (!letterBankInCorrectSpot[letter])
            {
                keyboardImages[i].color = letterGuessed[letter] ? greyColor : lightGreyColor;
            }
        }
    }

    private int SubmittedCells => rowInt * lettersDifficulty;

    private void MarkSubmittedLetters()
    {
        for (var i = 0; i < SubmittedCells; i++)
        {
            var letter = gridLettersInt[i];
            letterInWord[i] = false;
            letterInRightSpot[i] = false;
            letterGuessed[letter] = true;
            for (var j = 0; j < lettersDifficulty; j++)
            {
                if (gridLetters[i] != acceptedLettersArray[j]) continue;
                letterInWord[i] = true;
                letterBankInWord[letter] = true;
                if (j == i % lettersDifficulty)
                {
                    letterInRightSpot[i] = true;
                    letterBankInCorrectSpot[letter] = true;
                }
            }
        }
    }

    // Only as far as the running reveal has got, and never past the submitted rows: the row being typed keeps its light grey.
    private void ColourSubmittedTiles()
    {
        if (rowInt < 1) return;
        var last = newRowFunctionInProcess ? Math.Min(newRowFunctionI, SubmittedCells - 1) : SubmittedCells - 1;
        for (var i = 0; i <= last; i++)
        {
            var image = gridTiles[i].GetComponent<Image>() ?? throw new InvalidOperationException($"tile {i} has no Image");
            var labelled = gridLetterText[i].text.Length > 0;
            if (labelled) image.color = TileColour(i);
            if (gridLetters[i].Length == 0 || !labelled) image.color = lightGreyColor;
        }
    }

    private Colour TileColour(int cell) =>
        !letterInWord[cell] ? greyColor
        : letterInRightSpot[cell] ? greenColor
        : letterInWordButDuplicate[cell] ? greyColor
        : orangeColor;

    private void CheckForWin()
    {
        var rows = Math.Max(2, Math.Min(rowsDifficulty, 10));
        var won = false;
        for (var row = 0; row < rows && !won; row++)
        {
            won = true;
            for (var i = row * lettersDifficulty; i < (row + 1) * lettersDifficulty; i++) won &= letterInRightSpot[i];
        }
        if (!won || gameOverBool) return;

        Log.Info("You Win!");
        winBool = true;
        var round = BoardRound;
        if (HoldsSlots(round)) winBoolDaily = true;
        StartGameOver(round);
    }
}
