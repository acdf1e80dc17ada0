/*
 * Builds the learner's plate over the skill grid and answers the grid's questions about sections
 * and rows. Reload fills the plate from the current character, then has the grid ask again through
 * the delegate methods. Those read _sectionList and _currentCharacter, so both must be set before
 * Reload is called.
 */
namespace Quendra.Scripts.Scenes.Top.SkillList;

public sealed partial class SkillListView
{
    const float RowHeight = 180;

    readonly SectionListView sectionListView;
    readonly Func<SkillGridCell> cellTemplate = () => new SkillGridCell();
    readonly Func<DialogSkill> dialogTemplate = () => new DialogSkill();

    readonly HeroStage _stage;
    readonly Image _portrait;
    readonly Label _name, _classAndLevel, _points;

    public SkillListView()
    {
        (Height, Spacing, Padding) = (Length.Fill, Theme.Gap, Theme.Space);
        // Passing this as the delegate inside the constructor works because field initialisers
        // have already run: _sectionList is an empty list by then, not null.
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
                    sectionListView = new SectionListView { SectionListViewDelegate = this },
                    Ui.Well(Ui.Row(Theme.Space, Ui.Icon("info", pixelSize: 3), Ui.Hint().Localized(() => ExtraTexts.SkillHint)))
                        .With(well => well.Margin = Theme.Gap),
                ],
            },
        ];
        sectionListView.scrollList.Padding = Theme.Gap;
    }

    public int GetNumberOfSection() => _sectionList.Count;

    /// <summary>
    /// A row holds several skills, so CountRows turns the number of skills into a number of rows.
    /// Before SetSkillList has run there is no section to index, and the answer is 0.
    /// </summary>
    public int GetNumberOfRows(int section) => _sectionList is [] ? 0 : SkillGridCell.CountRows(_sectionList[section].list.Count);

    public float GetRowViewSize(RecyclingList scroller, int section, int row) => RowHeight;

    public string GetSectionTitle(int section) => _sectionList[section].title;

    public Box GetRowView(RecyclingList scroller, int section, int row)
    {
        // A dequeued cell may have served another row, so its contents and its handler are both
        // set again. SetRow gets the whole list and the row number, from which the cell finds its
        // own skills.
        var cell = scroller.Dequeue(cellTemplate);
        if (_currentCharacter is { } character)
            cell.SetRow(_sectionList[section].list, row, character);
        cell.OnClickAction = OnClickSkill;
        return cell;
    }

    void Reload()
    {
        // Runs on each reload, not just for a new character, because an upgrade can change the
        // skill points on the plate.
        if (_currentCharacter is { } character)
            ShowLearner(character);
        sectionListView.ReloadData();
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
