namespace Quillo.Game;

// The wheel's part of each frame: the home buttons follow the day, and the keyboard plays through the wheel's buttons,
// so a key does exactly what a tap on its button would.
public sealed partial class Main
{
    private static readonly string[] LetterKeys =
        Enumerable.Range(0, AlphabetSize).Select(code => ((char)('a' + code)).ToString()).ToArray();

    /// <summary>At most one key a frame: a letter taps the button showing it, Backspace or Delete taps delete, Enter taps enter.</summary>
    public override void Update()
    {
        var shown = World.Shown;
        // The day moved on under the home screen: its daily wheel button now invites the new day's puzzle.
        if (uiManager.homeShowsTodaysDaily != TodaysDailyPuzzleStarted && shown.IsShown(uiManager.homePanel)) uiManager.HomeWheelUpdate();

        // Only on the bare wheel screen: never under the rankings or any window.
        if (!shown.InFront(uiManager.gamePanel)) return;

        for (var code = 0; code < AlphabetSize; code++)
        {
            if (!Input.GetKeyDown(LetterKeys[code])) continue;
            var slot = Array.IndexOf(buttonChar, AlphabetLetters[code]);
            if (slot >= 0) letterButtons[slot].Click();
            return;
        }
        if (Input.GetKeyDown("backspace") || Input.GetKeyDown("delete")) deleteButton.Click();
        else if (Input.GetKeyDown("return") || Input.GetKeyDown("enter")) enterButton.Click();
    }
}
