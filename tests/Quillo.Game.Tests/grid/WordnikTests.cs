/*
 * Runs the dictionary look-up through the real HTTP client against a local server, and checks the
 * labels, the flags, the notice, the log and the requests sent. Before each test a server and a
 * game pointing at it are set up; tests about settings replace the game with one configured
 * differently. RecordingHttp keeps the last request, so LookUp can wait in real time for its reply
 * and then run the host's frames that let the game read it. Disposal goes from game to client to
 * server.
 */
using Quillo.Engine.Platform;
using Quillo.Engine.UI;
using Quillo.Testing;
using static Quillo.Testing.DictionaryReply;

namespace Quillo.Game.Tests.Grid;

/// <summary>The definition look-up against a real HTTP server on loopback, with replies shaped like the service's.</summary>
public sealed class WordnikTests : IAsyncLifetime, IDisposable
{
    /// <summary>
    /// Long and distinctive, so that finding it anywhere in the log can only mean the key was
    /// written there.
    /// </summary>
    private const string Key = "k3y0f49characterslowercaseanddigits0123456789abc";
    /// <summary>
    /// Compared character by character with what the server receives, doubled ampersand included.
    /// The key follows directly at the end.
    /// </summary>
    private const string Query =
        "/definitions?limit=200&includeRelated=false&&sourceDictionaries=wiktionary&useCanonical=false&includeTags=false&api_key=";

    /// <summary>
    /// Filled in InitializeAsync, which xUnit awaits before the test body, so tests never see the
    /// null.
    /// </summary>
    private DictionaryServer _server = null!;
    /// <summary>
    /// One client serves whichever games a test builds, so Last also covers a game that replaced
    /// the first one.
    /// </summary>
    private readonly RecordingHttp _http = new(new HttpService());
    private GridBoard _game = null!;

    public async Task InitializeAsync()
    {
        _server = await DictionaryServer.StartAsync();
        _game = Game(_server.BaseAddress, Key);
    }

    public async Task DisposeAsync()
    {
        _game.Dispose();
        // The client first: it drops a request the server still holds open.
        _http.Dispose();
        await _server.DisposeAsync();
    }

    // After DisposeAsync, which has closed the client already; closing it twice is harmless.
    public void Dispose() => _http.Dispose();

    /// <summary>
    /// Null and empty values pass straight into the settings, which is how the tests stand for a
    /// copy without a service. The client belongs to the test class, so a game can be replaced
    /// without closing it.
    /// </summary>
    private GridBoard Game(string? baseAddress, string? key) => new(settings: new GameSettings
    {
        DictionaryServiceBaseAddress = baseAddress,
        DictionaryServiceKey = key,
        DictionaryWebsiteBaseAddress = "https://dictionary.example",
        PackageId = "com.example.quillo",
    }, http: _http);

    private Wordnik Wordnik => _game.Scene.Controllers.Wordnik;

    private string[] Labels => [Wordnik.wordDefinition1.text, Wordnik.wordDefinition2.text, Wordnik.wordDefinition3.text];

    /// <summary>
    /// Three combinations matter here. Waiting is (true, false, false, true), failed is (false,
    /// true, true, false), and a finished look-up has all four false.
    /// </summary>
    private (bool Loading, bool Failed, bool NoticeShown, bool SpinnerShown) State =>
        (Wordnik.loadingBool, Wordnik.failedToLoadBool, Wordnik.errorTextObject.ActiveSelf, Wordnik.loadingObject.ActiveSelf);

