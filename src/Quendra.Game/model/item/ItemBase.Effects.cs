namespace Quendra.Scripts.Item;

public abstract partial class ItemBase
{
    /// <summary>For each effect slot, the rule by which it is rolled.</summary>
    public abstract int[]? GetSlotRule();

    /// <summary>The unique effect that the first slot may roll; -1 for none.</summary>
    public virtual int GetUniqueAdditionalId() => -1;

    /// <summary>The same for the second slot, on rift drops only.</summary>
    public virtual int GetUniqueAdditionalId2() => -1;

    /// <summary>The same for the third slot, on rift drops only.</summary>
    public virtual int GetUniqueAdditionalId3() => -1;

    /// <summary>The effect in a slot; null when the slot is empty.</summary>
    public AdditionalEffectData? GetAdditionalEffect(int slot)
    {
        var keys = ItemKeys.Slots[slot];
        int id = _randomProperty.GetInt(keys.Id, -1);
        if (id < 0) return null;

        return new AdditionalEffectData(
            this, id, _randomProperty.GetInt(keys.Grade), _randomProperty.GetFloat(keys.Value),
            _randomProperty.GetInt(keys.TargetSkill, -1), _randomProperty.GetInt(keys.TargetElement, -1));
    }

    /// <summary>The effects in the order in which they are shown, which is not that of their slots.</summary>
    public AdditionalEffectData[] GetAdditionalEffects()
    {
        var effects = new List<AdditionalEffectData>();
        for (int slot = 0; slot < GameSettings.AdditionalEffectSlotMax; slot++)
        {
            if (GetAdditionalEffect(slot) is { } effect) effects.Add(effect);
        }
        SortUtil.AdditionalEffectSort(effects);
        return [.. effects];
    }

    public AdditionalEffectData? GetUniqueAdditionalEffect() => Array.Find(GetAdditionalEffects(), effect => effect.IsUnique());

    public ResistData GetResistData()
    {
        var sum = new ResistData();
        foreach (var effect in GetAdditionalEffects()) sum.Add(effect.GetResistData());
        return sum;
    }

    public void EraseAdditionalEffect(int slot)
    {
        if (GetAdditionalEffect(slot) is null) return;

        foreach (string key in ItemKeys.Slots[slot].All) _randomProperty.Remove(key);
    }

    /// <summary>Raises the slot's effect by one grade. Whether it may be raised is for the recipe to say.</summary>
    public void ForgeAdditionalEffect(int slot)
    {
        if (GetAdditionalEffect(slot) is not { } effect) return;

        var keys = ItemKeys.Slots[slot];
        int grade = effect.Grade + 1;
        _randomProperty.SetInt(keys.Grade, grade);
        _randomProperty.SetFloat(keys.Value, ItemGenerator.GetAdditionalEffectValue(effect.AdditionalId, grade));
    }
}
