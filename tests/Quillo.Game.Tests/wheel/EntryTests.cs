/*
 * Tests how a word is entered on the wheel: typing, deleting, the message line, points, pangrams
 * and the slots for found words. Most tests start a daily or random puzzle on a WheelTable, enter
 * words through it and read the outcome from Main and the message line. Tests that depend on exact
 * timing use TapNow and SubmitNow instead, which call Main directly with no frame in between.
 * Where the day matters, a test builds a table of its own with a set clock.
 */
using Quillo.Engine.UI;

namespace Quillo.Game.Tests.Wheel;

public sealed class EntryTests : IDisposable
{
    private readonly WheelTable _table = new();

    public void Dispose() => _table.Dispose();

    private Main Main => _table.Main;

    [Fact]
    public void Nineteen_letters_stand_and_the_twentieth_empties_the_word_with_word_too_long()
    {
        _table.Daily();
        // Ten letters and nine more make 19, the longest word that still stands.
        _table.Type("FORTHRIGHTFORTHRIGH");
        Assert.Equal("FORTHRIGHTFORTHRIGH", Main.currentWordText.text);
        Assert.Equal("", _table.Error);

        _table.Type("T");
        Assert.Equal("", Main.currentWordString);
        Assert.Equal("", Main.currentWordText.text);
        Assert.Equal("Word too long", _table.Error);
    }

    [Fact]
    public void Delete_takes_the_last_letter_and_does_nothing_on_an_empty_word()
    {
        _table.Daily();
        _table.Host.Tap("wheelDeleteButton");
        Assert.Equal("", Main.currentWordString);

        _table.Type("FOR");
        _table.Host.Tap("wheelDeleteButton");
        Assert.Equal("FO", Main.currentWordText.text);
    }

    [Fact]
    public void Enter_on_an_empty_word_right_after_a_new_round_reads_word_already_found_and_earns_nothing()
    {
        _table.Daily();
        _table.Host.Tap("wheelEnterButton");

        Assert.Equal("Word already found", _table.Error);
        Assert.Equal(0, Main.score);
        Assert.Equal(0, Main.wordsFoundInt);
    }

    // Day 1: FGHIORT with T in the middle; TIGHT is found first.
    [Theory]
    [InlineData("FIG", "Not greater than 3 letters")]
    [InlineData("TIG", "Not greater than 3 letters")]
    [InlineData("FROG", "Not an accepted word")]
    [InlineData("TOFOR", "Not an accepted word")]
    [InlineData("TIGHT", "Word already found")]
    [InlineData("", "Word already found")]
    [InlineData("GIFT", "")]
    public void The_daily_line_shows_the_strongest_failing_test(string word, string message)
    {
        // The cases rank the tests. An empty word is also too short, yet reads as already found,
        // so that message beats the length; FIG is also not in the list, so the length beats the
        // list. FROG lacks the T but gets only the list message here, unlike in a random puzzle.
        _table.Daily();
        _table.Enter("TIGHT");
        // Outlasts the two seconds after which the line clears, so nothing of the first entry is
        // left to mix with the second.
        _table.Host.Seconds(2.5);

        _table.Enter(word);

        Assert.Equal(message, _table.Error);
    }

    // A random puzzle of FORTHRIGHT's letters with T in the middle; ORTHRIG stands only inside a longer word.
    [Theory]
    [InlineData("FROG", "Need to use middle letter")]
    [InlineData("GROF", "Word not in dictionary")]
    [InlineData("ORTHRIG", "Word not in dictionary")]
    [InlineData("TOG", "Not greater than 3 letters")]
    [InlineData("FROTH", "Word already found")]
    [InlineData("GIRTH", "")]
    public void The_random_line_shows_the_strongest_failing_test_and_takes_only_whole_dictionary_words(string word, string message)
    {
        _table.Dictionary("FORTHRIGHT", "FROTH", "FROG", "GIRTH", "TOG").Random();
        // Set after the puzzle has started, so the letters do not depend on chance. GROF lacks the
        // T and is in no dictionary, and reads as the latter, so the dictionary test outranks the
        // middle letter.
        Main.buttonChar = ["F", "G", "H", "I", "O", "R", "T"];
        _table.Enter("FROTH");
        _table.Host.Seconds(2.5);

        _table.Enter(word);

        Assert.Equal(message, _table.Error);
        // FROTH is the first found word; only an entry with no message may raise the count to 2.
        Assert.Equal(message == "" ? 2 : 1, Main.wordsFoundInt);
    }

