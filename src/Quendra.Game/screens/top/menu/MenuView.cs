/*
 * Fills one shared set of buttons with either the shop's or the settings' entries. Both setters
 * call Begin, which clears the buttons and picks the picture, and then Offer once for each entry.
 * Texts are looked up while filling, so a changed volume or language shows up only after the menu
 * is filled again.
 */
namespace Quendra.Scripts.Scenes.Menu;

/// <summary>A picture over a column of entries, filled as the shop or as the settings.</summary>
public sealed partial class MenuView : Column
{
    static TopSceneDirector Home => Scene.Get<TopSceneDirector>();

    public void AllDeactivate()
    {
        foreach (var entry in menuButtons)
        {
            // The shop turns help on for entry 2, which the settings reuse for the policy, so it
            // must be switched off here.
            entry.SetHelp(false);
            (entry.Active, entry.OnClick) = (false, null);
        }
    }

    public void SetShopMenu()
    {
        Begin(isShop: true);
        Offer(0, "chest", GameUtil.GetLanguage("BUTTON_ITEM_LIST"), ExtraTexts.ItemListNote, Home.ChangeOwnedItem);
        Offer(1, "ore", GameUtil.GetLanguage("BUTTON_MATERIAL_LIST"), ExtraTexts.MaterialListNote, Home.ChangeMaterialItem);
        Offer(2, "craft", GameUtil.GetLanguage("BUTTON_ITEM_CRAFT"), ExtraTexts.CraftNote, Home.ChangeAdditionalCraft);
        menuButtons[2].SetHelp(true);
        menuButtons[2].OnClickHelp = () => DialogUtil.Tell("DIALOG_CRAFT");
    }

    public void SetSettingMenu()
    {
        Begin(isShop: false);
        string volume = $"{GameUtil.GetLanguage("BUTTON_VOLUME")} {GameDirector.Instance.GetSoundVolume()}";
        Offer(0, "sound", volume, ExtraTexts.VolumeNote, StepVolume);
        Offer(1, "language", GameUtil.GetLanguage("BUTTON_LANGUAGE"), ExtraTexts.LanguageNote, SwitchLanguage);
        Offer(2, "scroll", GameUtil.GetLanguage("BUTTON_POLICY"), ExtraTexts.PolicyNote, OpenPolicy);
        Offer(3, "star", GameUtil.GetLanguage("BUTTON_CREDIT"), ExtraTexts.CreditNote, () => DialogUtil.Tell("DIALOG_CREDIT"));
    }

    static void OpenPolicy() => App.OpenUrl(GameSettings.PrivacyPolicyUrl);

    void Begin(bool isShop)
    {
        // Clearing comes first, so that an entry the new menu does not offer, such as index 3 in
        // the shop, stays hidden and without a handler.
        AllDeactivate();
        (_shopPicture.Active, _settingPicture.Active) = (isShop, !isShop);
    }

    void Offer(int index, string icon, string text, string note, Action onClick)
    {
        var entry = menuButtons[index];
        (entry.Active, entry.OnClick) = (true, onClick);
        entry.SetIcon(icon);
        entry.SetText(text);
        entry.SetNote(note);
    }

    void StepVolume()
    {
        // The returned step indexes both volume tables, so each needs an entry for every step.
        // Refilling the menu updates the number in the button's text.
        int step = GameDirector.Instance.ChangeSoundVolume();
        SetSettingMenu();
        BaseSoundManager.SetBgmVolume(GameSettings.BgmVolumes[step]);
        BaseSoundManager.SetSeVolume(GameSettings.SoundVolumes[step]);
    }

    void SwitchLanguage()
    {
        // The language has to change before the menu, footer and header are redrawn, since they
        // would otherwise look up the old texts.
        GameDirector.Instance.ChangeLanguage();
        SetSettingMenu();
        Home.ReloadFooter();
        Home.ReloadHeader();
    }
}
