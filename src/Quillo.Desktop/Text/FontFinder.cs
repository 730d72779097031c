using Quillo.Engine.Platform;

namespace Quillo.Desktop;

/// <summary>Finds the game's text face on this machine: Inter Bold, else DejaVu Sans Bold.</summary>
public static class FontFinder
{
    private static readonly (string Pattern, string FileMark, string[] KnownPaths)[] Faces =
    [
        ("Inter:bold", "Inter", [
            "/usr/share/fonts/opentype/inter/Inter-Bold.otf",
            "/usr/share/fonts/truetype/inter/Inter-Bold.ttf",
        ]),
        ("DejaVu Sans:bold", "DejaVuSans-Bold", [
            "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        ]),
    ];

    /// <summary>Font files to try, best first; only files that exist.</summary>
    public static IEnumerable<string> Candidates()
    {
        foreach (var (pattern, mark, known) in Faces)
        {
            // fontconfig answers every query with its nearest match, so a file that is not the face asked for is passed over.
            var matched = FontConfigMatch(pattern);
            if (matched is not null && Path.GetFileName(matched).Contains(mark, StringComparison.Ordinal) && File.Exists(matched))
            {
                yield return matched;
            }
            foreach (var path in known)
            {
                if (path != matched && File.Exists(path)) yield return path;
            }
        }
    }

    private static string? FontConfigMatch(string pattern)
    {
        var run = ChildProgram.Run("fc-match", ["-f", "%{file}", pattern], TimeSpan.FromSeconds(2));
        var file = run.Output.Trim();
        return run.Succeeded && file.Length > 0 ? file : null;
    }
}
