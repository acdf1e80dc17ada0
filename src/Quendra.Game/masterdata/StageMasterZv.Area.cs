/*
 * Holds the six cards of the stage list as rows whose fields are fixed at construction, each
 * pointing at up to three rows of Stage.Dates by position. Together the cards cover the sixteen
 * stages once each and in order, so inserting or moving a stage means renumbering the cards after
 * it.
 */
namespace Quendra.MasterData;

public static partial class StageMasterZv
{
    /// <summary>A card of the stage list. The last one holds the rift.</summary>
    public sealed class Area(
        string name, string name_en, int area, string bg, int stage_1, int stage_2, int stage_3, int is_rift)
    {
        public readonly string name = name, name_en = name_en;
        /// <summary>
        /// Not the row number: rows 3 and 4 both hold 3, so the rift in row 5 holds 4.
        /// </summary>
        public readonly int area = area;
        public readonly string bg = bg;
        /// <summary>
        /// Positions in Stage.Dates, where 0 is a real stage and -1 an empty place, as in the
        /// rift's last two.
        /// </summary>
        public readonly int stage_1 = stage_1, stage_2 = stage_2, stage_3 = stage_3;
        public readonly int is_rift = is_rift;

        public enum AreaIndex { Saisyo, Tugi, Tugi2, Saigo, Saigo2, Rift }

#pragma warning disable format
        public static readonly Area[] Dates =
        [
            //          name                 name_en              area bg                stage_1 stage_2 stage_3 is_rift
            /* 0 */ new("Home Village",      "Home Village",        0, "VastForest",          0,      1,      2,      0),
            /* 1 */ new("Harsh Desert",      "Harsh Desert",        1, "Desert",              3,      4,      5,      0),
            /* 2 */ new("Sunny Coastline",   "Sunny Coastline",     2, "SunnyBeach",          6,      7,      8,      0),
            /* 3 */ new("Secret Ruins",      "Secret Ruins",        3, "ChurchInAutumn",      9,     10,     11,      0),
            /* 4 */ new("Crystal Sanctuary", "Crystal Sanctuary",   3, "CrystalCave",        12,     13,     14,      0),
            /* 5 */ new("Great Ordeal",      "Great Ordeal",        4, "SnowyCanyon",        15,     -1,     -1,      1),
        ];
#pragma warning restore format
    }
}
