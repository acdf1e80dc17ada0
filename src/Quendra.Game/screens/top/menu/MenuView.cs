namespace Quendra.Scripts.Scenes.Menu;

/// <summary>A picture over a column of entries, filled as the shop or as the settings.</summary>
public sealed class MenuView : Column
{
    readonly MenuButton[] menuButtons = [new(), new(), new(), new()];

    public MenuView()
    {
        Children = [Ui.Column(Theme.Space, menuButtons).With(entries => entries.Padding = Theme.Wide)];
    }

    static TopSceneDirector Director => Scene.Get<TopSceneDirector>();

    public void AllDeactivate()
    {
        foreach (var entry in menuButtons)
        {
            entry.SetHelp(false);
            (entry.Active, entry.OnClick) = (false, null);
        }
    }

    public void SetShopMenu()
    {
        AllDeactivate();
        Offer(0, "chest", GameUtil.GetLanguage("BUTTON_ITEM_LIST"), Director.ChangeOwnedItem);
        Offer(1, "ore", GameUtil.GetLanguage("BUTTON_MATERIAL_LIST"), Director.ChangeMaterialItem);
        var craft = Offer(2, "craft", GameUtil.GetLanguage("BUTTON_ITEM_CRAFT"), Director.ChangeAdditionalCraft);
        craft.SetHelp(true);
        craft.OnClickHelp = () => Explain("DIALOG_CRAFT");
    }

    public void SetSettingMenu()
    {
        AllDeactivate();
        Offer(0, "sound", $"{GameUtil.GetLanguage("BUTTON_VOLUME")} {GameDirector.Instance.GetSoundVolume()}", StepVolume);
        Offer(1, "language", GameUtil.GetLanguage("BUTTON_LANGUAGE"), SwitchLanguage);
        Offer(2, "scroll", GameUtil.GetLanguage("BUTTON_POLICY"), () => App.OpenUrl(GameSettings.PrivacyPolicyUrl));
        Offer(3, "star", GameUtil.GetLanguage("BUTTON_CREDIT"), () => Explain("DIALOG_CREDIT"));
    }

    static void Explain(string key) => DialogUtil.ShowOkDialog(GameUtil.GetLanguage(key));

    MenuButton Offer(int index, string icon, string text, Action onClick)
    {
        var entry = menuButtons[index];
        (entry.Active, entry.OnClick) = (true, onClick);
        entry.SetIcon(icon);
        entry.SetText(text);
        return entry;
    }

    void StepVolume()
    {
        int step = GameDirector.Instance.ChangeSoundVolume();
        SetSettingMenu();
        BaseSoundManager.SetBgmVolume(GameSettings.BgmVolumes[step]);
        BaseSoundManager.SetSeVolume(GameSettings.SoundVolumes[step]);
    }

    void SwitchLanguage()
    {
        GameDirector.Instance.ChangeLanguage();
        SetSettingMenu();
        Director.ReloadFooter();
        Director.ReloadHeader();
    }
}