    /// <summary>
    /// The points follow from the length: four letters earn 2, longer words one a letter, and a
    /// pangram 7 more. FORGOT gives 6, PRODIGY 7 + 7 = 14 and FORTHRIGHT 10 + 7 = 17.
    /// </summary>
    [Theory]
    [InlineData(1, "GIFT", 2, false)]
    [InlineData(1, "FORGOT", 6, false)]
    [InlineData(6, "PRODIGY", 14, true)]
    [InlineData(7, "GLYCOGEN", 15, true)]
    [InlineData(1, "FORTHRIGHT", 17, true)]
    public void A_found_word_earns_its_points_and_a_pangram_shows_in_orange_with_its_floating_text(int day, string word, int points, bool pangram)
    {
        // The date picks the puzzle, day 6 of January giving puzzle 6; at 10:00 the 04:00 change
        // of game day is well past.
        using var table = new WheelTable(new DateTime(2027, 1, day, 10, 0, 0));
        table.Daily();
        table.Enter(word);

        Assert.Equal(points, table.Main.score);
        Assert.Equal(word, table.Main.foundWords[0]);
        Assert.Equal(word, table.Main.foundWordsText[0].text);
        Assert.Equal(pangram ? table.Main.orangeColor : Colour.White, table.FoundColour(0));
        // The floating text hangs below the score only for a moment, so it is read right after the
        // entry; Single also shows that one word makes just one.
        var floating = table.Main.scoreText.SceneObject.Children.Single().GetComponent<TextLabel>()!;
        Assert.Equal((pangram ? "PANGRAM FOUND!  +" : "+") + points, floating.text);
        Assert.Equal(pangram ? FloatingText.PangramColour : Colour.White, floating.color);
        Assert.Equal(points.ToString(System.Globalization.CultureInfo.InvariantCulture), table.Main.scoreText.text);
    }

    [Fact]
    public void A_puzzle_without_a_pangram_colours_no_word_orange_whatever_an_earlier_puzzle_left_in_the_pangram_list()
    {
        // Must come before the puzzle starts. It cuts day 1 to TIGHT and GIFT, neither of which
        // uses all seven letters, and the next line plants TIGHT as a leftover pangram.
        for (var k = 0; k < 100; k++) _table.Catalogue.acceptedWords[1, k] = k < 2 ? new[] { "TIGHT", "GIFT" }[k] : null;
        Main.currentPuzzlePangrams[0] = "TIGHT";
        _table.Daily();

        _table.Enter("TIGHT");

        Assert.Equal(0, Main.numberOfPangrams);
        Assert.Equal(Colour.White, _table.FoundColour(0));
        Assert.Equal(5, Main.score);
    }

    [Fact]
    public void Once_every_found_word_slot_is_taken_a_word_earns_nothing_and_the_entry_still_clears()
    {
        _table.Daily();
        // Fills the slots with made-up words that differ from TIGHT, so the entry is not turned
        // away as already found; the count then points past the last slot.
        for (var i = 0; i < Main.foundWords.Length; i++) Main.foundWords[i] = "W" + i;
        Main.wordsFoundInt = Main.foundWords.Length;

        _table.Enter("TIGHT");

        Assert.Equal(0, Main.score);
        Assert.Equal("", Main.currentWordText.text);
        Assert.Contains("Every found-word slot is taken: TIGHT is not recorded", _table.Host.Log.Warnings);
        Assert.Empty(_table.Host.Log.Errors);
    }

    [Fact]
    public void The_line_clears_two_seconds_after_the_entry_that_started_its_routine()
    {
        _table.Daily();
        SubmitNow("FROG");
        _table.Host.Seconds(1);
        // Twenty letters bring up the other message without an entry, so the clearing started by
        // FROG keeps running. The line still stands at 1.95 seconds and is empty at 2.05, though
        // its message is only about a second old.
        for (var i = 0; i < 20; i++) TapNow('T');
        Assert.Equal("Word too long", _table.Error);

        _table.Host.Seconds(0.95);
        Assert.Equal("Word too long", _table.Error);
        _table.Host.Seconds(0.1);
        Assert.Equal("", _table.Error);
    }

    [Fact]
    public void A_second_entry_stops_the_first_clearing_so_the_line_clears_two_seconds_after_it()
    {
        _table.Daily();
        SubmitNow("FROG");
        _table.Host.Seconds(1);
        SubmitNow("GROF");

        // Now 2.5 seconds after the first entry, whose own clearing would have come at 2; the line
        // goes about two seconds after the second entry, by 3.05.
        _table.Host.Seconds(1.5);
        Assert.Equal("Not an accepted word", _table.Error);
        _table.Host.Seconds(0.55);
        Assert.Equal("", _table.Error);
    }

    [Fact]
    public void After_four_the_daily_puzzle_on_the_wheel_still_takes_the_words_of_the_day_it_was_started()
    {
        // 2 January before 04:00 is still the game day of 1 January: TFGHIOR.
        using var table = new WheelTable(new DateTime(2027, 1, 2, 3, 59, 0));
        table.Daily();
        Assert.Equal(1, table.Main.dailyPuzzleInt);

        table.Host.Clock.Now = new DateTime(2027, 1, 2, 4, 0, 30);
        // Gives the running game time to notice the new day, so the day number is already 2 when
        // the words are entered.
        table.Host.Seconds(1.5);
        Assert.Equal(2, table.Main.dailyPuzzleInt);
        table.Enter("FORTHRIGHT");
        table.Enter("GIFT");

        Assert.Equal(["FORTHRIGHT", "GIFT"], table.Main.foundWords[..2]);
        // Both words belong to puzzle 1 and neither is in puzzle 2, so 17 + 2 points show which
        // list was used.
        Assert.Equal(19, table.Main.score);
        Assert.Equal("", table.Error);
    }

    // Between frames, as a burst of taps inside one frame would come.
    private void TapNow(char letter)
    {
        // The tapped slot reaches Main through a static field, so it has to be set before the
        // call.
        IntSelect.numberInt = _table.Slot(letter);
        Main.TapButton();
    }

    private void SubmitNow(string word)
    {
        foreach (var letter in word) TapNow(letter);
        Main.EnterButton();
    }
}
