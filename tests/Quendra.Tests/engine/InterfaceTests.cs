/*
 * Drives layout, wrapping, scrolling and text input through a TestGame: a test shows one box,
 * sends it taps, drags and keys, and reads back areas, lines, offsets or selected text. A box
 * changed after it is shown gets its new layout in the next step. Cells feeds the lists with
 * buttons of one size and keeps the indexes clicked, which tells a tap from a drag. Coordinates
 * are pixels of a 750 by 1334 screen, with y growing downwards.
 */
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
        // The inactive box takes neither a share nor spacing. Of the inner 720, 100 and two gaps
        // of 10 go, and the 600 left is split 1 to 2, as a width that isn't set counts as one
        // share. So twice starts at 15 + 100 + 10 + 200 + 10 = 335.
        var row = new Row { Spacing = 10, Children = [fixedBox, new Box { Active = false }, single, twice] };
        _game.Show(new Column { Height = Length.Fill, Padding = 15, Children = [row, rest] });

        // The row is as high as its tallest child, 80, so the bottom anchor gives 15 + 80 - 40 =
        // 55, and rest keeps 1304 - 80 = 1224.
        Assert.Equal(new Rect(15, 55, 100, 40), fixedBox.ScreenArea);
        Assert.Equal(new Rect(335, 15, 400, 80), twice.ScreenArea);
        Assert.Equal(new Rect(15, 95, 720, 1224), rest.ScreenArea);

        single.Height = 100;
        _game.Step();
        Assert.Equal(115, rest.ScreenArea.Y);
    }

    // Half-width characters are 10 wide at this size, full-width ones 20: a line of 100 holds five kanji.
    [Theory]
    [InlineData("the quick brown fox", 100, "the quick|brown fox")]
    [InlineData("unpronounceable", 100, "unpronounc|eable")]
    [InlineData("Fire damage +150%", 100, "Fire|damage|+150%")]
    [InlineData("<color=#ff0000>red</color> text\n\nend", 100, "red text||end")]
    [InlineData("強い装備が手に入ります。", 100, "強い装備が|手に|入ります。")]
    [InlineData("雷の追加効果", 100, "雷の|追加効果")]
    [InlineData("装備が作られました", 120, "装備が|作られました")]
    [InlineData("雷属性ダメージ", 100, "雷属性|ダメージ")]
    [InlineData("ヒーラーのズボン", 100, "ヒーラーの|ズボン")]
    [InlineData("ブロンズアーマー", 100, "ブロンズ|アーマー")]
    [InlineData("攻撃力+150%アップ", 120, "攻撃力|+150%アップ")]
    [InlineData("敵複数に 125%の武器ダメージ を3 回与える", 180, "敵複数に 125%の|武器ダメージ を|3 回与える")]
    [InlineData("雷属性ダメージ を与える", 120, "雷属性|ダメージ を|与える")]
    [InlineData("クリティカル率+", 140, "クリティカル|率+")]
    [InlineData("スキル レベル +", 130, "スキル|レベル +")]
    [InlineData("/home/hero/.local/share/Quendra/save.damaged-1.dat", 200, "/home/hero/.local/|share/Quendra/|save.damaged-1.dat")]
    [InlineData("速度0.95秒", 80, "速度|0.95秒")]
    [InlineData("はい、いいえ", 80, "はい、|いいえ")]
    [InlineData("あいうえ「お」", 100, "あいうえ|「お」")]
    [InlineData("あいうえお。かき", 100, "あいうえ|お。かき")]
    public void Text_wraps_by_the_rules_of_its_language(string text, float width, string lines)
    {
        var label = _game.Show(new Label { Text = text, FontSize = 20, Width = width, Wrap = true });
        // Lines leaves out tags and the spaces at a break but keeps empty lines. A closing mark
        // can't start a line: in あいうえお。かき five characters fill the 100, yet お moves down together
        // with its 。, and an opening 「 likewise never ends a line here.
        Assert.Equal(lines, string.Join('|', label.Lines));
        Assert.Equal(label.Lines.Count() * 25, label.Size.Y);
    }

    [Theory]
    [InlineData("ブロンズアーマー", 15, "ブロンズアーマー")]
    [InlineData("聖騎士のズボン", 17, "聖騎士のズボン")]
    [InlineData("Knight's Trousers", 14, "Knight's Trousers")]
    [InlineData("Holy Knight's Trousers", 20, "Holy|Knight's|Trousers")]
    public void A_name_shrinks_onto_one_line_before_it_wraps(string text, float fontSize, string lines)
    {
        // The largest size that fits 120 wins: 17 half-width characters at 14 take 17 * 7 = 119.
        // The last text has 22, which take 132 even at the minimum of 12, so it returns to size 20
        // and wraps.
        var label = _game.Show(new Label
        {
            Text = text,
            FontSize = 20,
            MinFontSize = 12,
            Width = 120,
            Wrap = true,
            ShrinksBeforeWrapping = true,
        });
        Assert.Equal((fontSize, lines), (label.FittedFontSize, string.Join('|', label.Lines)));
    }

    [Fact]
    public void A_long_line_shrinks_and_is_then_cut_inside_its_box()
    {
        var label = _game.Show(new Label { Text = new string('W', 10), FontSize = 40, Width = 100 });
        // Ten half-width letters at 40 take 200, twice the box, so the size halves.
        Assert.Equal((20, false), (label.FittedFontSize, label.Overflows));

        (label.Text, label.HasTags) = ("<color=#ff0000>" + new string('W', 99), false);
        _game.Step();
        var screen = _game.Screenshot();
        var inked = Enumerable.Range(0, screen.Pixels.Length).Where(i => screen.Pixels[i] != Bitmap.AlphaMask).ToList();
        Assert.NotEmpty(inked);
        Assert.All(inked, i => Assert.InRange(i % screen.Width, label.ScreenArea.X, label.ScreenArea.Max.X));
        // Equal red and green bytes show that nothing was coloured red: with HasTags off the tag
        // is printed as plain text.
        Assert.All(inked, i => Assert.Equal((byte)screen.Pixels[i], (byte)(screen.Pixels[i] >> 8)));
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_and_does_not_click_even_at_time_scale_0()
    {
        Clock.TimeScale = 0;
        var source = new Cells(1000, 100);
        var list = _game.Show(new RecyclingList { Source = source });

        // The list starts at offset 0 with cells 100 high, so y = 250 hits cell 2.
        _game.Tap(new Vector2(300, 250));
        _game.Drag(new(300, 1000), new(300, 400));
        Assert.Equal(600, list.Offset, tolerance: 70);
        _game.Wait(3);
        Assert.True(list.Offset > 1000, "A flick coasts on.");
        Assert.Equal([2], source.Clicked);

        _game.Wheel(10_000);
        Assert.Equal(1, list.NormalizedPosition);
        // The list ends at offset 100000 - 1334 = 98666, so y = 1300 hits 99966, which is cell
        // 999.
        _game.Tap(new Vector2(300, 1300));
        Assert.Equal([2, 999], source.Clicked);
        // Cells are reused: a view 1334 high touches 14 or 15 of the thousand, and no more may
        // exist.
        Assert.InRange(list.Children.Count, 14, 15);
    }

    [Theory]
    [InlineData(100, 100, 0)]
    [InlineData(100, 3, 1)]
    [InlineData(500, 100, 1)]
    public void Pages_snap_to_the_nearest_or_follow_a_flick(float distance, int frames, int page)
    {
        // A slow drag settles on the nearest page: 100 of 750 falls back to 0, 500 goes on to 1.
        // The same 100 within 3 frames counts as a flick and turns the page.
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
        // The emoji is two chars in the string, and one Backspace has to take both.
        _game.Press(Key.Backspace);
        _game.Host.ClipboardText = "b\r\n";
        _game.Press(Key.Paste);
        _game.Send(InputEvent.Composition("かな"));
        // The paste has lost its line break, and the composition shows at the caret but stays out
        // of Text until it is typed.
        Assert.Equal("abc", field.Text);
        Assert.True(_game.Sees("abかなc"));

        _game.Type("仮名");
        _game.Tap(Vector2.Zero);
        _game.Type("lost");
        Assert.Equal("ab仮名c", field.Text);
        Assert.Null(_game.Host.TextInputField);
    }

    [Fact]
    public void Coming_into_a_field_selects_its_text_and_what_is_typed_replaces_the_selection()
    {
        var field = _game.Show(Ui.TextField());
        field.Text = "Kaguya";
        _game.Tap(field);
        Assert.Equal("Kaguya", field.SelectedText);
        uint Middle() => _game.Screenshot()[(int)field.ScreenArea.X + 60, (int)field.ScreenArea.Center.Y];
        uint selected = Middle();
        // Right drops the selection and leaves the caret at its end, from where the two shifted
        // steps below pick up "ya".
        _game.Press(Key.Right);
        Assert.NotEqual(selected, Middle());

        (string, string) Field() => (field.Text, field.SelectedText);
        _game.Press(Key.Left, shift: true);
        _game.Press(Key.Left, shift: true);
        Assert.Equal(("Kaguya", "ya"), Field());
        _game.Type("ri");
        Assert.Equal(("Kaguri", ""), Field());
        _game.Press(Key.Left);
        _game.Press(Key.Left);
        _game.Press(Key.Home, shift: true);
        Assert.Equal(("Kaguri", "Kagu"), Field());
        _game.Press(Key.Delete);
        _game.Press(Key.End, shift: true);
        Assert.Equal(("ri", "ri"), Field());
        _game.Host.ClipboardText = "Kuri";
        _game.Press(Key.Paste);
        Assert.Equal(("Kuri", ""), Field());
        _game.Press(Key.SelectAll);
        _game.Press(Key.Backspace);
        Assert.Equal(("", ""), Field());

        field.Text = "名前";
        _game.Press(Key.SelectAll);
        // A composition takes the place of the selected text at once, and the typed result then
        // replaces both.
        _game.Send(InputEvent.Composition("かな"));
        Assert.True(_game.Sees("かな"));
        _game.Type("仮名");
        Assert.Equal(("仮名", ""), Field());
    }

    [Fact]
    public void Sliders_follow_the_pointer_and_disabled_buttons_swallow_taps()
    {
        var slider = new Slider { Height = 80, MaxValue = 255, Knob = Ui.Skin("slider_knob") };
        var toggle = Ui.Toggle();
        _game.Show(Ui.Column(0, slider, toggle));

        // The pointer ends above the slider and far to its right; the slider still follows, and
        // its value stops at MaxValue.
        _game.Drag(slider.ScreenArea.Center, new(2000, 0));
        _game.Tap(toggle);
        toggle.Interactable = false;
        _game.Tap(toggle);
        // Had the second tap counted too, the toggle would be off again.
        Assert.Equal((255, true), (slider.Value, toggle.IsOn));
    }

    sealed class Cells(int count, float size) : IListSource
    {
        public List<int> Clicked { get; } = [];

        public int GetCellCount(RecyclingList list) => count;

        public float GetCellSize(RecyclingList list, int index) => size;

        /// <summary>
        /// A dequeued button may have served another index before, so its handler is assigned anew;
        /// otherwise a tap would report the old row.
        /// </summary>
        public Box GetCell(RecyclingList list, int index) =>
            list.Dequeue(() => new Button()).With(cell => cell.Clicked = () => Clicked.Add(index));
    }
}
