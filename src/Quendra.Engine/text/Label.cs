namespace Quendra.Engine;

public enum TextAlign { Left, Center, Right }

/// <summary>
/// A text in a box, centred vertically. It never leaves the box sideways: a line that is too long wraps if it may,
/// then shrinks, and at last is cut with an ellipsis.
/// </summary>
public partial class Label : Box
{
    const int Ellipsis = '…';

    // Measuring tries widths that the label may not get, so it leaves the label's own lines alone.
    static readonly List<TextLine> TrialLines = [];

    readonly List<Letter> _letters = [];
    readonly List<TextLine> _lines = [];
    bool _isParsed;

    public string Text { get; set => ChangeText(ref field, value); } = "";

    /// <summary>Off for outside input such as names, which must never be read as colour tags.</summary>
    public bool HasTags { get; set => ChangeText(ref field, value); } = true;

    public float FontSize { get; set => Change(ref field, value); } = 28;

    /// <summary>The size down to which a text shrinks to fit.</summary>
    public float MinFontSize { get; set => Change(ref field, value); } = 18;

    /// <summary>From baseline to baseline, as a share of the font size.</summary>
    public float LineHeight { get; set => Change(ref field, value); } = 1.25f;

    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>For names in small boxes: a text that wraps does so only if one line does not hold it at its smallest.</summary>
    public bool ShrinksBeforeWrapping { get; set => Change(ref field, value); }

    public TextAlign Align { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour of a rim round the letters; clear for none.</summary>
    public Color Outline { get; set; }

    /// <summary>The size at which the text is drawn after shrinking.</summary>
    public float FittedFontSize { get; private set; }

    /// <summary>Whether the text is too large for the box even at its smallest.</summary>
    public bool Overflows { get; private set; }

    /// <summary>The text as it reads, without tags.</summary>
    public string PlainText => Spell(Letters);

    internal IEnumerable<string> Lines => _lines.Select(line => Spell(_letters[line.Start..line.End]));

    List<Letter> Letters
    {
        get
        {
            if (!_isParsed)
                Markup.Parse(Text, HasTags, _letters);
            _isParsed = true;
            return _letters;
        }
    }

    public override string ToString() => $"\"{Text}\"";

    protected override float MeasureContentWidth() => Break(float.PositiveInfinity, FontSize, TrialLines, Wrap).X;

    protected override float MeasureContentHeight(float width) =>
        Break(width, FontSize, TrialLines, Wrap && !FitsOnOneLine(width)).Y;

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        bool wrap = Wrap && !FitsOnOneLine(area.Width);
        for (FittedFontSize = FontSize; ; FittedFontSize = Math.Max(FittedFontSize - 1, MinFontSize))
        {
            var size = Break(area.Width, FittedFontSize, _lines, wrap);
            // The room between lines is not needed above the first and below the last.
            float ink = size.Y - (LineHeight - 1) * FittedFontSize;
            Overflows = _letters.Count > 0 && (size.X > area.Width + 0.5f || ink > area.Height + 0.5f);
            if (!Overflows || FittedFontSize <= MinFontSize)
                break;
        }
        // A name whose lines would not fit the box's height stays on one line, cut with an ellipsis.
        if (Overflows && wrap && ShrinksBeforeWrapping)
            Break(area.Width, FittedFontSize, _lines, wrap: false);
    }

    bool FitsOnOneLine(float width) =>
        ShrinksBeforeWrapping && Break(float.PositiveInfinity, MinFontSize, TrialLines, wrap: false).X <= width + 0.5f;

    Vector2 Break(float width, float fontSize, List<TextLine> lines, bool wrap)
    {
        LineBreaker.Break(Letters, wrap ? width / fontSize : float.PositiveInfinity, lines);
        float widest = 0;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        return new Vector2(widest, lines.Count * LineHeight) * fontSize;
    }

    static string Spell(List<Letter> letters) => string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    void ChangeText<T>(ref T member, T value)
    {
        if (Change(ref member, value))
            _isParsed = false;
    }
}
