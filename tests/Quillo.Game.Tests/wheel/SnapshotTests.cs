/*
 * Checks the copy of the daily round that DailyPuzzleData keeps: Record copies from Main into the
 * snapshot and Load copies back. The tests call both directly, change Main in between and see
 * which values return. Array copies run over the snapshot's own lengths, so Main's arrays may be
 * longer but not shorter.
 */
namespace Quillo.Game.Tests.Wheel;

public sealed class SnapshotTests : IDisposable
{
    private readonly WheelTable _table = new();

    public void Dispose() => _table.Dispose();

    private Main Main => _table.Main;

    private DailyPuzzleData Snapshot => _table.Scene.Controllers.DailyPuzzleData;

    [Fact]
    public void Load_brings_back_the_recorded_score_found_word_and_letters()
    {
        _table.Daily();
        _table.Enter("TIGHT");
        Snapshot.DailyPuzzleDataRecord();

        Main.score = 99;
        Main.foundWords[0] = "GIFT";
        Main.buttonChar[6] = "Q";
        // Load does not write this array, so the marker survives while the score, found word and
        // button letter are put back.
        Main.chosenLettersArray[0] = "kept";
        Snapshot.DailyPuzzleDataLoad();

        Assert.Equal(5, Main.score);
        Assert.Equal("TIGHT", Main.foundWords[0]);
        Assert.Equal("T", Main.buttonChar[6]);
        Assert.Equal("kept", Main.chosenLettersArray[0]);
        Assert.Equal(Main.maxScore, Snapshot.maxScore);
        Assert.Equal("T", Snapshot.middleLetter);
    }

    [Fact]
    public void Load_without_a_record_writes_the_empty_snapshot()
    {
        _table.Daily();
        _table.Enter("TIGHT");

        // Load does not ask whether a record exists: the running round is replaced by zeros and
        // empty strings.
        Snapshot.DailyPuzzleDataLoad();

        Assert.Equal(0, Main.score);
        Assert.Equal(0, Main.maxScore);
        Assert.Equal(0, Main.wordsFoundInt);
        Assert.Equal("", Main.wordToGuess);
        Assert.Equal("", Main.middleLetter);
        Assert.All(Main.buttonChar, letter => Assert.Equal("", letter));
    }

    [Fact]
    public void Both_copies_stop_at_the_snapshots_own_arrays()
    {
        Main.wordsToGuessArray = Enumerable.Range(0, 2100).Select(i => "W" + i).ToArray();
        Snapshot.DailyPuzzleDataRecord();
        Assert.Equal("W1999", Snapshot.wordsToGuessArray[1999]);

        // Index 2050 lies past the end of the snapshot's array, so Load leaves it alone, while
        // index 10 gets its recorded value back.
        Main.wordsToGuessArray[2050] = "past";
        Main.wordsToGuessArray[10] = "changed";
        Snapshot.DailyPuzzleDataLoad();
        Assert.Equal("W10", Main.wordsToGuessArray[10]);
        Assert.Equal("past", Main.wordsToGuessArray[2050]);
    }

    [Fact]
    public void A_shorter_array_of_the_wheel_fails_the_copy_at_its_end_and_keeps_what_went_before()
    {
        Main.score = 7;
        // The copy takes ONLY at index 0 and throws at index 1. The snapshot's score is still 0
        // and not 7, because the score is copied after the found words.
        Main.foundWords = ["ONLY"];

        Assert.Throws<IndexOutOfRangeException>(Snapshot.DailyPuzzleDataRecord);
        Assert.Equal("ONLY", Snapshot.foundWords[0]);
        Assert.Equal(0, Snapshot.score);
    }
}
