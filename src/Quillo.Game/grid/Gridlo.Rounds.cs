using System.Numerics;

namespace Quillo.Game;

// Starting and resuming rounds: the daily game with its slots, custom games of six sizes, and the grid layout.
public sealed partial class Gridlo
{
    private static readonly (int Letters, int Rows)[] CustomSizes = [(5, 6), (6, 6), (7, 7), (8, 7), (9, 8), (10, 8)];

    /// <summary>Sets up a new game with the mode and size fields as they stand.</summary>
    public void NewGridlo()
    {
        StopRoutine(nameof(GameOverFunction));
        LeaveBoard();
        gridloGamePanel.SetActive(true);
        uiManager.homePanel.SetActive(false);
        solutionTextObject.SetActive(false);
        dailyStatsButtonObject.SetActive(isDailyPuzzleBool);
        rowInt = 0;
        columnInt = 0;
        gameOverBool = false;
        winBool = false;
        GridLayoutSetup();
        for (var i = 0; i < letterInRightSpot.Length; i++)
        {
            letterInRightSpot[i] = false;
            letterInWord[i] = false;
            letterInWordButDuplicate[i] = false;
        }
        PickNewWord();
        currentWordString = "";
        foreach (var key in keyboardImages) key.color = lightGreyColor;
        ColourTiles(lightGreyColor);
        for (var i = 0; i < letterBankInWord.Length; i++)
        {
            letterBankInWord[i] = false;
            letterBankInCorrectSpot[i] = false;
            letterGuessed[i] = false;
        }
        PutOnBoard(new GridRound(isDailyPuzzleBool, main.savedDayInt, main.savedYearInt));
    }

    /// <summary>Lays the grid out for its size and clears it.</summary>
    public void GridLayoutSetup()
    {
        var screen = World.Screen;
        worldScreenHeight = 2 * screen.OrthographicSize;
        worldScreenWidth = worldScreenHeight / screen.Height * screen.Width;
        aspectRatio = worldScreenWidth / worldScreenHeight;
        tabletAspectRatioBool = aspectRatio >= 0.6f;

        foreach (var tile in gridTiles) tile.SetActive(false);
        for (var i = 0; i < rowsDifficulty * lettersDifficulty; i++) gridTiles[i].SetActive(true);
        gridLayout.constraintCount = rowsDifficulty;

        var scale = new Vector3(1, 1, 0) * GridScaleFactor(lettersDifficulty);
        if (tabletAspectRatioBool || aspectRatio >= 0.55f) scale *= 0.9f;
        gridObject.Transform.LocalScale = scale;

        foreach (var label in gridLetterText) label.text = "";
        Array.Fill(gridLetters, "");
    }

    public static float GridScaleFactor(int letters) => letters switch
    {
        <= 5 => 1.15f,
        6 => 0.95f,
        7 => 0.87f,
        8 => 0.79f,
        9 => 0.7f,
        10 => 0.61f,
        _ => 1f,
    };

    /// <summary>The daily game's button: resumes today's game, or starts it.</summary>
    public void DailyGridloButton()
    {
        // The clock ticks once a second: a press just after 04:00 must not start the day gone by.
        main.TimeCheck();
        if (dailyStarted)
        {
            Log.Info("Loading existing daily gridlo");
            DailyGridloLoad();
        }
        else
        {
            Log.Info("Starting new daily gridlo");
            StartNewDailyGridlo();
            dailyStarted = true;
        }
    }

    public void StartNewDailyGridlo()
    {
        // The round on the board keeps its own state before the new round's mode and size replace it.
        LeaveBoard();
        gridloGamePanel.SetActive(true);
        if (IsFirstGameEver) helpPanel.Open(true);
        gameOverBool = false;
        winBool = false;
        gameOverBoolDaily = false;
        winBoolDaily = false;
        rowsDifficulty = DailyRows;
        lettersDifficulty = DailyLetters;
        isDailyPuzzleBool = true;
        allowDuplicateLetters = false;
        rowIntDaily = 0;
        columnIntDaily = 0;
        currentWordStringDaily = "";
        wordToGuessDaily = "";
        Array.Fill(gridLettersDaily, "");
        dailyPuzzlesStarted++;
        NewGridlo();
    }

    /// <summary>Resumes the daily game from its slots; the word comes from the day's table entry.</summary>
    public void DailyGridloLoad()
    {
        // The same day's daily round comes back with its routines; a game from the save file starts a round of its own.
        PutOnBoard(_dailyRound is { } round && HoldsSlots(round) ? round : new GridRound(true, main.savedDayInt, main.savedYearInt));
        solutionTextObject.SetActive(false);
        isDailyPuzzleBool = true;
        rowsDifficulty = DailyRows;
        lettersDifficulty = DailyLetters;
        GridLayoutSetup();
        ColourTiles(lightGreyColor);
        wordToGuess = dailyGridlo.word[main.dailyPuzzleInt];
        LettersArraySetup();
        rowInt = rowIntDaily;
        columnInt = columnIntDaily;

        Array.Fill(gridLetters, "");
        for (var i = 0; i < letterInRightSpot.Length; i++)
        {
            letterInRightSpot[i] = false;
            letterInWord[i] = false;
        }
        Array.Fill(letterGuessed, false);
        for (var i = 0; i < letterBankInCorrectSpot.Length; i++)
        {
            letterBankInCorrectSpot[i] = false;
            letterBankInWord[i] = false;
        }
        for (var i = 0; i < Cells; i++) gridLetters[i] = gridLettersDaily[i];

        currentWordString = currentWordStringDaily;
        gameOverBool = gameOverBoolDaily;
        winBool = winBoolDaily;

        uiManager.HomePanelClose();
        gridloGamePanel.SetActive(true);
        dailyStatsButtonObject.SetActive(true);

        CheckAcceptedLetters();
        GridUpdate();
        if (gameOverBoolDaily) ShowSolution();
        KeyboardColorUpdate();
    }

    /// <summary>A difficulty button, after its index went into <see cref="IntSelect.numberInt"/>.</summary>
    public void CustomGridloButton()
    {
        // As for a daily game: the round on the board keeps its state before the new size replaces it.
        LeaveBoard();
        var n = IntSelect.numberInt;
        if (n >= 0 && n < CustomSizes.Length)
        {
            lettersDifficulty = CustomSizes[n].Letters;
            rowsDifficulty = CustomSizes[n].Rows;
            allowDuplicateLetters = true;
            customPuzzleDifficultyInt = n;
        }
        customGridloPanel.Close(true);
        NewGridlo();
        if (IsFirstGameEver) helpPanel.Open(true);
        customPuzzlesStarted++;
    }

    public void CustomGridloPanelOpen() => customGridloPanel.Open(true);

    public void CustomGridloPanelClose() => customGridloPanel.Close(true);

    public void HelpPanelOpen() => helpPanel.Open(true);

    public void HelpPanelClose() => helpPanel.Close(true);

    private bool IsFirstGameEver => customPuzzlesStarted == 0 && dailyPuzzlesStarted == 0;

    private void ColourTiles(Engine.UI.Colour colour)
    {
        foreach (var tile in gridTiles)
        {
            if (tile.GetComponent<Engine.UI.Image>() is { } image) image.color = colour;
        }
    }

    /// <summary>Shows the solution line, and the hint beside the definition button to the first-time readers.</summary>
    private void ShowSolution()
    {
        solutionTextObject.SetActive(true);
        solutionText.text = wordToGuess;
        definitionLinkHintObject.SetActive(definitionLinkCount < 2);
    }
}
