/*
 * Draws a gauge from three nested boxes and a label. The size, border, preset and label settings
 * pass through ChangeSetting, which stores the value and, if AutoResize is on and the sizes are
 * usable, calls SetupView to lay out and recolour the parts. Progress lives only in the fill's
 * horizontal scale, which SetupView leaves alone, so it survives a resize.
 */
using System.Globalization;

namespace BaseSystem.View;

/// <summary>A plain bar with a border, a fill that scales from its left edge, and a number.</summary>
public sealed class GaugeView : Box
{
    public enum PresetColor { Default, Exp, Hp, Hp2, Mp }

    internal readonly Box borderView = new(), bgView = new(), fillView = new() { Pivot = new(0, 0.5f) };
    internal readonly Label textView = new() { Width = Length.Fit, Anchor = Anchor.Right };

    /// <summary>
    /// The children are attached before the settings are assigned, because each assignment may
    /// already run SetupView.
    /// </summary>
    public GaugeView(Vector2 gaugeSize, Vector2 borderSize, PresetColor presetColor = PresetColor.Default)
    {
        Width = Length.Fit;
        Children = [borderView, bgView, fillView, textView];
        (this.gaugeSize, this.borderSize, this.presetColor) = (gaugeSize, borderSize, presetColor);
    }

    public Vector2 gaugeSize { get; set => ChangeSetting(ref field, value); }
    public Vector2 borderSize { get; set => ChangeSetting(ref field, value); }
    public PresetColor presetColor { get; set => ChangeSetting(ref field, value); }
    public bool UseLabel { get; set => ChangeSetting(ref field, value); } = true;

    /// <summary>Whether a change of the settings sets the view up again.</summary>
    public bool AutoResize { get; set; } = true;

    /// <summary>
    /// Independent of UseLabel, which works through the label's alpha: the number shows only when
    /// both allow it.
    /// </summary>
    public void SetLabelActive(bool active) => textView.Active = active;

    public void SetPresetColor(PresetColor colorType)
    {
        // Default has no preset, so it ends with a grey fill and leaves the other colours as they
        // were.
        fillView.BackgroundColor = Color.Grey;
        (uint Label, uint Ground, uint Fill)? preset = colorType switch
        {
            PresetColor.Exp => (0xFF3E00, 0x1D1F3C, 0xCBD273),
            PresetColor.Hp => (0xFFFFFF, 0x1D1F3C, 0x00B24F),
            PresetColor.Hp2 => (0xFFFFFF, 0x1D1F3C, 0xD53317),
            PresetColor.Mp => (0xFF3E00, 0x272727, 0x5BF8D9),
            _ => null,
        };
        if (preset is not var (label, ground, fill))
            return;
        textView.Color = Color.Hex(label);
        SetColor(Color.Hex(ground), Color.Hex(ground), Color.Hex(fill));
    }

    /// <summary>
    /// Colours set here last until the next SetupView, which applies the preset again.
    /// </summary>
    public void SetColor(Color bgColor, Color borderColor, Color fillColor) =>
        (bgView.BackgroundColor, borderView.BackgroundColor, fillView.BackgroundColor) = (bgColor, borderColor, fillColor);

    public void SetNumber(int value, bool isComma) =>
        textView.Text = isComma ? CommonUtility.GetCommaString(value) : value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Not clamped, and never animated.</summary>
    public void SetProgress(float percent, bool isAnimated) => fillView.Scale = fillView.Scale with { X = percent / 100 };

    /// <summary>
    /// Goes by way of a percentage: 50 of 200 becomes 25, and the fill is scaled to 0.25.
    /// </summary>
    public void SetProgress(float max, float value, bool isAnimated) => SetProgress(value / max * 100, false);

    public void SetupView()
    {
        // The border is taken off on both sides: a gauge of 200 by 20 with a border of 2 by 2
        // leaves 196 by 16 for ground and fill.
        var inner = gaugeSize - 2 * borderSize;
        (Width, Height) = (borderView.Width, borderView.Height) = (gaugeSize.X, gaugeSize.Y);
        (bgView.Width, bgView.Height) = (fillView.Width, fillView.Height) = (inner.X, inner.Y);
        // Insets the right-anchored number by the border plus a twentieth of the width: with 200
        // and 2, X is -12.
        textView.Position = textView.Position with { X = -borderSize.X - 0.05f * gaugeSize.X };
        SetPresetColor(presetColor);
        textView.Alpha = UseLabel ? 1 : 0;
    }

    void ChangeSetting<T>(ref T setting, T value)
    {
        setting = value;
        // The smaller of the two sizes in each axis, so one check of its signs covers all four
        // components. A negative one, or a gauge of practically no size, is still stored but
        // starts no setup.
        var least = Vector2.Min(gaugeSize, borderSize);
        if (AutoResize && gaugeSize.Length() > 0.00001f && least is { X: >= 0, Y: >= 0 })
            SetupView();
    }
}
