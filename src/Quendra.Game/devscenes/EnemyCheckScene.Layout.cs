/*
 * Builds four info cards, a world node for the monsters and the steppers for stage and page.
 */
namespace Quendra.Scripts.Test;

public sealed partial class EnemyCheckScene
{
    const float CardHeight = 232;

    /// <summary>
    /// The order follows Places: cards 0 and 1 form the upper row, 2 and 3 the lower, so a card
    /// describes the monster at its own index. SetEnemy writes to the Label inside.
    /// </summary>
    readonly Box[] infoList = Ui.Several(PageSize, () => new Box
    {
        Height = CardHeight,
        Padding = Theme.Space,
        Background = Ui.Skin("panel"),
        Children = [Ui.Text(size: Theme.SmallText).With(text => (text.Anchor, text.LineHeight) = (Anchor.TopLeft, 1.2f))],
    });

    readonly Node contentView, fieldView;
    readonly Label stageText, pageText;

    public EnemyCheckScene() => Add(new SceneFrame(
        header: DevUi.Header("Enemies"),
        world: contentView = new Node { Children = [fieldView = new() { Position = new(0, 0.4f) }] },
        content: new Column
        {
            Padding = Theme.Gap,
            Children = [Ui.Row(Theme.Gap, infoList[..2]), Ui.Spacer(), Ui.Row(Theme.Gap, infoList[2..])],
        },
        footer: DevUi.Footer(Ui.Row(Theme.Wide,
            DevUi.Stepper("stage", OnClickStageLeft, stageText = DevUi.Readout(), OnClickStageRight),
            DevUi.Stepper("page", OnClickLeft, pageText = DevUi.Readout(), OnClickRight)))));
}
