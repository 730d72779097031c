namespace Quillo.Game;

public sealed partial class DailyGridlo
{
    /// <summary>The daily answers before 2024, one per day of the year; the later versions change single entries.</summary>
    private static readonly string[] BaseWords =
    [
        /*   0 */ "DITCH", "LIARS", "BRIDE", "LOGIC", "DEITY", "OCEAN", "TUNER", "MERIT", "REIGN", "STOVE",
        /*  10 */ "ANKLE", "TRIBE", "UNIFY", "HATED", "PACER", "GNOME", "GREAT", "YOUTH", "LUMPY", "LOWER",
        /*  20 */ "PIXEL", "ADORE", "JOWLS", "SMEAR", "BRAVO", "WISER", "WHACK", "LINER", "ROBIN", "MAZES",
        /*  30 */ "BOUND", "INPUT", "FAZED", "GLIDE", "SHANK", "CHEAP", "BACON", "USHER", "PHASE", "STYLE",
        /*  40 */ "PLANK", "FINAL", "MEDIA", "AIRED", "SNAIL", "HIKER", "AMEND", "SPIED", "SPORT", "DOZEN",
        /*  50 */ "BRAKE", "TENOR", "CHURN", "CUSHY", "BOARD", "SHORE", "HUMID", "BAYOU", "ANGER", "AMPLE",
        /*  60 */ "FIGHT", "SMOKE", "COULD", "GAZES", "CURVE", "REACH", "DRINK", "TODAY", "SOUND", "SCRAP",
        /*  70 */ "CRAFT", "STUDY", "MAJOR", "MOSEY", "MOCHA", "CHART", "NIGHT", "PRICK", "WORLD", "ABUSE",
        /*  80 */ "NUKES", "TRAIL", "THIRD", "LAPSE", "WINCH", "AGENT", "OVERT", "FAIRY", "YOLKS", "SHAPE",
        /*  90 */ "CHILD", "PLANT", "STARK", "SHORT", "MUSIC", "LARGE", "BATHE", "TEACH", "BEING", "QUIET",
        /* 100 */ "FOUND", "JOINT", "CUMIN", "SUPER", "ADEPT", "ARGON", "SKIER", "RETCH", "BUILD", "COAST",
        /* 110 */ "FRUIT", "SPICE", "VAPOR", "FORAY", "CRASH", "ALIVE", "GLORY", "BAGEL", "ALTER", "WITCH",
        /* 120 */ "TANGY", "GUTSY", "STEAK", "SHRUB", "QUAIL", "GROWL", "WASTE", "CRAWL", "LEARN", "FUNDS",
        /* 130 */ "LEFTY", "TRUMP", "TABLE", "HALVE", "FLOUR", "SPRAY", "TREND", "QUART", "MOURN", "CIGAR",
        /* 140 */ "MODEL", "BENCH", "BLUSH", "REACT", "HELIX", "CRAZY", "STINK", "SPIKE", "FLUME", "SWIRL",
        /* 150 */ "ARGUE", "FORGE", "COAST", "SMART", "TRACE", "STORE", "CHEAT", "COBRA", "SHAKE", "AMPLE",
        /* 160 */ "OXIDE", "PLANT", "MOVIE", "CARGO", "BRINE", "CHANT", "OLIVE", "ROYAL", "SNOUT", "DWARF",
        /* 170 */ "GRADE", "PRIDE", "SMITE", "ALIEN", "AWFUL", "DOUBT", "RECAP", "GODLY", "PINEY", "GRAVE",
        /* 180 */ "SWINE", "CANOE", "PASTE", "RISEN", "COACH", "ERUPT", "GROAN", "CARVE", "HUMAN", "CHAOS",
        /* 190 */ "FINAL", "DERBY", "LEFTY", "STRAY", "BOWEL", "MIGHT", "PUSHY", "LUCKY", "VENOM", "PURSE",
        /* 200 */ "RANGE", "BULKY", "SALVO", "DEALT", "AVOID", "PARKS", "FRUIT", "SPIKY", "FILTH", "SPASM",
        /* 210 */ "NOISE", "DEVIL", "STARK", "FRIED", "DIRTY", "CLANK", "CRUSH", "SURGE", "GLEAM", "GRAIN",
        /* 220 */ "FLASK", "RINSE", "GRAFT", "SANDY", "COUPE", "BISON", "YACHT", "ENDOW", "GRASP", "CLOSE",
        /* 230 */ "WELCH", "PECAN", "CLOUD", "DRAPE", "SPANK", "VIRUS", "GLAZE", "CLONE", "TRUCK", "GRAND",
        /* 240 */ "RAVEN", "BANJO", "BRACE", "FLAKY", "PLEAD", "CHAIN", "LEMON", "SHORE", "DROWN", "VEGAN",
        /* 250 */ "IMAGE", "BOWEL", "STOCK", "TURBO", "OUNCE", "BRISK", "CLOUT", "SAUCY", "SPICY", "WHISK",
        /* 260 */ "GRIME", "BITER", "BASIN", "DRAWN", "THING", "STOIC", "GHOUL", "SIREN", "CHURN", "RHINO",
        /* 270 */ "CHOIR", "ROGUE", "MUTED", "TULIP", "VIALS", "TRAIN", "POWER", "ERUPT", "SINGE", "ATOMS",
        /* 280 */ "SWAMP", "PRIME", "MONEY", "LUNGE", "UNITY", "FORUM", "DOUGH", "FLINT", "TEACH", "CORAL",
        /* 290 */ "BRAZE", "LOWER", "ARSON", "LEDGE", "THREW", "PRONE", "PERKY", "BOAST", "CLOWN", "BATCH",
        /* 300 */ "FRONT", "CHIEF", "MAYOR", "ROUND", "CRUMB", "PROSE", "SLASH", "EXIST", "FLARE", "FROGS",
        /* 310 */ "OUTER", "RECAP", "QUOTE", "BLUES", "LUNCH", "MELON", "KNELT", "FOCAL", "THANK", "RADIO",
        /* 320 */ "CRUEL", "SHOCK", "SAVED", "OBESE", "MAGIC", "NOBLE", "SPEND", "TOMBS", "LODGE", "PLUSH",
        /* 330 */ "HINGE", "CHORE", "SCOUR", "SHAME", "INDEX", "BYTES", "WOMEN", "SQUID", "VIDEO", "EAGLE",
        /* 340 */ "ABODE", "SLICE", "WHALE", "CAMEO", "HUMOR", "SIGHT", "HAIRY", "GROUP", "PURGE", "JUICY",
        /* 350 */ "FAITH", "CHEST", "DAIRY", "GRAPH", "TANGY", "LATCH", "UNZIP", "BROIL", "MOIST", "PERCH",
        /* 360 */ "PLAID", "BRAVE", "ZESTY", "JOLTS", "CHARM", "QUILT", "VAULT", "SPORE", "DISCO",
    ];
}
