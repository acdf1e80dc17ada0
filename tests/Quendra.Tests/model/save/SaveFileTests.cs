/*
 * Tests loading and storing the save file: new games, restarts, foreign and damaged files, failed
 * reads and writes, and the check of the encryption key. The load happens when Director or Save is
 * first used, not when the game starts, so a test writes Bytes before it touches either, and calls
 * Restart to make the next use load again. StoredSave reads and writes the file independently of
 * the game's own loading code. Errors that a test provokes are collected with TakeErrors, usually
 * to prove that there was exactly one.
 */
using static Quendra.Tests.Model.Make;
using static Quendra.Tests.Model.StoredSave;

namespace Quendra.Tests.Model;

public sealed class SaveFileTests : IDisposable
{
    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissingOrEmptyFileStartsANewGameAndSavesIt(bool isEmptyFile)
    {
        if (isEmptyFile) Bytes = [];

        var knight = Assert.Single(Director.CurrentParty.GetParty());

        Assert.Equal((0, 1, 0L), (knight.Class.ClassId, knight.GetLevel(), Save.GetCoin()));
        Assert.Equal([0, 10, 0], knight.EquipHolder.EquipItems().Where(Save.IsEquipUses).Select(item => item.GetItemId()));
        // No test code has called Save, so finding the name in the file shows that the new game
        // stored itself.
        Assert.Equal(knight.GetName(), (string?)Tree["player_stock"]?["0"]?["name"]);
        Assert.Null(Director.SetAsideSavePath);
    }

    [Fact]
    public void ALateGameIsTheSameAfterARestart()
    {
        StoreEveryPart(characters: 9, items: 300);
        byte[] before = Bytes;

        _game.Restart();

        Assert.Equal(300, Save.GetAllInventory().Count);
        Assert.True(Director.Save());
        // The encryption gives equal bytes for equal text, so this one comparison covers every
        // stored value and also the order in which entries are written.
        Assert.Equal(before, Bytes);
    }

    [Fact]
    public void AnotherProgramsSaveLoadsAndKeepsWhatTheGameDoesNotKnow()
    {
        Bytes = Encrypt(Sample);

        Assert.Equal(["アン", "Bo"], Save.GetAllPlayer().Select(player => player.GetName()));
        Assert.Equal(100 + 190 + 992, Director.CurrentParty.GetPlayer(0)?.GetAttack());
        // The sample's equip_count_id is 1 but it holds an item with uid 7. The next uid must be
        // 8, or later items would run into the stored one.
        Assert.Equal(8, ItemGenerator.GenerateItem(new()).GetUid());
        Save.ItemForge(Save.GetAllInventory()[0]);
        Director.Save();

        // Unknown entries must survive at three depths: in the root, in an item that was changed
        // in between, and in a character.
        Assert.Equal("""{"list":[1.5,"two",true,null]}""", Tree["from_the_future"]?.ToJsonString());
        var sword = Tree["equip_dict"]?["7"];
        Assert.Equal(("for Ann", 1), ((string?)sword?["engraving"], (int?)sword?["forge_level"]));
        Assert.Equal("the Bold", (string?)Tree["player_stock"]?["2"]?["title"]);
    }

    [Fact]
    public void EveryEffectAtEveryGradePassesTheChecksAtLoad()
    {
        for (int id = 0; id < SkillMasterZv.AdditionalEffect.Dates.Length; id++)
        {
            // Each effect is tried at both ends of the grade range, so a load check that is too
            // strict for any table entry shows up as a file set aside.
            Save.AddInventory(Item(ItemBase.ItemType.Back, 0, 1, (id, 1), (id, GameSettings.AdditionalEffectGradeMax)));
        }
        Director.Save();
        _game.Restart();
        Assert.Null(Director.SetAsideSavePath);
    }

    /// <summary>
    /// Each case replaces or adds one value in an otherwise playable sample. The party [2, 1], for
    /// instance, names character 1, while the sample stores just 0 and 2.
    /// </summary>
    [Theory]
    [InlineData("coin", "\"plenty\"")]
    [InlineData("party_order", "[]")]
    [InlineData("party_order", "[2, 1]")]
    [InlineData("player_stock", "null")]
    [InlineData("player_stock.2.class", "4")]
    [InlineData("player_stock.2.style_base", "5")]
    [InlineData("player_stock.2.style_hair", "267")]
    [InlineData("player_stock.2.skill_level.74", "1")]
    [InlineData("player_stock.2.skill_info.sk_1", "29")] // a passive skill has nothing to perform
    [InlineData("equip_dict.7.uid", "0")] // forging it would overwrite item 0
    [InlineData("equip_dict.7.item_type", "9")]
    [InlineData("equip_dict.7.item_id", "44")]
    [InlineData("equip_dict.7.prop_slot_1", "99")]
    [InlineData("equip_dict.7.prop_slot_0_target_skill", "74")]
    [InlineData("equip_dict.7.prop_slot_0_value", "1e9")] // so many hits that the turn would never end
    [InlineData("material_dict.13", "1")]
    [InlineData("stats_dict.15_2_1_time", "\"NaN\"")]
    public void ATreeThatCannotBePlayedIsSetAside(string path, string value)
    {
        byte[] damaged = Bytes = SampleWith(path, value);

        AssertSetAside(damaged);
        Assert.Contains(Director.SetAsideSavePath ?? "?", Assert.Single(_game.TakeErrors()));
    }

