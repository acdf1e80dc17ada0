/*
 * Tells how a battle stands; During, the default, means neither side has fallen.
 */
namespace Quendra.Scripts.Battle;

public partial class BattleDirector
{
    public enum BattleResult { During, Win, Lose }
}
