/*
 * Checks the stored puzzle catalogue that WheelTable provides: how many words each row has, where
 * chosen words stand, and whether each word obeys its puzzle's rules. Only rows 1 to 10 hold
 * words, and the first letter of a row's wordToGuess is also its middle letter. The tests share
 * Count, which gives the number of filled columns in a row.
 */
namespace Quillo.Game.Tests.Wheel;

public sealed class CatalogueTests : IDisposable
{
    private readonly WheelTable _table = new();

    public void Dispose() => _table.Dispose();

    private DailyPuzzles2021 Catalogue => _table.Catalogue;

    /// <summary>
    /// Counts filled cells over all 100 columns, so a repeated word counts twice and a gap would
    /// not show.
    /// </summary>
    private int Count(int row) => Enumerable.Range(0, 100).Count(k => Catalogue.acceptedWords[row, k] is not null);

    [Fact]
    public void The_ten_rows_hold_their_word_counts_with_repeats_counted_twice_on_a_365_by_100_grid()
    {
        Assert.Equal(365, Catalogue.acceptedWords.GetLength(0));
        Assert.Equal(100, Catalogue.acceptedWords.GetLength(1));
        Assert.Equal([42, 30, 31, 48, 20, 26, 38, 44, 21, 31], Enumerable.Range(1, 10).Select(Count));
        Assert.Equal(0, Count(0));
        // Range takes a start and a length, so this covers rows 11 to 364, the last of the grid.
        Assert.All(Enumerable.Range(11, 354), row => Assert.Equal(0, Count(row)));
        Assert.Equal("", Catalogue.wordToGuess[0]);
    }

    /// <summary>
    /// Row 1 has 42 words, so column 41 is its last and column 42 is null. LAID stands twice in row
    /// 8, which fixes the repeat in place.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "FIFTH")]
    [InlineData(1, 41, "TROTH")]
    [InlineData(1, 42, null)]
    [InlineData(8, 28, "LAID")]
    [InlineData(8, 29, "LAID")]
    [InlineData(8, 31, "TACTIT")]
    [InlineData(10, 2, "EVENTFUL")]
    [InlineData(10, 25, "EVENTFUL")]
    [InlineData(10, 30, "VENUE")]
    public void Words_stand_in_their_stored_columns(int row, int column, string? word) =>
        Assert.Equal(word, Catalogue.acceptedWords[row, column]);

    [Fact]
    public void Every_stored_word_has_four_or_more_letters_holds_the_middle_letter_and_only_the_seven_letters()
    {
        for (var d = 1; d <= 10; d++)
        {
            var letters = Catalogue.wordToGuess[d];
            Assert.Equal(7, letters.Distinct().Count());
            Assert.Equal(letters[..1], Catalogue.middleLetter[d]);
            // Reading the first Count(d) columns relies on the words standing without gaps from
            // column 0; a gap would bring a null into the list.
            var words = Enumerable.Range(0, Count(d)).Select(k => Catalogue.acceptedWords[d, k]!).ToArray();
            Assert.All(words, w =>
            {
                Assert.True(w.Length >= 4, w);
                Assert.Contains(letters[0], w);
                Assert.All(w, c => Assert.Contains(c, letters));
                Assert.DoesNotContain('S', w);
            });
            Assert.Contains(words, w => w.Distinct().Count() == 7);
        }
    }
}
