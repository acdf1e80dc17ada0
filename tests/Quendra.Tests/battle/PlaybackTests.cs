/*
 * Checks how a decided action is shown: clips, flashes, numbers, effects and chests, with their
 * timing. The constructor adds the effect director and two views to the scene and joins a hero and
 * a foe to them, with luck switched off so that damage is predictable. Tests start playback
 * through Play or the director, then let WaitUntil step the game, comparing the seconds it returns
 * with the expected delay. Playback runs on the root object and reports its end through
 * _isFinished, which a test that plays more than one action must reset.
 */
using Quendra.Tests.Model;
using static Quendra.Tests.Battle.Units;

namespace Quendra.Tests.Battle;

/// <summary>Playback on a bare field, with no battle scene, as the sandboxes have it.</summary>
public sealed class PlaybackTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the game exists before the director is added
    /// to its scene.
    /// </summary>
    readonly TestGame _game = new();
    readonly BattleEffectDirector _director = Scene.Add(new BattleEffectDirector());
    readonly BattleUnit _hero, _foe;
    bool _isFinished;

    public PlaybackTests()
    {
        _ = Make.Director;
        Rng.Source = new NoLuck();
        var (heroView, foeView) =
            (Scene.Add(new BattleCharacterView { Position = new(2, 1) }), Scene.Add(new BattleCharacterView()));
        // With 1 HP the foe falls to any hit, which the special kill needs.
        var (hero, foe) = (Hero().CharacterData, Foe(hp: 1).CharacterData);
        heroView.SetPlayerView(hero);
        foeView.SetEnemyView(foe);
        (_hero, _foe) = (new(heroView, hero, null), new(foeView, foe, null));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASpecialKillChargesStrikesAndWaitsForTheDeath()
    {
        var (hero, monster) = (_hero.View.CharacterSpriteObject(), _foe.View.CharacterSpriteObject());
        Play(Meteo);
        // The hit is settled as soon as playback starts, before any frame; what follows only shows
        // it.
        Assert.False(_foe.IsAlive());

        Assert.Equal(0.5f, _game.WaitUntil(() => hero.Clip?.Name == "Skill_Magic"), 0.05f);
        Assert.Equal(hero.Clip?.Length ?? 0, _game.WaitUntil(() => Scene.Find<FloatingNumber>() is not null), 0.05f);
        Assert.Equal(("Dead", true), (monster.Clip?.Name, monster.Flash.A > 0.5f));
        // Each wait starts where the last one ended. The view thus vanishes 1.1 s after the number
        // appears, and the action ends 0.5 s later.
        Assert.Equal(1.1f, _game.WaitUntil(() => !monster.Active), 0.05f);
        Assert.Equal(0.5f, _game.WaitUntil(() => _isFinished), 0.05f);
        Assert.Equal((false, 0), (monster.Active, monster.Flash.A));
    }

    [Fact]
    public void AMonsterHitsHalfwayThroughItsAttackAtDoubleSpeedAndWalksOn()
    {
        var monster = _foe.View.CharacterSpriteObject();
        RootObject.Instance.Run(
            BattleEffectDirector.RunActionSkill(new(Blow, 1), _foe, [_foe], [_hero], () => _isFinished = true));
        Assert.True(_game.Sees("1000"));
        // Half the clip at double speed takes a quarter of its length, so a clip of 1 s hits after
        // 0.25 s. The blow takes 200 / 2 × 0.8 = 80 from 1000.
        Assert.Equal((monster.Clip?.Length ?? 0) / 4, _game.WaitUntil(() => _game.Sees("920")), 0.03f);
        _game.WaitUntil(() => _isFinished);
        Assert.Equal(("Walk", 1), (monster.Clip?.Name, monster.Speed));
    }

    [Fact]
    public void EveryActionSkillPlaysToItsEnd()
    {
        foreach (int id in SkillMasterZv.Skill.Dates.IdsWhere(row => row.skill_type == 0))
        {
            // Left set by the previous skill, the flag would end the next wait at once.
            _isFinished = false;
            // An earlier skill may have killed the foe, and a skill with no living target would
            // have nothing to play.
            _foe.CharacterData.FullRecovery();
            Play(id, GameSettings.SkillUpgradeLevel);
            _game.WaitUntil(() => _isFinished, limit: 10, frameSeconds: 0.1f, what: $"skill {id}");
        }
    }

    [Fact]
    public void PlaybackOnThePersistentHostEndsSilentlyWithItsScene()
    {
        Scene.Register("Empty", () => new Node());
        Play(Meteo);
        // The scene changes in mid-action. The root object outlives it, so the routine and its
        // sequences have to stop without calling back.
        _game.Open("Empty");
        _game.Wait(5);
        Assert.Equal((false, 0, 0), (_isFinished, Routine.RunningCount, Sequence.PlayingCount));
    }

    [Theory]
    [InlineData(0, true, true, null)]
    [InlineData(-25, true, true, "heal")]
    [InlineData(25, true, true, "resist")]
    [InlineData(25, true, false, "critical")]
    [InlineData(25, false, false, "weak")]
    public void TheFirstFlagThatAppliesStylesTheNumber(int damage, bool isCritical, bool isGuard, string? digits)
    {
        _director.PlayDamageNumber(
            _foe, new() { Target = _foe, Damage = damage, IsCritical = isCritical, IsGuard = isGuard, IsWeak = true });
        // IsWeak is set in each row, so the rows rank the styles: healing, then guard, then
        // critical, then weak. Zero damage has no digits, and GetFileName passes the null on.
        Assert.Equal(digits, Path.GetFileName(Scene.Find<FloatingNumber>()?.Style.Digits));
    }

    [Fact]
    public void AShotFliesMirroredFromTheHeroAndEveryEffectRemovesItself()
    {
        var effects = Scene.Get<EffectList>();
        effects.PlayEffect(-1, _hero.View, _foe.View);
        effects.PlayEffect((int)ResourceMasterZv.Effect.EffectIndex.Shot3, _hero.View, _foe.View);
        // Single also proves that the index -1 above played nothing.
        var shot = Assert.Single(Scene.Root.FindAll<ParticleEffect>());
        Assert.Equal((new Vector2(2, 1), new Vector2(-0.5f, 0.5f)), (shot.Position, shot.Scale));
        Assert.Equal(0.3f, _game.WaitUntil(() => shot.IsDestroyed), 0.03f);
        // The position can still be read after the shot is destroyed, and shows that it ended at
        // the foe.
        Assert.Equal(Vector2.Zero, shot.Position);

        int rows = ResourceMasterZv.Effect.Dates.Length;
        for (int id = 0; id < rows; id++) effects.PlayEffect(id, _hero.View, _foe.View);
        Assert.Equal(rows, Scene.Root.FindAll<ParticleEffect>().Count);
        _game.WaitUntil(() => Scene.Find<ParticleEffect>() is null, limit: 3);
        Assert.Equal(5, new EffectList([new("fire"), new("ef_01"), null, null, null, new("ef_10"), null]).Length);
    }

    [Theory]
    [InlineData(GameSettings.RarityRare, false)]
    [InlineData(GameSettings.RarityLegendary, true)]
    public void AChestFreesItsSlotFallsShowsItsItemAndGoes(int rarity, bool hasPillar)
    {
        var item = ItemGenerator.GenerateItem(new() { Rarity = rarity, IsTest = true });
        _director.RunDropEffect(_foe.View, item);
        // The slot is free before a frame has passed, while the chest is still to fall.
        Assert.False(_foe.View.IsActive());

        Assert.Equal(0.4f, _game.WaitUntil(() => _game.Sees(item.GetName())), 0.05f);
        Assert.Equal(hasPillar, Scene.Find<ParticleEffect>() is not null);
        Assert.Equal(3, _game.WaitUntil(() => Scene.Find<DropItemView2D>() is null), 0.05f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoNameOnAFieldFullOfChestsCoversAnotherChestOrLeavesTheField(bool inJapanese)
    {
        if (inJapanese)
            GameDirector.Instance.ChangeLanguage();
        Assert.Equal(inJapanese, GameDirector.IsLangJa);
        // A hundred canvas units to a world unit, as in battle.
        Scene.Add(new Camera { OrthographicSize = Screen.Size.Y / 200 });
        // The longest name by character count is the hardest case for the space between chests.
        var item = TestStubData.GetAllItem().OrderBy(item => item.GetName().Length).Last();
        foreach (var slot in Scene.Add(new BattleField()).GetEnemyList()) _director.RunDropEffect(slot, item);
        // Names appear after about 0.4 s and chests leave about 3 s later, so after 1 s they are
        // all on show.
        _game.Wait(1);
        _game.Draw();

        var chests = Scene.Root.FindAll<DropItemView2D>();
        var shown = chests.SelectMany(chest => chest.FindAll<Box>().Where(box => box is Label or ItemPicture)).ToList();
        // Nine chests, each with a name and a picture.
        Assert.Equal(2 * 9, shown.Count(box => box.ScreenArea.Width > 0));
        // A box with an area intersects itself, so exactly one match means that it touches no
        // other.
        Assert.All(shown, box =>
            Assert.Single(shown, other => other.ScreenArea.Intersect(box.ScreenArea) is { Width: > 0, Height: > 0 }));
        // A name stands in the world, and the camera shows it.
        var camera = Scene.Get<Camera>();
        Assert.All(shown.OfType<Label>(), name =>
        {
            // Min and Max below make the check hold whichever corner lands further left on the
            // screen.
            var (left, right) = (camera.WorldToScreen(name.ScreenArea.Min).X, camera.WorldToScreen(name.ScreenArea.Max).X);
            Assert.InRange(Math.Min(left, right), 12, Screen.Size.X - 12);
            Assert.InRange(Math.Max(left, right), 12, Screen.Size.X - 12);
            Assert.False(name.Overflows);
        });
    }

    [Fact]
    public void TheCanvasChestOpensAfterItsTossAndGoes()
    {
        var (chest, item) = (new DropItemView(), ItemGenerator.GenerateItem(new() { IsTest = true }));
        chest.SetItem(item);
        _game.Show(chest);
        Assert.Equal(2.5f, _game.WaitUntil(() => _game.Sees(item.GetName())), 0.05f);
        Assert.Equal(1, _game.WaitUntil(() => chest.IsDestroyed), 0.05f);
    }

    /// <summary>
    /// Returns once playback has started, so the caller has to wait for _isFinished.
    /// </summary>
    void Play(int skillId, int level = 1) =>
        RootObject.Instance.Run(
            BattleEffectDirector.RunActionSkill(new(skillId, level), _hero, [_hero], [_foe], () => _isFinished = true));
}
