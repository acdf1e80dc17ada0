/*
 * Lays a tinted image inside a plain button, with Color reading and writing the image's tint
 * directly.
 */
namespace Quendra.Scripts.UI;

/// <summary>A button whose face is a colour.</summary>
public sealed class SwatchButton : Button
{
    public SwatchButton()
    {
        // Dress sets a padding of its own, so it must run before the next line.
        Ui.Dress(this, ButtonStyle.Plain);
        (Name, Padding) = ("swatch", new Edges(Theme.Space, Theme.Space, Theme.Space, Theme.Space + ArtPixel));
        Add(Face);
    }

    public Image Face { get; } = Ui.Stretched("badge");

    public Color Color { get => Face.Color; set => Face.Color = value; }
}
