using System.Globalization;

namespace Quendra.Engine;

/// <summary>One line of plain text that the player edits, with a caret, a selection, paste and input methods.</summary>
public class TextField : Box
{
    const float BlinkSeconds = 1, CaretWidth = 3;

    readonly Label _label;
    string _text = "", _composition = "";
    // The selection runs from the anchor to the caret, either way round; it is empty where they meet.
    int _caret, _anchor;
    float _blink, _caretX, _compositionX, _anchorX;

    /// <param name="label">Shows the text, in its size and colour.</param>
    public TextField(Label label)
    {
        (BlocksPointer, Clips) = (true, true);
        // A long text is cut off at the padding, so that it never runs over the frame.
        Add(new Box { Height = Length.Fill, Clips = true, Children = [_label = label] });
        (label.HasTags, label.Anchor, label.Align) = (false, Anchor.Left, TextAlign.Left);
    }

    /// <summary>Runs when the player changes the text, not when the code does.</summary>
    public Action<string>? Changed { get; set; }

    public string Text
    {
        get => _text;
        set
        {
            if (_text != value)
                Show(value, value.Length);
        }
    }

    public bool HasFocus => Input.Focus == this;

    /// <summary>What the selection is drawn in, behind the text.</summary>
    public Color SelectionColor { get; set; } = Color.White.WithAlpha(0.3f);

    /// <summary>The selected part of the text.</summary>
    public string SelectedText => _text[SelectionStart..SelectionEnd];

    int SelectionStart => Math.Min(_anchor, _caret);

    int SelectionEnd => Math.Max(_anchor, _caret);

    protected internal override void OnPress(Vector2 point)
    {
        // Coming into a field selects what it holds, such as a suggested name, so that typing replaces it.
        if (!HasFocus)
        {
            Input.Focus = this;
            SelectAll();
            return;
        }
        float x = point.X - Padding.Left - _label.Position.X;
        int caret = 0;
        for (float pen = 0; caret < _text.Length; caret = After(caret))
        {
            float width = WidthOf(_text.AsSpan(caret..After(caret)));
            if (pen + width / 2 > x)
                break;
            pen += width;
        }
        Show(_text, caret);
    }

    internal void Type(string typed)
    {
        _composition = "";
        typed = string.Concat(typed.Where(character => !char.IsControl(character)));
        Edit(SelectionStart, SelectionEnd, typed);
    }

    /// <summary>Shows what an input method is still working on; it is not yet part of the text.</summary>
    internal void Compose(string composition)
    {
        // What the player composes takes the place of the selection, as typing does.
        if (composition.Length > 0 && _anchor != _caret)
            Edit(SelectionStart, SelectionEnd, "");
        _composition = composition;
        Show(_text, _caret);
    }

    internal void Press(Key key, bool shift = false)
    {
        if (_composition.Length > 0)
            return;
        bool selects = _anchor != _caret;
        switch (key)
        {
            // Without Shift, an arrow first leaves the selection at the side that it points to.
            case Key.Left: Move(shift || !selects ? Before(_caret) : SelectionStart, shift); break;
            case Key.Right: Move(shift || !selects ? After(_caret) : SelectionEnd, shift); break;
            case Key.Home: Move(0, shift); break;
            case Key.End: Move(_text.Length, shift); break;
            case Key.Backspace: Edit(selects ? SelectionStart : Before(_caret), SelectionEnd, ""); break;
            case Key.Delete: Edit(SelectionStart, selects ? SelectionEnd : After(_caret), ""); break;
            case Key.SelectAll: SelectAll(); break;
            case Key.Paste: Type(App.Host.ClipboardText); break;
            case Key.Enter or Key.Escape: Input.Focus = null; break;
        }
    }

    void Move(int caret, bool extend) => Show(_text, caret, extend ? _anchor : caret);

    void SelectAll() => Show(_text, _text.Length, anchor: 0);

    /// <summary>What was being composed is kept, as the player saw it in the field.</summary>
    internal void LoseFocus()
    {
        if (_composition.Length > 0)
            Type(_composition);
    }

    protected override void OnUpdate() => _blink = (_blink + Clock.RealDelta) % BlinkSeconds;

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        _label.Position = new Vector2(Math.Min(area.Width - _caretX, 0), 0);
    }

    protected override void Draw(DrawList list)
    {
        base.Draw(list);
        if (!HasFocus || _anchor == _caret)
            return;
        var (left, top, size) = TextPlace();
        float from = Math.Min(_anchorX, _caretX), to = Math.Max(_anchorX, _caretX);
        var shown = new Rect(left + from, top, to - from, size).Intersect(ContentArea);
        if (shown.Width > 0)
            list.Fill(shown, SelectionColor);
    }

    protected override void DrawOverlay(DrawList list)
    {
        if (!HasFocus)
            return;
        var (left, top, size) = TextPlace();
        list.Fill(new Rect(left + _compositionX, top + size, _caretX - _compositionX, CaretWidth), _label.Color);
        if (_blink < BlinkSeconds / 2)
            list.Fill(new Rect(left + _caretX, top, CaretWidth, size), _label.Color);
    }

    (float Left, float Top, float Size) TextPlace()
    {
        float size = _label.FontSize;
        return (ContentArea.X + _label.Position.X, ContentArea.Center.Y - size / 2, size);
    }

    void Edit(int from, int to, string replacement)
    {
        Show(_text[..from] + replacement + _text[to..], from + replacement.Length);
        Changed?.Invoke(_text);
    }

    void Show(string text, int caret) => Show(text, caret, caret);

    void Show(string text, int caret, int anchor)
    {
        (_text, _caret, _anchor, _blink) = (text, caret, anchor, 0);
        _label.Text = text.Insert(caret, _composition);
        _label.Width = WidthOf(_label.Text);
        _compositionX = WidthOf(text.AsSpan(0, caret));
        _caretX = _compositionX + WidthOf(_composition);
        _anchorX = anchor == caret ? _compositionX : WidthOf(text.AsSpan(0, anchor));
        InvalidateLayout();
    }

    float WidthOf(ReadOnlySpan<char> text)
    {
        List<Letter> letters = [];
        Markup.Parse(text, hasTags: false, letters);
        return letters.Sum(letter => letter.Advance) * _label.FontSize;
    }

    // The caret steps over whole characters as the reader sees them, never into a surrogate pair.
    int After(int index) => index + StringInfo.GetNextTextElementLength(_text, index);

    int Before(int index) => StringInfo.ParseCombiningCharacters(_text).LastOrDefault(start => start < index);
}
