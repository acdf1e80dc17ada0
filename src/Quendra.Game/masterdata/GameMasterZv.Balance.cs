namespace Quendra.MasterData;

public static partial class GameMasterZv
{
    /// <summary>The stats gained per level by heroes, by each enemy tier and by each equipment rarity.</summary>
    public sealed class Balance(
        double hpup, double atup, double dfup, double dc, double boss_rate, double elite_rate, double boss_at_rate,
        double mpup, double boss_def_rate)
    {
        public readonly double hpup = hpup;
        public readonly double atup = atup;
        public readonly double dfup = dfup;

        /// <summary>How many plain hits of a hero of its own level an enemy withstands.</summary>
        public readonly double dc = dc;

        /// <summary>The factor on a boss's HP.</summary>
        public readonly double boss_rate = boss_rate;

        public readonly double elite_rate = elite_rate;
        public readonly double boss_at_rate = boss_at_rate;
        public readonly double mpup = mpup;
        public readonly double boss_def_rate = boss_def_rate;

        public enum BalanceIndex { HERO, TIER1, TIER2, TIER3, TIER4, ItemRare, ItemEpic, ItemLegendary }

#pragma warning disable format
        public static readonly Balance[] Dates =
        [
            //                        hpup atup  dfup  dc boss_rate elite_rate boss_at_rate mpup boss_def_rate
            /* 0 HERO          */ new(100, 100,    8,  0,        0,         0,           0, 2.5,            0),
            /* 1 TIER1         */ new(  8,  20,   50,  3,       10,         8,         1.2, 2.5,            1),
            /* 2 TIER2         */ new(  8,  30,   50,  6,       13,         8,         1.2, 2.5,          1.1),
            /* 3 TIER3         */ new(  8,  40,   50,  9,       25,         8,         1.2, 2.5,          1.2),
            /* 4 TIER4         */ new(  8,  50,   50, 12,       30,         8,         1.2, 2.5,          1.4),
            /* 5 ItemRare      */ new(200, 110,  8.8, 12,       20,         8,         1.2, 2.5,          1.4),
            /* 6 ItemEpic      */ new(400, 120, 10.4, 12,       20,         8,         1.2, 2.5,          1.4),
            /* 7 ItemLegendary */ new(550, 160, 12.8, 12,       20,         8,         1.2, 2.5,          1.4),
        ];
#pragma warning restore format
    }
}
