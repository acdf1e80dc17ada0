/*
 * Builds a framed button with a stage of portraits, a class name and a detail line. The
 * constructor makes one portrait slot for each class row, and SetClass later decides which class
 * the card stands for. A tap passes that class's id to OnSelectClass, which the owner assigns.
 */
namespace Quendra.Scripts.Scenes.Top.PlayerCreate;

/// <summary>The card of one class: a hero dressed for it, its name and what it is good at.</summary>
public sealed class ClassCell : Box
{
    const float DetailHeight = 72;

    readonly Label nameText, detailText;
    readonly Button cellButton;
    /// <summary>
    /// A slot's position is its class id, which is why SetClass can index this array with classId.
    /// </summary>
    readonly Image[] classImageIcons = [.. ClassMasterZv.Class.Dates.Select(_ => HeroStage.Portrait())];
    readonly HeroStage _stage;
    int _classId;

    public ClassCell()
    {
        Height = Length.Fill;
        cellButton = Add(Ui.Framed(ButtonStyle.Plain, Ui.Column(Theme.Gap,
            _stage = new HeroStage(classImageIcons) { Background = null, Padding = 0, Height = Length.Fill },
            nameText = Ui.Heading(TextAlign.Center),
            detailText = Ui.Paragraph(size: Theme.SmallText, align: TextAlign.Center)).FillHeight()));
        (cellButton.Height, cellButton.Padding, detailText.Height) = (Length.Fill, Theme.Gap + ArtPixel, DetailHeight);
        nameText.Localized(() => Class.GetName());
        detailText.Localized(() => Class.GetDetail());
        cellButton.Clicked = () => OnSelectClass?.Invoke(_classId);
    }

    public Action<int>? OnSelectClass { get; set; }

    ClassData Class => new(_classId);

    public void SetClass(int classId)
    {
        // This comes first because Class is built from _classId on each read, and the texts below
        // use it.
        _classId = classId;
        (nameText.Text, detailText.Text) = (Class.GetName(), Class.GetDetail());
        _stage.SetClass(classId);
        foreach (var (id, picture) in classImageIcons.Index())
            picture.Active = id == classId;
        // The portrait is rendered when its class is first set and kept after that.
        classImageIcons[classId].Texture ??= new PlayerRenderView(ClassLooks.Veteran(classId), null).Texture;
    }
}
