namespace Quendra.Scripts.UI;

public partial class StatusValueView
{
    /// <summary>What a number beside an icon stands for.</summary>
    public enum StatusValue { Attack, Armor, Hp, None, Exp, Gold, Dps, Cooldown, Score, Count }
}
