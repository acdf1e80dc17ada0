namespace Quendra.Engine;

/// <summary>One sprite in the world, at its own density.</summary>
public class SpriteView : Visual
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>A colour that covers the sprite's shape, as strongly as its alpha says.</summary>
    public Color Flash { get; set; }

    protected override void Draw(DrawList list)
    {
        if (Sprite is { } sprite)
            list.Sprite(sprite, Matrix3x2.CreateScale(1 / sprite.PixelsPerUnit), Color, Blend, Flash);
    }
}
