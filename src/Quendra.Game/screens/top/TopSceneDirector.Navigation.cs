/*
 * Moves the home screen between its views. Each method prepares the target view with current data
 * and then calls ChangeView, which returns at once if the mode is unchanged; the filling therefore
 * has to happen outside it. OnClickBack reverses these steps by mode, relying on the list's own
 * mode and on the character that _playerEditDirector remembers.
 */
using static Quendra.Scripts.Item.ItemBase;
using static Quendra.Scripts.Scenes.Top.ItemList.TopItemListView;

namespace Quendra.Scripts.Scenes.Top;

// The ways from one view to the next. Each fills the view before it shows it.
public sealed partial class TopSceneDirector
{
    public void OnClickBattle()
    {
        stageSelectView.Refresh();
        ChangeView(Mode.Dungeon);
    }

    /// <summary>Does nothing: the party tab leads to <see cref="ChangeParty"/>.</summary>
    public void OnClickParty() { }

    public void OnClickShop()
    {
        menuView.SetShopMenu();
        ChangeView(Mode.Shop);
    }

    public void OnClickSetting()
    {
        menuView.SetSettingMenu();
        ChangeView(Mode.Setting);
    }

    public void OnClickBack()
    {
        switch (currentMode)
        {
            // The item list serves several purposes under one Mode, so its own CurrentMode tells
            // where it was opened: these two lead back to the shop.
            case Mode.ItemList when topItemListView.CurrentMode is ListMode.Owned or ListMode.AdditionalCraft:
                OnClickShop();
                break;
            case Mode.ItemList when topItemListView.CurrentMode is ListMode.EquipSelect:
            case Mode.SkillSelect:
                // Both pickers return to the page of the character being edited. With none
                // remembered, the view stays as it is.
                if (_playerEditDirector.CurrentCharacter is { } character)
                    ChangePlayerDetail(character);
                break;
            case Mode.PlayerDetail or Mode.PlayerSelect:
                ChangeParty();
                break;
            case Mode.PlayerCreate:
                // The create view handles its own Back, as it serves both creation and editing.
                createView.OnClickBack();
                break;
        }
    }

    /// <summary>
    /// A filled cell opens its member's page. An empty one offers the waiting characters, or goes
    /// straight to creation when there are none.
    /// </summary>
    public void OnSelectPlayerFieldCell(int index)
    {
        if (Game.CurrentParty.GetPlayer(index) is { } member)
        {
            ChangePlayerDetail(member);
        }
        else if (Game.CurrentSaveData.GetWaitingParty() <= 0)
        {
            ChangePlayerCreate();
        }
        else
        {
            playerSelectView.ReloadList();
            ChangeView(Mode.PlayerSelect);
        }
    }

    public void ChangeParty()
    {
        // Portraits come first, so that the field is reloaded with every member's current look.
        RefreshRenderView();
        fieldView.ReloadView();
        ChangeView(Mode.Party);
    }

    public void ChangePlayerDetail(CharacterData character)
    {
        RefreshRenderView();
        playerListView.SetList(Game.CurrentParty.GetParty());
        ChangeView(Mode.PlayerDetail);
        // Scrolling comes last, once the list holds the party and its view is active.
        playerListView.ScrollCharacter(character);
    }

    public void ChangePlayerCreate()
    {
        createView.SetSelectView();
        ChangeView(Mode.PlayerCreate);
    }

    public void ChangePlayerEditView(CharacterData character)
    {
        // Shares Mode.PlayerCreate with ChangePlayerCreate; only this call makes it edit an
        // existing character.
        createView.SetPlayerCustom(character);
        ChangeView(Mode.PlayerCreate);
    }

    public void ChangeSkillSelect(CharacterData character, SkillListView.Mode mode)
    {
        skillListView.SetSkillList(character, mode);
        ChangeView(Mode.SkillSelect);
    }

    public void ChangeItemDictionary() => ChangeItemList(ListMode.Dictionary);

    public void ChangeOwnedItem() => ChangeItemList(ListMode.Owned);

    /// <summary>
    /// Uses the Owned mode with a type filter, so Back leads to the shop as for the full list.
    /// </summary>
    public void ChangeMaterialItem() => ChangeItemList(ListMode.Owned, ItemType.Material);

    public void ChangeAdditionalCraft() => ChangeItemList(ListMode.AdditionalCraft);

    /// <summary>
    /// OnClickEquip acts on the director's CurrentCharacter, not on the argument given here, so
    /// that must be set beforehand, as OnClickPlayerEquip does.
    /// </summary>
    public void ChangeEquipSelect(CharacterData character, ItemType itemType) =>
        ChangeItemList(ListMode.EquipSelect, itemType, character, _playerEditDirector.OnClickEquip);

    /// <summary>Shows what a craft has changed, without moving the list.</summary>
    public void ReloadListView()
    {
        // Does nothing unless the craft list is the one on screen.
        if (topItemListView is { Active: true, CurrentMode: ListMode.AdditionalCraft })
            topItemListView.SetAdditionalCraft(isScrollKeep: true);
    }

    void ChangeItemList(
        ListMode mode, ItemType itemType = ItemType.Unknown, CharacterData? character = null, Action<ItemBase>? onSelect = null)
    {
        // Every item list shares Mode.ItemList, so going from one to another changes only what is
        // set here; ChangeView then has nothing to do.
        topItemListView.SetListMode(mode, onSelect, itemType, character);
        ChangeView(Mode.ItemList);
    }
}
