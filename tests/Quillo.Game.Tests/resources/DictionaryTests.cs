/*
 * Checks the word list built into the game, split at line feeds into one shared array that the
 * tests query. Its form is checked first: upper-case words, sorted, no repeats. Other tests check
 * that it can supply the game: words for each length, enough daily candidates, and the curated
 * answers among the guesses. The last ones cover the start-up check, which returns a usable text
 * and throws on an absent or blank one.
 */
namespace Quillo.Game.Tests.Resources;

public class DictionaryTests
{
    /// <summary>
    /// Static fields initialise in textual order, so this must stay above Entries, which splits it.
    /// </summary>
    private static readonly string Text = GameResources.Text(GameResources.DictionaryName)
        ?? throw new InvalidOperationException("the game carries no dictionary");

    // Read as the game reads it: split at every line feed, nothing trimmed.
    private static readonly string[] Entries = Text.Split('\n');

    private static bool AllDistinct(string w) => w.Distinct().Count() == w.Length;

    [Fact]
    public void Every_entry_is_one_upper_case_word_with_no_carriage_return_or_empty_line()
    {
        Assert.DoesNotContain('\r', Text);
        // A line feed at the very end would also fail here, since Split yields an empty last entry
        // for it.
        Assert.DoesNotContain("", Entries);
        Assert.All(Entries, w => Assert.Matches("^[A-Z]{4,19}$", w));
    }

    [Fact]
    public void Entries_are_sorted_and_unique() =>
        Assert.Equal(Entries.Distinct(StringComparer.Ordinal).Order(StringComparer.Ordinal), Entries);

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    public void Every_game_length_has_words_to_draw_with_and_without_repeated_letters(int letters)
    {
        var ofLength = Entries.Where(w => w.Length == letters).ToList();

        Assert.Contains(ofLength, w => w.Distinct().Count() >= 3);
        Assert.Contains(ofLength, AllDistinct);
    }

    [Fact]
    public void Daily_draws_find_five_distinct_letters_that_are_not_banned()
    {
        var banned = BannedWords.BuiltIn.ToHashSet(StringComparer.Ordinal);

        var candidates = Entries.Count(w => w.Length == 5 && AllDistinct(w) && !banned.Contains(w));

        Assert.True(candidates > 1000, $"only {candidates} daily candidates");
    }

    [Fact]
    public void Every_curated_answer_is_a_valid_guess()
    {
        var words = Entries.ToHashSet(StringComparer.Ordinal);
        var curated = DailyGridlo.CuratedAnswers
            .Concat(DailyPuzzles2021.Catalogue.SelectMany(p => p.Words));

        Assert.All(curated, w => Assert.Contains(w, words));
    }

    /// <summary>
    /// Null and blank text get different messages; the third case has lines, but none with more
    /// than a space.
    /// </summary>
    [Theory]
    [InlineData(null, "The guess dictionary dictionary.txt is missing from the game.")]
    [InlineData("", "The guess dictionary dictionary.txt holds no words.")]
    [InlineData("\n\n \n", "The guess dictionary dictionary.txt holds no words.")]
    public void A_build_without_guess_words_refuses_to_start_in_so_many_words(string? text, string reason)
    {
        var e = Assert.Throws<InvalidDataException>(() => GameResources.CheckedGuessDictionary(text));

        Assert.Equal(reason, e.Message);
    }

    [Fact]
    public void The_game_starts_with_its_own_dictionary()
    {
        Assert.Equal(Text, GameResources.GuessDictionary());
        // The words are out of order and still come back unchanged, so the check neither sorts nor
        // rejects unsorted text.
        Assert.Equal("ZZZZZ\nCRANE", GameResources.CheckedGuessDictionary("ZZZZZ\nCRANE"));
    }

    [Fact]
    public void Only_the_dictionary_is_embedded_not_its_copyright_notice() =>
        Assert.DoesNotContain(typeof(GameResources).Assembly.GetManifestResourceNames(),
            n => n.Contains("COPYRIGHT", StringComparison.Ordinal));
}
