/*
 * Checks the daily answer tables, which change with the year, and the six and seven letter custom
 * tables. Some tests ask DailyWordsAt for the table of a date; others start a component on a test
 * host, whose clock picks the version, and read its arrays and counters. VersionChanges holds the
 * expected words and the indices where each version departs from the base table. The start tests
 * also vary what the scene left in the arrays and counters beforehand, since filling resizes,
 * keeps or adds to those values.
 */
using Quillo.Testing;

namespace Quillo.Game.Tests.Grid.Tables;

public class DailyGridloTests
{
    /// <summary>
    /// Dates before 2024 get the base table; the 2019 and 2023 cases below both expect JOWLS at
    /// index 22.
    /// </summary>
    private static readonly DateTime Before2024 = new(2023, 6, 1);

    private static bool FiveLetters(string w) => w.Length == 5 && w.All(char.IsAsciiLetterUpper);

    [Theory]
    [MemberData(nameof(VersionChanges.ByYear), MemberType = typeof(VersionChanges))]
    public void Each_version_differs_from_the_base_at_exactly_its_listed_indices(int year, int[] indices)
    {
        var baseTable = DailyGridlo.DailyWordsAt(Before2024);
        var version = DailyGridlo.DailyWordsAt(new DateTime(year, 6, 1));

        // The range runs upwards, so the listed indices must be in ascending order and complete: a
        // missing or extra one fails. The comparison is with the base table, not with the year
        // before.
        var differing = Enumerable.Range(0, 369).Where(i => version[i] != baseTable[i]);

        Assert.Equal(indices, differing);
        Assert.All(version, w => Assert.True(FiveLetters(w), w));
    }

    [Fact]
    public void The_base_table_holds_every_listed_word() =>
        Assert.Equal(VersionChanges.BaseTable, DailyGridlo.DailyWordsAt(Before2024));

    [Theory]
    [MemberData(nameof(VersionChanges.Years), MemberType = typeof(VersionChanges))]
    public void Each_version_holds_every_listed_word(int year) =>
        Assert.Equal(VersionChanges.TableOf(year), DailyGridlo.DailyWordsAt(new DateTime(year, 6, 1)));

    /// <summary>
    /// Index 1 goes from JOUST in 2024 to CASTE in 2025 and back to JOUST in 2026, so a later
    /// version does not simply keep the changes of the one before.
    /// </summary>
    [Theory]
    [InlineData(2023, 0, "DITCH")]
    [InlineData(2023, 368, "DISCO")]
    [InlineData(2024, 0, "DITCH")]
    [InlineData(2024, 1, "JOUST")]
    [InlineData(2024, 366, "CRANK")]
    [InlineData(2024, 368, "BELOW")]
    [InlineData(2025, 1, "CASTE")]
    [InlineData(2025, 361, "PROBE")]
    [InlineData(2025, 366, "VAULT")]
    [InlineData(2026, 1, "JOUST")]
    [InlineData(2026, 363, "SCENT")]
    [InlineData(2027, 0, "DITCH")]
    [InlineData(2027, 22, "SCALE")]
    [InlineData(2027, 359, "GIFTS")]
    public void Versions_hold_their_answers(int year, int index, string expected) =>
        Assert.Equal(expected, DailyGridlo.DailyWordsAt(new DateTime(year, 6, 1))[index]);

    [Fact]
    public void The_base_table_keeps_its_repeats_and_the_2027_table_has_none()
    {
        // Gives each repeated word once, however often it occurs, so the 15 below counts words and
        // not surplus slots.
        static string[] Twice(IReadOnlyList<string> t) => [.. t.GroupBy(w => w).Where(g => g.Count() > 1).Select(g => g.Key)];
        // Finds words with a letter used twice: COACH has only C, O, A and H, four different
        // letters. Distinct drops a word the table holds twice, and the sorting makes the result
        // comparable with an alphabetical list.
        static string[] RepeatedLetter(IReadOnlyList<string> t) => [.. t.Where(w => w.Distinct().Count() < 5).Distinct().Order()];
        var baseTable = DailyGridlo.DailyWordsAt(Before2024);
        var last = DailyGridlo.DailyWordsAt(new DateTime(2027, 6, 1));

        Assert.Equal(15, Twice(baseTable).Length);
        Assert.Equal(("LOWER", "LOWER"), (baseTable[19], baseTable[291]));
        Assert.Equal(["COACH", "EAGLE", "LEDGE", "OBESE", "SLASH", "SPASM"], RepeatedLetter(baseTable));
        Assert.Empty(Twice(last));
        Assert.Empty(RepeatedLetter(last));
    }

