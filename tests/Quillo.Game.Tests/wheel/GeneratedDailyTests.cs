/*
 * Checks the daily puzzles that GeneratedDailyPuzzle.Make builds from the shipped dictionary for a
 * year and a day index. One test walks whole years and passes every puzzle to AssertValid, one
 * plays made puzzles through the real scene, and one pins known letters so that a changed draw
 * shows up. The tests share one read-only word source, since a puzzle must depend on nothing but
 * the source, the year and the index.
 */
namespace Quillo.Game.Tests.Wheel;

public sealed class GeneratedDailyTests
{
    private static readonly WheelWords Source =
        new(GameResources.Text(GameResources.DictionaryName) ?? throw new InvalidOperationException("no shipped dictionary"));

    /// <summary>
    /// A set, because AssertValid looks up every word of every day of three years in it.
    /// </summary>
    private static readonly HashSet<string> Lines = [.. Source.Text.Split('\n')];

    [Theory]
    [InlineData(2026)]
    [InlineData(2027)]
    [InlineData(2028)]
    public void Every_day_of_a_year_gets_a_valid_puzzle_the_same_on_every_start_and_another_the_next_day(int year)
    {
        // A second source from the same text stands in for another start of the game, so a result
        // that leaned on state kept in the first source would differ here.
        var again = new WheelWords(Source.Text);
        DailyWheelPuzzle? yesterday = null;
        // Index 1 is the first of January and 366 the last day of a leap year; 0 and, in other
        // years, 366 lie outside the calendar but must still give a valid puzzle.
        for (var day = 0; day <= 366; day++)
        {
            var puzzle = GeneratedDailyPuzzle.Make(Source, year, day);
            AssertValid(puzzle);
            var repeat = GeneratedDailyPuzzle.Make(again, year, day);
            Assert.Equal(puzzle.Letters, repeat.Letters);
            Assert.Equal(puzzle.Words, repeat.Words);
            if (yesterday is not null) Assert.NotEqual((yesterday.Letters, yesterday.MiddleLetter), (puzzle.Letters, puzzle.MiddleLetter));
            yesterday = puzzle;
        }
    }

    private static void AssertValid(DailyWheelPuzzle puzzle)
    {
        var letters = puzzle.Letters;
        Assert.Equal(7, letters.Length);
        Assert.Equal(7, letters.Distinct().Count());
        Assert.DoesNotContain('S', letters);
        Assert.Equal(letters[..1], puzzle.MiddleLetter);
        // The middle letter comes first and the six others follow in alphabetical order, as in
        // TABEILM: T, then ABEILM.
        Assert.Equal(letters[1..], string.Concat(letters[1..].Order()));
        var words = puzzle.Words.Where(w => w is not null).Select(w => w!).ToArray();
        // The list has 100 slots whatever the number of words; unused ones are null, which is why
        // the words are filtered before they are checked.
        Assert.Equal(100, puzzle.Words.Count);
        Assert.InRange(words.Length, 20, 100);
        Assert.All(words, w =>
        {
            Assert.True(w.Length >= 4, w);
            Assert.Contains(letters[0], w);
            Assert.All(w, c => Assert.Contains(c, letters));
            Assert.Contains(w, Lines);
        });
        // At least one word must use all seven letters, or the day would have no pangram.
        Assert.Contains(words, w => w.Distinct().Count() == 7);
    }

    [Theory]
    [InlineData(2027, 1, 11, 11)]
    [InlineData(2027, 3, 1, 60)]
    [InlineData(2028, 12, 30, 365)]
    [InlineData(2028, 12, 31, 366)]
    public void A_day_without_a_catalogue_row_starts_its_made_puzzle_and_accepts_its_words(int year, int month, int day, int dayIndex)
    {
        using var table = new WheelTable(new DateTime(year, month, day, 10, 0, 0));
        // The scene picks the puzzle from its clock alone, so comparing it with a direct Make call
        // proves that it passes on the same year and index.
        table.Daily();

        Assert.Equal(dayIndex, table.Main.dailyPuzzleInt);
        var puzzle = GeneratedDailyPuzzle.Make(Source, year, dayIndex);
        Assert.Equal(puzzle.Letters, table.Main.wordToGuess);
        Assert.Equal(puzzle.MiddleLetter, table.Main.buttonChar[6]);
        Assert.True(table.Main.numberOfPangrams >= 1);
        var word = puzzle.Words[0]!;
        table.Enter(word);
        Assert.Equal(word, table.Main.foundWords[0]);
        Assert.Empty(table.Host.Log.Errors);
    }

    // Written down once from a start of the game: a change to the draws, the source or the choice of the middle
    // letter gives another day's puzzle to every player who has not played it yet.
    [Theory]
    [InlineData(2026, 69, "TABEILM", "T")]
    [InlineData(2027, 69, "TAEFLNU", "T")]
    [InlineData(2028, 11, "GCIMNPR", "G")]
    [InlineData(2031, 200, "CADEHPR", "C")]
    [InlineData(2032, 366, "ICEHNTY", "I")]
    public void A_made_days_letters_and_middle_letter_stay_as_they_were_first_made(int year, int dayIndex, string letters, string middle)
    {
        var puzzle = GeneratedDailyPuzzle.Make(Source, year, dayIndex);

        Assert.Equal((letters, middle), (puzzle.Letters, puzzle.MiddleLetter));
    }
}
