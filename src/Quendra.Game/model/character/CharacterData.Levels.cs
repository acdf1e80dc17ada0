namespace Quendra.Scripts.Character;

public sealed partial class CharacterData
{
    public int GetLevel() => _data.GetInt(CharacterKeys.Level);

    public bool IsLevelMax() => GetLevel() >= GameSettings.LevelMax;

    public int GetExp() => _data.GetInt(CharacterKeys.Exp);

    /// <summary>The experience still missing for the next level.</summary>
    public int GetNextExp() => MasterUtil.GetNextExp(GetLevel()) - GetExp();

    public float GetNextExpProgress() => MasterUtil.GetNextExp(GetLevel()) is not 0 and int need ? (float)GetExp() / need : 0f;

    public void LevelUp()
    {
        if (IsLevelMax()) return;

        _data.AddInt(CharacterKeys.Level, 1);
        _data.AddInt(CharacterKeys.SkillPoint, 1);
    }

    /// <summary>Experience is lost on a character at the level cap.</summary>
    public void AddExp(int exp)
    {
        if (IsLevelMax()) return;

        int total = exp + GetExp();
        for (int need; total >= (need = MasterUtil.GetNextExp(GetLevel())); total -= need) LevelUp();
        _data.SetInt(CharacterKeys.Exp, total);
    }

    public int GetMasterLevel() => _data.GetInt(CharacterKeys.MasterLevel, 1);

    public int GetMasterExp() => _data.GetInt(CharacterKeys.MasterExp);

    public int GetNextMasterExp() => GameSettings.MasterLevelExp - GetMasterExp();

    public float GetNextMasterExpProgress() => (float)GetMasterExp() / GameSettings.MasterLevelExp;

    public void MasterLevelUp()
    {
        if (IsLevelMax()) _data.SetInt(CharacterKeys.MasterLevel, GetMasterLevel() + 1);
    }

    /// <summary>Master experience is lost on a character below the level cap.</summary>
    public void AddMasterExp(int exp)
    {
        if (!IsLevelMax()) return;

        int total = exp + GetMasterExp();
        for (; total >= GameSettings.MasterLevelExp; total -= GameSettings.MasterLevelExp) MasterLevelUp();
        _data.SetInt(CharacterKeys.MasterExp, total);
    }

    public int GetSkillPoint() => _data.GetInt(CharacterKeys.SkillPoint);

    /// <summary>Takes nothing when the points do not cover the cost.</summary>
    public void ConsumeSkillPoint(int cost)
    {
        if (GetSkillPoint() >= cost) _data.AddInt(CharacterKeys.SkillPoint, -cost);
    }

    /// <summary>Forgets every skill and gives back one point for each level gained.</summary>
    public void ResetSkillPoint()
    {
        _data.SetInt(CharacterKeys.SkillPoint, GetLevel() - 1);
        _skillHolder.ResetAll();
    }
}
