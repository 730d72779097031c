/*
 * Holds the yearly replacements for the daily answers, as pairs of zero-based table index and
 * word, and the list that ties each set to its year. DailyWordsAt clones the base table, picks the
 * last version whose 1 January has come and applies that one set alone, so replacements do not add
 * up over the years. Dates before 2024 get the plain base table, and the last version stays in
 * force afterwards. Versions must keep ascending years, because the search takes the last match,
 * and must stay below the sets, because static fields initialise in textual order and it would
 * otherwise capture nulls.
 */
namespace Quillo.Game;

public sealed partial class DailyGridlo
{
    // Each year's daily table is the base table with these entries replaced.
    private static readonly (int Index, string Word)[] Changes2024 =
    [
        (1, "JOUST"), (2, "SUGAR"), (3, "ROCKY"), (4, "SPACE"), (5, "RATIO"), (6, "GUEST"), (7, "MARSH"), (8, "BAKER"),
        (9, "GUILD"), (10, "SHAKY"), (11, "BLAME"), (12, "YIELD"), (13, "JUDGE"), (14, "FRAME"), (15, "THIRD"), (16, "VENOM"),
        (17, "GLOAT"), (18, "BIOME"), (19, "AMBER"), (20, "SHOWN"), (21, "MAGIC"), (22, "SNACK"), (23, "VAGUE"), (24, "SMELT"),
        (25, "DANCE"), (26, "ALONE"), (27, "INDEX"), (28, "POKER"), (29, "TANGY"), (30, "HAVOC"), (31, "PANEL"), (32, "CHOKE"),
        (33, "ATONE"), (34, "GREAT"), (35, "PICKY"), (36, "SHAKE"), (37, "SOLVE"), (38, "ZESTY"), (39, "LOYAL"), (40, "APRON"),
        (41, "FAULT"), (43, "SCOUT"), (44, "FLAIR"), (45, "SAINT"), (46, "OTHER"), (47, "BLUSH"), (48, "ABOUT"), (49, "LOVER"),
        (50, "PAUSE"), (51, "WORLD"), (52, "SHARD"), (53, "PARTY"), (54, "MOUSE"), (55, "LAPSE"), (56, "FLESH"), (57, "BREAK"),
        (58, "GROWL"), (59, "BELCH"), (60, "ACUTE"), (62, "NASTY"), (63, "STORY"), (64, "YEARN"), (65, "MERIT"), (66, "FUNGI"),
        (67, "CRIMP"), (68, "CHIEF"), (69, "BADGE"), (73, "BAGEL"), (75, "BEAST"), (76, "AGILE"), (78, "INFER"), (80, "MONTH"),
        (82, "POWER"), (83, "STRAP"), (85, "TRAIN"), (86, "WALTZ"), (88, "PRIME"), (91, "METAL"), (93, "LOGIC"), (95, "IVORY"),
        (97, "HOTEL"), (98, "GLOAT"), (100, "CHUNK"), (101, "STALE"), (103, "THORN"), (104, "PILOT"), (105, "LEMON"), (106, "GECKO"),
        (107, "EPOXY"), (109, "BRAID"), (110, "SCOUR"), (113, "SOLAR"), (115, "VIRAL"), (116, "MANOR"), (117, "COWER"), (118, "AUDIT"),
        (119, "CRUMB"), (120, "FLUME"), (123, "HYPER"), (124, "MUSIC"), (127, "RETRO"), (129, "RAMEN"), (130, "QUICK"), (131, "MONEY"),
        (132, "EXTRA"), (133, "CURLY"), (135, "CAROL"), (137, "BURLY"), (146, "AUDIO"), (148, "AMPLE"), (152, "GIANT"), (155, "HOUND"),
        (156, "DWARF"), (158, "CROAK"), (159, "LOCUS"), (168, "FEIGN"), (169, "CHEAT"), (174, "HEIST"), (175, "SONIC"), (176, "TIGER"),
        (177, "YOUTH"), (178, "WHINE"), (180, "SNARE"), (183, "SYRUP"), (184, "REPAY"), (185, "HUNKY"), (186, "GLOVE"), (192, "MINCE"),
        (194, "STAIR"), (198, "SKIMP"), (201, "RHINO"), (270, "MAPLE"), (275, "LIVER"), (276, "POLKA"), (281, "HUMOR"), (282, "GROIN"),
        (288, "DELTA"), (291, "SOLVE"), (300, "SHRUB"), (301, "TWICE"), (303, "WROTE"), (304, "UNZIP"), (311, "SHAME"), (322, "RIVAL"),
        (324, "MAYBE"), (325, "ITCHY"), (326, "HOARD"), (327, "FRESH"), (330, "FLYER"), (331, "COUNT"), (332, "FLASK"), (333, "SHRUG"),
        (334, "COMET"), (341, "DEATH"), (344, "DONUT"), (347, "FISHY"), (348, "ALTER"), (354, "FROST"), (356, "FLOUT"), (358, "TIGER"),
        (359, "BASIL"), (362, "HATER"), (363, "PANIC"), (364, "SLATE"), (365, "TWINE"), (366, "CRANK"), (367, "FARCE"), (368, "BELOW"),
    ];

