namespace Quendra.Scripts.Character;

public sealed partial class CharacterData
{
    /// <summary>The sum of the bonuses from equipment and skills; a new object after every update.</summary>
    public AdditionalStatus AdditionalStatus { get; private set; } = new();

    public int GetMaxHp() => _data.GetInt(CharacterKeys.MaxHp);

    public void SetMaxHp(int hp) => _data.SetInt(CharacterKeys.MaxHp, hp);

    public int GetHp() => _data.GetInt(CharacterKeys.Hp);

    public void SetHp(int hp) => _data.SetInt(CharacterKeys.Hp, hp);

    public int GetAttack() => _data.GetInt(CharacterKeys.Attack);

    public int GetArmor() => _data.GetInt(CharacterKeys.Armor);

    /// <summary>HP in percent of the maximum.</summary>
    public float GetHpAmount() => (float)GetHp() / GetMaxHp() * 100f;

    public bool IsAlive() => GetHp() > 0;

    /// <summary>A negative damage heals.</summary>
    public void Damage(int damage) => SetHp(Math.Min(Math.Max(GetHp() - damage, 0), GetMaxHp()));

    public void FullRecovery(bool isItemRecovery = false) => SetHp(GetMaxHp());

    public ResistData GetResistData() => new(AdditionalStatus.ResistData);

    /// <summary>A player's own element bonuses plus those of the current party; an enemy's own.</summary>
    public ResistData GetElementBonus()
    {
        if (_isEnemy) return AdditionalStatus.ElementBonus;

        var bonus = new ResistData(AdditionalStatus.ElementBonus);
        bonus.Add(GameDirector.Instance.CurrentParty.AdditionalStatus.ElementBonus);
        return bonus;
    }

    /// <summary>Recomputes a player's stored stats from level, equipment and party.</summary>
    public void UpdateStatus(bool isFullRecovery)
    {
        if (_isEnemy) return;

        UpdateAdditionalStatus();
        int master = IsLevelMax() ? GetMasterLevel() : 0;
        int hp = GetBaseStat(MasterUtil.GetHp, GameSettings.StatusRatioHpPlayer) + 10 * master + _equipHolder.GetHp();
        int attack = GetBaseStat(MasterUtil.GetAttack, GameSettings.StatusRatioAttackPlayer) + master + _equipHolder.GetAttack();
        int armor = GetBaseStat(MasterUtil.GetArmor, GameSettings.StatusRatioArmorPlayer) + master + _equipHolder.GetArmor();

        var party = CurrentParty?.AdditionalStatus;
        SetStats(Raise(hp, party?.HpBonus), Raise(attack, party?.DamagePlus), Raise(armor, party?.ArmorBonus));
        if (isFullRecovery) FullRecovery();

        static int Raise(int stat, float? rate) => (int)((1f + (rate ?? 0f)) * stat);
    }

    public void UpdateAdditionalStatus()
    {
        // The items go in first: the skill levels that they add decide how strong the skills below are.
        var status = AdditionalStatus = new();
        foreach (var item in _equipHolder.EquipItems()) item.CommitAdditionalStatus(status);
        foreach (var skill in GetPassiveSkill(isBuff: true)) skill.GetBuff()?.CommitAdditionalStatus(status, SkillTarget.Self);
        foreach (var skill in GetExPassiveSkill()) skill.GetExPassive()?.CommitAdditionalStatus(status, SkillTarget.Self);
        if (_isEnemy) status.ResistData.AddEnemyResist(_enemyId);
        foreach (var skill in GetPassiveSkill(isBuff: false))
        {
            if (skill.GetUseCount() > 0) status.SkillUseCounts[skill.SkillId] = skill.GetUseCount();
        }
    }

    /// <summary>The whole first level of a curve, and the character's own share of the curve at its level.</summary>
    int GetBaseStat(Func<GameMasterZv.Balance, int, bool, int> curve, float ratio) =>
        curve(MasterUtil.PlayerTier, 1, false) + (int)(ratio * curve(MasterUtil.PlayerTier, GetLevel(), false));

    void SetStats(int maxHp, int attack, int armor)
    {
        SetMaxHp(maxHp);
        _data.SetInt(CharacterKeys.Attack, attack);
        _data.SetInt(CharacterKeys.Armor, armor);
    }
}
