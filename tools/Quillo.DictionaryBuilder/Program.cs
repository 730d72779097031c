using Quillo.DictionaryBuilder;
using Quillo.Game;

// Builds the guess dictionary resource from SCOWL's lists and every curated answer of the game.
const string DefaultScowlFolder = "/usr/share/dict/scowl";

var scowlFolder = args.Length > 0 ? args[0] : DefaultScowlFolder;
var target = Path.Combine(RepositoryRoot(), "src", "Quillo.Game", "resources", GameResources.DictionaryName);

var curated = DailyGridlo.CuratedAnswers
    .Concat(DailyPuzzles2021.Catalogue.SelectMany(p => p.Words));
var words = ScowlLists.Words(scowlFolder)
    .Concat(curated)
    .Distinct(StringComparer.Ordinal)
    .Order(StringComparer.Ordinal)
    .ToList();

// One word a line and no final line feed: the game splits at every line feed and keeps empty entries.
File.WriteAllText(target, string.Join('\n', words));
Console.WriteLine($"{words.Count} words written to {target}");

static string RepositoryRoot()
{
    for (var dir = new DirectoryInfo(Environment.CurrentDirectory); dir is not null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Quillo.slnx"))) return dir.FullName;
    throw new InvalidOperationException("Run the builder from inside the Quillo repository.");
}
