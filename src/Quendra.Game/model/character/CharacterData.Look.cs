/*
 * Stores a player's chosen style in the character's data and turns it, with the worn items, into a
 * PexaOrder. CommitPlayerStyle only writes the data; the order follows at the next GetPexaOrder,
 * which first has ReloadPexaOrder set the equipment parts and then reads the stored style.
 */
namespace Quendra.Scripts.Character;

public sealed partial class CharacterData
{
    readonly PexaOrder _pexaOrder = new();

    public void CommitPlayerStyle(StyleEditView.PlayerStyle style)
    {
        SetName(style.Name);
        _data.SetInt(CharacterKeys.Body, style.BaseUnitId);
        _data.SetInt(CharacterKeys.Eye, style.Eye);
        _data.SetInt(CharacterKeys.Hair, style.Hair);
        // Stored as 1 or 0; a character with no stored value counts as 1 when read.
        _data.SetInt(CharacterKeys.ShowHelm, style.ShowHelm ? 1 : 0);
        _data.SetFloat(CharacterKeys.HairRed, style.HairColor.R);
        _data.SetFloat(CharacterKeys.HairGreen, style.HairColor.G);
        _data.SetFloat(CharacterKeys.HairBlue, style.HairColor.B);
    }

    /// <summary>The character's look, brought up to date. Every call hands out the same object.</summary>
    public PexaOrder GetPexaOrder()
    {
        ReloadPexaOrder();
        _pexaOrder.baseUnitId = _data.GetInt(CharacterKeys.Body);
        _pexaOrder.eyeId = _data.GetInt(CharacterKeys.Eye, PexaOrder.DefaultEye);
        _pexaOrder.hairId = _data.GetInt(CharacterKeys.Hair, PexaOrder.DefaultHair);
        _pexaOrder.isApplyHead = _data.GetInt(CharacterKeys.ShowHelm, 1) == 1;

        var color = new Color(
            _data.GetFloat(CharacterKeys.HairRed, -1),
            _data.GetFloat(CharacterKeys.HairGreen, -1),
            _data.GetFloat(CharacterKeys.HairBlue, -1));
        // A channel never stored reads as -1, so one missing channel is enough for the default:
        // (0.5, 0.2, -1) gives DefaultColor.
        _pexaOrder.hairColor = color is { R: >= 0, G: >= 0, B: >= 0 } ? color : PexaOrder.DefaultColor;
        return _pexaOrder;
    }

    /// <summary>Puts the parts of the worn items into the look.</summary>
    public void ReloadPexaOrder()
    {
        if (_isEnemy) return;

        // Cleared first, or an item taken off would leave its part in the look.
        _pexaOrder.ResetEquip();
        foreach (var item in _equipHolder.EquipItems())
        {
            int part = item.GetPexaId();
            // Item types without a case leave the look unchanged.
            switch (item.GetItemType())
            {
                case ItemBase.ItemType.Weapon: _pexaOrder.rightWeaponId = part; break;
                case ItemBase.ItemType.Shield: _pexaOrder.leftWeaponId = part; break;
                case ItemBase.ItemType.Armor: _pexaOrder.armorId = part; break;
                case ItemBase.ItemType.Helm: _pexaOrder.headId = part; break;
                case ItemBase.ItemType.Cloth: _pexaOrder.clothId = part; break;
                case ItemBase.ItemType.Pants: _pexaOrder.pantsId = part; break;
                case ItemBase.ItemType.Back: _pexaOrder.backId = part; break;
            }
        }
    }
}
