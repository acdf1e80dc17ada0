/*
 * Tests who is in the party and how members look in the camp. Begin fills a save with characters
 * and opens the home screen; the tests then join, leave, reset skills or edit a body by tapping.
 * Relaunch drops whatever the game hasn't saved, so the party order read after it shows what was
 * stored. AssertPartyIsPortrayed links the pictures in the camp back to the bodies in front of
 * their cameras.
 */
using Quendra.Tests.Model;
using static Quendra.Tests.Screens.HomeSteps;

namespace Quendra.Tests.Screens;

public sealed class PartyScreenTests : IDisposable
{
    readonly TestGame _game = new();

    static CharacterData[] Party => Make.Director.CurrentParty.GetParty();

    static TopSceneDirector Home => Scene.Get<TopSceneDirector>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void LeavingAndJoiningAreEachSavedAtOnce()
    {
        // The first four characters form the party and the fifth, Seraphina with uid 4, is left to
        // join. Robin is uid 3, so his leaving gives 0, 1, 2.
        Begin(characters: 5);
        RemoveFromParty("Robin");
        _game.Relaunch();
        Assert.Equal([0, 1, 2], Make.Save.GetPartyOrder());

        _game.Tap("Add Player");
        TapRow("Create New");
        Assert.NotNull(Scene.Find<ClassSelectView>());
        _game.Tap("back");
        _game.Tap("Add Player");
        TapRow("Seraphina");
        Assert.False(_game.Sees("Add Player"));
        _game.Relaunch();
        Assert.Equal([0, 1, 2, 4], Make.Save.GetPartyOrder());
    }

    [Fact]
    public void TheLastMemberCannotLeave()
    {
        Begin(characters: 1);
        RemoveFromParty(Member(0).GetName());
        // The attempt must change nothing: Single still finds one member, and the camp still shows
        // the name.
        Assert.True(_game.Sees(Assert.Single(Party).GetName()));
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", false)]
    public void SkillsAreResetAndSavedOnlyOnYes(string answer, bool isReset)
    {
        Begin(characters: 4);
        // Spends 9 of 99 points, so No must keep 90 and the learnt skill, while Yes brings back 99
        // and empties the first skill.
        Member(3).ConsumeSkillPoint(9);
        Make.Director.Save();

        _game.Tap("Robin");
        _game.Tap("Menu");
        _game.Tap("Skill Reset");
        _game.Tap(answer);
        Assert.True(_game.Sees(isReset ? "SP 99" : "SP 90"));
        _game.Relaunch();
        Assert.Equal((isReset ? 99 : 90, isReset), (Member(3).GetSkillPoint(), Member(3).GetSkill(0) is null));
    }

    [Fact]
    public void ANewBodyAndNameShowInTheCamp()
    {
        Begin(characters: 1);
        _game.Tap(Member(0).GetName());
        _game.Tap("Custom");
        _game.Tap(_game.Buttons.First(button => button.Name == "right"));
        // The field has to be tapped first so that the typed character goes into it.
        _game.Tap(Scene.Get<TextField>());
        _game.Type("!");
        _game.Tap("Update");
        _game.Tap("back");

        Assert.EndsWith("!", Member(0).GetName());
        Assert.True(_game.Sees(Member(0).GetName()));
        Assert.Equal(1, Member(0).GetPexaOrder().baseUnitId);
        AssertPartyIsPortrayed();
    }

    [Fact]
    public void ThePartyKeepsItsPortraitsWhenTheRosterOutnumbersThem()
    {
        Begin(characters: 12);
        // The third member is replaced twice: 0, 1, 2, 3 becomes 0, 1, 3, 9 and then 0, 1, 9, 11.
        // Both newcomers lie at the end of a roster of twelve that shares ten portraits.
        foreach (int uid in (int[])[9, 11])
        {
            RemoveFromParty(Member(2).GetName());
            _game.Tap("Add Player");
            Scene.Get<PlayerSelectView>().OnClickCell(uid);
            _game.Step();
            AssertPartyIsPortrayed();
        }

        // The editor borrows the tenth character's portrait for its preview.
        _game.Tap(Member(0).GetName());
        _game.Tap("Custom");
        // Leaves the editor by the tab, without "Update" or "back"; the borrowed portrait must be
        // returned on this way out too.
        _game.Tap("Party");
        AssertPartyIsPortrayed();
        Assert.Equal(10, Make.Save.GetAllPlayer().Count(character => Home.GetPlayerTexture(character) is not null));

        _game.Relaunch();
        Assert.Equal([0, 1, 9, 11], Make.Save.GetPartyOrder());
        AssertPartyIsPortrayed();
    }

    /// <summary>Follows each picture in the camp to its camera, and looks at the body that stands before it.</summary>
    static void AssertPartyIsPortrayed()
    {
        var shown = Scene.Get<PlayerFieldView>().FindAll<Image>().Select(image => image.Texture).OfType<RenderTexture>();
        // The camp draws the leader last, so the pictures are reversed to match the party's order.
        var bodies = shown.Reverse().Select(texture =>
        {
            var eye = Scene.Root.FindAll<Camera>().Single(camera => camera.Target == texture).Position;
            // Exactly one body may stand within 10 units of the camera; none, or two crowding
            // together, fails.
            return Scene.Root.FindAll<LayeredCharacter>().Single(body => Vector2.Distance(body.Position, eye) < 10).Name;
        });
        Assert.Equal(Party.Select(member => $"Unit00{member.GetPexaOrder().baseUnitId}"), bodies);
    }

    void Begin(int characters)
    {
        LateGame.Fill(characters, items: 0);
        _game.Open("TopScene");
    }

    /// <summary>
    /// Taps the middle of the label's area, so the row beneath the text receives the tap. The text
    /// must occur once.
    /// </summary>
    void TapRow(string name) => _game.Tap(_game.Labels.Single(label => label.Text == name).ScreenArea.Center);

    /// <summary>
    /// Must start in the camp, where the member's name can be tapped.
    /// </summary>
    void RemoveFromParty(string name)
    {
        _game.Tap(name);
        _game.Tap("Menu");
        _game.Tap("remove from party");
    }
}
