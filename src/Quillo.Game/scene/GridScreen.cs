using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>
/// The grid game's screen: the board of tiles, the on-screen keyboard, the error and solution lines. Laid out
/// for five letters in six rows; the game rescales the board for other sizes.
/// </summary>
public static class GridScreen
{
    private const float TileSize = 128;
    private const float TileGap = 12;
    private const float KeyWidth = 94;
    private const float KeyHeight = 140;
    private const float KeyGap = 12;
    private const float RowGap = 16;
    private static readonly Vector2 ErrorLineCentre = new(0, -790);
    private static readonly Vector2 ErrorLineSize = new(1000, 70);

    // Clear of the tallest board at its largest scale (5 x 6 at 1.15 in a narrow window, 952 high) and of the keyboard's top at 424.
    private static readonly Vector2 SolutionBandCentre = new(0, 325);
    private static readonly Vector2 SolutionBandSize = new(860, 140);

    // Midway between the error line and the solution band: every board size sits centred in the space between them.
    private static readonly Vector2 BoardCentre = new(0,
        (ErrorLineCentre.Y + (ErrorLineSize.Y / 2) + SolutionBandCentre.Y - (SolutionBandSize.Y / 2)) / 2);

    private static readonly Vector2 KeyboardCentre = new(0, 650);

    public static SceneObject Build(SceneObject screens, Gridlo gridlo)
    {
        SetColours(gridlo, screens);
        var panel = Ui.Box(screens, "gridloGamePanel", Vector2.Zero, screens.Transform.Size, Palette.Background);
        gridlo.gridloGamePanel = panel;
        gridlo.gridloBackgroundImage = panel.GetComponent<Image>()!;

        var title = panel.AddComponent<GridModeTitle>();
        title.gridlo = gridlo;
        title.label = TopBar.Title(panel, "gridloTitle", "");
        BuildErrorLine(panel, gridlo);
        BuildBoard(panel, gridlo);
        BuildSolutionLine(panel, gridlo);
        BuildKeyboard(panel, gridlo);
        gridlo.versionNumberText = Ui.Label(panel, "versionNumberText", "", new Vector2(0, 925), new Vector2(400, 40), TypeScale.Small,
            Palette.SoftInk);

        panel.SetActive(false);
        return panel;
    }

    private static void SetColours(Gridlo gridlo, SceneObject screens)
    {
        gridlo.greenColor = Palette.TileGreen;
        gridlo.orangeColor = Palette.TileOrange;
        gridlo.greyColor = Palette.TileGrey;
        gridlo.lightGreyColor = Palette.TileLightGrey;
        gridlo.themeInt = 0;
        gridlo.backgroundColor = [Palette.Background, Palette.NightBackground];
        gridlo.backgroundImage = screens.GetComponentInParent<Image>()
            ?? throw new InvalidOperationException("the screens need a background image above them");
    }

    // A refused row says why in a dark box between the title and the board, hard to miss; the box shows only with a text.
    private static void BuildErrorLine(SceneObject panel, Gridlo gridlo)
    {
        var box = Ui.Box(panel, "errorTextBox", ErrorLineCentre, new Vector2(720, 84), Colour.Clear, 42);
        box.GetComponent<Image>()!.RaycastTarget = false;
        gridlo.errorText = Ui.Label(box, "errorText", "", Vector2.Zero, new Vector2(660, 84), TypeScale.Body, Colour.White);
        var show = box.AddComponent<FillWhileText>();
        (show.fill, show.label, show.colour) = (box.GetComponent<Image>()!, gridlo.errorText, Palette.Notice);
    }

    // A hundred tiles, the largest board's eighty and spares; those past the 5 x 6 board start hidden.
    private static void BuildBoard(SceneObject panel, Gridlo gridlo)
    {
        var board = panel.AddChild("gridObject");
        board.Transform.LocalPosition = BoardCentre;
        gridlo.gridObject = board;
        gridlo.gridTiles = new SceneObject[Gridlo.Cells];
        gridlo.gridLetterText = new TextLabel[Gridlo.Cells];
        var marks = panel.AddComponent<TypingRowMarks>();
        marks.gridlo = gridlo;
        marks.marks = new SceneObject[Gridlo.Cells];
        for (var i = 0; i < Gridlo.Cells; i++)
        {
            var tile = Ui.Box(board, "gridTile" + i, Vector2.Zero, new Vector2(TileSize), Palette.TileLightGrey, 18);
            tile.AddComponent<ClickButton>();
            marks.marks[i] = TypingMark(tile, i);
            var letter = Ui.Label(tile, "gridTileText" + i, "", Vector2.Zero, new Vector2(TileSize), TypeScale.Letter, Palette.Ink);
            FollowFill(tile.GetComponent<Image>()!, letter);
            tile.SetActive(i < 30);
            gridlo.gridTiles[i] = tile;
            gridlo.gridLetterText[i] = letter;
        }
        var layout = board.AddComponent<GridLayout>();
        layout.cellSize = new Vector2(TileSize);
        layout.spacing = new Vector2(TileGap);
        layout.constraintCount = 6;
        gridlo.gridLayout = layout;
    }

