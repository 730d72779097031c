using Quillo.Engine.Scene;

namespace Quillo.Game;

/// <summary>The curated answer tables: the daily word per day of the year, and six- and seven-letter words.</summary>
public sealed partial class DailyGridlo : Component
{
}
