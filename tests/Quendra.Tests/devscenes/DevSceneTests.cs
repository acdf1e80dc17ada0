/*
 * Drives the developer scenes as a user would, with taps and key presses, and judges them by what
 * they show. A broad test works every control of each scene and expects no errors, while the
 * others follow set steps and check labels, effects, landscapes, flashes or the stored save. Each
 * test gets its own TestGame, opens a scene by name and steps time forward before it looks. The
 * last test calls the stub data directly and opens no scene.
 */
namespace Quendra.Tests.DevScenes;

public sealed class DevSceneTests : IDisposable
{
    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("TestTopScene", 3)]
    [InlineData("BattleTestScene", 17)]
    [InlineData("BattleEffectTestScene", 6)]
    [InlineData("FeatureTestScene", 1)]
    [InlineData("EffectCheckScene", 4)]
    [InlineData("EnemyCheckScene", 4)]
    [InlineData("ItemCheckScene", 2)]
    [InlineData("UITestScene", 1)]
    public void EveryControlCanBeReachedAndWorked(string scene, int controls)
    {
        _game.Open(scene);
        // The exact count makes a control that was added or lost fail here, before the loop
        // indexes the list.
        Assert.Equal(controls, Controls().Count);
        for (int i = 0; i < controls; i++)
        {
            // The list is read again for each tap, because the previous one may have rebuilt or
            // reopened the scene.
            _game.Tap(Controls()[i]);
            _game.Wait(1);
            // A control may lead to another scene; going back lets the next index refer to this
            // one again.
            if (Scene.ActiveName != scene) _game.Open(scene);
        }
        Assert.Empty(_game.TakeErrors());

        // Buttons inside a recycling list are entries of that list and do not count as controls.
        List<Button> Controls() => [.. _game.Buttons.Where(button => button.FindAbove<RecyclingList>() is null)];
    }

    /// <summary>A step is a button, or a key in angle brackets.</summary>
    [Theory]
    [InlineData("TestTopScene", "UI test", "aiueo")]
    [InlineData("TestTopScene", "Battle test, back", "Developer menu")]
    [InlineData("EffectCheckScene", "<Right>", ", action 1")]
    [InlineData("EffectCheckScene", "<Down>, <Space>, <Enter>", "EffectID 0, File fire")]
    [InlineData("EffectCheckScene", "Actions, <Up>", "EffectID 45, File fire")]
    [InlineData("EffectCheckScene", "Actions, effect left, effect right", "EffectID 0,")]
    [InlineData("EnemyCheckScene", "stage left, page left", "EnemyID 117 Tier 4 Tribe 5")]
    [InlineData("EnemyCheckScene", "stage left, page left, page right", "EnemyID 0 ")]
    [InlineData("EnemyCheckScene", "stage left, stage left, stage left", "Stage 15")]
    [InlineData("EnemyCheckScene", "stage left, stage left, stage left, stage right", "未使用敵")]
    [InlineData("ItemCheckScene", "type left", "Accessory")]
    [InlineData("ItemCheckScene", "type left, type right", "Weapon")]
    public void StepsLeadTo(string scene, string steps, string text)
    {
        _game.Open(scene);
        foreach (string step in steps.Split(", "))
        {
            // "<Right>" matches with key "Right", which must be a name in the Key enum or Parse
            // throws. Any other step is the text of a button.
            if (step is ['<', .. var key, '>']) _game.Press(Enum.Parse<Key>(key));
            else _game.Tap(step);
            _game.Step(2);
        }
        Assert.True(_game.Sees(text), string.Join(" | ", _game.Labels));
    }

    [Fact]
    public void EveryTemplatePlaysUnderItsOwnName()
    {
        _game.Open("EffectCheckScene");
        _game.Tap("Actions");
        _game.Tap("Effects");
        // Left steps backwards and wraps from the first file to the last, hence the reversed
        // order.
        foreach (string file in ResourceMasterZv.Effect.Dates.Select(row => row.file).Distinct().Reverse())
        {
            _game.Press(Key.Left);
            // Effects from earlier presses may still be playing, so the last one found is the one
            // just started.
            Assert.Equal(file, Scene.Root.FindAll<ParticleEffect>()[^1].Name);
            Assert.True(_game.Sees("File " + file));
        }
    }

    [Fact]
    public void TheSandboxCyclesItsLandscapesAndPlaysTheLastActionSkillOnceAtATime()
    {
        _game.Open("BattleTestScene");
        // Five landscapes are followed by the first again, which shows that the sixth tap wraps
        // round.
        foreach (string name in (string[])["VastForest", "Desert", "SunnyBeach", "ChurchInAutumn", "CrystalCave", "VastForest"])
        {
            _game.Tap("Scenery");
            // Characters are rigs too, so those below a character view are left out. Single also
            // shows that the old landscape is gone.
            var landscape = Assert.Single(Scene.Root.FindAll<Rig>(), rig => rig.FindAbove<BattleCharacterView>() is null);
            Assert.Equal(name, landscape.Name);
        }

        _game.Tap("skill left");
        Assert.Contains(_game.Buttons, button => button.Text == SkillMasterZv.Skill.Dates.Last(row => row.skill_type == 0).name);

        _game.Tap("skill right");
        _game.Tap(SkillMasterZv.Skill.Dates[0].name);
        // The second tap comes while the first action is playing and must not start another.
        _game.Tap(SkillMasterZv.Skill.Dates[0].name);
        _game.WaitUntil(() => Scene.Find<FloatingNumber>() is not null);
        // Gives a wrongly started second action time to show its own number.
        _game.Wait(0.3f);
        Assert.Single(Scene.Root.FindAll<FloatingNumber>());
    }

    [Theory]
    [InlineData("Flash", 10)]
    [InlineData("Flash C", 1)]
    [InlineData("Flash D", 1)]
    [InlineData("Flash M", 1)]
    public void AFlashShowsAndFades(string button, int figures)
    {
        _game.Open("BattleTestScene");
        _game.Tap("Monster");
        _game.Tap(button);
        Assert.Equal(figures, Scene.Root.FindAll<Rig>().Count(rig => rig.Flash.A > 0.5f));
        _game.Wait(1);
        // The wait of one second has to bring each flash down to exactly zero, not just below the
        // 0.5 used above.
        Assert.DoesNotContain(Scene.Root.FindAll<Rig>(), rig => rig.Flash.A > 0);
    }

    [Fact]
    public void TheTestClearStoresItsDropsAndNothingElse()
    {
        _game.Open("FeatureTestScene");
        Assert.Single(Scene.Root.FindAll<LayeredCharacter>());
        _game.Tap("Test clear");
        _game.Tap(GameUtil.GetLanguage("BUTTON_YES"));
        _game.WaitForScene("ResultScene");

        var reward = GameDirector.Instance.BattleReward;
        Assert.NotNull(reward);
        // Despite the button's name the reward counts as a defeat, with no gold or experience.
        Assert.Equal((0, 0, BattleDirector.BattleResult.Lose), (reward.Gold, reward.Exp, reward.BattleResult));
        // The save is read after a restart, so the drops must have been stored and not merely held
        // in memory.
        _game.Restart();
        var save = GameDirector.Instance.CurrentSaveData;
        Assert.Equal(2, save.GetMaterialList().Sum(material => material.Count));
        // Needed because the check below would pass on an empty list.
        Assert.NotEmpty(reward.ItemList);
        Assert.All(reward.ItemList, uid => Assert.NotNull(save.GetInventory(uid)));
    }

    [Fact]
    public void StubsKeepToWhatWasAskedFor()
    {
        // Both ends of the level range are included, and thirty samples make it very likely that
        // each turns up.
        Assert.Equal([7, 8], Ui.Several(30, () => TestStubData.GetTestEnemyParty(7, 8).Single().GetLevel()).Distinct().Order());
        Assert.Equal(3, TestStubData.GenerateRandomItem(3).DistinctBy(item => item.GetUid()).Count());
        // Distinct yields types as they first appear, so the order of the list is checked along
        // with its completeness.
        Assert.Equal(
            "Weapon Armor Helm Cloth Pants Shield Back Accessory",
            string.Join(" ", TestStubData.GetAllItem().Select(item => item.GetItemType()).Distinct()));
    }
}
