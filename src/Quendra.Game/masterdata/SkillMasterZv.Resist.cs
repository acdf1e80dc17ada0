/*
 * Holds resistance sets as rows of eight numbers, six elements followed by physical and shoot,
 * with ResistIndex naming the row positions.
 */
namespace Quendra.MasterData;

public static partial class SkillMasterZv
{
    /// <summary>A set of resistances. No content uses one yet.</summary>
    public sealed class Resist(
        float fire, float water, float lightning, float earth, float holy, float dark, float physical, float shoot)
    {
        public readonly float fire = fire;
        public readonly float water = water;
        public readonly float lightning = lightning;
        public readonly float earth = earth;
        public readonly float holy = holy;
        public readonly float dark = dark;
        public readonly float physical = physical;
        public readonly float shoot = shoot;

        public enum ResistIndex { Resist1, Resist2 }

#pragma warning disable format
        /// <summary>
        /// Rows follow ResistIndex. The arguments are positional and all floats, so two swapped
        /// columns still compile; keep the order of the constructor. Both rows are zero throughout.
        /// </summary>
        public static readonly Resist[] Dates =
        [
            //          fire water lightning earth holy dark physical shoot
            /* 0 */ new(  0,    0,        0,    0,   0,   0,       0,    0),
            /* 1 */ new(  0,    0,        0,    0,   0,   0,       0,    0),
        ];
#pragma warning restore format
    }
}
