/*
 * Creates the game's controller components under one holder object and connects them through their
 * public fields. Build works in two passes, because the references run both ways: Main needs
 * Gridlo and Gridlo needs Main, so all components must exist before the first field is set.
 * WireWheel does the same for the puzzle catalogue and the two snapshots.
 */
using Quillo.Engine.Scene;

namespace Quillo.Game.Scenes;

/// <summary>The controller components, one scene object each, wired to one another.</summary>
public sealed record Controllers(Main Main, Gridlo Gridlo, UIManager UIManager, SaveLoad SaveLoad,
    DailyGridlo DailyGridlo, BannedWords BannedWords, Wordnik Wordnik, Notifications Notifications,
    DailyPuzzles2021 DailyPuzzles2021, DailyPuzzleData DailyPuzzleData, DailyPuzzleData RandomPuzzleData)
{
    public static Controllers Build(SceneObject root)
    {
        var holder = root.AddChild("Controllers");
        // Arguments are matched by position, and the last two share the type DailyPuzzleData, so
        // swapping them would still compile but exchange the daily and random snapshots.
        var c = new Controllers(
            holder.AddChild("Main").AddComponent<Main>(),
            holder.AddChild("Gridlo").AddComponent<Gridlo>(),
            holder.AddChild("UIManager").AddComponent<UIManager>(),
            holder.AddChild("SaveLoad").AddComponent<SaveLoad>(),
            holder.AddChild("DailyGridlo").AddComponent<DailyGridlo>(),
            holder.AddChild("BannedWords").AddComponent<BannedWords>(),
            holder.AddChild("Wordnik").AddComponent<Wordnik>(),
            holder.AddChild("Notifications").AddComponent<Notifications>(),
            holder.AddChild("DailyPuzzles2021").AddComponent<DailyPuzzles2021>(),
            holder.AddChild("DailyPuzzleData").AddComponent<DailyPuzzleData>(),
            holder.AddChild("RandomPuzzleData").AddComponent<DailyPuzzleData>());

        c.Main.uiManager = c.UIManager;
        c.Main.saveLoad = c.SaveLoad;
        c.Main.gridlo = c.Gridlo;
        // The guess dictionary sits at index 2, behind two empty texts. A missing or blank
        // resource throws here and ends Build.
        c.Main.dictionary = ["", "", GameResources.GuessDictionary()];

        c.Gridlo.main = c.Main;
        c.Gridlo.uiManager = c.UIManager;
        c.Gridlo.saveLoad = c.SaveLoad;
        c.Gridlo.dailyGridlo = c.DailyGridlo;
        c.Gridlo.bannedWords = c.BannedWords;
        c.Gridlo.wordnik = c.Wordnik;

        c.UIManager.main = c.Main;
        c.UIManager.saveLoad = c.SaveLoad;
        c.UIManager.gridlo = c.Gridlo;
        c.UIManager.wordnik = c.Wordnik;

        WireWheel(c);

        c.SaveLoad.main = c.Main;
        c.SaveLoad.gridlo = c.Gridlo;
        c.SaveLoad.notifications = c.Notifications;
        c.Notifications.main = c.Main;
        c.Notifications.gridlo = c.Gridlo;
        c.Wordnik.gridlo = c.Gridlo;
        return c;
    }

    // The catalogue needs eleven entries for day indices 0 to 10; both snapshots copy out of Main and back.
    private static void WireWheel(Controllers c)
    {
        c.Main.dailyPuzzles2021 = c.DailyPuzzles2021;
        c.Main.dailyPuzzleData = c.DailyPuzzleData;
        c.Main.randomPuzzleData = c.RandomPuzzleData;
        c.UIManager.dailyPuzzleData = c.DailyPuzzleData;
        // Filled with empty strings because a plain new array would hold nulls; the last valid
        // index is 10.
        c.DailyPuzzles2021.wordToGuess = Enumerable.Repeat("", 11).ToArray();
        c.DailyPuzzles2021.middleLetter = Enumerable.Repeat("", 11).ToArray();
        // Both snapshots get the same links, while UIManager itself is given only the daily one.
        foreach (var snapshot in new[] { c.DailyPuzzleData, c.RandomPuzzleData })
        {
            snapshot.main = c.Main;
            snapshot.uiManager = c.UIManager;
        }
    }
}
