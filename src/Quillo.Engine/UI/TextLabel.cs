using Quillo.Engine.Scene;

namespace Quillo.Engine.UI;

/// <summary>A line or block of text drawn inside its transform's rectangle.</summary>
public sealed class TextLabel : Component
{
    private string _text = "";
    private Colour _color = Colour.Black;
    private float _fontSize = 48f;
    private TextAlign _alignment = TextAlign.Center;
    private bool _wrap;

    public string text
    {
        get => _text;
        set => SetVisible(ref _text, value ?? "");
    }

    public Colour color
    {
        get => _color;
        set => SetVisible(ref _color, value);
    }

    /// <summary>
    /// Inks this label draws in place of others, fixed when the scene is built: on a light panel the white the
    /// game gives a text draws dark, while the label keeps the colour the game set.
    /// </summary>
    public IReadOnlyList<(Colour Given, Colour Drawn)>? InkMap { get; set; }

    /// <summary>The colour as drawn: the ink map's stand-in for the colour, if it has one.</summary>
    public Colour DrawnColour
    {
        get
        {
            // By index: a foreach over the interface would allocate its enumerator for every label of every frame.
            if (InkMap is { } map)
            {
                for (var i = 0; i < map.Count; i++)
                {
                    if (map[i].Given == _color) return map[i].Drawn;
                }
            }
            return _color;
        }
    }

    /// <summary>Font size in reference pixels.</summary>
    public float fontSize
    {
        get => _fontSize;
        set => SetVisible(ref _fontSize, value);
    }

    public TextAlign alignment
    {
        get => _alignment;
        set => SetVisible(ref _alignment, value);
    }

    /// <summary>Breaks lines between words to fit the width, as well as at '\n'.</summary>
    public bool wrap
    {
        get => _wrap;
        set => SetVisible(ref _wrap, value);
    }
}
