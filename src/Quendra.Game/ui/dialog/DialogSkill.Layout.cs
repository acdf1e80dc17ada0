namespace Quendra.Scripts.UI;

public sealed partial class DialogSkill
{
    // A fixed height keeps the upgrade button under the pointer while level after level adds lines.
    const float EffectsHeight = 360;

    readonly SkillCell skillCell;
    readonly Label categoryText, nameText, spText;
    readonly Button setButton;
    readonly SpButton upgradeButton;
    readonly List<Label> propertyDetailList = [];
    readonly StatusValueView[] statusValueViewList = [new("dps"), new("cooldown")];
    readonly ScrollView detailTextScroll;
    readonly Column _detailTexts = new() { Anchor = Anchor.Top, Spacing = Theme.Gap, Padding = Edges.Of(Theme.Gap, 0) };

    // A text that is only a line break parts two groups of effects; a small gap is enough for that.
    readonly Func<string, Label> detailTextTemplate = text =>
        text == "\n" ? new Label { Height = Theme.Gap } : Ui.Paragraph(text);

    public DialogSkill()
    {
        Spacing = Theme.Space;
        Children =
        [
            Ui.Row(Theme.Wide,
                skillCell = new SkillCell(SkillCell.Shape.Emblem),
                Ui.Column(Theme.Gap,
                    nameText = Ui.Text(size: Theme.LargeText),
                    Ui.Rule(),
                    Ui.Row(Theme.Gap,
                        categoryText = Ui.Text(color: Theme.TextDim),
                        spText = Ui.Text(color: Theme.Experience).FitWidth()))),
            Ui.Column(Theme.Gap, statusValueViewList),
            Ui.Well(
                Ui.Subheading("SKILL_EFFECT").With(title => title.Padding = _detailTexts.Padding),
                detailTextScroll = Ui.Scroll(_detailTexts)),
            Ui.Row(Theme.Space, setButton = Ui.Button().Localized("BUTTON_SET"), upgradeButton = new SpButton()),
        ];
        detailTextScroll.Height = EffectsHeight;
    }
}
