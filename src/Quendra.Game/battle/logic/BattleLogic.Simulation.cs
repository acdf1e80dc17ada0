namespace Quendra.Scripts.Battle;

public static partial class BattleLogic
{
    /// <summary>The damage that the skill deals to a dummy target in a minute.</summary>
    public static int SimulationDps(SkillData skill, CharacterData characterData) => throw new NotImplementedException();
}
