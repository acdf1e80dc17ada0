using System.Collections;

namespace Quendra.Scripts.Character;

/// <summary>One combatant: a player's character, whose record is saved whole, or an enemy, which lasts for one battle.</summary>
public sealed partial class CharacterData
{
    readonly DataModel _data = GetDummyData();
    readonly EquipHolder _equipHolder;
    readonly SkillHolder _skillHolder;
    ClassData? _classData;

    public CharacterData()
    {
        _equipHolder = new(_data);
        _skillHolder = new(_data);
    }

    /// <summary>The party that the character last joined. After leaving, it keeps the link and that party's bonuses.</summary>
    public PartyList? CurrentParty { get; set; }

    public ClassData Class => _classData ??= new(_data.GetInt(CharacterKeys.Class));

    public EquipHolder EquipHolder => _equipHolder;

    /// <summary>Takes in a saved record. Its stats stand as stored until the next <see cref="UpdateStatus"/>.</summary>
    public void Load(IDictionary dictionary)
    {
        _data.AddDictionary(dictionary);
        _classData = null;
    }

    public DataModel GetData() => _data;

    public string GetName() => _isEnemy ? $"Enemy_{_enemyId}({_enemyUid})" : _data.GetString(CharacterKeys.Name);

    public void SetName(string? text) => _data.SetString(CharacterKeys.Name, text);

    public int GetUid() => _data.GetInt(CharacterKeys.Uid);

    public void SetUid(int uid) => _data.SetInt(CharacterKeys.Uid, uid);

    public void SetClass(int classId)
    {
        if (_isEnemy) return;

        _data.SetInt(CharacterKeys.Class, classId);
        _classData = new(classId);
    }

    public bool IsMinion() => false;

    public int GetTreasureBonusCount() => 0;

    public int GetTreasureLegendaryBonusCount() => 0;

    public ItemBase? GetEquip(ItemBase.ItemType itemType) => _equipHolder.EquipItem(itemType, 0);

    /// <summary>Changes the record and the look only; <see cref="GameDirector.SetEquip"/> also keeps the worn marks.</summary>
    public void SetEquip(ItemBase item)
    {
        if (_isEnemy) return;

        _equipHolder.SetItem(item, 0);
        ReloadPexaOrder();
    }

    /// <summary>The item that was taken off, if any.</summary>
    public ItemBase? RemoveEquip(ItemBase.ItemType itemType)
    {
        if (_isEnemy) return null;

        var item = GetEquip(itemType);
        _equipHolder.RemoveItem(itemType, 0);
        ReloadPexaOrder();
        return item;
    }

    static DataModel GetDummyData()
    {
        var data = new DataModel();
        data.SetInt(CharacterKeys.MaxHp, 100);
        data.SetInt(CharacterKeys.Hp, 100);
        data.SetInt(CharacterKeys.Level, 1);
        return data;
    }
}
