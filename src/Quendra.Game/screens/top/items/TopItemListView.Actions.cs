/*
 * Handles a tap on an item and the deals that follow. OnItemClick opens the item's dialog, whose
 * buttons lead to the caller's select action, ShowSellDialog or ItemForge. Selling and forging
 * first check whether they are allowed, then change the save data, refresh the list and coin
 * header through ShowDeal, and save.
 */
namespace Quendra.Scripts.Scenes.Top.ItemList;

// What a tap on an item leads to: its dialog, and from there equipping, selling and forging.
public sealed partial class TopItemListView
{
    DialogContainer _dialogContainer => field ??= Scene.Get<DialogContainer>();

    public void OnItemClick(ItemBase item, int position = 0)
    {
        // System items have no dialog; the tap goes straight to the select action.
        if (item is SystemItem)
        {
            _selectItemAction?.Invoke(item);
            return;
        }

        var dialog = _dialogContainer.ShowDialog(equipDialogTemplate);
        dialog.SetItem(item, _openDialogMode);
        // Saving waits until the dialog closes and happens only if something in it was changed.
        dialog.CloseCallback = _ =>
        {
            if (dialog.IsUpdate)
                GameDirector.Instance.Save();
        };
        dialog.OnEquipAction = chosen =>
        {
            _selectItemAction?.Invoke(chosen);
            dialog.Dismiss();
        };
        dialog.OnSellAction = AfterClosing(ShowSellDialog);
        dialog.OnForgeAction = AfterClosing(ItemForge);

        // Closes the item dialog before the action runs, so the question, notice or new item
        // dialog that follows does not open on top of it.
        Action<ItemBase> AfterClosing(Action<ItemBase> action) => chosen =>
        {
            dialog.Dismiss();
            action(chosen);
        };
    }

    public void ReopenDialogEquip(ItemBase item) => OnItemClick(item);

    public void ShowSellDialog(ItemBase item)
    {
        // Items in use and favourites are turned away with a notice before the question is asked.
        if (Save.IsEquipUses(item))
        {
            DialogUtil.Tell("DIALOG_IN_USE");
            return;
        }
        if (Save.IsEquipFavorite(item.GetUid()))
        {
            DialogUtil.Tell("DIALOG_FAVORITE_SELL");
            return;
        }

        var question = _dialogContainer.ShowYesNoDialog(
            GameUtil.GetLanguage("BUTTON_SALE"), GameUtil.GetLanguage("BUTTON_NO"), GameUtil.GetLanguage("DIALOG_ITEM_SELL"));
        question.OnYes(() => Sell(item.GetUid()));
    }

    public void ItemForge(ItemBase item)
    {
        if (!Save.CanCostPay(MasterUtil.GetForgeGold(item)))
        {
            DialogUtil.Tell("DIALOG_GOLD_ENOUGH");
            return;
        }

        Save.ItemForge(item);
        // Stats are stored values: whoever wears the item gains from the forging only once they are worked out again.
        GameDirector.Instance.CurrentParty.UpdateStatus(isFullRecovery: true);
        ShowDeal();
        // The dialog was dismissed before forging, so it is opened again on the forged item.
        OnItemClick(item);
        GameDirector.Instance.Save();
    }

    void Sell(int uid)
    {
        Save.ItemSell(uid);
        // _sectionList holds its own lists, so the sold item is taken out here by uid. Sections
        // left empty are dropped, or their headers would stand over no rows.
        foreach (var section in _sectionList)
            section.list.RemoveAll(item => item.GetUid() == uid);
        _sectionList.RemoveAll(section => section.list.Count == 0);
        ShowDeal();
        GameDirector.Instance.Save();
    }

    void ShowDeal()
    {
        Reload();
        // The header is updated only if a TopSceneDirector is found.
        Scene.Find<TopSceneDirector>()?.UpdateHeaderCoin();
    }
}