    /// <summary>
    /// These entries go onto the base table, not onto the 2024 one: index 4 is absent here, so in
    /// 2025 it returns from SPACE to the base word DEITY. A replacement meant to last has to be
    /// repeated in the next set, as with ALTER at 348, TIGER at 358 and BASIL at 359; without its
    /// entry here, 348 would give PURGE.
    /// </summary>
    private static readonly (int Index, string Word)[] Changes2025 =
    [
        (1, "CASTE"), (2, "WOVEN"), (3, "CLAMP"), (5, "PAINT"), (6, "PIVOT"), (8, "RIGHT"), (9, "GRAVY"), (10, "CLINK"),
        (11, "DEBIT"), (12, "FLUNK"), (13, "RUSTY"), (15, "SPLIT"), (16, "BASTE"), (18, "ROUTE"), (22, "CHASM"), (23, "VOWEL"),
        (25, "WIDTH"), (27, "SPOUT"), (29, "DOUSE"), (32, "TOWEL"), (35, "SCARY"), (53, "STARE"), (58, "OMEGA"), (63, "RELIC"),
        (65, "BOGUS"), (67, "CHAIR"), (68, "HYPED"), (71, "ARISE"), (73, "BLAZE"), (79, "CLERK"), (80, "SPADE"), (83, "WOULD"),
        (88, "SLAIN"), (89, "LACED"), (94, "BRAIN"), (99, "GIZMO"), (102, "RAPID"), (106, "CALVE"), (115, "WRONG"), (121, "BELAY"),
        (128, "MERCY"), (131, "WRECK"), (132, "HYDRO"), (134, "ROUGH"), (136, "STING"), (148, "OTHER"), (152, "OPTIC"), (161, "PRINT"),
        (169, "NURSE"), (173, "RETRO"), (178, "QUARK"), (183, "STOVE"), (192, "SHINE"), (197, "WAIST"), (199, "WRIST"), (205, "SWEAT"),
        (207, "FLIER"), (213, "TICKS"), (221, "CHIVE"), (235, "SLIME"), (247, "NOVEL"), (250, "RESIN"), (257, "STEAM"), (279, "WATER"),
        (288, "ALGAE"), (291, "UNITE"), (293, "STALK"), (303, "CURSE"), (304, "GHOUL"), (305, "KNIFE"), (309, "NOSEY"), (314, "ALBUM"),
        (331, "CAUSE"), (345, "GUILT"), (347, "RULES"), (348, "ALTER"), (354, "STORM"), (358, "TIGER"), (359, "BASIL"), (361, "PROBE"),
    ];

