namespace Quendra.Scripts.Character;

/// <summary>A character class, in the current language.</summary>
public sealed class ClassData(int classId)
{
    public int ClassId { get; } = classId;

    ClassMasterZv.Class Row => ClassMasterZv.Class.Dates[ClassId];

    public string GetName() => GameUtil.Localize(Row.name, Row.name_en);

    public string GetDetail() => GameUtil.Localize(Row.detail, Row.detail_en);

    public int GetFavoriteCategory() => Row.favorite_equip;

    public int GetDefaultWeapon() => Row.default_weapon;

    /// <summary>The skills that the class can learn, in list order.</summary>
    public int[] GetSkillIds() => TableQueries.GetColumnIds(Row, "skill_");
}
