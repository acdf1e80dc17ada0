/*
 * Builds the widget tree of the colour picker: a preview, one row per channel, the sample buttons
 * and OK. The constructor only creates and styles; the handlers are attached in OnCreate and the
 * values are filled in by RefreshUi. Channel makes a row and hands its slider and number label
 * back through out parameters, so the constructor can store them in readonly fields.
 */
namespace Quendra.Scripts.UI;

public sealed partial class DialogColor
{
    const float PreviewHeight = 128, LetterWidth = 32, NumberWidth = 56;

    readonly Slider rSlider, gSlider, bSlider;
    readonly Label rLabel, gLabel, bLabel;
    /// <summary>
    /// One button per entry of Samples, in the same order, because OnCreate pairs the two by
    /// position.
    /// </summary>
    readonly SwatchButton[] sampleButtons = [.. Samples.Select(_ => new SwatchButton())];
    readonly Image sampleColor;
    readonly Button okButton;

    public DialogColor()
    {
        Children =
        [
            new Box
            {
                Height = PreviewHeight,
                Padding = Theme.Gap,
                Background = Ui.Skin("panel"),
                Children = [sampleColor = Ui.Stretched("badge")],
            },
            Ui.Column(Theme.Gap,
                Channel("R", Theme.Danger, out rSlider, out rLabel),
                Channel("G", Theme.Health, out gSlider, out gLabel),
                Channel("B", Theme.Experience, out bSlider, out bLabel)),
            Ui.Row(Theme.Space, sampleButtons),
            okButton = Ui.Button("OK", ButtonStyle.Primary),
        ];
    }

    static Row Channel(string letter, Color color, out Slider slider, out Label number)
    {
        // The slider is as tall as a finger needs; the groove behind it is what the eye sees.
        var groove = Ui.Gauge(color);
        // The vertical padding takes (TapSize - Space) / 2 from above and below, which leaves a
        // strip Theme.Space high.
        slider = new Slider
        {
            Name = letter,
            Height = Theme.TapSize,
            Padding = Edges.Of(Theme.Wide, (Theme.TapSize - Theme.Space) / 2),
            FillSprite = groove.FillSprite,
            FillColor = color,
            Knob = Ui.Skin("slider_knob"),
        };
        // One ArtPixel less than the slider's side padding, so the groove reaches that much
        // further out at both ends.
        groove.Margin = Edges.Of(Theme.Wide - ArtPixel, 0);
        return Ui.Row(0,
            Ui.Text(letter, Theme.LargeText, color: color).With(label => label.Width = LetterWidth),
            new Box { Children = [groove, slider] },
            number = Ui.Text(align: TextAlign.Right).With(label => label.Width = NumberWidth));
    }
}
