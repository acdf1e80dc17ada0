/*
 * Walks through the home screen's tabs, settings, menus and messages in a new game that AtHome has
 * opened in the camp. Steps are made by tapping visible names, and what follows is read from the
 * header, the marked tab, the dialogs or the host. Relaunch starts again without saving, so
 * whatever survives it was saved by the game. The last test instead measures memory while the
 * screen is idle.
 */
using static Quendra.Tests.Screens.HomeSteps;

namespace Quendra.Tests.Screens;

public sealed class HomeTests : IDisposable
{
    readonly TestGame _game = AtHome();

    static string? Title => Scene.Get<MenuHeaderView>().Find<Label>()?.Text;

    /// <summary>
    /// Single fails when no tab or more than one is marked.
    /// </summary>
    static string MarkedTab => Scene.Root.FindAll<FooterButton>().Single(tab => tab.Background == Ui.Skin("tab_selected")).Name;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TabsAndTheBackButtonLeadThroughTheViews()
    {
        Expect<PlayerFieldView>("Party", "party", hasBack: false);
        _game.Tap("Dungeon");
        Expect<StageSelectView>("Dungeon", "dungeon", hasBack: false);

        _game.Tap("Shop");
        foreach (string entry in (string[])["ItemList", "MaterialList", "Craft"])
        {
            _game.Tap(entry);
            Expect<TopItemListView>("Shop", "shop", hasBack: true);
            _game.Tap("back");
            Expect<MenuView>("Shop", "shop", hasBack: false);
        }

        _game.Tap("Party");
        _game.Tap("Add Player");
        Expect<PlayerCreateView>("Party", "party", hasBack: true);
        _game.Tap("back");
        _game.Tap("Lv.1 Knight");
        _game.TapNth<ItemCell>(0);
        Expect<TopItemListView>("Party", "party", hasBack: true);
        _game.Tap("back");
        _game.TapNth<SkillCell>(0);
        Expect<SkillListView>("Party", "party", hasBack: true);
        _game.Tap("back");
        Expect<PlayerListView>("Party", "party", hasBack: true);
        _game.Tap("back");
        Expect<PlayerFieldView>("Party", "party", hasBack: false);

        void Expect<TView>(string title, string tab, bool hasBack) where TView : Box
        {
            // The view must be the only active child of its parent, so a view left open underneath
            // fails too. Without a parent the list is empty and Single fails as well.
            Assert.IsType<TView>(Assert.Single(Scene.Get<TView>().Parent?.Children ?? [], view => view.Active));
            Assert.Equal((title, tab, hasBack), (Title, MarkedTab, _game.Buttons.Any(button => button.Name == "back")));
        }
    }

    [Fact]
    public void VolumeAndLanguageApplyAtOnceAndOutlastARestart()
    {
        LateGame.Fill(characters: 1, items: 0, clearedStages: 15);
        _game.Tap("Dungeon");
        _game.Tap("Settings");
        // Each pair is the step on the button before the tap and the volume after it: tapping 1
        // gives 0.3, 2 gives 0.6, and 3 gives silence.
        foreach (var (step, next) in ((int, float)[])[(1, 0.3f), (2, 0.6f), (3, 0)])
        {
            _game.Tap($"Sound Volume {step}");
            // Distinct must leave one value, so every audio source has to follow, and at least one
            // has to exist.
            Assert.Equal([next], Scene.Root.FindAll<AudioSource>().Select(source => source.Volume).Distinct());
        }

        _game.Tap("Language");
        Assert.Equal("設定", Title);
        _game.Tap("ダンジョン");
        Assert.True(_game.Sees("旅立ち") && _game.Sees(GameUtil.GetLanguage("LEVEL_HARD")));
        _game.Tap("パーティ");
        Assert.True(_game.Sees("プレイヤー追加"));

        _game.Relaunch();
        _game.Tap("設定");
        Assert.True(_game.Sees("ゲーム音量 0"));
    }

    [Fact]
    public void TheMenusOpenThePolicyTheCreditsAndTheHelp()
    {
        _game.Tap("Shop");
        _game.Tap("help");
        Assert.True(_game.Sees(GameUtil.GetLanguage("DIALOG_CRAFT")));
        _game.Tap("OK");

        _game.Tap("Settings");
        Assert.DoesNotContain(_game.Buttons, button => button.Name == "help");
        _game.Tap("Privacy Policy");
        // Compares the whole list, so a second opened page would fail.
        Assert.Equal(["privacy.html"], _game.Host.OpenedUrls);
        _game.Tap("Credit");
        Assert.True(_game.Sees(GameUtil.GetLanguage("DIALOG_CREDIT")));
        _game.Tap("OK");

        _game.Tap("Shop");
        Assert.False(_game.Sees("Credit"));
    }

    [Fact]
    public void ThePlayerIsToldOnceWhereADamagedSaveWent()
    {
        Assert.Null(Scene.Find<DialogNormal>());
        // Written while the game runs; as Relaunch doesn't save, this text is what the next start
        // reads.
        File.WriteAllText(GameSettings.SaveFilePath, "not a save");
        _game.Relaunch();

        // A tap outside must not close the message, as its text is still expected on the next
        // line.
        _game.Tap("outside");
        Assert.True(_game.Sees(Directory.GetFiles(_game.DataFolder).Single(file => File.ReadAllText(file) == "not a save")));
        _game.Tap("OK");
        _game.Open("TopScene");
        Assert.Null(Scene.Find<DialogNormal>());
    }

    [Fact]
    public void AFrameAtRestAllocatesNothingOnAnyTab()
    {
        LateGame.Fill(characters: 4, items: 0);
        _game.Open("TopScene");
        foreach (string tab in (string[])["Party", "Dungeon", "Shop", "Settings"])
        {
            _game.Tap(tab);
            // The first run lets one-time work, such as filling caches, finish; only the second
            // must allocate nothing. The tab is part of the compared pair so that a failure names
            // it.
            Rest();
            Assert.Equal((tab, 0), (tab, Rest()));
        }

        long Rest()
        {
            // Counts the bytes allocated by this thread alone, over 90 steps and draws.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 90; frame++)
            {
                _game.Step();
                _game.Draw();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
