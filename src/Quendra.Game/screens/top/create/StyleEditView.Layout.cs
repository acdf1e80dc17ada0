/*
 * Builds the look editor from top to bottom: preview stage, hint, a panel of five rows and the OK
 * button. The rows have no chosen form yet; OnCreate gives them their forms and handlers and hands
 * sampleImage its texture.
 */
namespace Quendra.Scripts.Scenes.Top.PlayerCreate.StyleEdit;

public sealed partial class StyleEditView
{
    readonly HeroStage _stage;
    readonly Image sampleImage;
    readonly PartsEditCell baseEditCell, hairEditCell, eyeEditCell, helmEditCell, nameEditCell;
    readonly Func<DialogColor> dialogTemplate = () => new DialogColor();
    /// <summary>
    /// The caption is set by InitStyle or InitCustom, as it differs between creating and updating.
    /// </summary>
    readonly Button okButton;

    public StyleEditView()
    {
        (Height, Spacing, Padding) = (Length.Fill, Theme.Gap, Theme.Space);
        Children =
        [
            _stage = new HeroStage(sampleImage = HeroStage.Portrait(HeroStage.LargePortrait)) { Height = Length.Fill },
            Ui.Hint(TextAlign.Center).Localized("LB_STYLE_EDIT"),
            Ui.Panel(
                nameEditCell = new PartsEditCell("TEXT_NAME"),
                baseEditCell = new PartsEditCell("TEXT_BASE_UNIT"),
                eyeEditCell = new PartsEditCell("TEXT_EYE"),
                hairEditCell = new PartsEditCell("TEXT_HAIR"),
                helmEditCell = new PartsEditCell("TEXT_HAIR_PRIO"))
                .With(panel => panel.Spacing = Theme.Gap),
            okButton = Ui.Button(style: ButtonStyle.Primary),
        ];
    }
}
