/*
 * Horizontal placements for a TextLabel; Center, being zero, is the default.
 */
namespace Quillo.Engine.UI;

public enum TextAlign
{
    Center,
    Left,
    Right,
}
