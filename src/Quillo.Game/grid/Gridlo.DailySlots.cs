namespace Quillo.Game;

// The daily slots: the board of the daily game, kept so the game can be left and resumed.
public sealed partial class Gridlo
{
    /// <summary>Copies the live board into the daily slots.</summary>
    public void DailyGridloSave()
    {
        wordToGuessDaily = wordToGuess;
        rowIntDaily = rowInt;
        columnIntDaily = columnInt;
        for (var i = 0; i < Cells; i++) gridLettersDaily[i] = gridLetters[i];
        currentWordStringDaily = currentWordString;
        gameOverBoolDaily = gameOverBool;
        winBoolDaily = winBool;
    }
}
