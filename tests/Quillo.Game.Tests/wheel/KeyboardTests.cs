/*
 * Drives the letter wheel by key presses and checks the typed word, the score and the found list.
 * xUnit builds a new instance for every case, so each starts in a fresh daily round of FGHIORT and
 * disposes its host afterwards. Keys go through the host's input, not through the buttons' taps.
 */
namespace Quillo.Game.Tests.Wheel;

public sealed class KeyboardTests : IDisposable
{
    private readonly WheelTable _table = new();

    public KeyboardTests() => _table.Daily();

    public void Dispose() => _table.Dispose();

    private Main Main => _table.Main;

    private void Keys(string word)
    {
        foreach (var letter in word) _table.Host.Press(char.ToLowerInvariant(letter).ToString());
    }

    [Fact]
    public void Typed_letters_tap_their_buttons_and_enter_scores_the_word()
    {
        // FORTHRIGHT uses all seven letters of the wheel, so it scores its length and a bonus: 10
        // + 7 = 17.
        Keys("FORTHRIGHT");
        Assert.Equal("FORTHRIGHT", Main.currentWordText.text);

        _table.Host.Press("return");
        Assert.Equal(17, Main.score);
        Assert.Equal("FORTHRIGHT", Main.foundWords[0]);
    }

    [Theory]
    [InlineData("backspace")]
    [InlineData("delete")]
    public void Backspace_and_delete_tap_delete(string key)
    {
        Keys("GIF");
        _table.Host.Press(key);
        Assert.Equal("GI", Main.currentWordString);
    }

    [Fact]
    public void A_letter_no_button_shows_does_nothing()
    {
        Keys("TZ");
        Assert.Equal("T", Main.currentWordString);
    }

    [Fact]
    public void Keys_do_nothing_under_the_rankings_panel_or_off_the_wheel_screen()
    {
        _table.Host.Tap("wheelRankingsButton");
        Keys("TIGHT");
        _table.Host.Press("return");
        Assert.Equal("", Main.currentWordString);
        Assert.Equal(0, Main.wordsFoundInt);

        // The panel is closed before going home, so only the hidden wheel screen can stop the
        // second round of keys.
        _table.Host.Tap("rankingsCloseButton");
        _table.Home();
        Keys("TIGHT");
        Assert.Equal("", Main.currentWordString);
    }
}
