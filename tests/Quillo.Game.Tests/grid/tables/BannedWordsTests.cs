/*
 * Checks the built-in banned word list and the array a started component fills from it. The first
 * tests count, match and compare BannedWords.BuiltIn directly, with no scene. The last two start a
 * component on a test host, with an array longer or shorter than the list, and compare what it
 * holds with that same list.
 */
using Quillo.Testing;

namespace Quillo.Game.Tests.Grid.Tables;

public class BannedWordsTests
{
    private static readonly IReadOnlyList<string> List = BannedWords.BuiltIn;

    [Theory]
    [InlineData(4, 5)]
    [InlineData(5, 24)]
    [InlineData(6, 18)]
    [InlineData(7, 24)]
    [InlineData(8, 20)]
    [InlineData(9, 17)]
    [InlineData(10, 10)]
    [InlineData(11, 8)]
    [InlineData(12, 7)]
    public void The_list_has_its_count_of_each_length(int letters, int entries) =>
        Assert.Equal(entries, List.Count(w => w.Length == letters));

    [Fact]
    public void The_list_holds_133_different_upper_case_words()
    {
        // The counts per length above add up to this total, so a new word must change both.
        Assert.Equal(133, List.Count);
        Assert.Equal(133, List.Distinct(StringComparer.Ordinal).Count());
        Assert.All(List, w => Assert.Matches("^[A-Z]{4,12}$", w));
    }

    [Fact]
    public void Sixteen_five_letter_entries_have_five_different_letters() =>
        Assert.Equal(16, List.Count(w => w.Length == 5 && w.Distinct().Count() == 5));

    [Fact]
    public void No_entry_is_a_curated_answer() =>
        Assert.Empty(List.Intersect(DailyGridlo.CuratedAnswers, StringComparer.Ordinal));

    [Fact]
    public void Start_writes_the_list_in_order_and_keeps_later_scene_slots()
    {
        using var host = new TestHost();

        var banned = StartedComponent.Make<BannedWords>(host, b =>
        {
            b.bannedWord = new string[140];
            b.bannedWord[139] = "SCENE";
        });

        // The 133 words take slots 0 to 132, so slot 139 must still hold the scene's own value.
        Assert.Equal(List, banned.bannedWord.Take(133));
        Assert.Equal("SCENE", banned.bannedWord[139]);
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void A_short_scene_array_keeps_the_entries_written_before_it_ran_out()
    {
        using var host = new TestHost();

        var banned = StartedComponent.Make<BannedWords>(host, b => b.bannedWord = new string[100]);

        // Slots 0 to 99 are written before the next write fails; that is logged once and the
        // written entries stay.
        Assert.Single(host.Log.Errors);
        Assert.Equal(List.Take(100), banned.bannedWord);
    }
}
