namespace Quendra.Scripts.Scenes.Top;

/// <summary>The home screen: a header, four tabs, and between them one view at a time.</summary>
public sealed partial class TopSceneDirector : Node
{
    enum Mode
    {
        None, Dungeon, Party, Shop, Setting, ItemList,
        PlayerDetail, PlayerEdit, PlayerCreate, SkillSelect, PartyField, PlayerSelect,
    }

    enum Tab { Dungeon, Party, Shop, Setting }

    /// <summary>A tab's label is also the title of its screens.</summary>
    static readonly string[] TabKeys = ["HD_DUNGEON", "HD_PARTY", "HD_SHOP", "HD_SETTING"];

    Mode currentMode;

    static GameDirector Game => GameDirector.Instance;

    Box? CurrentView => currentMode switch
    {
        Mode.Dungeon => stageSelectView,
        Mode.Party => fieldView,
        Mode.Shop or Mode.Setting => menuView,
        Mode.ItemList => topItemListView,
        Mode.PlayerDetail => playerListView,
        Mode.PlayerCreate => createView,
        Mode.SkillSelect => skillListView,
        Mode.PlayerSelect => playerSelectView,
        _ => null,
    };

    /// <summary>None in the modes that stay under the tab from which they were opened.</summary>
    Tab? CurrentTab => currentMode switch
    {
        Mode.Dungeon => Tab.Dungeon,
        Mode.Party or Mode.PlayerDetail => Tab.Party,
        Mode.Shop => Tab.Shop,
        Mode.Setting => Tab.Setting,
        _ => null,
    };

    public void UpdateHeaderCoin() => headerView.SetCoin(Game.CurrentSaveData.GetCoin());

    public void SetBackButton(bool show) => headerView.SetBackButton(show);

    /// <summary>Titles the header after the current tab, and marks that tab.</summary>
    public void ReloadHeader()
    {
        if (CurrentTab is not { } tab)
            return;
        headerView.SetTitle(GameUtil.GetLanguage(TabKeys[(int)tab]));
        foreach (var (index, button) in footerButtons.Index())
            button.SetSelected(index == (int)tab);
    }

    public void ReloadFooter()
    {
        foreach (var (button, key) in footerButtons.Zip(TabKeys))
            button.SetButtonText(GameUtil.GetLanguage(key));
    }

    public Sprite GetUiSprite(string name) => uiSpriteAtlas(name);

    protected override void OnCreate()
    {
        CreateRenderViews();
        playerListView.SetList(Game.CurrentSaveData.GetAllPlayer());
        playerListView.OnClickItem = _playerEditDirector.OnClickPlayerEquip;
        playerListView.OnClickSkill = _playerEditDirector.OnClickPlayerSkill;
        UpdateHeaderCoin();
        ReloadFooter();
        ChangeParty();
    }

    protected override void OnStart()
    {
        SoundUtil.PlayBgmHome();
        ReportDamagedSave();
    }

    void ChangeView(Mode mode)
    {
        if (mode == currentMode)
            return;
        CurrentView?.Active = false;
        currentMode = mode;
        CurrentView?.Active = true;
        ReloadHeader();
        SetBackButton(mode is Mode.ItemList or Mode.PlayerDetail or Mode.PlayerCreate or Mode.SkillSelect or Mode.PlayerSelect);
    }

    void ReportDamagedSave()
    {
        if (Game.SetAsideSavePath is not { } path)
            return;
        Game.SetAsideSavePath = null;
        // It is said only once, so a stray tap must not sweep it away.
        _dialogs.ShowOkDialog(ExtraTexts.SaveSetAside(path)).SetOutsideTapClose(false);
    }
}
