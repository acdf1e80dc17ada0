/*
 * SetItem fills in the name and icon, while OnStart hides both and plays the one sequence that
 * swaps them in for the chest and ends in Destroy.
 */
namespace Quendra.Scripts.Battle;

/// <summary>The treasure chest for a canvas: it is tossed up, rattles, shows what it holds and removes itself.</summary>
public sealed class DropItemView : Column
{
    static readonly Vector2 Toss = new(0, -500);

    readonly Image chestImage, iconImage;
    readonly Label nameText;
    Sequence? _sequence;

    public DropItemView()
    {
        Spacing = Theme.Gap;
        Children =
        [
            chestImage = new() { Sprite = Content.GetSprite("battle/chest") },
            iconImage = new(),
            nameText = Ui.Caption(),
        ];
    }

    public void SetItem(ItemBase item)
    {
        nameText.Text = item.GetName();
        // Takes the first sprite, so the item must have at least one.
        iconImage.Sprite = item.GetSprites()[0];
    }

    protected override void OnStart()
    {
        iconImage.Active = nameText.Active = false;
        // Up, down, rattle and display take 1 + 1 + 0.5 + 1 = 3.5 seconds.
        _sequence = new Sequence(this)
            .Append(chestImage.MoveBy(Toss, 1))
            .Append(chestImage.MoveBy(-Toss, 1))
            .Append(chestImage.Punch(new(-100, 0), 0.5f, vibrato: 4, elasticity: 1))
            .Call(() => (chestImage.Active, iconImage.Active, nameText.Active) = (false, true, true))
            .Wait(1)
            .Call(Destroy);
    }

    /// <summary>
    /// An early removal stops the remaining steps; before OnStart there is nothing to stop.
    /// </summary>
    protected override void OnDestroy() => _sequence?.Kill();
}
