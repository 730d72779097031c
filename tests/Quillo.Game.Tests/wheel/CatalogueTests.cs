/*
 * Pins the wheel's word catalogue as data: its size, the number of words in each row, the column
 * each word stands in and the rules the words obey. The puzzle number is the row index, so rows 1
 * to 10 are filled and row 0 stays empty. A row's words start at column 0 and the rest of its 100
 * columns are null. Repeated words are part of the data, so removing one shifts the later columns
 * and fails several tests here.
 */
namespace Quillo.Game.Tests.Wheel;

public sealed class CatalogueTests : IDisposable
{
    private readonly WheelTable _table = new();

    public void Dispose() => _table.Dispose();

    private DailyPuzzles2021 Catalogue => _table.Catalogue;

    /// <summary>
    /// Counts the filled cells wherever they stand in the row, so a gap would not show in this
    /// number alone. A repeat counts each time: row 8 gives 44 with LAID in it twice.
    /// </summary>
    private int Count(int row) => Enumerable.Range(0, 100).Count(k => Catalogue.acceptedWords[row, k] is not null);

    [Fact]
    public void The_ten_rows_hold_their_word_counts_with_repeats_counted_twice_on_a_365_by_100_grid()
    {
        Assert.Equal(365, Catalogue.acceptedWords.GetLength(0));
        Assert.Equal(100, Catalogue.acceptedWords.GetLength(1));
        // The first number belongs to row 1, not row 0.
        Assert.Equal([42, 30, 31, 48, 20, 26, 38, 44, 21, 31], Enumerable.Range(1, 10).Select(Count));
        Assert.Equal(0, Count(0));
        // The second argument of Range is a count, so this covers rows 11 to 364, the last of the
        // grid.
        Assert.All(Enumerable.Range(11, 354), row => Assert.Equal(0, Count(row)));
        Assert.Equal("", Catalogue.wordToGuess[0]);
    }

