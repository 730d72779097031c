using System.Globalization;
using System.Text;

namespace Quillo.Engine.Platform;

/// <summary>
/// Text from outside the game (environment values, file contents, paths, replies), made safe to log: a line feed, an
/// escape sequence or any other control character in it could forge a log line or drive the terminal.
/// </summary>
public static class LogText
{
    public static string Escape(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        if (!text.Any(NeedsEscape)) return text;
        var escaped = new StringBuilder(text.Length + 8);
        foreach (var c in text)
        {
            if (!NeedsEscape(c))
            {
                escaped.Append(c);
                continue;
            }
            escaped.Append(c switch
            {
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                '\u001b' => @"\e",
                _ => @"\u" + ((int)c).ToString("X4", CultureInfo.InvariantCulture),
            });
        }
        return escaped.ToString();
    }

    /// <summary>
    /// A failure's full description with its stack trace on lines of their own, and the control characters of its
    /// messages escaped: a message can quote a path or a reply.
    /// </summary>
    public static string Failure(Exception failure)
    {
        var description = failure.ToString();
        for (var e = failure; e is not null; e = e.InnerException)
        {
            if (e.Message.Any(NeedsEscape)) description = description.Replace(e.Message, Escape(e.Message), StringComparison.Ordinal);
        }
        return description;
    }

    // The C0 and C1 controls, DEL, and the two separators some viewers break lines at.
    private static bool NeedsEscape(char c) => char.IsControl(c) || c is '\u2028' or '\u2029';
}
