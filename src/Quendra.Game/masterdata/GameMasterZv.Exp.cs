namespace Quendra.MasterData;

public static partial class GameMasterZv
{
    /// <summary>The coefficients of the experience and gold curves.</summary>
    public sealed class Exp(
        float EXP_KP_A, float EXP_KP_B, float EXP_BASE_ONE, float EXP_LEVEL_YAMA_INTER, float EXP_LEVEL_YAMA_ADD,
        float KT_SEC, float EXP_ADD_BASE, float EXP_BASE_START, float EXP_POWER_YAMA)
    {
        public readonly float EXP_KP_A = EXP_KP_A;
        public readonly float EXP_KP_B = EXP_KP_B;
        public readonly float EXP_BASE_ONE = EXP_BASE_ONE;

        /// <summary>The curve climbs a step every so many levels.</summary>
        public readonly float EXP_LEVEL_YAMA_INTER = EXP_LEVEL_YAMA_INTER;

        /// <summary>The height of one step.</summary>
        public readonly float EXP_LEVEL_YAMA_ADD = EXP_LEVEL_YAMA_ADD;

        public readonly float KT_SEC = KT_SEC;
        public readonly float EXP_ADD_BASE = EXP_ADD_BASE;
        public readonly float EXP_BASE_START = EXP_BASE_START;
        public readonly float EXP_POWER_YAMA = EXP_POWER_YAMA;

        public enum ExpIndex { EXP, GOLD }

#pragma warning disable format
        public static readonly Exp[] Dates =
        [
            //               KP_A  KP_B BASE_ONE YAMA_INTER YAMA_ADD KT_SEC ADD_BASE BASE_START POWER_YAMA
            /* 0 EXP  */ new(  2, 5.5f,     100,         5,    2.5f,    10,       3,         2,         3),
            /* 1 GOLD */ new(  2,    3,     100,         6,       1,    10,       4,         4,         2),
        ];
#pragma warning restore format
    }
}
