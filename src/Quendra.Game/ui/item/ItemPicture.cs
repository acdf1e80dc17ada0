namespace Quendra.Scripts.UI;

/// <summary>
/// An item's sprites put together as they are worn (see <see cref="ItemLayout"/>), at the largest whole pixel size that its
/// room allows. Each layer carries its own scale and is sized against it, so that all layers end up on one pixel grid.
/// </summary>
public sealed class ItemPicture : Box
{
    /// <summary>Where each place's layer is drawn, from back to front.</summary>
    readonly Image[] _places;

    /// <summary>The layers in use; the first <see cref="_count"/> are filled.</summary>
    readonly ItemLayout.Layer[] _layers = new ItemLayout.Layer[ItemLayout.MostLayers];

    int _count;

    public ItemPicture() : this(new(), new(), new()) { }

    public ItemPicture(Image body, Image left, Image right)
    {
        Height = Length.Fill;
        _places = [left, right, body];
        Children = _places;
        Clear();
    }

    public void Clear()
    {
        _count = 0;
        foreach (var image in _places)
            image.Active = false;
        InvalidateLayout();
    }

    public void SetItem(ItemBase item)
    {
        Clear();
        var sprites = item.GetSprites();
        _count = ItemLayout.Lay(
            item.GetItemType(), item.GetScale(), sprites, static sprite => new Rect(-sprite.Pivot, sprite.Size), _layers);
        foreach (var layer in _layers.AsSpan(0, _count))
        {
            var image = _places[(int)layer.Place];
            (image.Sprite, image.Color, image.Scale, image.Active) =
                (sprites[layer.Sprite], item.GetColor(), new Vector2(layer.Scale), true);
        }
    }

    protected override void ArrangeContent(Rect area)
    {
        if (_count > 0)
            Fit(area.Size);
        base.ArrangeContent(area);
    }

    void Fit(Vector2 room)
    {
        var layers = _layers.AsSpan(0, _count);
        var whole = ItemLayout.Bounds(layers);
        float pixel = ItemLayout.PixelSize(whole, room);
        foreach (var layer in layers)
        {
            var image = _places[(int)layer.Place];
            var size = layer.Area.Size * pixel / image.Scale;
            (image.Width, image.Height, image.Position) = (size.X, size.Y, (layer.Area.Center - whole.Center) * pixel);
        }
    }
}
