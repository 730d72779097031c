/*
 * Checks what a round looks like right after it starts, for the daily and the random wheel, by
 * tapping the buttons of a real scene through WheelTable. Tests that need known words overwrite a
 * catalogue row or the dictionary before the tap, because the round is built from them when it
 * starts. The random tests then cover which word may be drawn, where the middle letter lands and
 * what happens when a list does not fit or no word qualifies. The last one mixes the outer buttons
 * of a running round.
 */
namespace Quillo.Game.Tests.Wheel;

public sealed class RoundStartTests
{
    [Theory]
    [InlineData(1, "FGHIORT", "T")]
    [InlineData(2, "CUMNORD", "D")]
    public void A_daily_row_puts_its_middle_letter_on_the_middle_button_and_keeps_every_letter_once(int day, string buttons, string middle)
    {
        using var table = new WheelTable(new DateTime(2027, 1, day, 10, 0, 0));
        table.Daily();

        // Buttons reads slots 0 to 5, the outer ones, and then slot 6, the middle, so the middle
        // letter is the last of the seven.
        Assert.Equal(buttons, table.Buttons);
        Assert.Equal(middle, table.Main.middleLetter);
        Assert.True(table.Main.dailyPuzzleStartedBool);
        Assert.True(table.Main.dailyPuzzleInProgressBool);
        Assert.Equal(table.Main.dayInt, table.Main.savedDayInt);
        Assert.Equal(buttons, string.Concat(table.Main.buttonLetterText.Select(l => l.text)));
        var others = string.Concat(table.Main.nonChosenLettersArray);
        // The 19 letters left over must come in alphabetical order, with none missing and none
        // doubled.
        Assert.Equal(string.Concat("ABCDEFGHIJKLMNOPQRSTUVWXYZ".Where(c => !buttons.Contains(c))), others);
        Assert.False(table.UI.homePanel.ActiveSelf);
        Assert.True(table.UI.gamePanel.ActiveSelf);
        Assert.False(table.UI.randomPuzzleBool || table.UI.dailyPuzzleBool);
    }

    [Fact]
    public void A_daily_row_of_a_four_letter_word_a_six_letter_word_and_an_eight_letter_pangram_scores_22_over_3_words()
    {
        using var table = new WheelTable();
        var row = new[] { "CAFE", "DECADE", "BADGECAF" };
        // The table's default date has day index 1, so row 1 is the one played. The slots after
        // the three words are set to null so that no shipped word of that row counts towards the
        // totals.
        for (var k = 0; k < 100; k++) table.Catalogue.acceptedWords[1, k] = k < row.Length ? row[k] : null;
        table.Catalogue.wordToGuess[1] = "ABCDEFG";
        table.Catalogue.middleLetter[1] = "A";

        table.Daily();

        Assert.Equal(22, table.Main.maxScore);
        Assert.Equal(3, table.Main.maxWords);
        Assert.Equal(1, table.Main.numberOfPangrams);
        Assert.Equal("BADGECAF", table.Main.currentPuzzlePangrams[0]);
    }

