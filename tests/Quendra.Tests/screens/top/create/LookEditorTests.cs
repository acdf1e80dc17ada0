/*
 * Covers the look editor, both when a member is created and when one is changed. The tests open it
 * from the camp, step through its rows with TapIn, pick parts and colours, and leave by Create,
 * Update or back. Only the first two may alter the party, so the checks usually relaunch without
 * saving and read the member's look or name again.
 */
using Quendra.Tests.Model;
using static Quendra.Tests.Screens.HomeSteps;

namespace Quendra.Tests.Screens;

public class LookEditorTests
{
    [Fact]
    public void APartyOfFourIsCreatedWithEachClassLookAndANameOfItsOwn()
    {
        using var game = AtHome();
        // This knight is given other eyes and then abandoned: the camp returns, and the default
        // eyes checked below show that nothing of him carries over to the next.
        game.TapPlace(1);
        game.Tap("Knight");
        TapIn(game, "TEXT_EYE", "right");
        game.Tap("back");
        game.Tap("back");
        Assert.NotNull(Scene.Find<PlayerFieldView>());

        foreach (var (index, className) in ((string[])["Wizard", "Scout", "Priest"]).Index())
        {
            game.TapPlace(index + 1);
            game.Tap(className);
            game.Tap("Create");
        }

        game.Relaunch();
        Assert.Equal(4, Make.Save.GetAllPlayer().DistinctBy(hero => hero.GetName()).Count());
        // Members were created in class order, so slot and class id are the same number.
        for (int classId = 1; classId < 4; classId++)
        {
            var (row, look) = (ClassMasterZv.Class.Dates[classId], Member(classId).GetPexaOrder());
            Assert.Equal(classId, Member(classId).Class.ClassId);
            Assert.Equal((row.default_base, row.default_hair, PexaOrder.DefaultEye), (look.baseUnitId, look.hairId, look.eyeId));
            Assert.Equal([row.default_r, row.default_g, row.default_b], CommonUtility.GetColorRgb(look.hairColor));
        }
    }

    [Fact]
    public void AChangedLookShowsInThePortraitAtOnceAndLasts()
    {
        using var game = OpenEditor();
        // The base unit starts at 0, so one step left wraps round to 4, the value expected below.
        TapIn(game, "TEXT_BASE_UNIT", "left");
        TapIn(game, "TEXT_EYE", "left");
        game.TapNth<Toggle>(0);
        game.Tap("parts");
        // Cell 0 is the empty one, so cell 6 stands for hair 5.
        game.TapNth<StyleCell>(6);
        game.Tap("swatch");
        game.TapNth<SwatchButton>(2);
        var blue = game.Reachable<Slider>()[2].ScreenArea;
        // A drag of a whole width from the middle runs past the end, so blue must stop at 255.
        game.Drag(blue.Center, blue.Center + new Vector2(blue.Width, 0));
        Assert.True(game.Sees("246") && game.Sees("255"));
        game.Tap("OK");
        game.Tap("Update");

        Assert.NotNull(Scene.Find<PlayerCell>());
        Assert.Equal("Unit004", Scene.Root.FindAll<LayeredCharacter>().Single(unit => unit.Weapons[0].Sprite is not null).Name);

        game.Relaunch();
        var look = Member(0).GetPexaOrder();
        Assert.Equal((4, 266, 5, false), (look.baseUnitId, look.eyeId, look.hairId, look.isApplyHead));
        Assert.Equal([246, 199, 255], CommonUtility.GetColorRgb(look.hairColor));
    }

    [Fact]
    public void GoingBackChangesNothingAndTheEmptyCellTakesTheHairOff()
    {
        using var game = OpenEditor();
        string before = Member(0).GetPexaOrder().ToString();
        TapIn(game, "TEXT_BASE_UNIT", "right");
        game.Tap("back");
        Assert.Equal(before, Member(0).GetPexaOrder().ToString());

        game.Tap("Custom");
        game.Tap("parts");
        game.Tap("back");
        // Leaving the list of parts closes only that list; the editor stays, and with nothing
        // changed it shows no back button.
        Assert.DoesNotContain(game.Buttons, button => button.Name == "back");
        game.Tap("parts");
        game.TapNth<StyleCell>(0);
        game.Tap("Update");

        game.Relaunch();
        // Base unit 0 shows that the step undone by back was not saved; -1 stands for no hair.
        Assert.Equal((0, -1), (Member(0).GetPexaOrder().baseUnitId, Member(0).GetPexaOrder().hairId));
        game.TapPlace(0);
        game.Tap("Custom");
        Assert.True(game.Sees("Update"));
    }

    /// <summary>
    /// Names that could be taken for markup, placeholders or escapes, characters made of several
    /// code units, blanks only, and one of 17 x 500 = 8,500 characters.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>Red</color>", 1)]
    [InlineData("\"},{\\u0000 $VALUE$ {0} %s", 1)]
    [InlineData("👩‍👩‍👧 e\u0301 مرحبا 𠮷", 1)]
    [InlineData("   ", 1)]
    [InlineData("Wolfeschlegel長い名前", 500)]
    public void AnyNameIsShownAsItIsAndSurvivesARestart(string piece, int times)
    {
        string name = string.Concat(Enumerable.Repeat(piece, times));
        using var game = OpenEditor();
        ClearName(game);
        game.Type(name);
        game.Tap("Update");

        game.Relaunch();
        Assert.Equal(name, Member(0).GetName());
        Assert.True(game.Sees(name));
        game.TapPlace(0);
        Assert.True(game.Sees($"Lv.1 {name}"));
        Assert.InRange(game.Labels.Single(label => label.Text.EndsWith(name)).ScreenArea.Width, 1, Screen.Size.X);
        game.TapNth<SkillCell>(0);
        Assert.True(game.Sees(name));
    }

    [Fact]
    public void AnEmptyNameIsRefusedAndAPastedOneLosesItsLineBreaks()
    {
        using var game = OpenEditor();
        ClearName(game);
        game.Tap("Update");
        Assert.NotEqual("", Member(0).GetName());

        game.TapNth<TextField>(0);
        // CR, LF and U+2028 must all go, which leaves Ada.
        game.Host.ClipboardText = "A\r\nd\u2028a";
        game.Press(Key.Paste);
        game.Tap("Update");
        Assert.Equal("Ada", Member(0).GetName());
    }

    static TestGame OpenEditor()
    {
        var game = AtHome();
        game.TapPlace(0);
        game.Tap("Custom");
        return game;
    }

    /// <summary>
    /// Rows share the names left and right, so the button is picked by the row above it; Single
    /// fails unless exactly one matches.
    /// </summary>
    static void TapIn(TestGame game, string row, string button) =>
        game.Tap(game.Buttons.Single(found => found.Name == button && found.FindAbove<PartsEditCell>()?.Name == row));

    static void ClearName(TestGame game)
    {
        game.TapNth<TextField>(0);
        game.Press(Key.End);
        while (Scene.Get<TextField>().Text != "")
            game.Press(Key.Backspace);
    }
}
