namespace Quendra.Scripts.UI;

/// <summary>A point of a canvas on which an animated figure stands.</summary>
public sealed class RigView : Box
{
    /// <param name="pixelSize">Canvas units per pixel of the figure.</param>
    public RigView(Rig figure, float pixelSize = ArtPixel)
    {
        (Width, Height) = (0, 0);
        figure.Scale = new Vector2(1, -1) * figure.PixelsPerUnit * pixelSize;
        Add(figure);
    }

    public static RigView OfHero(PexaOrder look, float pixelSize, out LayeredCharacter hero) =>
        new(hero = PexaLoader.InstantiatePexa(look, parent: new Node()), pixelSize);
}