    // One word qualifies; the others are too long, too short, have eight letters or an S.
    private static readonly string[] DrawSource =
        ["ABCDEFGABCDEFGABC", "ABCDEF", "ABCDEFGH", "SABCDEF", "FACEDBAG", "DACE", "CABBAGE", "GABFEED", "BEADED"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_random_draw_takes_only_a_word_of_7_to_16_letters_with_seven_distinct_letters_and_no_S(int seed)
    {
        using var table = new WheelTable(seed: seed);
        // FACEDBAG has eight letters, seven of them distinct. CABBAGE and GABFEED are long enough
        // but have only five and six distinct letters, and the first line is 17 letters long, one
        // over the limit.
        table.Dictionary(DrawSource).Random();

        Assert.Equal("FACEDBAG", table.Main.wordToGuess);
        // The buttons hold the distinct letters only, so the second A of FACEDBAG is dropped. They
        // are sorted here because the seed decides which letter goes to the middle.
        Assert.Equal("ABCDEFG", string.Concat(table.Main.buttonChar.Order()));
        var list = table.Main.wordsToGuessArray.Where(w => !string.IsNullOrEmpty(w)).ToArray();
        // DACE can be spelled with the drawn letters, yet must stay out of the list under each of
        // these seeds.
        Assert.DoesNotContain("DACE", list);
        Assert.All(list, w => Assert.Contains(table.Main.middleLetter, w!, StringComparison.Ordinal));
        Assert.Equal(list.Length, table.Main.numberOfWordsToGuess);
        Assert.Equal(list.Length, table.Main.maxWords);
        // A word counts its length and a pangram 7 more: FACEDBAG gives 8 + 7 = 15.
        Assert.Equal(list.Sum(w => w!.Length) + (7 * table.Main.numberOfPangrams), table.Main.maxScore);
        Assert.True(table.Main.randomPuzzleStartedBool);
        Assert.False(table.Main.dailyPuzzleStartedBool);
        Assert.Contains("Picking randomly generated word", table.Host.Log.Infos);
        Assert.Contains("wordsArray Length = 9", table.Host.Log.Infos);
    }

    [Fact]
    public void The_middle_letter_moves_off_the_last_letter_in_about_four_rounds_of_five_and_each_letter_can_take_it()
    {
        var middles = new Dictionary<string, int>();
        // Each seed plays one round on a fresh table, so the 200 middles are separate draws, and
        // fixed seeds keep the count from changing between runs.
        for (var seed = 1; seed <= 200; seed++)
        {
            using var table = new WheelTable(seed: seed);
            table.Dictionary(DrawSource).Random();
            middles[table.Main.middleLetter] = middles.GetValueOrDefault(table.Main.middleLetter) + 1;
        }
        Assert.Equal(7, middles.Count);
        // G is the last new letter of FACEDBAG. Keeping the middle in one round of five would give
        // it about 40 of 200, and the bounds leave room for chance on both sides.
        Assert.InRange(middles["G"], 22, 60);
    }

    [Fact]
    public void A_random_word_whose_list_would_not_fit_is_drawn_again()
    {
        using var table = new WheelTable();
        // Three slots are one too few for the list of four that four of the five lines lead to, so
        // only HIJKLMN can end the drawing.
        table.Main.wordsToGuessArray = new string?[3];
        // Any word of ABCDEFG makes a list of four, whatever the middle letter; HIJKLMN makes a list of one.
        table.Dictionary("ABCDEFG", "GFEDCBA", "BACDEFG", "CABDEFG", "HIJKLMN").Random();

        Assert.Equal("HIJKLMN", table.Main.wordToGuess);
        Assert.Equal(1, table.Main.maxWords);
    }

    [Fact]
    public void A_random_word_whose_list_would_outgrow_the_found_word_slots_is_drawn_again()
    {
        // The limit here is the number of found-word slots, not the size of the word list. It is
        // set through the loaded callback, so the scene's first frame already sees the short
        // array.
        using var table = new WheelTable(loaded: c => c.Main.foundWords = new string[3]);
        table.Dictionary("ABCDEFG", "GFEDCBA", "BACDEFG", "CABDEFG", "HIJKLMN").Random();

        Assert.Equal("HIJKLMN", table.Main.wordToGuess);
    }

    // About a round in four of the real dictionary's lists would hold more than 100 words.
    [Fact]
    public void Every_random_round_of_the_real_dictionary_has_a_found_word_slot_for_each_word_of_its_list()
    {
        for (var seed = 1; seed <= 40; seed++)
        {
            using var table = new WheelTable(seed: seed);
            table.Random();

            Assert.InRange(table.Main.maxWords, 1, table.Main.foundWords.Length);
            // The slots and the texts that show them must agree in number, or a found word could
            // have no text to appear in.
            Assert.Equal(table.Main.foundWords.Length, table.Main.foundWordsText.Length);
        }
    }

    [Fact]
    public void A_random_round_without_a_word_to_draw_fails_with_a_reason_instead_of_drawing_for_ever()
    {
        using var table = new WheelTable();
        // Neither line qualifies: ABCDEF is a letter short and SABCDEF has an S. The failure must
        // reach the log as an error, and the tap must return.
        table.Dictionary("ABCDEF", "SABCDEF").Random();

        Assert.Contains(table.Host.Log.Errors, e => e.Contains("holds no word for a random puzzle", StringComparison.Ordinal));
    }

    [Fact]
    public void A_new_round_empties_a_word_left_typed_in_the_last_one()
    {
        using var table = new WheelTable();
        table.Daily();
        // F, O and R are all on day 1's buttons. Enter is not tapped, so the letters are still
        // pending when the player goes home.
        table.Type("FOR");
        table.Home();
        table.Random();

        Assert.Equal("", table.Main.currentWordString);
        Assert.Equal("", table.Main.currentWordText.text);
    }

    [Fact]
    public void Mixing_always_stands_the_six_outer_buttons_on_the_six_places_once_each_and_never_moves_the_middle()
    {
        using var table = new WheelTable();
        table.Daily();
        var middle = table.Main.buttonLetterText[6].SceneObject.Parent!.Transform.LocalPosition;
        var letters = table.Buttons;
        // A single mix could miss a doubled place by luck, so the check is repeated after each of
        // 50 mixes.
        for (var i = 0; i < 50; i++)
        {
            table.Host.Tap("wheelMixButton");
            Assert.Equal([0, 1, 2, 3, 4, 5], table.Main.letterMixLocationsInt.Order());
            for (var b = 0; b < 6; b++)
            {
                // letterMixLocationsInt[b] is the place on which button b stands: if entry 2 holds
                // 5, button 2 must be at place 5.
                Assert.Equal(table.Main.letterMixLocations[table.Main.letterMixLocationsInt[b]].LocalPosition,
                    table.Main.letterObjects[b].Transform.LocalPosition);
            }
        }
        Assert.Equal(middle, table.Main.buttonLetterText[6].SceneObject.Parent!.Transform.LocalPosition);
        // Mixing moves the objects only; the letter held by each slot stays, so taps still give
        // the letters shown.
        Assert.Equal(letters, table.Buttons);
    }
}
