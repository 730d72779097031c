using Quillo.Engine.Scene;

namespace Quillo.Game;

public sealed partial class DailyPuzzles2021 : Component
{
    /// <summary>One built-in puzzle: its seven letters (middle letter first) and its accepted words in stored order.</summary>
    public sealed record CataloguePuzzle(int DayIndex, string Letters, string MiddleLetter, IReadOnlyList<string> Words);

    /// <summary>
    /// The built-in puzzles, for day indices 1 to 10. The word lists stay as stored, repeats included, since
    /// every entry counts towards a puzzle's totals.
    /// </summary>
    public static IReadOnlyList<CataloguePuzzle> Catalogue { get; } =
    [
        new(1, "TFGHIOR", "T",
        [
            "FIFTH", "FIGHT", "FIRTH", "FOOT", "FORGOT", "FORT", "FORTH", "FORTHRIGHT", "FRIGHT", "FROTH", "GIFT",
            "GIRT", "GIRTH", "GOTH", "GRIFT", "GRIOT", "GRIT", "GROTTO", "HOOT", "HOTFOOT", "RIFT", "RIGHT",
            "RIGHTO", "RIOT", "ROOT", "ROTI", "ROTO", "ROTOR", "THIGH", "THRIFT", "TIFF", "TIGHT", "TOOT", "TOOTH",
            "TORI", "TORII", "TORO", "TORT", "TRIG", "TRIO", "TROT", "TROTH",
        ]),
        new(2, "DCMNORU", "D",
        [
            "CODON", "CONCORD", "CONDO", "CONDOM", "CONDOR", "CONUNDRUM", "CORD", "CORDON", "CRUD", "CURD", "DODO",
            "DONOR", "DOOM", "DOOR", "DORM", "DOUR", "DRUM", "DUMDUM", "DUNNO", "DURUM", "MONDO", "MOOD", "MOUND",
            "MUDROOM", "ODOR", "RONDO", "ROOD", "ROUND", "UDON", "UNDO",
        ]),
        new(3, "CEHKLMO", "C",
        [
            "CELL", "CELLO", "CHECK", "CHEEK", "CHEM", "CHEMO", "CHOCK", "CHOKE", "CLOCHE", "CLOCK", "COCK",
            "COCKLE", "COHO", "COKE", "COME", "COOK", "COOL", "ECHO", "EMCEE", "HECK", "HECKLE", "HEMLOCK", "HOCK",
            "HOOCH", "LECH", "LEECH", "LOCH", "LOCK", "LOCO", "MOCK", "MOOCH",
        ]),
        new(4, "BALORTY", "B",
        [
            "ABBOT", "ABLY", "ABORT", "ARBOR", "BABA", "BABY", "BALL", "BALLOT", "BAOBAB", "BARB", "BATBOY", "BATTY",
            "BLAB", "BLABBY", "BLAT", "BLOAT", "BLOB", "BLOBBY", "BLOT", "BLOTTO", "BOAR", "BOAT", "BOBA", "BOLA",
            "BOLL", "BOLO", "BOLT", "BOOB", "BOOBOO", "BOOBY", "BOOR", "BOOT", "BOOTY", "BRAT", "BRATTY", "BRAY",
            "LABOR", "LABORATORY", "LOBAR", "LOBBY", "LOBO", "ROBOT", "ROLLBAR", "TABBY", "TABLA", "TABOO", "TABOR",
            "TOOLBAR",
        ]),
        new(5, "EACGHNX", "E",
        [
            "ACHE", "ACNE", "ANNEX", "CACHE", "CAGE", "CANE", "CHANCE", "CHANGE", "EACH", "ENGAGE", "ENHANCE",
            "EXCHANGE", "EXEC", "GAGE", "GANACHE", "GENE", "HENCE", "HENNA", "HEXANE", "NENE",
        ]),
        new(6, "GDIOPRY", "G",
        [
            "DODGY", "DOGGO", "DOGGY", "GIDDY", "GIRD", "GOOD", "GOODY", "GOOP", "GOOPY", "GORY", "GRID", "GRIP",
            "GRIPPY", "GRODY", "GROG", "GROGGY", "GYRO", "ORGY", "PIGGY", "PIROGI", "POGO", "PRIG", "PRODIGY",
            "RIGID", "RIGOR", "YOGI",
        ]),
        new(7, "NCEGLOY", "N",
        [
            "CLONE", "COCOON", "COGENCY", "COLLEEN", "COLOGNE", "COLON", "COLONEL", "COLONY", "CONE", "COON",
            "CYCLONE", "EGGNOG", "GENE", "GLEN", "GLYCOGEN", "GONE", "GONG", "GOON", "GOONY", "GYNECOLOGY", "LONE",
            "LONELY", "LONG", "LOON", "LOONY", "NENE", "NEOCON", "NEON", "NOEL", "NONCE", "NONE", "NOON", "NYLON",
            "OENOLOGY", "ONCE", "ONCOLOGY", "ONLY", "OOLONG",
        ]),
        new(8, "ACDILTW", "A",
        [
            "ACACIA", "ACAI", "ACID", "ACIDIC", "ADDICT", "ALIT", "ATILT", "ATTIC", "AWAIT", "CACTI", "CALL",
            "CALLA", "CATCALL", "CATTAIL", "CICADA", "CILIA", "CLAD", "CLAW", "DATA", "DIAL", "DICTA", "DIDACT",
            "DIDACTIC", "ILIAD", "ITALIC", "LACTIC", "LAIC", "LAICAL", "LAID", "LAID", "LILAC", "TACTIT", "TACT",
            "TACTIC", "TACTICAL", "TAIL", "TALC", "TALL", "TIDAL", "WAIL", "WAIT", "WALL", "WATT", "WILDCAT",
        ]),
        new(9, "RDGHNOU", "R",
        [
            "DONOR", "DOOR", "DOUR", "DRUG", "GORGON", "GOURD", "GROG", "GROUND", "GROUNDHOG", "GURU", "HONOR",
            "HORN", "HORROR", "HOUR", "ODOR", "RONDO", "ROOD", "ROUGH", "ROUND", "RUNG", "UNGROUND",
        ]),
        new(10, "UEFLNTV", "U",
        [
            "EFFLUENT", "ELUTE", "EVENTFUL", "FLUE", "FLUENT", "FLUFF", "FLUTE", "FUEL", "FULL", "FUNNEL", "LULL",
            "LULU", "LUNE", "LUNETTE", "LUTE", "NULL", "TUFFET", "TUFT", "TULLE", "TUNE", "TUNEFUL", "TUNNEL",
            "TUTEE", "TUTU", "UNEVEN", "EVENTFUL", "UNFELT", "UNLET", "UNLEVEL", "UNTUNE", "VENUE",
        ]),
    ];
}
