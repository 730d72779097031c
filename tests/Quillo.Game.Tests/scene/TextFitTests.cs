/*
 * Measures captions of the running grid game scene with TextWidths and compares the result with
 * the box sizes held in each label's or key's Transform. Labels are looked up by their object
 * names in the host, so the texts and sizes under test are those the scene really builds. xUnit
 * creates the class anew for each case, which gives each case a fresh GridBoard that Dispose then
 * closes.
 */
using Quillo.Engine.Scene;
using Quillo.Engine.UI;
using Quillo.Game.Scenes;
using Quillo.Game.Tests.Grid;

namespace Quillo.Game.Tests.Scenes;

/// <summary>Fixed texts of the grid game and the shell read at their own size: none is left to be shrunk into its box.</summary>
public sealed class TextFitTests : IDisposable
{
    private readonly GridBoard _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("exitPanelText")]
    [InlineData("exitPuzzlePanelText")]
    [InlineData("rateGamePanelText")]
    [InlineData("UpdateNotesPanelText")]
    [InlineData("dailyWordErrorPanelText")]
    [InlineData("dailyWordError2PanelText")]
    [InlineData("errorTextObject")]
    public void Every_line_of_a_prompt_fits_its_box(string name)
    {
        var label = _game.Host.Object(name).GetComponent<TextLabel>()!;
        var lines = label.text.Split('\n');

        // Each line between explicit breaks must fit the width by itself, so a line that would
        // have to wrap fails here.
        Assert.All(lines, l => Assert.True(TextWidths.Width(l, label.fontSize) <= label.Transform.Size.X, $"\"{l}\" is too wide"));
        // The 0.01 leaves room for float rounding when the lines fill the box exactly.
        Assert.True(lines.Length * label.fontSize * TextWidths.LineHeight <= label.Transform.Size.Y + 0.01f, "the text is too tall");
    }

    [Fact]
    public void The_exit_prompt_promises_only_what_a_quit_keeps()
    {
        var text = _game.Host.Object("exitPanelText").GetComponent<TextLabel>()!.text;

        Assert.DoesNotContain("Your progress is saved", text, StringComparison.Ordinal);
        Assert.Contains("daily game and statistics are saved", text, StringComparison.Ordinal);
        Assert.Contains("Letter-wheel words are not kept", text, StringComparison.Ordinal);
    }

    // Every key's caption leaves air at both sides, at least a sixth of the key's width in all.
    [Fact]
    public void Every_key_caption_has_room_in_its_key()
    {
        var keys = _game.Host.Object("keyboardObject").Children;

        // The count comes first because Assert.All passes on an empty list.
        Assert.Equal(28, keys.Count);
        Assert.All(keys, key =>
        {
            var caption = key.Children[0].GetComponent<TextLabel>()!;
            var room = key.Transform.Size.X - TextWidths.Width(caption.text, caption.fontSize);
            // A key 60 wide must keep 10 free, so its caption may take up to 50.
            Assert.True(room >= key.Transform.Size.X / 6, $"{key.Name} leaves {room} of {key.Transform.Size.X}");
        });
        // Single also fails the test when a key name is missing or occurs twice.
        Assert.Equal(TypeScale.Button, Caption(keys.Single(k => k.Name == "keyW")).fontSize);
        Assert.Equal(Caption(keys.Single(k => k.Name == "keyEnter")).fontSize, Caption(keys.Single(k => k.Name == "keyDelete")).fontSize);
    }

    private static TextLabel Caption(SceneObject key) => key.Children[0].GetComponent<TextLabel>()!;
}
