using Quillo.Testing;

namespace Quillo.Desktop.Tests.Support;

/// <summary>Input that goes to the real window and to its headless twin alike, so the twin knows what the window shows.</summary>
public sealed class Twin(string window, ShadowGame shadow)
{
    public void Click(string name)
    {
        // A click on a window or panel that may have just come up.
        if (shadow.Host.World.Shown.Topmost is not null) XDisplay.WaitOutAppearing();
        XDisplay.Click(window, shadow.Point(name));
        shadow.Tap(name);
    }

    /// <summary>A double click of a mouse: two XTEST clicks 60 ms apart, and the twin's two taps as far apart.</summary>
    public void DoubleClick(string name)
    {
        // On a settled screen: past the shrink of a window closed just before.
        XDisplay.WaitOutAppearing();
        XDisplay.DoubleClick(window, shadow.Point(name));
        shadow.DoubleTap(name);
    }

    /// <summary>A row typed on the hardware keyboard and entered.</summary>
    public void Type(string word)
    {
        XDisplay.Key(window, [.. word.Select(c => char.ToLowerInvariant(c).ToString()), "Return"]);
        shadow.Type(word);
    }

    /// <summary>A row typed with clicks on the on-screen keys and entered.</summary>
    public void TypeOnScreen(string word)
    {
        foreach (var letter in word) Click("key" + letter);
        Click("keyEnter");
    }

    /// <summary>Starts the daily game, closes the help of the first game, and wins with a miss and then the word.</summary>
    public void WinDailyOnTheSecondRow()
    {
        var word = shadow.DailyWord;
        Click("dailyGridloButton");
        Click("helpCloseButton");
        // The keys first: they reach the board even while the help window shrinks away.
        Type(shadow.Misses(word).First());
        TypeOnScreen(word);
        shadow.Finish();
    }
}
