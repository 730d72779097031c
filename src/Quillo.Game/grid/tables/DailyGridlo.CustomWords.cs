namespace Quillo.Game;

public sealed partial class DailyGridlo
{
    /// <summary>The curated six-letter answers of the early custom games.</summary>
    private static readonly string[] Words6 =
    [
        "RETAIL", "MOTELS", "WALKED", "LEGION", "BRICKS", "STRIKE", "METEOR", "CRADLE",
        "FORCED", "DETOUR", "BURGER", "SECOND", "ADMIRE", "SHORTS", "DARING", "SHEATH",
        "TRENDY", "PRETTY", "CHEERS", "SALOON", "CRAYON", "CHANCE", "BEHAVE", "DEVISE",
        "LEAGUE", "PLUNGE", "DEVOUT", "LARGER", "SMOKES", "CHISEL", "SCRIBE", "RETIRE",
        "SQUIRT",
    ];

    /// <summary>The curated seven-letter answers of the early custom games.</summary>
    private static readonly string[] Words7 =
    [
        "RESTFUL", "RELIEVE", "VARIANT", "PROUDLY", "AVERAGE", "DISCORD", "PACKAGE", "SOLDIER",
        "LETTUCE", "DENSITY", "MINUTES", "VIBRATE", "ROOFTOP", "BONUSES", "SWIMMER", "POLYGON",
        "CATCHER", "CRAFTER", "UNIFORM", "SOULFUL", "LINKAGE", "ACQUIRE", "TRAMPLE", "SPECIAL",
        "SPECIFY", "BRIDGES", "RETIRED", "DISCUSS", "CRUISED", "IDOLIZE", "SERVING", "CLIMATE",
    ];
}
