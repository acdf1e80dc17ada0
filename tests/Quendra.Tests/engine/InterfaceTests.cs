namespace Quendra.Tests;

public sealed class InterfaceTests : IDisposable
{
    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Rows_and_columns_share_out_what_fixed_and_fitted_boxes_leave()
    {
        Box fixedBox = new() { Width = 100, Height = 40, Anchor = Anchor.Bottom }, single = new() { Height = 80 };
        Box twice = new() { Width = Length.Share(2), Height = Length.Fill }, rest = new() { Height = Length.Fill };
        var row = new Row { Spacing = 10, Children = [fixedBox, new Box { Active = false }, single, twice] };
        _game.Show(new Column { Height = Length.Fill, Padding = 15, Children = [row, rest] });

        Assert.Equal(new Rect(15, 55, 100, 40), fixedBox.ScreenArea);
        Assert.Equal(new Rect(335, 15, 400, 80), twice.ScreenArea);
        Assert.Equal(new Rect(15, 95, 720, 1224), rest.ScreenArea);

        single.Height = 100;
        _game.Step();
        Assert.Equal(115, rest.ScreenArea.Y);
    }

    // Half-width characters are 10 wide at this size, full-width ones 20.
    [Theory]
    [InlineData("the quick brown fox", "the quick|brown fox")]
    [InlineData("unpronounceable", "unpronounc|eable")]
    [InlineData("あいうえお。かき", "あいうえ|お。かき")]
    [InlineData("あいうえ「お」", "あいうえ|「お」")]
    [InlineData("<color=#ff0000>red</color> text\n\nend", "red text||end")]
    public void Text_wraps_by_the_rules_of_its_language(string text, string lines)
    {
        var label = _game.Show(new Label { Text = text, FontSize = 20, Width = 100, Wrap = true });
        Assert.Equal(lines, string.Join('|', label.Lines));
        Assert.Equal(label.Lines.Count() * 25, label.Size.Y);
    }

    [Fact]
    public void A_long_line_shrinks_and_is_then_cut_inside_its_box()
    {
        var label = _game.Show(new Label { Text = new string('W', 10), FontSize = 40, Width = 100 });
        Assert.Equal((20, false), (label.FittedFontSize, label.Overflows));

        (label.Text, label.HasTags) = ("<color=#ff0000>" + new string('W', 99), false);
        _game.Step();
        var screen = _game.Screenshot();
        var inked = Enumerable.Range(0, screen.Pixels.Length).Where(i => screen.Pixels[i] != Bitmap.AlphaMask).ToList();
        Assert.NotEmpty(inked);
        Assert.All(inked, i => Assert.InRange(i % screen.Width, label.ScreenArea.X, label.ScreenArea.Max.X));
        Assert.All(inked, i => Assert.Equal((byte)screen.Pixels[i], (byte)(screen.Pixels[i] >> 8)));
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_and_does_not_click_even_at_time_scale_0()
    {
        Clock.TimeScale = 0;
        var source = new Cells(1000, 100);
        var list = _game.Show(new RecyclingList { Source = source });

        _game.Tap(new Vector2(300, 250));
        _game.Drag(new(300, 1000), new(300, 400));
        Assert.Equal(600, list.Offset, tolerance: 70);
        _game.Wait(3);
        Assert.True(list.Offset > 1000, "A flick coasts on.");
        Assert.Equal([2], source.Clicked);

        _game.Wheel(10_000);
        Assert.Equal(1, list.NormalizedPosition);
        _game.Tap(new Vector2(300, 1300));
        Assert.Equal([2, 999], source.Clicked);
        Assert.InRange(list.Children.Count, 14, 15);
    }

    [Theory]
    [InlineData(100, 100, 0)]
    [InlineData(100, 3, 1)]
    [InlineData(500, 100, 1)]
    public void Pages_snap_to_the_nearest_or_follow_a_flick(float distance, int frames, int page)
    {
        var list = _game.Show(new RecyclingList { Axis = Axis.Horizontal, SnapsToPages = true, Source = new Cells(3, 750) });
        _game.Drag(new(600, 600), new(600 - distance, 600), frames);
        _game.Wait(1);
        Assert.Equal(page * 750, list.Offset);
    }

    [Fact]
    public void A_text_field_takes_typing_paste_and_composition_at_its_caret()
    {
        var field = _game.Show(Ui.TextField());
        _game.Type("lost");
        _game.Tap(field);
        _game.Type("a😀c");
        _game.Press(Key.Left);
        _game.Press(Key.Backspace);
        _game.Host.ClipboardText = "b\r\n";
        _game.Press(Key.Paste);
        _game.Send(InputEvent.Composition("かな"));
        Assert.Equal("abc", field.Text);
        Assert.True(_game.Sees("abかなc"));

        _game.Type("仮名");
        _game.Tap(Vector2.Zero);
        _game.Type("lost");
        Assert.Equal("ab仮名c", field.Text);
        Assert.Null(_game.Host.TextInputField);
    }

    [Fact]
    public void Sliders_follow_the_pointer_and_disabled_buttons_swallow_taps()
    {
        var slider = new Slider { Height = 80, MaxValue = 255, Knob = Ui.Skin("slider_knob") };
        var toggle = Ui.Toggle();
        _game.Show(Ui.Column(0, slider, toggle));

        _game.Drag(slider.ScreenArea.Center, new(2000, 0));
        _game.Tap(toggle);
        toggle.Interactable = false;
        _game.Tap(toggle);
        Assert.Equal((255, true), (slider.Value, toggle.IsOn));
    }

    sealed class Cells(int count, float size) : IListSource
    {
        public List<int> Clicked { get; } = [];

        public int GetCellCount(RecyclingList list) => count;

        public float GetCellSize(RecyclingList list, int index) => size;

        public Box GetCell(RecyclingList list, int index) =>
            list.Dequeue(() => new Button()).With(cell => cell.Clicked = () => Clicked.Add(index));
    }
}
