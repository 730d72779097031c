using Quillo.Engine.Scene;

namespace Quillo.Game.Scenes;

/// <summary>The shell's prompts and notices: leaving a game, quitting, the rating request, the update notes, the repaired daily words.</summary>
public static class ShellPrompts
{
    // Only the daily grid game and the statistics outlive a quit: a custom grid and the letter wheel's words live in memory.
    private const string ExitText = "Your daily game and statistics are saved.\nLetter-wheel words are not kept.\nA new word waits at 04:00.";

    public static void Build(SceneObject windows, Controllers c)
    {
        var gridlo = c.Gridlo;
        var ui = c.UIManager;

        // Leaving closes the window itself, once the player is home.
        gridlo.exitPuzzlePanel = Dialog.Window(windows, "exitPuzzlePanel", "Leave this game?", "This grid will be lost.",
            new DialogChoice("exitPuzzleStayButton", "Stay", false, true),
            new DialogChoice("exitPuzzleLeaveButton", "Leave", true, false, ui.CustomGridloPuzzleClose));

        gridlo.exitPanel = Dialog.Window(windows, "exitPanel", "Quit Quillo?", ExitText,
            new DialogChoice("exitPanelStayButton", "Stay", false, true),
            new DialogChoice("exitPanelQuitButton", "Quit", true, false, ui.ExitGame));

        // Rating hides the prompt itself.
        gridlo.rateGamePanel = Dialog.Panel(windows, "rateGamePanel", "Enjoying Quillo?",
            "A rating in the store helps\nother players find the game.",
            new DialogChoice("rateGameLaterButton", "Not now", false, true),
            new DialogChoice("rateGameButton", "Rate", true, false, gridlo.RateGame));

        gridlo.UpdateNotesPanel = Dialog.Panel(windows, "UpdateNotesPanel", "What's new",
            "Quillo has been updated.\nYour daily games, statistics\nand streaks have been kept.",
            new DialogChoice("UpdateNotesCloseButton", "OK", true, true));

        gridlo.dailyWordErrorPanel = Notice(windows, "dailyWordErrorPanel",
            "A past daily word was misspelt:\nADPOT is now ADOPT,\nand your game with it counts as a win.");
        gridlo.dailyWordError2Panel = Notice(windows, "dailyWordError2Panel",
            "A past daily word could not be\nentered as a guess. Your game\nwith it now counts as a win.");
    }

    private static SceneObject Notice(SceneObject windows, string name, string text) =>
        Dialog.Panel(windows, name, "A daily word fixed", text, new DialogChoice(name + "OkButton", "OK", true, true));
}