    /// <summary>
    /// An index must lie between 0 and 368, as the base table has 369 entries. A larger one throws
    /// in DailyWordsAt, which makes Start fail before it writes a single word, and only once the
    /// clock reaches this set's year, so earlier runs do not reveal it. Index 3 shows the fallback:
    /// ROCKY in 2024, CLAMP in 2025, and here, with no entry, the base word LOGIC.
    /// </summary>
    private static readonly (int Index, string Word)[] Changes2026 =
    [
        (1, "JOUST"), (2, "SUAVE"), (5, "TROPE"), (8, "SWORD"), (17, "STERN"), (22, "TRULY"), (29, "VITAL"), (42, "ULTRA"),
        (68, "WOKEN"), (80, "KNEAD"), (131, "DOGMA"), (138, "FALSE"), (160, "BUILT"), (183, "ANGEL"), (223, "CRUST"), (266, "CHORD"),
        (274, "STAMP"), (285, "SHAVE"), (309, "OPERA"), (322, "GRATE"), (327, "LAUGH"), (335, "IDEAL"), (363, "SCENT"),
    ];

    /// <summary>
    /// Some entries depend on each other: the base table has MOURN at 138 and FORGE at 151, and
    /// this set swaps them, so dropping one of the two would leave a word in the table twice. DRIFT
    /// at 152 likewise removes the second COAST, which stays at 109. If an index were listed twice,
    /// the later pair would win, yet CuratedAnswers would still include the overwritten word, since
    /// it gathers the words of all sets whatever the date.
    /// </summary>
    private static readonly (int Index, string Word)[] Changes2027 =
    [
        (22, "SCALE"), (45, "HEART"), (70, "BREAD"), (74, "CANDY"), (77, "CLIMB"), (79, "AZURE"), (80, "DREAM"), (84, "PIANO"),
        (96, "EARTH"), (107, "FABLE"), (112, "LIGHT"), (117, "HONEY"), (122, "WHEAT"), (125, "ZEBRA"), (131, "PITCH"), (138, "FORGE"),
        (144, "SHARK"), (149, "FLAME"), (151, "MOURN"), (152, "DRIFT"), (157, "MANGO"), (159, "EXACT"), (161, "STAGE"), (172, "CROWN"),
        (178, "BRAND"), (184, "COURT"), (190, "FIRST"), (191, "DAISY"), (192, "THUMB"), (194, "GUARD"), (198, "TORCH"), (202, "ORBIT"),
        (206, "MOUTH"), (208, "BEARD"), (209, "CRISP"), (211, "CLOAK"), (212, "SPARK"), (215, "BRUSH"), (220, "SCARF"), (224, "WAGON"),
        (226, "CABIN"), (230, "STACK"), (232, "NORTH"), (234, "SLIDE"), (241, "VOICE"), (247, "SOUTH"), (249, "PEACH"), (251, "SHIFT"),
        (253, "TRACK"), (261, "VIPER"), (264, "BLANK"), (268, "BLINK"), (269, "HYENA"), (272, "QUEST"), (277, "SPOIL"), (280, "RANCH"),
        (286, "FUDGE"), (288, "UNCLE"), (289, "PEARL"), (290, "TOUCH"), (291, "SHELF"), (292, "FRAUD"), (293, "RIDGE"), (298, "GUIDE"),
        (304, "GHOST"), (306, "SNAKE"), (311, "BLOCK"), (313, "WATCH"), (317, "PRISM"), (323, "BLEND"), (329, "FEAST"), (333, "PRIZE"),
        (339, "CRANE"), (343, "TOKEN"), (354, "WHITE"), (355, "CHALK"), (357, "GRAPE"), (359, "GIFTS"),
    ];

    /// <summary>The versions by the year whose 1 January 00:00 they start at, in that order.</summary>
    private static readonly (int FromYear, (int Index, string Word)[] Changes)[] Versions =
        [(2024, Changes2024), (2025, Changes2025), (2026, Changes2026), (2027, Changes2027)];
}