    /// <summary>
    /// These values are out of the ordinary but do no harm, so the load must accept them. Character
    /// 2 wears item 7, so its parameter text draws on either kind of change.
    /// </summary>
    [Theory]
    [InlineData("player_stock.2.level", "101")]
    [InlineData("equip_dict.7.prop_slot_0_grade", "11")]
    [InlineData("equip_dict.7.prop_slot_0_target_skill", "-1")]
    public void AnOddTreeThatCanBePlayedIsKept(string path, string value)
    {
        Bytes = SampleWith(path, value);

        Assert.Null(Director.SetAsideSavePath);
        Assert.NotEmpty(Save.GetPlayer(2).GetParameterDetailText());
    }

    [Fact]
    public void DamagedFilesAreSetAsideOneBesideTheOther()
    {
        byte[] whole = Encrypt(Sample);
        // Four kinds of damage: a length that is no multiple of 16, text that breaks off a block
        // early, a wrong key, and valid JSON whose root is not an object.
        byte[][] damaged = [whole[..^1], whole[..^16], CommonUtility.Encrypt(Sample, "some other key.."), Encrypt("[]")];
        foreach (byte[] bytes in damaged)
        {
            _game.Restart();
            Bytes = bytes;
            AssertSetAside(bytes);
            Assert.Single(_game.TakeErrors());
        }
        // Sorting the names must give the order of the damage, so the names have to be unique and
        // rise with each file set aside.
        Assert.Equal(damaged, Directory.GetFiles(App.DataFolder, "save.damaged-*.dat").Order().Select(File.ReadAllBytes));
    }

    [Fact]
    public void AFileThatCannotBeReadEndsTheGameAndIsNeverReplaced()
    {
        byte[] stored = Bytes = Encrypt(Sample);
        using (File.Open(GameSettings.SaveFilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Contains(GameSettings.SaveFilePath, Assert.Throws<FatalException>(() => Director).Message);
        }
        // The lock is gone by now and there is data to write, yet Save must still refuse, because
        // the stored file was never read.
        Director.SetStubData();
        Assert.False(Director.Save());
        Assert.Equal(stored, Bytes);
        Assert.Single(_game.TakeErrors());
    }

    [Fact]
    public void ADamagedFileThatCannotBeMovedAsideEndsTheGameAndIsLeftAsItIs()
    {
        // A path holds at most 4095 bytes: the save's fits in this folder, and the longer name beside it does not.
        const int FolderLength = 4078;
        string folder = _game.DataFolder;
        for (int missing = FolderLength - folder.Length; missing > 0; missing = FolderLength - folder.Length)
        {
            // Each round adds a separator and a name of up to 200 letters. If that would leave a
            // single character, too few for another separator and name, the name is made one
            // shorter. With 202 missing, 199 letters leave 2, and the next round adds a separator
            // and one letter.
            int length = Math.Min(200, missing - 1);
            folder = Path.Combine(folder, new string('d', missing - 1 - length == 1 ? length - 1 : length));
        }
        Directory.CreateDirectory(folder);
        byte[] damaged = Encrypt("[]");
        File.WriteAllBytes(Path.Combine(folder, GameSettings.SaveFileName), damaged);

        App.Stop();
        var host = new HeadlessHost(folder, _game.Host.ResourceFolder);
        // The second host needs the same settings, the encryption key among them, to start on the
        // new folder.
        foreach (var (name, value) in _game.Host.Settings) host.Settings[name] = value;
        QuendraGame.Start(host, null);

        Assert.Contains("cannot be moved aside", Assert.Throws<FatalException>(() => Director).Message);
        Assert.Equal([GameSettings.SaveFileName], Directory.GetFiles(folder).Select(Path.GetFileName));
        Assert.Equal(damaged, Bytes);
    }

    [Fact]
    public void AFailedSaveSaysSoKeepsTheEarlierFileAndIsMadeUpForByTheNext()
    {
        int failures = 0;
        Director.SaveFailed += () => failures++;
        byte[] earlier = Bytes;
        Save.AddCoin(5);
        // A folder at the temporary file's path blocks the write there, before the real save is
        // touched.
        var obstacle = Directory.CreateDirectory(GameSettings.SaveFilePath + ".tmp");

        Assert.Equal((false, true, 1), (Director.Save(), Director.HasSaveFailed, failures));
        Assert.Equal(earlier, Bytes);
        Assert.Single(_game.TakeErrors());

        obstacle.Delete();
        // Success clears the flag and raises no event, so the count stays at 1. The coins added
        // before the failure arrive with this save.
        Assert.Equal((true, false, 1), (Director.Save(), Director.HasSaveFailed, failures));
        Assert.Equal(5, (int?)Tree["coin"]);
    }

    [Fact]
    public void ADirectorMadeDuringBootLeavesTheSaveAloneAndLoadsItAfterwards()
    {
        byte[] stored = Bytes = Encrypt(Sample);
        _game.Restart("BootScene");
        Assert.False(Director.IsLoadComplete);
        Director.SetStubData();
        Assert.False(Director.Save());
        Assert.Equal(stored, Bytes);

        // Any scene other than the boot scene will do. The sample's five billion coins prove that
        // the file was loaded in place of the stub data.
        Scene.Register("Elsewhere", () => new Node());
        _game.Open("Elsewhere");
        Assert.Equal(5_000_000_000, Save.GetCoin());
    }

    /// <summary>
    /// Twenty-four characters would be a valid AES key length but are still refused. The last case
    /// has 16 characters, of which é takes two bytes in UTF-8, making 17.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("fifteen letters")]
    [InlineData("twenty-four letters long")]
    [InlineData("sixteen letters\n")]
    [InlineData("sixteen lettérs!")]
    public void AKeyThatIsNotSixteenPrintableCharactersIsRefused(string key)
    {
        // Passing with the untouched settings first shows that the refusal below is due to the key
        // alone.
        QuendraGame.CheckSettings(_game.Host);
        _game.Host.Settings["EncryptKey"] = key;
        Assert.Throws<FatalException>(() => QuendraGame.CheckSettings(_game.Host));
    }
}