    // A grey rim round a white face, over the tile's own fill and under its letter.
    private static SceneObject TypingMark(SceneObject tile, int cell)
    {
        var rim = Ui.Box(tile, "gridTileTyping" + cell, Vector2.Zero, new Vector2(TileSize), Palette.TypingRim, 18);
        Ui.Box(rim, "gridTileTypingFace" + cell, Vector2.Zero, new Vector2(TileSize - 12), Palette.Surface, 13);
        rim.SetActive(false);
        return rim;
    }

    // Shown at the end of a game: a dark band, so the white captions of the light theme read on it. A tap on it looks
    // the word up; the hint beside the arrow shows until the player has done that twice.
    private static void BuildSolutionLine(SceneObject panel, Gridlo gridlo)
    {
        var band = Ui.Box(panel, "solutionTextObject", SolutionBandCentre, SolutionBandSize, Palette.Ink, 40);
        Ui.Tappable(band, gridlo.LookUpDefinition);
        gridlo.solutionTextObject = band;
        gridlo.solutionWasText = Ui.Label(band, "solutionWasText", "The word was", new Vector2(-110, -36), new Vector2(540, 48),
            TypeScale.Caption, Colour.White);
        gridlo.solutionText = Ui.Label(band, "solutionText", "", new Vector2(-110, 18), new Vector2(540, 76), TypeScale.Letter, Colour.White);
        var hint = Ui.Place(band, "definitionLinkHintObject", new Vector2(250, 0), new Vector2(180, 110));
        gridlo.definitionLinkHintObject = hint;
        gridlo.tapForSolutionText = Ui.Label(hint, "tapForSolutionText", "Click for\nits meaning", Vector2.Zero, new Vector2(180, 110),
            TypeScale.Caption, Colour.White);
        var arrow = Ui.Box(band, "tapForSolutionArrowImage", new Vector2(380, 0), new Vector2(64, 64), Colour.White);
        var arrowImage = arrow.GetComponent<Image>()!;
        arrowImage.sprite = "circle";
        arrowImage.RaycastTarget = false;
        gridlo.tapForSolutionArrowImage = arrowImage;
        Ui.Label(arrow, "tapForSolutionArrowText", ">", new Vector2(2, -2), new Vector2(64, 64), TypeScale.Body, Palette.Ink);
        hint.SetActive(false);
        band.SetActive(false);
    }

    // Three QWERTY rows; Enter and Delete flank the last one.
    private static void BuildKeyboard(SceneObject panel, Gridlo gridlo)
    {
        var keyboard = panel.AddChild("keyboardObject");
        keyboard.Transform.LocalPosition = KeyboardCentre;
        gridlo.keyboardImages = new Image[Gridlo.KeyboardOrder.Length];
        var rows = new[] { (First: 0, Count: 10), (First: 10, Count: 9), (First: 19, Count: 7) };
        for (var r = 0; r < rows.Length; r++)
        {
            var y = (r - 1) * (KeyHeight + RowGap);
            var width = RowWidth(rows[r].Count);
            for (var k = 0; k < rows[r].Count; k++)
            {
                var x = (-width / 2) + (KeyWidth / 2) + (k * (KeyWidth + KeyGap));
                var index = rows[r].First + k;
                gridlo.keyboardImages[index] = LetterKey(keyboard, gridlo, Gridlo.KeyboardOrder[index], new Vector2(x, y));
            }
        }

        var wideKey = new Vector2((RowWidth(10) - RowWidth(7) - (2 * KeyGap)) / 2, KeyHeight);
        var wideX = (RowWidth(7) / 2) + KeyGap + (wideKey.X / 2);
        var lastRowY = KeyHeight + RowGap;
        // A step under the letters: at their size ENTER fills its key from edge to edge.
        Ui.Button(keyboard, "keyEnter", "ENTER", new Vector2(-wideX, lastRowY), wideKey, Palette.ButtonNeutral, Palette.Ink,
            TypeScale.Body, gridlo.CheckRow);
        Ui.Button(keyboard, "keyDelete", "DEL", new Vector2(wideX, lastRowY), wideKey, Palette.ButtonNeutral, Palette.Ink,
            TypeScale.Body, gridlo.DeleteLetter);
    }

    private static float RowWidth(int keys) => (keys * KeyWidth) + ((keys - 1) * KeyGap);

    // The key stores its letter's code, as the shared index, before the game reads it.
    private static Image LetterKey(SceneObject keyboard, Gridlo gridlo, char letter, Vector2 position)
    {
        var button = Ui.Button(keyboard, "key" + letter, letter.ToString(), position, new Vector2(KeyWidth, KeyHeight),
            Palette.TileLightGrey, Palette.Ink, TypeScale.Button);
        var key = button.SceneObject;
        var select = key.AddComponent<IntSelect>();
        select.numberSelect = letter - 'A';
        button.onClick.Add(select.NumberSelect);
        button.onClick.Add(gridlo.VirtualKeyboardTouch);
        var image = key.GetComponent<Image>()!;
        FollowFill(image, key.Children[0].GetComponent<TextLabel>()!);
        return image;
    }

    private static void FollowFill(Image fill, TextLabel label)
    {
        var ink = label.SceneObject.AddComponent<InkOnFill>();
        ink.fill = fill;
        ink.label = label;
        ink.darkInk = Palette.Ink;
        ink.lightInk = Colour.White;
    }
}
