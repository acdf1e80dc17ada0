using System.Globalization;

namespace Quendra.Engine;

/// <summary>One line of plain text that the player edits, with a caret, paste and input methods.</summary>
public class TextField : Box
{
    const float BlinkSeconds = 1, CaretWidth = 3;

    readonly Label _label;
    string _text = "", _composition = "";
    int _caret;
    float _blink, _caretX, _compositionX;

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

    protected internal override void OnPress(Vector2 point)
    {
        Input.Focus = this;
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
        Edit(_caret, _caret, typed);
    }

    /// <summary>Shows what an input method is still working on; it is not yet part of the text.</summary>
    internal void Compose(string composition)
    {
        _composition = composition;
        Show(_text, _caret);
    }

    internal void Press(Key key)
    {
        if (_composition.Length > 0)
            return;
        switch (key)
        {
            case Key.Left: Show(_text, Before(_caret)); break;
            case Key.Right: Show(_text, After(_caret)); break;
            case Key.Home: Show(_text, 0); break;
            case Key.End: Show(_text, _text.Length); break;
            case Key.Backspace: Edit(Before(_caret), _caret, ""); break;
            case Key.Delete: Edit(_caret, After(_caret), ""); break;
            case Key.Paste: Type(App.Host.ClipboardText); break;
            case Key.Enter or Key.Escape: Input.Focus = null; break;
        }
    }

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

    protected override void DrawOverlay(DrawList list)
    {
        if (!HasFocus)
            return;
        float left = Padding.Left + _label.Position.X, size = _label.FontSize, top = ContentArea.Center.Y - size / 2;
        list.Fill(new Rect(left + _compositionX, top + size, _caretX - _compositionX, CaretWidth), _label.Color);
        if (_blink < BlinkSeconds / 2)
            list.Fill(new Rect(left + _caretX, top, CaretWidth, size), _label.Color);
    }

    void Edit(int from, int to, string replacement)
    {
        Show(_text[..from] + replacement + _text[to..], from + replacement.Length);
        Changed?.Invoke(_text);
    }

    void Show(string text, int caret)
    {
        (_text, _caret, _blink) = (text, caret, 0);
        _label.Text = text.Insert(caret, _composition);
        _label.Width = WidthOf(_label.Text);
        _compositionX = WidthOf(text.AsSpan(0, caret));
        _caretX = _compositionX + WidthOf(_composition);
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
