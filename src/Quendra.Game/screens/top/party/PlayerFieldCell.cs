/*
 * Shows one party place as a button that holds two panels, one for a member and one for an empty
 * place. The constructor builds both panels once, and SetPlayer then switches between them and
 * fills in the member. A press reports the place's index to the home scene, whether or not
 * somebody stands there.
 */
namespace Quendra.Scripts.Scenes.Top;

/// <summary>One place in the camp: a member over a name plate, or an invitation to add one.</summary>
public sealed class PlayerFieldCell : Box
{
    const float CellWidth = 232, CellHeight = 304;

    readonly Button cellButton;
    /// <summary>
    /// SetPlayer keeps exactly one of these two active.
    /// </summary>
    readonly Box playerPanel, emptyPanel;
    readonly Image renderView;
    readonly Label nameText, _levelText;
    CharacterData? _characterData;
    int _currentIndex;

    public PlayerFieldCell()
    {
        (Width, Height) = (CellWidth, CellHeight);
        // The fields are assigned inside the argument list, while the panel is being built. The
        // name label has tag handling off and may shrink no further than SmallText.
        playerPanel = Place(
            renderView = new Image { Width = HeroStage.UsualPortrait, Height = HeroStage.UsualPortrait },
            nameText = Ui.Text(align: TextAlign.Center).Short()
                .With(name => (name.HasTags, name.MinFontSize) = (false, Theme.SmallText)),
            _levelText = Ui.Text(size: Theme.SmallText, align: TextAlign.Center, color: Theme.Gold));
        emptyPanel = Place(
            new Box
            {
                Width = Theme.ButtonHeight,
                Height = Theme.ButtonHeight,
                Margin = new Edges(Bottom: Theme.Gap),
                Background = Ui.Skin("button"),
                Children = [Ui.Icon("plus").With(plus => plus.Margin = new Edges(Bottom: ArtPixel))],
            },
            Ui.Text(size: Theme.SmallText, align: TextAlign.Center).Localized("BUTTON_CREATE"));
        // Place sets no padding of its own, so the empty panel alone gets this inset.
        emptyPanel.Padding = Edges.Of(Theme.Gap, Theme.Roomy);
        cellButton = Add(new Button { Height = Length.Fill, Children = [playerPanel, emptyPanel] });
        // The index is read at the moment of the press, so SetPlayer can change it without wiring
        // the button again.
        cellButton.Clicked = () => Home.OnSelectPlayerFieldCell(_currentIndex);
    }

    static TopSceneDirector Home => Scene.Get<TopSceneDirector>();

    public void SetPlayer(CharacterData? character, int index)
    {
        (_characterData, _currentIndex) = (character, index);
        (playerPanel.Active, emptyPanel.Active) = (character is not null, character is null);
        // For an empty place the old name, level and texture stay in the hidden panel; they are
        // overwritten before it is shown again.
        if (_characterData is not { } member)
            return;
        nameText.Text = member.GetName();
        _levelText.Text = $"Lv.{member.GetLevel()} {member.Class.GetName()}";
        renderView.Texture = Home.GetPlayerTexture(member);
    }

    /// <summary>A figure that stands on a plate with some lines of text.</summary>
    static Column Place(Box figure, params IReadOnlyList<Node> lines) => new()
    {
        Height = Length.Fill,
        Justify = Justify.End,
        Children =
        [
            figure,
            new Column { Padding = Edges.Of(Theme.Space, Theme.Gap), Background = Ui.Skin("plate"), Children = lines },
        ],
    };
}
