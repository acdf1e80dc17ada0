/*
 * Creates every view of the home screen once and stacks them in one box between header and footer.
 * All start inactive; OnCreate shows the first through ChangeParty, and from then on ChangeView
 * swaps them. Footer and back buttons are wired here to the navigation methods.
 */
namespace Quendra.Scripts.Scenes.Top;

public sealed partial class TopSceneDirector
{
    readonly MenuHeaderView headerView;
    readonly StageSelectView stageSelectView;
    readonly PlayerFieldView fieldView;
    readonly PlayerSelectView playerSelectView;
    readonly PlayerListView playerListView;
    readonly PlayerCreateView createView;
    readonly SkillListView skillListView;
    readonly TopItemListView topItemListView;
    readonly MenuView menuView;
    /// <summary>
    /// The order must match Tab and TabKeys, which are matched to it by position: index 1 is the
    /// party button, Tab.Party and "HD_PARTY".
    /// </summary>
    readonly FooterButton[] footerButtons;
    readonly DialogContainer _dialogs;
    readonly Func<DialogMenu> menuDialogTemplate = () => new DialogMenu();
    readonly Func<string, Sprite> uiSpriteAtlas = Ui.Skin;

    public TopSceneDirector()
    {
        Box[] views =
        [
            stageSelectView = new StageSelectView(),
            fieldView = new PlayerFieldView(),
            playerSelectView = new PlayerSelectView(),
            playerListView = new PlayerListView(),
            createView = new PlayerCreateView(),
            skillListView = new SkillListView(),
            topItemListView = new TopItemListView(),
            menuView = new MenuView(),
        ];
        // ChangeView switches off only the view it leaves, so one left active here would stay
        // visible alongside the others.
        foreach (var view in views)
            (view.Active, view.Height) = (false, Length.Fill);

        footerButtons =
        [
            new("dungeon") { Clicked = OnClickBattle },
            new("party") { Clicked = ChangeParty },
            new("shop") { Clicked = OnClickShop },
            new("setting") { Clicked = OnClickSetting },
        ];
        headerView = new MenuHeaderView();
        // One handler serves all modes: OnClickBack chooses the target from currentMode, and
        // ChangeView decides when the button shows.
        headerView.backButton.Clicked = OnClickBack;

        Add(new SceneFrame(
            new Box { Children = views },
            headerView,
            footer: new Row { Height = Theme.FooterHeight, BackgroundColor = Theme.Night, Children = footerButtons },
            overlays: [_dialogs = new DialogContainer()]));
    }
}
