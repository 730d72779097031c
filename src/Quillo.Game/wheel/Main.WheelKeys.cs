namespace Quillo.Game;

// The keyboard plays the wheel through its buttons, so a key does exactly what a tap on the button would.
public sealed partial class Main
{
    private static readonly string[] LetterKeys =
        Enumerable.Range(0, AlphabetSize).Select(code => ((char)('a' + code)).ToString()).ToArray();

    /// <summary>One key a frame: a letter taps the button showing it, Backspace or Delete taps delete, Enter taps enter.</summary>
    public override void Update()
    {
        // Only on the bare wheel screen: never under the rankings or any window.
        var shown = World.Shown;
        if (!shown.IsShown(uiManager.gamePanel) || shown.IsShown(uiManager.rankingsPanel) || shown.AnythingOver) return;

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
