namespace Quendra.Scripts.Scenes.Top.SkillList;

public sealed partial class SkillListView
{
    readonly SectionListView sectionListView;
    readonly Func<SkillGridCell> cellTemplate = () => new SkillGridCell();
    readonly Func<DialogSkill> dialogTemplate = () => new DialogSkill();

    readonly HeroStage _stage;
    readonly Image _portrait;
    readonly Label _name, _classAndLevel, _points;

    public SkillListView()
    {
        (Height, Spacing, Padding) = (Length.Fill, Theme.Gap, Theme.Space);
        Children =
        [
            _stage = HeroStage.WithPlate(_portrait = HeroStage.Portrait(),
                _name = Ui.Text(size: Theme.LargeText).With(name => (name.HasTags, name.MinFontSize) = (false, Theme.SmallText)),
                _classAndLevel = Ui.Text(color: Theme.Gold),
                Ui.Rule().With(rule => rule.Margin = Edges.Of(0, Theme.Gap)),
                Ui.Row(Theme.Space, Ui.Icon("skill"), _points = Ui.Text(size: Theme.TitleText, color: Theme.Experience))),
            new Column
            {
                Height = Length.Fill,
                Padding = Theme.Gap,
                Background = Ui.Skin("panel"),
                Children =
                [
                    sectionListView = new SectionListView(),
                    Ui.Well(Ui.Row(Theme.Space, Ui.Icon("info", pixelSize: 3), Ui.Hint().Translated(() => ExtraTexts.SkillHint)))
                        .With(well => well.Margin = Theme.Gap),
                ],
            },
        ];
        sectionListView.scrollList.Padding = Theme.Gap;
    }

    void ShowLearner(CharacterData character)
    {
        _stage.SetClass(character.Class.ClassId);
        _portrait.Texture = Home.GetPlayerTexture(character);
        _name.Text = character.GetName();
        _classAndLevel.Text = $"{character.Class.GetName()} Lv.{character.GetLevel()}";
        _points.Text = $"SP {character.GetSkillPoint()}";
    }
}