    /// <summary>Looks the word up from the finished board and lets the routine see the reply, however long the network takes.</summary>
    private void LookUp(string word)
    {
        _game.Gridlo.wordToGuess = word;
        _game.Gridlo.LookUpDefinition();
        // No host frames run during this wait, so a slow network does not use up the game's own 15
        // seconds. Last is null when the look-up was refused before sending, and then there is
        // nothing to wait for.
        if (_http.Last is { } request) Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(10)), "no reply in 10 s");
        _game.Host.Frames(2);
    }

    /// <summary>
    /// Searches lines of whatever level, since a request's address or an error message could carry
    /// the key as easily as a warning.
    /// </summary>
    private void KeyNeverLogged() =>
        Assert.DoesNotContain(_game.Host.Log.Lines, l => l.Message.Contains(Key, StringComparison.Ordinal));

    private string Notice => Wordnik.errorTextObject.GetComponent<TextLabel>()!.text;

    private bool CreditShown => _game.Host.Object("wordnikSourceText").ActiveSelf;

    // A copy without a service is told so, and is not sent to check a connection that works.
    private void ToldNotSetUp()
    {
        // The callers assert the flags straight after the look-up call, with no frame run; the
        // notice's text is read one frame later.
        _game.Host.Frames(1);
        Assert.Equal(("No definitions to show here.\nClick Dictionary site to read\nwhat the word means.", false),
            (Notice, CreditShown));
    }

    /// <summary>
    /// Each case gives a name, a reply and the three labels. The first label is filled in even with
    /// nothing to show, so an empty array or a missing text leaves "() " there, while a later
    /// element with neither member leaves its label blank. Cross-reference tags go but their words
    /// stay, and other markup is passed through.
    /// </summary>
    public static TheoryData<string, string, string[]> Readable => new()
    {
        {
            "four elements, the fourth never read",
            DictionaryReply.Of(Element("noun", "A large wading bird.", sequence: 1), Element("noun", "A machine for lifting.", sequence: 2),
                Element("verb", "To stretch the neck.", sequence: 3), Element("verb", "Unused.", sequence: 4)),
            ["(noun) A large wading bird.", "(noun) A machine for lifting.", "(verb) To stretch the neck."]
        },
        {
            "the first without text",
            DictionaryReply.Of(Element("noun", Missing), Element("verb", "To stretch the neck.")),
            ["() ", "(verb) To stretch the neck.", ""]
        },
        {
            "an element with neither member, between two",
            DictionaryReply.Of(Element("noun", "A bird."), Element(Missing, Missing), Element("verb", "To stretch.")),
            ["(noun) A bird.", "", "(verb) To stretch."]
        },
        {
            "cross-reference tags and other markup",
            DictionaryReply.Of(Element("noun", "Any bird of the <xref>Gruidae</xref> family; <em>not</em> a <xref>heron</xref>.")),
            ["(noun) Any bird of the Gruidae family; <em>not</em> a heron.", "", ""]
        },
        {
            "an empty array",
            "[]",
            ["() ", "", ""]
        },
    };

    [Theory]
    [MemberData(nameof(Readable))]
    public void A_readable_reply_fills_up_to_three_labels_and_hides_the_spinner_and_the_notice(string _, string reply, string[] labels)
    {
        // The server is set up for the lower-case word because the request uses that form, while
        // the window's title keeps the capitals.
        _server.Answer("crane", 200, reply);

        LookUp("CRANE");

        Assert.Equal(labels, Labels);
        Assert.Equal((false, false, false, false), State);
        Assert.Equal("CRANE", Wordnik.wordText.text);
        Assert.True(Wordnik.wordnikWindow.IsOpen);
        KeyNeverLogged();
    }

    [Fact]
    public void The_request_goes_to_the_exact_address_and_each_read_definition_is_logged()
    {
        // A null source is readable and is logged as an empty name; leaving the member out
        // altogether makes the reply unreadable.
        _server.Answer("crane", 200, DictionaryReply.Of(Element("noun", "A <xref>bird</xref>."), Element("verb", "To lift.", source: Null)));

        LookUp("CRANE");

        // The server sees the path and query, while URLString also holds the base address.
        // Comparing the whole list also shows that a single request was sent.
        Assert.Equal(["/v4/word.json/crane" + Query + Key], _server.Requests);
        Assert.Equal(_server.BaseAddress + "/v4/word.json/crane" + Query + Key, Wordnik.URLString);
        Assert.Equal(
            ["Dictionary: wiktionary. partOfSpeech: noun. text: A bird.", "Dictionary: . partOfSpeech: verb. text: To lift."],
            _game.Host.Log.Infos.Where(l => l.StartsWith("Dictionary: ", StringComparison.Ordinal)));
        KeyNeverLogged();
    }

    // Each member of a reply reaches the log; a line feed or an escape sequence in one would start a line of its own.
    public static TheoryData<string, string, string> Forging => new()
    {
        { "a line feed in the text", DictionaryReply.Of(Element("noun", "A bird.\n[error] Save Error at 'x'")),
            @"Dictionary: wiktionary. partOfSpeech: noun. text: A bird.\n[error] Save Error at 'x'" },
        { "an escape sequence in the part of speech", DictionaryReply.Of(Element("\u001b[2Jnoun", "A bird.")),
            @"Dictionary: wiktionary. partOfSpeech: \e[2Jnoun. text: A bird." },
        { "a carriage return in the source", DictionaryReply.Of(Element("noun", "A bird.", source: "wiki\r[info] Saved")),
            @"Dictionary: wiki\r[info] Saved. partOfSpeech: noun. text: A bird." },
    };

    [Theory]
    [MemberData(nameof(Forging))]
    public void A_reply_cannot_forge_a_log_line(string _, string reply, string logged)
    {
        _server.Answer("crane", 200, reply);

        LookUp("CRANE");

        // The expected texts are verbatim strings, so \n, \r and \e are a backslash and a letter.
        // Exactly one matching line means the control character was written out and did not break
        // the line.
        Assert.Equal([logged], _game.Host.Log.Infos.Where(l => l.StartsWith("Dictionary: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_service_address_from_outside_cannot_forge_a_log_line()
    {
        // The address comes from the settings and is repeated in the warning, so it needs the same
        // escaping as a reply. No request is sent, so there is no reply to wait for.
        using var game = Game("not an address\n[error] Save Error at 'x'", Key);

        game.Gridlo.wordToGuess = "CRANE";
        game.Gridlo.LookUpDefinition();

        Assert.Contains(@"Dictionary look-up failed: the dictionary service address not an address\n[error] Save Error at 'x' is not a web address.",
            game.Host.Log.Warnings);
    }

    /// <summary>
    /// Null and missing are told apart, in opposite ways. A null text or part of speech fails the
    /// reply although a missing one is accepted, and a missing source fails it although a null one
    /// is accepted. The last value is the start of the expected log line.
    /// </summary>
    public static TheoryData<string, int, string, string> Unreadable => new()
    {
        { "a bad key", 401, """{"message":"unauthorized"}""", "HTTP/1.1 401 Unauthorized" },
        { "no such word", 404, """{"statusCode":404,"error":"Not Found","message":"Not Found"}""", "HTTP/1.1 404 Not Found" },
        { "a server fault", 500, "oops", "HTTP/1.1 500 Internal Server Error" },
        { "not JSON", 200, "<html>busy</html>", "Dictionary reply could not be read: not JSON" },
        { "an object", 200, """{"word":"crane"}""", "Dictionary reply could not be read: not an array" },
        { "an array of numbers", 200, "[1, 2]", "Dictionary reply could not be read: element 0 is not an object" },
        { "a null text", 200, DictionaryReply.Of(Element("noun", Null)), "Dictionary reply could not be read: element 0 has a null part of speech or text" },
        { "a null part of speech", 200, DictionaryReply.Of(Element(Null, "A bird.")), "Dictionary reply could not be read: element 0 has a null part of speech or text" },
        { "no source", 200, DictionaryReply.Of(Element("noun", "A bird.", source: Missing)), "Dictionary reply could not be read: element 0 names no source dictionary" },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_reply_that_cannot_be_used_ends_failed_with_the_notice_shown_and_the_labels_empty(string _, int status, string body, string logged)
    {
        // A good reply fills all three labels first, so finding them empty later proves that the
        // failed look-up cleared them.
        _server.Answer("crane", 200, DictionaryReply.Of(Element("noun", "A bird."), Element("noun", "A machine."), Element("verb", "To stretch.")));
        LookUp("CRANE");
        _server.Answer("crane", status, body);

        LookUp("CRANE");

        Assert.Equal(["", "", ""], Labels);
        Assert.Equal((false, true, true, false), State);
        // Matched by its beginning, since the line may go on after the status or the reason.
        Assert.Contains(_game.Host.Log.Infos, l => l.StartsWith(logged, StringComparison.Ordinal));
        // A service that is set up but fails gets the advice about the connection and keeps its
        // credit, unlike a copy with no service.
        Assert.Equal(("The definitions did not load.\nCheck your internet connection\nand try again.", true), (Notice, CreditShown));
        KeyNeverLogged();
    }

    [Fact]
    public void A_reply_past_the_cap_ends_failed_even_when_it_would_read()
    {
        // An empty array padded with spaces is valid JSON, two bytes over the cap because of the
        // brackets. It would read as a reply without definitions, so the size alone makes it fail.
        _server.Answer("crane", 200, "[" + new string(' ', HttpService.MaxReplyBytes) + "]");

        LookUp("CRANE");

        Assert.Equal((false, true, true, false), State);
        Assert.Contains($"the reply holds more than {HttpService.MaxReplyBytes} bytes", _game.Host.Log.Infos);
        Assert.Equal(["", "", ""], Labels);
    }

    [Fact]
    public void A_server_that_never_answers_ends_failed_after_fifteen_seconds()
    {
        // Null makes the server hold the request open. The test therefore calls the look-up
        // directly, because LookUp would give up after ten real seconds without a reply.
        _server.Answer("crane", null);
        _game.Gridlo.wordToGuess = "CRANE";
        _game.Gridlo.LookUpDefinition();

        // 14.9 s and then 15.1 s on the host's clock lie on either side of the limit, and neither
        // takes that long in real time.
        _game.Host.Seconds(14.9);
        Assert.Equal((true, false, false, true), State);

        _game.Host.Seconds(0.2);
        Assert.Equal((false, true, true, false), State);
        Assert.Contains("Dictionary look-up failed: no reply within 15 s.", _game.Host.Log.Infos);
        KeyNeverLogged();
    }

    [Fact]
    public async Task A_closed_port_ends_failed_and_its_error_names_no_key()
    {
        string closed;
        // Starting a server and disposing of it at once yields an address on which nothing listens
        // any more.
        await using (var gone = await DictionaryServer.StartAsync()) closed = gone.BaseAddress;
        // DisposeAsync disposes of the game held at the end, so the one being replaced has to be
        // disposed of here.
        _game.Dispose();
        _game = Game(closed, Key);

        LookUp("CRANE");

        Assert.Equal((false, true, true, false), State);
        Assert.Equal(["", "", ""], Labels);
        // The wording comes from the platform, so the test looks for one word in either case.
        Assert.Contains(_game.Host.Log.Infos, l => l.Contains("refused", StringComparison.OrdinalIgnoreCase));
        KeyNeverLogged();
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void Without_a_key_the_look_up_fails_at_once_with_one_line_and_no_request(string? key)
    {
        _game.Dispose();
        _game = Game(_server.BaseAddress, key);

        _game.Gridlo.wordToGuess = "CRANE";
        _game.Gridlo.LookUpDefinition();

        // No frame has run since the call, so the failure is set within it and not by a later step
        // of the routine.
        Assert.Equal((false, true, true, false), State);
        Assert.Empty(_server.Requests);
        Assert.Null(_http.Last);
        // Looks at every level and compares the whole list, so a second look-up line, even an
        // informational one, would fail the test.
        Assert.Equal(["Dictionary look-up failed: no dictionary service key is set."],
            _game.Host.Log.Lines.Where(l => l.Message.StartsWith("Dictionary look-up", StringComparison.Ordinal)).Select(l => l.Message));
        ToldNotSetUp();
    }

    [Theory]
    [InlineData(null, "Dictionary look-up failed: no dictionary service address is set.")]
    [InlineData("api.example", "Dictionary look-up failed: the dictionary service address api.example is not a web address.")]
    [InlineData("ftp://api.example", "Dictionary look-up failed: the dictionary service address ftp://api.example is not a web address.")]
    public void A_missing_or_malformed_service_address_fails_at_once_with_one_line(string? address, string warning)
    {
        _game.Dispose();
        _game = Game(address, Key);

        _game.Gridlo.wordToGuess = "CRANE";
        _game.Gridlo.LookUpDefinition();

        Assert.Equal((false, true, true, false), State);
        // The address is rejected before the client is asked for anything, so no request exists.
        Assert.Null(_http.Last);
        Assert.Equal([warning], _game.Host.Log.Warnings.Where(l => l.StartsWith("Dictionary look-up", StringComparison.Ordinal)));
        ToldNotSetUp();
        KeyNeverLogged();
    }

    [Fact]
    public void Each_look_up_counts_and_the_web_site_opens_at_the_word_without_counting()
    {
        _server.Answer("crane", 200, "[]");
        LookUp("CRANE");
        LookUp("CRANE");
        _game.Gridlo.DictionaryWebsiteLookup();

        // Two look-ups ran and the web site was opened after them, so a count of 3 would mean the
        // web site was counted too.
        Assert.Equal(2, _game.Gridlo.definitionLinkCount);
        Assert.Equal("CRANE", Wordnik.wordToLookup);
        Assert.Equal(["https://dictionary.example/browse/CRANE"], _game.Host.UrlOpener.Opened);
    }

    [Fact]
    public void A_second_look_up_while_the_window_is_open_changes_the_title_at_once_and_keeps_the_window()
    {
        _server.Answer("crane", 200, DictionaryReply.Of(Element("noun", "A bird.")));
        // This word is never answered, so the window can be examined while the second look-up is
        // still waiting.
        _server.Answer("heron", null);
        LookUp("CRANE");
        // Subscribed after the first look-up has opened the window, so the count covers the second
        // one alone.
        var opened = 0;
        Wordnik.wordnikWindow.OnOpen += () => opened++;

        _game.Gridlo.wordToGuess = "HERON";
        _game.Gridlo.LookUpDefinition();

        Assert.Equal(("HERON", 0, true), (Wordnik.wordText.text, opened, Wordnik.loadingBool));
        // The earlier word's definition stays under the new title for as long as the reply is
        // outstanding.
        Assert.Equal(["(noun) A bird.", "", ""], Labels);
    }

    [Fact]
    public void Rating_marks_the_game_rated_hides_the_prompt_and_opens_the_store_page()
    {
        _game.Gridlo.rateGamePanel.SetActive(true);

        _game.Gridlo.RateGame();

        Assert.True(_game.Gridlo.ratedBool);
        Assert.False(_game.Gridlo.rateGamePanel.ActiveSelf);
        // The address is built from the PackageId given in the settings.
        Assert.Equal(["market://details?id=com.example.quillo"], _game.Host.UrlOpener.Opened);
    }

    /// <summary>The real client, keeping the last request it sent so a test can wait for its reply.</summary>
    private sealed class RecordingHttp(HttpService inner) : IHttp, IDisposable
    {
        /// <summary>
        /// Null until a request is sent, which the tests with missing settings use as proof that
        /// nothing went out.
        /// </summary>
        public HttpRequest? Last { get; private set; }

        /// <summary>
        /// Stores the very request that the game receives, so its IsDone tells the test when the
        /// game's reply has arrived.
        /// </summary>
        public HttpRequest Get(string url) => Last = inner.Get(url);

        public void Dispose() => inner.Dispose();
    }
}