    // Index 22 differs in every version, so it names the one written.
    [Theory]
    [InlineData("2023-12-31 23:59", "JOWLS")]
    [InlineData("2024-01-01 00:00", "SNACK")]
    [InlineData("2024-12-31 23:59", "SNACK")]
    [InlineData("2025-01-01 00:00", "CHASM")]
    [InlineData("2025-12-31 23:59", "CHASM")]
    [InlineData("2026-01-01 00:00", "TRULY")]
    [InlineData("2026-12-31 23:59", "TRULY")]
    [InlineData("2027-01-01 00:00", "SCALE")]
    [InlineData("2031-07-15 10:00", "SCALE")]
    [InlineData("2019-03-01 08:00", "JOWLS")]
    public void Start_writes_the_version_of_the_local_date(string now, string expectedAt22)
    {
        var start = DateTime.ParseExact(now, "yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture);
        using var host = new TestHost(start);

        var tables = StartedComponent.Make<DailyGridlo>(host);

        Assert.Equal(expectedAt22, tables.word[22]);
        // Index 22 only identifies the version; this compares all the slots, and their number,
        // with the table for the same moment.
        Assert.Equal(DailyGridlo.DailyWordsAt(start), tables.word);
    }

    [Fact]
    public void The_version_stays_while_the_app_runs_into_the_new_year()
    {
        using var host = new TestHost(new DateTime(2024, 12, 31, 23, 59, 0));
        var tables = StartedComponent.Make<DailyGridlo>(host);

        // Five hours from 23:59 lead to 04:59 on 1 January 2025, past midnight and past 04:00. A
        // table chosen anew would hold CASTE at index 1 and VAULT at index 366.
        host.Seconds(5 * 3600);

        Assert.Equal("JOUST", tables.word[1]);
        Assert.Equal("CRANK", tables.word[366]);
    }

    [Fact]
    public void Start_fills_the_custom_tables_and_counts_every_table()
    {
        using var host = new TestHost();

        var tables = StartedComponent.Make<DailyGridlo>(host);

        // Array lengths and counters are checked apart because they can differ: spare scene slots
        // lengthen the array without raising the counter.
        Assert.Equal((369, 33, 32), (tables.word.Length, tables.word6.Length, tables.word7.Length));
        Assert.Equal((369, 33, 32),
            (tables.DailyGridloDictionaryLength, tables.gridloDictionaryLength6, tables.gridloDictionaryLength7));
        Assert.Equal(("RETAIL", "SQUIRT"), (tables.word6[0], tables.word6[32]));
        Assert.Equal(("RESTFUL", "CLIMATE"), (tables.word7[0], tables.word7[31]));
        Assert.All(tables.word6, w => Assert.Matches("^[A-Z]{6}$", w));
        Assert.All(tables.word7, w => Assert.Matches("^[A-Z]{7}$", w));
        Assert.Equal(33, tables.word6.Distinct().Count());
        Assert.Equal(32, tables.word7.Distinct().Count());
    }

    [Theory]
    [InlineData(-1, 369, 0)]
    [InlineData(0, 369, 1)]
    [InlineData(300, 369, 1)]
    [InlineData(368, 369, 1)]
    [InlineData(369, 369, 0)]
    [InlineData(400, 400, 0)]
    public void The_daily_table_gets_at_least_369_slots(int sceneSlots, int expectedSlots, int expectedWarnings)
    {
        using var host = new TestHost();

        // A count of -1 stands for a scene that left the array null. That gets a new array without
        // a warning, while an empty array counts as too short and warns.
        var tables = StartedComponent.Make<DailyGridlo>(host, t => t.word = sceneSlots < 0 ? null! : new string[sceneSlots]);

        Assert.Equal(expectedSlots, tables.word.Length);
        Assert.Equal(expectedWarnings, host.Log.Warnings.Count());
        // With 400 slots the counter still gives 369, since the 31 spare slots are null and are
        // not counted.
        Assert.Equal(369, tables.DailyGridloDictionaryLength);
    }

    [Fact]
    public void A_short_daily_table_warns_in_its_exact_words_and_is_filled()
    {
        using var host = new TestHost();
        var tables = StartedComponent.Make<DailyGridlo>(host, t => t.word = new string[300]);

        // The whole text is compared, accents and both numbers included, so any rewording of the
        // warning must be made here too.
        Assert.Equal(["DailyGridlo.word tinha 300 posições. Redimensionando para 369."], host.Log.Warnings);
        Assert.Equal(369, tables.word.Length);
        Assert.Equal(DailyGridlo.DailyWordsAt(host.Clock.Now), tables.word);
    }

    [Fact]
    public void Scene_slots_past_368_stay_and_count_on_top_of_the_starting_counters()
    {
        using var host = new TestHost();
        var scene = new string[400];
        scene[369] = "EXTRA";
        scene[399] = "LASTS";
        scene[380] = "";

        var tables = StartedComponent.Make<DailyGridlo>(host, t =>
        {
            t.word = scene;
            t.DailyGridloDictionaryLength = 5;
            t.gridloDictionaryLength6 = 1;
        });

        Assert.Equal(("EXTRA", "", "LASTS"), (tables.word[369], tables.word[380], tables.word[399]));
        // The counter adds to its starting value 5 the 369 daily words plus EXTRA and LASTS. The
        // empty string at 380 and the null slots past 368 add nothing.
        Assert.Equal(5 + 371, tables.DailyGridloDictionaryLength);
        // This table has no spare slots, so its 33 words are simply added to the starting 1.
        Assert.Equal(1 + 33, tables.gridloDictionaryLength6);
        Assert.Empty(host.Log.Warnings);
    }

    [Fact]
    public void A_short_custom_table_stops_the_filling_without_raising_any_counter()
    {
        using var host = new TestHost();

        var tables = StartedComponent.Make<DailyGridlo>(host, t => t.word6 = new string[10]);

        // The write to the eleventh slot throws, and the error reaches the host's log instead of
        // the test.
        Assert.Contains(host.Log.Errors, e => e.Contains(nameof(IndexOutOfRangeException), StringComparison.Ordinal));
        Assert.Equal("DITCH", tables.word[0]);
        Assert.Equal("RETAIL", tables.word6[0]);
        Assert.Equal("DETOUR", tables.word6[9]);
        // The order of filling shows here: the daily table is complete, the six letter table stops
        // at slot 9 and the seven letter table is not reached.
        Assert.All(tables.word7, Assert.Null);
        // Counting comes after all three tables are filled, so even the complete daily table
        // leaves its counter at 0.
        Assert.Equal((0, 0, 0),
            (tables.DailyGridloDictionaryLength, tables.gridloDictionaryLength6, tables.gridloDictionaryLength7));
    }

    [Fact]
    public void Curated_answers_cover_every_version_and_the_custom_tables()
    {
        var curated = DailyGridlo.CuratedAnswers.ToHashSet();

        // JOUST, CASTE and SCALE stand in the tables of 2024, 2025 and 2027, while SQUIRT and
        // CLIMATE are the last entries of the two custom tables.
        Assert.Contains("LIARS", curated);
        Assert.Contains("JOUST", curated);
        Assert.Contains("CASTE", curated);
        Assert.Contains("SUAVE", curated);
        Assert.Contains("SCALE", curated);
        Assert.Contains("SQUIRT", curated);
        Assert.Contains("CLIMATE", curated);
        // The set drops duplicates, so equal counts prove that CuratedAnswers gives each word
        // once, although the versions share many words.
        Assert.Equal(curated.Count, DailyGridlo.CuratedAnswers.Count());
    }
}
