/*
 * Checks how LogText fits outside text into a line-based log. Escape is compared with a table and
 * then run through a FileLog with a console sink, where a line break in the text must not start a
 * second line in either output. Failure is given a nested exception, since it must escape the
 * messages yet keep the line breaks of the stack trace.
 */
using Quillo.Engine.Platform;
using Quillo.Testing;

namespace Quillo.Engine.Tests.Platform;

public sealed class LogTextTests
{
    public static TheoryData<string?, string> Texts => new()
    {
        { null, "" },
        { "", "" },
        { "plain text / with 'quotes' and ünïcödé", "plain text / with 'quotes' and ünïcödé" },
        { "two\nlines", @"two\nlines" },
        { "back\rover", @"back\rover" },
        { "tab\there", @"tab\there" },
        { "\u001b[31mred\u001b[0m", @"\e[31mred\e[0m" },
        { "nul\0bell\u0007del\u007f", @"nul\u0000bell\u0007del\u007F" },
        { "c1\u0085next", @"c1\u0085next" },
        { "line\u2028para\u2029", @"line\u2028para\u2029" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Control_characters_are_written_as_escapes_and_the_rest_is_kept(string? text, string logged) =>
        Assert.Equal(logged, LogText.Escape(text));

    [Fact]
    public void An_escaped_text_cannot_forge_a_line_of_the_log_file()
    {
        using var folder = new TempAppData();
        var path = Path.Combine(folder.DataFolder, "quillo.log");
        using var console = new StringWriter();
        using var sink = new LogSink("standard output", console, ownsWriter: false);

        // The log is disposed at the end of this statement, so its file is closed before it is
        // read back.
        using (var log = new FileLog(path, sink)) log.Warning("Value from outside: " + LogText.Escape("x\n[error] Save Error at 'forged'"));

        var line = @"[warning] Value from outside: x\n[error] Save Error at 'forged'";
        Assert.Equal([line], File.ReadAllLines(path));
        Assert.Equal(line + Environment.NewLine, console.ToString());
    }

    [Fact]
    public void A_failure_keeps_its_stack_trace_on_lines_of_their_own_and_escapes_what_its_messages_quote()
    {
        Exception failure;
        try
        {
            // Both exceptions are thrown, not just created, because an exception gets its stack
            // trace when thrown.
            try
            {
                throw new FileNotFoundException("Could not find file '/data\n[info] Saved'");
            }
            catch (FileNotFoundException inner)
            {
                throw new IOException("read failed\u001b[2J", inner);
            }
        }
        catch (IOException e)
        {
            failure = e;
        }

        var lines = LogText.Failure(failure).Split('\n');

        Assert.Equal(@"System.IO.IOException: read failed\e[2J", lines[0]);
        Assert.Equal(@" ---> System.IO.FileNotFoundException: Could not find file '/data\n[info] Saved'", lines[1]);
        Assert.All(lines.Skip(2), l => Assert.Matches(@"^\s+(at |--- End of inner exception)", l));
        Assert.True(lines.Length > 3);
    }
}
