/*
 * Builds the result screen's tree of controls: a header, two tabs, a content box and a footer of
 * buttons. The constructor only creates and places them, keeping those needed later in readonly
 * fields. OnCreate then fills them and attaches their handlers. Toast and Battlefield supply the
 * overlay's message view and the backdrop.
 */
namespace Quendra.Scripts.Result;

public sealed partial class ResultScene
{
    // Low enough for the first row of all three sections to show without scrolling.
    const float FooterHeight = 112;

    static readonly Color Dusk = Color.Hex(0x3A4068);

    readonly SectionListView treasureListView;
    readonly ResultPartyView partyView;
    /// <summary>
    /// SelectTab compares against these two instances to decide which view is active.
    /// </summary>
    readonly ResultTab tabObjectItem, tabObjectExp;
    readonly RewardButton rewardButton;
    readonly Button nextButton;
    readonly CountdownButton countdownButton;
    readonly Label coinText;
    readonly DialogContainer _dialogs;

    public ResultScene()
    {
        var header = new MenuHeaderView();
        header.SetTitle(GameUtil.GetLanguage("HD_RESULT"));
        // The way out is through the footer's buttons, so the header offers none.
        header.SetBackButton(false);
        // Borrowed from the header, so that ShowCoins can write the total without keeping the
        // header itself.
        coinText = header.coinText;

        // The fields are assigned inside this expression, so code that reads them has to come
        // after it. The loot list and the party view share one box, and SelectTab keeps one of
        // them active. Likewise all three buttons are placed here, but InitRepeat activates either
        // nextButton or countdownButton.
        Add(new SceneFrame(
            header: header,
            content: Ui.Column(0,
                new Row
                {
                    Padding = Edges.Of(Theme.Space, 0),
                    Spacing = Theme.Gap,
                    Children =
                    [
                        tabObjectItem = new ResultTab("chest", "LB_TREASURE"),
                        tabObjectExp = new ResultTab("party", "HD_PARTY"),
                    ],
                },
                Ui.Rule(),
                new Box
                {
                    Height = Length.Fill,
                    Clips = true,
                    Children = [Battlefield(), treasureListView = new SectionListView(), partyView = new ResultPartyView()],
                }),
            footer: new Row
            {
                Height = FooterHeight,
                Padding = Edges.Of(Theme.Wide, 0),
                Spacing = Theme.Space,
                Background = Ui.Skin("bar"),
                Children =
                [
                    rewardButton = new RewardButton(GameUtil.GetLanguage("BUTTON_AD")),
                    nextButton = Ui.Framed(ButtonStyle.Primary,
                        Ui.Text(NextText, Theme.LargeText, TextAlign.Center, Theme.TextOnGold)),
                    countdownButton = new CountdownButton
                    {
                        Name = "countdown",
                        prefText = GameUtil.GetLanguage("LB_REPEAT") + "  ",
                    },
                ],
            },
            overlays: [_dialogs = new DialogContainer { toastViewTemplate = Toast }]));
        // The view brings its own scrollList, so the padding can be set only once the view exists.
        treasureListView.scrollList.Padding = Edges.Of(Theme.Space, 0);
    }

    /// <summary>Over the first heading: in its usual place it would hide the loot for most of the countdown.</summary>
    static ToastView Toast() => new ToastView
    {
        Anchor = Anchor.Top,
        Margin = new Edges(Top: Theme.HeaderHeight + Theme.TapSize + Theme.Space),
    }.With(toast => toast.Find<Label>()?.FontSize = Theme.SmallText);

    /// <summary>The landscape just fought in, dimmed so that the loot stands out.</summary>
    static Image Battlefield()
    {
        // Without a current stage, or a background file name from it, the background of
        // AreaData(0) is used.
        var landscape = Content.GetSprite("bg/" + (Game.CurrentStage?.GetBgFile() ?? new AreaData(0).GetBgFile()));
        // Scaling both sides by the same Box.ArtPixel keeps the picture's proportions: a 100 by 50
        // sprite stays twice as wide as high.
        var size = landscape.Size * Box.ArtPixel;
        return new Image { Sprite = landscape, Color = Dusk, Width = size.X, Height = size.Y, Anchor = Anchor.Top };
    }
}