    /// <summary>
    /// The null case is the column right after row 1's 42 words. LAID and EVENTFUL appear twice to
    /// show that both copies keep their own column, side by side in row 8 and far apart in row 10.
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
            // The middle letter is stored twice, as the first of the seven letters and in
            // middleLetter, and the two must agree.
            Assert.Equal(letters[..1], Catalogue.middleLetter[d]);
            // Reads the first Count(d) columns, which are all the words only if the row has no
            // gap; a gap would bring a null in here and fail the checks below.
            var words = Enumerable.Range(0, Count(d)).Select(k => Catalogue.acceptedWords[d, k]!).ToArray();
            Assert.All(words, w =>
            {
                Assert.True(w.Length >= 4, w);
                Assert.Contains(letters[0], w);
                Assert.All(w, c => Assert.Contains(c, letters));
                Assert.DoesNotContain('S', w);
            });
            // Each puzzle needs at least one word using all seven letters. Repeated letters do not
            // matter: FORTHRIGHT has ten letters but seven different ones, T, F, G, H, I, O and R.
            Assert.Contains(words, w => w.Distinct().Count() == 7);
        }
    }

    // The ten puzzles as the catalogue was published, repeats and TACTIT included, in stored order.
    public static TheoryData<int, string, string, string> Puzzles => new()
    {
        { 1, "TFGHIOR", "T",
            "FIFTH FIGHT FIRTH FOOT FORGOT FORT FORTH FORTHRIGHT FRIGHT FROTH GIFT GIRT GIRTH GOTH GRIFT GRIOT " +
            "GRIT GROTTO HOOT HOTFOOT RIFT RIGHT RIGHTO RIOT ROOT ROTI ROTO ROTOR THIGH THRIFT TIFF TIGHT TOOT " +
            "TOOTH TORI TORII TORO TORT TRIG TRIO TROT TROTH" },
        { 2, "DCMNORU", "D",
            "CODON CONCORD CONDO CONDOM CONDOR CONUNDRUM CORD CORDON CRUD CURD DODO DONOR DOOM DOOR DORM DOUR " +
            "DRUM DUMDUM DUNNO DURUM MONDO MOOD MOUND MUDROOM ODOR RONDO ROOD ROUND UDON UNDO" },
        { 3, "CEHKLMO", "C",
            "CELL CELLO CHECK CHEEK CHEM CHEMO CHOCK CHOKE CLOCHE CLOCK COCK COCKLE COHO COKE COME COOK COOL ECHO " +
            "EMCEE HECK HECKLE HEMLOCK HOCK HOOCH LECH LEECH LOCH LOCK LOCO MOCK MOOCH" },
        { 4, "BALORTY", "B",
            "ABBOT ABLY ABORT ARBOR BABA BABY BALL BALLOT BAOBAB BARB BATBOY BATTY BLAB BLABBY BLAT BLOAT BLOB " +
            "BLOBBY BLOT BLOTTO BOAR BOAT BOBA BOLA BOLL BOLO BOLT BOOB BOOBOO BOOBY BOOR BOOT BOOTY BRAT BRATTY " +
            "BRAY LABOR LABORATORY LOBAR LOBBY LOBO ROBOT ROLLBAR TABBY TABLA TABOO TABOR TOOLBAR" },
        { 5, "EACGHNX", "E",
            "ACHE ACNE ANNEX CACHE CAGE CANE CHANCE CHANGE EACH ENGAGE ENHANCE EXCHANGE EXEC GAGE GANACHE GENE " +
            "HENCE HENNA HEXANE NENE" },
        { 6, "GDIOPRY", "G",
            "DODGY DOGGO DOGGY GIDDY GIRD GOOD GOODY GOOP GOOPY GORY GRID GRIP GRIPPY GRODY GROG GROGGY GYRO ORGY " +
            "PIGGY PIROGI POGO PRIG PRODIGY RIGID RIGOR YOGI" },
        { 7, "NCEGLOY", "N",
            "CLONE COCOON COGENCY COLLEEN COLOGNE COLON COLONEL COLONY CONE COON CYCLONE EGGNOG GENE GLEN " +
            "GLYCOGEN GONE GONG GOON GOONY GYNECOLOGY LONE LONELY LONG LOON LOONY NENE NEOCON NEON NOEL NONCE " +
            "NONE NOON NYLON OENOLOGY ONCE ONCOLOGY ONLY OOLONG" },
        { 8, "ACDILTW", "A",
            "ACACIA ACAI ACID ACIDIC ADDICT ALIT ATILT ATTIC AWAIT CACTI CALL CALLA CATCALL CATTAIL CICADA CILIA " +
            "CLAD CLAW DATA DIAL DICTA DIDACT DIDACTIC ILIAD ITALIC LACTIC LAIC LAICAL LAID LAID LILAC TACTIT " +
            "TACT TACTIC TACTICAL TAIL TALC TALL TIDAL WAIL WAIT WALL WATT WILDCAT" },
        { 9, "RDGHNOU", "R",
            "DONOR DOOR DOUR DRUG GORGON GOURD GROG GROUND GROUNDHOG GURU HONOR HORN HORROR HOUR ODOR RONDO ROOD " +
            "ROUGH ROUND RUNG UNGROUND" },
        { 10, "UEFLNTV", "U",
            "EFFLUENT ELUTE EVENTFUL FLUE FLUENT FLUFF FLUTE FUEL FULL FUNNEL LULL LULU LUNE LUNETTE LUTE NULL " +
            "TUFFET TUFT TULLE TUNE TUNEFUL TUNNEL TUTEE TUTU UNEVEN EVENTFUL UNFELT UNLET UNLEVEL UNTUNE VENUE" },
    };

    [Theory]
    [MemberData(nameof(Puzzles))]
    public void Each_puzzle_holds_its_letters_middle_letter_and_every_word_in_its_stored_column(int day, string letters, string middle, string words)
    {
        // Splits on single spaces, so each joined line in the table above must end in one; without
        // it two words would run together and every later column would be off.
        var expected = words.Split(' ');

        Assert.Equal((letters, middle), (Catalogue.wordToGuess[day], Catalogue.middleLetter[day]));
        Assert.Equal(expected, Enumerable.Range(0, expected.Length).Select(k => Catalogue.acceptedWords[day, k]));
        // The columns after the last word must be null to the end of the row: for day 1 that is 42
        // to 99.
        Assert.All(Enumerable.Range(expected.Length, 100 - expected.Length), k => Assert.Null(Catalogue.acceptedWords[day, k]));
    }
}
