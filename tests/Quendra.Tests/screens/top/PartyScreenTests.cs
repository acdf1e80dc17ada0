namespace Quendra.Tests;

public sealed class PartyScreenTests : IDisposable
{
    readonly TestGame _game = new();

    static SaveData Save => GameDirector.Instance.CurrentSaveData;

    static CharacterData[] Party => GameDirector.Instance.CurrentParty.GetParty();

    static TopSceneDirector Home => Scene.Get<TopSceneDirector>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Leaving_and_joining_are_each_saved_at_once()
    {
        Begin(characters: 5);
        RemoveFromParty("Robin");
        Restart();
        Assert.Equal([0, 1, 2], Save.GetPartyOrder());

        _game.Tap("Add Player");
        TapRow("Create New");
        Assert.NotNull(Scene.Find<ClassSelectView>());
        _game.Tap("back");
        _game.Tap("Add Player");
        TapRow("Seraphina");
        Assert.False(_game.Sees("Add Player"));
        Restart();
        Assert.Equal([0, 1, 2, 4], Save.GetPartyOrder());
    }

    [Fact]
    public void The_last_member_cannot_leave()
    {
        Begin(characters: 1);
        RemoveFromParty(Party[0].GetName());
        Assert.True(_game.Sees(Assert.Single(Party).GetName()));
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", false)]
    public void Skills_are_reset_and_saved_only_on_yes(string answer, bool isReset)
    {
        Begin(characters: 4);
        Party[3].ConsumeSkillPoint(9);
        GameDirector.Instance.Save();

        _game.Tap("Robin");
        _game.Tap("Menu");
        _game.Tap("Skill Reset");
        _game.Tap(answer);
        Assert.True(_game.Sees(isReset ? "SP 99" : "SP 90"));
        Restart();
        Assert.Equal((isReset ? 99 : 90, isReset), (Party[3].GetSkillPoint(), Party[3].GetSkill(0) is null));
    }

    [Fact]
    public void A_new_body_and_name_show_in_the_camp()
    {
        Begin(characters: 1);
        _game.Tap(Party[0].GetName());
        _game.Tap("Custom");
        _game.Tap(_game.Buttons.First(button => button.Name == "right"));
        _game.Tap(Scene.Get<TextField>());
        _game.Type("!");
        _game.Tap("Update");
        _game.Tap("back");

        Assert.EndsWith("!", Party[0].GetName());
        Assert.True(_game.Sees(Party[0].GetName()));
        Assert.Equal(1, Party[0].GetPexaOrder().baseUnitId);
        AssertPartyIsPortrayed();
    }

    [Fact]
    public void The_party_keeps_its_portraits_when_the_roster_outnumbers_them()
    {
        Begin(characters: 12);
        foreach (int uid in (int[])[9, 11])
        {
            RemoveFromParty(Party[2].GetName());
            _game.Tap("Add Player");
            Scene.Get<PlayerSelectView>().OnClickCell(uid);
            _game.Step();
            AssertPartyIsPortrayed();
        }

        // The editor borrows the tenth character's portrait for its preview.
        _game.Tap(Party[0].GetName());
        _game.Tap("Custom");
        _game.Tap("Party");
        AssertPartyIsPortrayed();
        Assert.Equal(10, Save.GetAllPlayer().Count(character => Home.GetPlayerTexture(character) is not null));

        Restart();
        Assert.Equal([0, 1, 9, 11], Save.GetPartyOrder());
        AssertPartyIsPortrayed();
    }

    /// <summary>Follows each picture in the camp to its camera, and looks at the body that stands before it.</summary>
    static void AssertPartyIsPortrayed()
    {
        var shown = Scene.Get<PlayerFieldView>().FindAll<Image>().Select(image => image.Texture).OfType<RenderTexture>();
        var bodies = shown.Reverse().Select(texture =>
        {
            var eye = Scene.Root.FindAll<Camera>().Single(camera => camera.Target == texture).Position;
            return Scene.Root.FindAll<LayeredCharacter>().Single(body => Vector2.Distance(body.Position, eye) < 10).Name;
        });
        Assert.Equal(Party.Select(member => $"Unit00{member.GetPexaOrder().baseUnitId}"), bodies);
    }

    void Begin(int characters)
    {
        LateGame.Fill(characters, items: 0);
        _game.Open("TopScene");
    }

    void Restart()
    {
        _game.Restart("TopScene");
        _game.Step();
    }

    void TapRow(string name) => _game.Tap(_game.Labels.Single(label => label.Text == name).ScreenArea.Center);

    void RemoveFromParty(string name)
    {
        _game.Tap(name);
        _game.Tap("Menu");
        _game.Tap("remove from party");
    }
}
