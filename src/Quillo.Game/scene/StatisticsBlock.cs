using System.Globalization;
using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>
/// The daily statistics as the result and statistics windows show them: four figures in a row, then the guess
/// distribution, one bar per row of the daily grid. Its top edge sits at the given height of its parent.
/// </summary>
public static class StatisticsBlock
{
    public const int DistributionRows = 6;

    /// <summary>From the figures' top to the last bar's bottom.</summary>
    public const float Height = 700;

    private const float FigureWidth = 195;
    private const float BarRowStep = 66;
    private const float BarWidth = 560;
    private const float BarHeight = 44;

    private static readonly string[] FigureNames = ["GamesPlayedText", "WinPercentText", "CurrentStreakText", "MaxStreakText"];
    private static readonly string[] Captions = ["Games\nplayed", "Win\nrate", "Current\nstreak", "Max\nstreak"];

    /// <summary>The labels and bars that the game fills; <paramref name="prefix"/> starts every object's name.</summary>
    public static Parts Build(SceneObject parent, string prefix, float top)
    {
        var figures = new TextLabel[Captions.Length];
        for (var i = 0; i < Captions.Length; i++)
        {
            var x = (i - ((Captions.Length - 1) / 2f)) * FigureWidth;
            figures[i] = Ui.Label(parent, prefix + FigureNames[i], "0", new Vector2(x, top + 45), new Vector2(FigureWidth - 10, 90),
                TypeScale.Title, Palette.Ink);
            Ui.Label(parent, prefix + FigureNames[i] + "Caption", Captions[i], new Vector2(x, top + 145), new Vector2(FigureWidth - 10, 100),
                TypeScale.Caption, Palette.SoftInk);
        }

        Ui.Label(parent, prefix + "DistributionTitle", "Guess distribution", new Vector2(0, top + 265), new Vector2(700, 60),
            TypeScale.Body, Palette.Ink);
        var counts = new TextLabel[DistributionRows];
        var bars = new Slider[DistributionRows];
        for (var j = 0; j < DistributionRows; j++)
        {
            var y = top + 345 + (j * BarRowStep);
            var row = (j + 1).ToString(CultureInfo.InvariantCulture);
            Ui.Label(parent, prefix + "DistributionRow" + row, row, new Vector2(-(BarWidth / 2) - 50, y), new Vector2(60, BarHeight),
                TypeScale.Caption, Palette.SoftInk);
            var bar = Ui.Place(parent, prefix + "DistributionSlider" + row, new Vector2(0, y), new Vector2(BarWidth, BarHeight))
                .AddComponent<Slider>();
            bar.backgroundColor = Palette.Track;
            bar.fillColor = Palette.Accent;
            bars[j] = bar;
            var count = Ui.Label(parent, prefix + "DistributionText" + row, "0", new Vector2((BarWidth / 2) + 55, y), new Vector2(90, BarHeight),
                TypeScale.Caption, Palette.Ink);
            count.alignment = TextAlign.Left;
            counts[j] = count;
        }
        return new Parts(figures[0], figures[1], figures[2], figures[3], counts, bars);
    }

    /// <summary>The labels and bars of one block.</summary>
    public sealed record Parts(TextLabel GamesPlayed, TextLabel WinPercent, TextLabel CurrentStreak, TextLabel MaxStreak,
        TextLabel[] Distribution, Slider[] Bars);
}
