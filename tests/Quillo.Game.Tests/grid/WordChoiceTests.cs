/*
 * Checks how PickNewWord settles on an answer: the day's table entry, a curated word, or a draw
 * from the dictionary that may be rejected and repeated. Custom builds a board with a fixed seed
 * and a tiny dictionary, the test then adjusts counters and toggles, and only after that calls
 * PickNewWord, which reads them. Because the outcome is partly random, several tests rely on seeds
 * known to give a certain draw and follow the path through the log. AssertLetterTables then checks
 * that the letter tables belong to the chosen word.
 */
namespace Quillo.Game.Tests.Grid;

public sealed class WordChoiceTests
{
    /// <summary>
    /// Compared as a whole line when retries are counted, so it has to match the game's log text
    /// exactly.
    /// </summary>
    private const string Retry = "Duplicate Letters Detected with toggle on, trying again";
    /// <summary>
    /// Only the start of the line: the game appends the drawn index, which the step-back test adds
    /// before it compares.
    /// </summary>
    private const string CuratedDaily = "Less than 4 custom plays, picking a curated daily gridlo = ";

    /// <summary>A custom game of the given difficulty, set up as its button would, before the word is chosen.</summary>
    private static GridBoard Custom(int seed, int difficulty, params string[] dictionary)
    {
        // The letter count is the difficulty plus 5, so difficulty 0 plays five letters and
        // difficulty 3 plays eight.
        var board = new GridBoard(seed).Dictionary(dictionary).Board("", difficulty + 5, 8);
        board.Gridlo.customPuzzleDifficultyInt = difficulty;
        board.Gridlo.allowDuplicateLetters = true;
        return board;
    }

    private static DailyGridlo Tables(GridBoard board) => board.Scene.Controllers.DailyGridlo;

    /// <summary>
    /// Needs a non-empty word in capitals, since the first letter minus 'A' is the index into the
    /// counts. Only that first letter's count is checked: for LEDGE it is the single L, while the
    /// unique count must be 4.
    /// </summary>
    private static void AssertLetterTables(Gridlo g)
    {
        var word = g.wordToGuess;
        Assert.Equal(word.Select(c => c.ToString()), g.acceptedLettersArray.Take(word.Length));
        Assert.Equal(word.Distinct().Count(), g.uniqueLettersInt);
        Assert.Equal(word.Count(c => c == word[0]), g.lettersArray[word[0] - 'A']);
    }

    [Fact]
    public void The_dictionary_is_split_at_every_line_feed_with_nothing_trimmed()
    {
        // The first entry keeps its carriage return and the last one is empty, yet both count
        // towards the length of 3.
        using var board = new GridBoard().Dictionary("CRANE\r", "THREE", "").Board("SPEED");
        Assert.Equal("Dictionary length = 3", board.Host.Log.Infos.Last(l => l.StartsWith("Dictionary", StringComparison.Ordinal)));

        // Refused because the stored entry is CRANE with a carriage return, so the row stays at 0.
        // The typed letters have to be cleared by hand before the next word can be entered.
        board.Submit("CRANE");
        Assert.Equal(0, board.Gridlo.rowInt);
        board.Gridlo.currentWordString = "";
        board.Gridlo.columnInt = 0;
        board.Submit("THREE");
        Assert.Equal(1, board.Gridlo.rowInt);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("LEDGE")]
    public void The_daily_game_takes_the_days_table_entry_even_one_that_repeats_a_letter(string? entry)
    {
        using var board = new GridBoard().Dictionary("GEESE", "CRANE", "PLANT").Board("");
        var tables = Tables(board);
        // LEDGE repeats its E, and neither it nor the table's own entry needs to be in the
        // dictionary. With null the table's entry 69 is used as it stands.
        if (entry is not null) tables.word[69] = entry;
        board.Gridlo.isDailyPuzzleBool = true;
        board.Main.dailyPuzzleInt = 69;

        board.Gridlo.PickNewWord();

        Assert.Equal(tables.word[69], board.Gridlo.wordToGuess);
        AssertLetterTables(board.Gridlo);
    }

    [Theory]
    [InlineData(1, 0, "Picking curated 6 letter word")]
    [InlineData(2, 0, "Picking curated 7 letter word")]
    [InlineData(1, 1, null)]
    [InlineData(2, 3, null)]
    [InlineData(3, 0, null)]
    public void Six_and_seven_letter_games_take_a_curated_word_until_one_of_that_size_is_finished(
        int difficulty, int finished, string? log)
    {
        // Holds one word of each length from five to eight, so a dictionary draw has a single
        // possible result at each difficulty.
        using var board = Custom(3, difficulty, "CRANE", "PLANET", "PLANETS", "BLACKOUT");
        board.Gridlo.customPuzzleDifficultySolved[difficulty] = finished;

        board.Gridlo.PickNewWord();

        var tables = Tables(board);
        var word = board.Gridlo.wordToGuess;
        if (log is null)
        {
            // Difficulty 3 ends here even with no game finished: eight-letter games have no
            // curated table to draw from.
            Assert.Equal(new[] { "PLANET", "PLANETS", "BLACKOUT" }[difficulty - 1], word);
            Assert.DoesNotContain(board.Host.Log.Infos, l => l.StartsWith("Picking curated", StringComparison.Ordinal));
        }
        else
        {
            // The table is cut at its counter, so a word from a slot beyond the counted entries
            // would fail the test.
            var curated = difficulty == 1 ? tables.word6[..tables.gridloDictionaryLength6] : tables.word7[..tables.gridloDictionaryLength7];
            Assert.Contains(word, curated);
            Assert.Equal(1, board.Host.Log.Count(log));
        }
        AssertLetterTables(board.Gridlo);
    }

