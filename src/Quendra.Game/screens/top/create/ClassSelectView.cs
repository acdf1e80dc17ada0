/*
 * Lays out one card per class row, two to a line, and passes the tapped class to the look editor.
 * The constructor only places the cards; OnCreate gives each its class and handler.
 */
namespace Quendra.Scripts.Scenes.Top.PlayerCreate;

/// <summary>The first step of making a character: a card for each class.</summary>
public sealed class ClassSelectView : Column
{
    const int CardsPerRow = 2;

    readonly ClassCell[] cellList = [.. ClassMasterZv.Class.Dates.Select(_ => new ClassCell())];

    public ClassSelectView()
    {
        (Height, Spacing, Padding) = (Length.Fill, Theme.Space, Theme.Space);
        Children =
        [
            new SectionView { Height = Theme.TapSize }.Localized("LB_CLASS_SELECT"),
            .. cellList.Chunk(CardsPerRow).Select(cells => Ui.Row(Theme.Space, cells).FillHeight()),
        ];
    }

    protected override void OnCreate()
    {
        // A card's position is its class id, so cellList must keep the order of the class table.
        foreach (var (classId, cell) in cellList.Index())
        {
            cell.SetClass(classId);
            cell.OnSelectClass = chosen => Scene.Get<PlayerCreateView>().SetStyleView(chosen);
        }
    }
}
