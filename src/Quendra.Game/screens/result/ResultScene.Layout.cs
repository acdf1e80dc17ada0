namespace Quendra.Scripts.Result;

public sealed partial class ResultScene
{
    static readonly Color Dusk = Color.Hex(0x3A4068);

    readonly SectionListView treasureListView;
    readonly ResultPartyView partyView;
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
        header.SetBackButton(false);
        coinText = header.coinText;

        Add(new SceneFrame(
            header: header,
            content: Ui.Column(0,
                new Row
                {
                    Padding = new Edges(Theme.Space, Theme.Gap, Theme.Space, 0),
                    Spacing = Theme.Gap,
                    Children = [tabObjectItem = new ResultTab("chest", "LB_TREASURE"), tabObjectExp = new ResultTab("party", "HD_PARTY")],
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
                Height = Theme.FooterHeight,
                Padding = Edges.Of(Theme.Wide, 0),
                Spacing = Theme.Space,
                Background = Ui.Skin("bar"),
                Children =
                [
                    rewardButton = new RewardButton(GameUtil.GetLanguage("BUTTON_AD")),
                    nextButton = Ui.Button("NEXT", ButtonStyle.Primary).With(next => next.Clicked = OnClickBack),
                    countdownButton = new CountdownButton { Name = "countdown", prefText = GameUtil.GetLanguage("LB_REPEAT") + "  " },
                ],
            },
            overlays: [_dialogs = new DialogContainer()]));
    }

    /// <summary>The landscape just fought in, dimmed so that the loot stands out.</summary>
    static Image Battlefield()
    {
        var landscape = Content.GetSprite("bg/" + (Game.CurrentStage?.GetBgFile() ?? new AreaData(0).GetBgFile()));
        var size = landscape.Size * Box.ArtPixel;
        return new Image { Sprite = landscape, Color = Dusk, Width = size.X, Height = size.Y, Anchor = Anchor.Top };
    }
}
