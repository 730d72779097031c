namespace Quillo.Game;

public sealed partial class DailyGridlo
{
    /// <summary>The curated seven-letter answers of the early custom games.</summary>
    private static readonly string[] Words7 =
    [
        "RESTFUL", "RELIEVE", "VARIANT", "PROUDLY", "AVERAGE", "DISCORD", "PACKAGE", "SOLDIER",
        "LETTUCE", "DENSITY", "MINUTES", "VIBRATE", "ROOFTOP", "BONUSES", "SWIMMER", "POLYGON",
        "CATCHER", "CRAFTER", "UNIFORM", "SOULFUL", "LINKAGE", "ACQUIRE", "TRAMPLE", "SPECIAL",
        "SPECIFY", "BRIDGES", "RETIRED", "DISCUSS", "CRUISED", "IDOLIZE", "SERVING", "CLIMATE",
    ];
}