    /// <summary>
    /// Pins both sides of the limit: with duplicates allowed the list still serves at 5 started
    /// games and no longer at 6; without them it serves at 4 and no longer at 5.
    /// </summary>
    [Theory]
    [InlineData(true, 5, true)]
    [InlineData(true, 6, false)]
    [InlineData(false, 4, true)]
    [InlineData(false, 5, false)]
    public void Five_letter_custom_games_take_the_daily_list_for_the_first_games(bool duplicates, int started, bool curated)
    {
        using var board = Custom(2, 0, "CRANE");
        board.Gridlo.allowDuplicateLetters = duplicates;
        board.Gridlo.customPuzzlesStarted = started;

        board.Gridlo.PickNewWord();

        Assert.Equal(curated, board.Host.Log.Infos.Any(l => l.StartsWith(CuratedDaily, StringComparison.Ordinal)));
        // CRANE is the only dictionary word, so a different answer must have come from the daily
        // list.
        Assert.Equal(curated, board.Gridlo.wordToGuess != "CRANE");
    }

    // A small table shows the step back: the drawn index is logged, and the entry before it is taken when it is
    // the day's own; from entry 0 the last counted entry is taken.
    [Theory]
    [InlineData(1, 0, false, 0)]
    [InlineData(1, 0, true, 2)]
    [InlineData(2, 1, true, 0)]
    [InlineData(3, 2, true, 1)]
    public void The_daily_list_pick_steps_back_from_the_days_own_entry(int seed, int drawn, bool daysOwn, int taken)
    {
        using var board = Custom(seed, 0, "CRANE");
        var tables = Tables(board);
        // Limits the draw to entries 0 to 2, so stepping back from entry 0 wraps to entry 2.
        tables.DailyGridloDictionaryLength = 3;
        // The day's own entry is dayInt less dayIntOffset. Adding one to the drawn index makes the
        // day point elsewhere, and the drawn entry is then kept.
        board.Main.dayInt = board.Main.dayIntOffset + (daysOwn ? drawn : drawn + 1);

        board.Gridlo.PickNewWord();

        Assert.Contains(CuratedDaily + drawn, board.Host.Log.Infos);
        Assert.Equal(tables.word[taken], board.Gridlo.wordToGuess);
        AssertLetterTables(board.Gridlo);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(11)]
    public void With_the_toggle_on_every_drawn_word_with_a_repeat_is_drawn_again_even_after_its_override(int seed)
    {
        // Only GEESE repeats a letter. It has three different ones, so the rule against words of
        // fewer than three letters does not reject it.
        using var board = Custom(seed, 0, "CRANE", "GEESE", "PLANT");
        board.Gridlo.allowDuplicateLettersToggle = true;

        board.Gridlo.PickNewWord();

        var lines = board.Host.Log.Infos.Where(l => l == Retry || l.StartsWith(CuratedDaily, StringComparison.Ordinal)).ToList();
        var retries = lines.Count(l => l == Retry);
        // At least one retry is required; a seed that never drew GEESE would otherwise pass
        // without testing the redraw.
        Assert.InRange(retries, 1, 100);
        // Each rejected draw logs a curated pick and a retry, and the last draw logs only its
        // pick. With 2 retries there are 3 picks and 5 lines, and 5 - 2 - 1 = 2.
        Assert.Equal(lines.Count - retries - 1, retries);
        Assert.StartsWith(CuratedDaily, lines[^1]);
    }

    [Theory]
    [InlineData(1, true, 3)]
    [InlineData(1, false, 0)]
    [InlineData(9, true, 6)]
    public void A_drawn_word_of_fewer_than_three_letters_is_drawn_again_and_logged_only_with_the_toggle(int seed, bool toggle, int retries)
    {
        using var board = Custom(seed, 0, "AAAAA", "PLANT");
        // Ten started games is past the limit for the daily list, so the answer comes from the two
        // dictionary words.
        board.Gridlo.customPuzzlesStarted = 10;
        board.Gridlo.allowDuplicateLettersToggle = toggle;

        board.Gridlo.PickNewWord();

        Assert.Equal("PLANT", board.Gridlo.wordToGuess);
        // Seed 1 logs three retries with the toggle on and none with it off, although AAAAA is
        // refused either way.
        Assert.Equal(retries, board.Host.Log.Count(Retry));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_banned_word_is_drawn_again_in_a_game_without_repeats_but_not_in_a_custom_game(int seed, bool bannedDrawnFirst)
    {
        // Five different letters rule out a rejection for repeats, which leaves the ban as the
        // only reason to draw again.
        var banned = BannedWords.BuiltIn.First(w => w.Length == 5 && w.Distinct().Count() == 5);

        using var strict = Custom(seed, 0, banned, "CRANE");
        strict.Gridlo.allowDuplicateLetters = false;
        strict.Gridlo.customPuzzlesStarted = 10;
        strict.Gridlo.PickNewWord();
        Assert.Equal("CRANE", strict.Gridlo.wordToGuess);

        using var custom = Custom(seed, 0, banned, "CRANE");
        custom.Gridlo.customPuzzlesStarted = 10;
        custom.Gridlo.PickNewWord();
        // Both boards use the same seed, so the custom game shows what was drawn first. Where that
        // is CRANE, the strict game had nothing to reject.
        Assert.Equal(bannedDrawnFirst ? banned : "CRANE", custom.Gridlo.wordToGuess);
    }
}
