using Quillo.Engine.Platform;
using Quillo.Testing;
using Quillo.Engine.UI;
using Quillo.Game.Scenes;

namespace Quillo.Game.Tests.Grid;

/// <summary>
/// The real scene on a test host with the grid screen shown, set up for a board as a round would leave it:
/// a size, a hidden word with its letter tables, nothing typed yet.
/// </summary>
public sealed class GridBoard : IDisposable
{
    public static readonly DateTime Noon = new(2026, 3, 10, 12, 0, 0);

    /// <param name="loaded">Runs before the first frame, in the place of the save file.</param>
    public GridBoard(int seed = 1, Action<Gridlo>? loaded = null, DateTime? now = null, GameSettings? settings = null, IHttp? http = null)
    {
        IntSelect.numberInt = 0;
        Host = new TestHost(now ?? Noon, seed, http);
        Scene = SceneBuilder.Build(Host.World, settings);
        loaded?.Invoke(Gridlo);
        Host.Frames(1);
    }

    public TestHost Host { get; }
    public GameScene Scene { get; }
    public Gridlo Gridlo => Scene.Controllers.Gridlo;
    public Main Main => Scene.Controllers.Main;
    public UIManager UIManager => Scene.Controllers.UIManager;

    /// <summary>Replaces the guess dictionary with these lines.</summary>
    public GridBoard Dictionary(params string[] lines)
    {
        Main.dictionary[Main.dictionarySelected] = string.Join('\n', lines);
        Gridlo.LoadDictionary();
        return this;
    }

    /// <summary>Shows the grid screen with an empty board of the given size and hidden word.</summary>
    public GridBoard Board(string hiddenWord, int letters = 5, int rows = 6)
    {
        var g = Gridlo;
        g.gridloGamePanel.SetActive(true);
        g.lettersDifficulty = letters;
        g.rowsDifficulty = rows;
        g.GridLayoutSetup();
        g.rowInt = 0;
        g.columnInt = 0;
        g.currentWordString = "";
        g.gameOverBool = false;
        g.wordToGuess = hiddenWord;
        g.LettersArraySetup();
        g.CheckAcceptedLetters();
        return this;
    }

    /// <summary>Types letters on the hardware keyboard, one frame each.</summary>
    public void Type(string letters)
    {
        foreach (var letter in letters) Host.Press(char.ToLowerInvariant(letter).ToString());
    }

    /// <summary>Types a row and presses Return: its reveal has just begun.</summary>
    public void Send(string row)
    {
        Type(row);
        Host.Press("return");
    }

    /// <summary>Opens the difficulty window and taps one of its six buttons.</summary>
    public void StartCustom(int difficulty)
    {
        Gridlo.CustomGridloPanelOpen();
        Host.Tap("customGridloDifficulty" + difficulty);
    }

    /// <summary>Presses Return, then lets the row's reveal run out.</summary>
    public void Enter()
    {
        Host.Press("return");
        Host.Seconds(3);
    }

    /// <summary>Types a row and submits it.</summary>
    public void Submit(string row)
    {
        Type(row);
        Enter();
    }

    public Colour Tile(int cell) => Gridlo.gridTiles[cell].GetComponent<Image>()!.color;

    public Colour Key(char letter) => Host.Object("key" + letter).GetComponent<Image>()!.color;

    /// <summary>The role letter of a colour: G green, O orange, X grey, L light grey.</summary>
    public char Role(Colour colour)
    {
        var g = Gridlo;
        if (colour == g.greenColor) return 'G';
        if (colour == g.orangeColor) return 'O';
        if (colour == g.greyColor) return 'X';
        if (colour == g.lightGreyColor) return 'L';
        return '?';
    }

    /// <summary>The roles of a row's tiles, left to right.</summary>
    public string RowRoles(int row) =>
        new(Enumerable.Range(row * Gridlo.lettersDifficulty, Gridlo.lettersDifficulty).Select(c => Role(Tile(c))).ToArray());

    public void Dispose() => Host.Dispose();
}
