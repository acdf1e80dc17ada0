using ItemType = Quendra.Scripts.Item.ItemBase.ItemType;

namespace Quendra.Scripts.UI;

/// <summary>
/// An item's sprites put together as they are worn, at the largest whole pixel size that its room allows. Each layer carries
/// its own scale and is sized against it, so that all layers end up on one pixel grid.
/// </summary>
public sealed class ItemPicture : Box
{
    const float BodyScale = 0.5f, SleeveScale = 0.3f, LargestPixel = 8;

    // Where limbs hang, in art pixels from the hips. Sleeves are tucked in, as on a folded shirt.
    static readonly Vector2 LeftShoulder = new(-5, -7), RightShoulder = new(5, -7), LeftHip = new(-3, 0), RightHip = new(2, 0);

    readonly Image _body, _left, _right;

    /// <summary>The layers in use, and what each covers in art pixels.</summary>
    readonly List<(Image Image, Rect Area)> _layers = [];

    public ItemPicture() : this(new(), new(), new()) { }

    public ItemPicture(Image body, Image left, Image right)
    {
        (_body, _left, _right, Height) = (body, left, right, Length.Fill);
        Children = [_left, _right, _body];
        Clear();
    }

    public void Clear()
    {
        _layers.Clear();
        _body.Active = _left.Active = _right.Active = false;
        InvalidateLayout();
    }

    public void SetItem(ItemBase item)
    {
        Clear();
        switch (item.GetSprites())
        {
            case [{ } leftLeg, { } rightLeg] when item.GetItemType() == ItemType.Pants:
                Hang(_left, leftLeg, item.GetScale(), LeftHip);
                Hang(_right, rightLeg, item.GetScale(), RightHip);
                break;
            case [{ } body, { } left, .. var others] when others.Length <= 1:
                Hang(_body, body, BodyScale);
                Hang(_left, left, SleeveScale, LeftShoulder);
                if (others is [{ } right])
                    Hang(_right, right, SleeveScale, RightShoulder);
                break;
            case [{ } whole, ..]:
                Hang(_body, whole, item.GetScale());
                break;
        }

        void Hang(Image image, Sprite sprite, float scale, Vector2 joint = default)
        {
            (image.Sprite, image.Color, image.Scale, image.Active) = (sprite, item.GetColor(), new Vector2(scale), true);
            _layers.Add((image, new Rect(Vector2.Round(joint - sprite.Pivot), sprite.Size)));
        }
    }

    protected override void ArrangeContent(Rect area)
    {
        if (_layers.Count > 0)
            Fit(area.Size);
        base.ArrangeContent(area);
    }

    void Fit(Vector2 room)
    {
        var whole = _layers[0].Area;
        foreach (var (_, area) in _layers)
            whole = whole.Union(area);

        float pixel = Math.Clamp(MathF.Floor(Math.Min(room.X / whole.Width, room.Y / whole.Height)), 1, LargestPixel);
        foreach (var (image, area) in _layers)
        {
            var size = area.Size * pixel / image.Scale;
            (image.Width, image.Height, image.Position) = (size.X, size.Y, (area.Center - whole.Center) * pixel);
        }
    }
}
