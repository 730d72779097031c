/*
 * Saves a file with a fresh game and parses its beginning by hand, to pin the order and the binary
 * types of the record's members. Saved does this once and shares the result among the tests.
 * ClassRecord.Read moves strictly forward through the header, the library record and the class
 * record, and stops before the members' values. Each read depends on the one before it having
 * taken exactly its own bytes.
 */
using System.Text;
using Quillo.Game.Tests.Grid;

namespace Quillo.Game.Tests.Shell;

/// <summary>
/// The class record of a file the game saved, read byte by byte: other readers of the format take the members in
/// the stream's order and by their declared types, where our own reader goes by name.
/// </summary>
public sealed class SaveLayoutTests
{
    /// <summary>
    /// Lazy runs the game a single time for all the cases below. It also keeps an exception from
    /// this function, so a failing start fails each of them alike.
    /// </summary>
    private static readonly Lazy<ClassRecord> Saved = new(() =>
    {
        // The first clock tick of a fresh install rolls the day over and saves.
        using var game = new GridBoard();
        return ClassRecord.Read(File.ReadAllBytes(game.Scene.Controllers.SaveLoad.getDefaultSaveLocation()));
    });

    [Fact]
    public void The_file_begins_with_the_header_the_library_and_the_records_class_of_31_members()
    {
        var saved = Saved.Value;

        Assert.Equal([0, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0], saved.Header);
        // The class record ends with the id of the library it belongs to, so its 2 has to match
        // the id the library record declared.
        Assert.Equal((2, 1, "SaveLoad+PlayerData", 31, 2), (saved.LibraryId, saved.ObjectId, saved.ClassName, saved.Members.Count, saved.ClassLibraryId));
    }

    /// <summary>
    /// Places count from 1, so place 9 is compared with Members[8]. Moving, renaming or retyping a
    /// member of the saved record breaks the case at its place, even where a reader that goes by
    /// name would still load the file.
    /// </summary>
    [Theory]
    [InlineData(1, "versionNumber", "Primitive Int32")]
    [InlineData(2, "savedDayInt", "Primitive Int32")]
    [InlineData(3, "savedYearInt", "Primitive Int32")]
    [InlineData(4, "dailyStarted", "Primitive Boolean")]
    [InlineData(5, "wordToGuess", "String")]
    [InlineData(6, "wordToGuessDaily", "String")]
    [InlineData(7, "rowIntDaily", "Primitive Int32")]
    [InlineData(8, "columnIntDaily", "Primitive Int32")]
    [InlineData(9, "gridLettersDaily", "StringArray")]
    [InlineData(10, "currentWordStringDaily", "String")]
    [InlineData(11, "gameOverBoolDaily", "Primitive Boolean")]
    [InlineData(12, "winBoolDaily", "Primitive Boolean")]
    [InlineData(13, "dailyPuzzlesStarted", "Primitive Int32")]
    [InlineData(14, "dailyPuzzlesSolved", "Primitive Int32")]
    [InlineData(15, "dailyStreak", "Primitive Int32")]
    [InlineData(16, "dailyStreakMax", "Primitive Int32")]
    [InlineData(17, "lastRecordedDailyPuzzleDateIso", "String")]
    [InlineData(18, "lastDailyWinDateIso", "String")]
    [InlineData(19, "customPuzzlesStarted", "Primitive Int32")]
    [InlineData(20, "customPuzzlesSolved", "Primitive Int32")]
    [InlineData(21, "customPuzzleDifficultySolved", "PrimitiveArray Int32")]
    [InlineData(22, "wordToGuessDailyHistory", "StringArray")]
    [InlineData(23, "dailyDateHistory", "PrimitiveArray DateTime")]
    [InlineData(24, "winDailyHistory", "PrimitiveArray Boolean")]
    [InlineData(25, "rowCompletedDailyHistory", "PrimitiveArray Int32")]
    [InlineData(26, "dailyIntHistory", "Primitive Int32")]
    [InlineData(27, "ratedBool", "Primitive Boolean")]
    [InlineData(28, "rateGameAskCount", "Primitive Int32")]
    [InlineData(29, "rateGameAskDate", "Primitive DateTime")]
    [InlineData(30, "definitionLinkCount", "Primitive Int32")]
    [InlineData(31, "allowDuplicateLettersToggle", "Primitive Boolean")]
    public void Each_member_stands_in_its_place_with_its_binary_type(int place, string name, string type) =>
        Assert.Equal((name, type), Saved.Value.Members[place - 1]);

    /// <summary>The stream's first three records, as the format lays them out.</summary>
    private sealed record ClassRecord(byte[] Header, int LibraryId, int ObjectId, string ClassName,
        IReadOnlyList<(string Name, string Type)> Members, int ClassLibraryId)
    {
        /// <summary>
        /// The index is the type code found in the file, so the order here must not change: 0 gives
        /// Primitive, 1 String, 6 StringArray and 7 PrimitiveArray.
        /// </summary>
        private static readonly string[] BinaryTypes = ["Primitive", "String", "Object", "SystemClass", "Class", "ObjectArray", "StringArray", "PrimitiveArray"];

        public static ClassRecord Read(byte[] file)
        {
            // The format's strings are length-prefixed UTF-8, as BinaryReader reads them.
            using var r = new BinaryReader(new MemoryStream(file), Encoding.UTF8);
            var header = r.ReadBytes(17);
            // The leading byte must be 12 for the library record and 5 for the class record
            // further down. Without these checks a different record would be read on as ids and
            // string lengths.
            Assert.Equal(12, r.ReadByte());
            var library = r.ReadInt32();
            // The library's name is not kept, but it has to be read to reach the next record.
            r.ReadString();
            Assert.Equal(5, r.ReadByte());
            var id = r.ReadInt32();
            var className = r.ReadString();
            var names = new string[r.ReadInt32()];
            for (var i = 0; i < names.Length; i++) names[i] = r.ReadString();
            // The type codes stand together in one block, one byte per member; the extra bytes
            // that some types need follow after the whole block.
            var types = r.ReadBytes(names.Length);
            // Only codes 0 and 7 are followed by a byte naming the primitive, in member order. A
            // code of 0 with an extra byte of 8 gives "Primitive Int32", while a 1 takes no extra
            // byte and gives "String". ToArray is needed: it runs these reads now, once and in
            // order, before the library id behind them is read.
            var members = names.Select((n, i) => (n, types[i] is 0 or 7 ? BinaryTypes[types[i]] + " " + Primitive(r.ReadByte()) : BinaryTypes[types[i]])).ToArray();
            return new ClassRecord(header, library, id, className, members, r.ReadInt32());
        }

        /// <summary>
        /// An unlisted code becomes text instead of an exception, so a changed member type shows up
        /// readably in the failed comparison.
        /// </summary>
        private static string Primitive(byte code) => code switch
        {
            1 => "Boolean",
            8 => "Int32",
            13 => "DateTime",
            _ => "code " + code,
        };
    }
}
