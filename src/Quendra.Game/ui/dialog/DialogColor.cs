/*
 * Keeps the chosen colour as three integers in _rgb and redraws everything from them. A moved
 * slider writes its own channel, a sample or an outside caller replaces all three through
 * SetColor, and both paths end in RefreshUi. OK reports the colour through OnOk and then
 * dismisses.
 */
namespace Quendra.Scripts.UI;

/// <summary>A colour picker: three channels from 0 to 255, a preview and four samples.</summary>
public sealed partial class DialogColor : DialogBase
{
    const int ChannelMax = 255;

    static readonly Color[] Samples = [Color.Hex(0x712626), Color.Hex(0x000000), Color.Hex(0xF6C700), Color.Hex(0xA9ABB8)];

    int[] _rgb = [0, 0, 0];

    /// <summary>Gets the chosen colour before the dialog closes.</summary>
    public Action<Color>? OnOk { get; set; }

    Color Chosen => CommonUtility.GetColor(_rgb[0], _rgb[1], _rgb[2]);

    (Slider Slider, Label Label)[] Channels => [(rSlider, rLabel), (gSlider, gLabel), (bSlider, bLabel)];

    /// <summary>
    /// The cast drops the fraction: 0.5 gives 127, and within 0 to 1 only a full 1 gives 255.
    /// </summary>
    public static int ProgToColor(float value) => (int)(value * ChannelMax);

    /// <summary>
    /// The cast comes before the division; dividing integers would give 0 for every channel below
    /// 255.
    /// </summary>
    public static float ColorToProg(int channel) => (float)channel / ChannelMax;

    public void SetColor(Color color) => SetColor(ProgToColor(color.R), ProgToColor(color.G), ProgToColor(color.B));

    public void SetColor(int r, int g, int b)
    {
        // The handlers read the field when they run, so they write to this new array.
        _rgb = [r, g, b];
        RefreshUi();
    }

    protected override void OnCreate()
    {
        foreach (var (channel, (slider, _)) in Channels.Index())
        {
            slider.Changed = value =>
            {
                _rgb[channel] = ProgToColor(value);
                RefreshUi();
            };
        }
        foreach (var (button, sample) in sampleButtons.Zip(Samples))
            (button.Color, button.Clicked) = (sample, () => SetColor(sample));
        okButton.Clicked = () =>
        {
            OnOk?.Invoke(Chosen);
            Dismiss();
        };
        RefreshUi();
    }

    void RefreshUi()
    {
        foreach (var ((slider, label), value) in Channels.Zip(_rgb))
            (slider.Value, label.Text) = (ColorToProg(value), $"{value}");
        sampleColor.Color = Chosen;
    }
}
