/*
 * Feeds the game hundreds of randomly damaged saves and demands one of two outcomes: the file is
 * set aside, or the game can be played, changed, saved and loaded again without an error. Each
 * round derives its damage from its own seed, either in the encrypted bytes or in the JSON values,
 * and always starts from the same original. A save that loads goes through the screens and a
 * battle, then through the changes made directly in code. The odd values and keys are picked to
 * sit at or beyond the limits of what a field can hold.
 */
using System.Text.Json.Nodes;
using Quendra.Tests.Playthrough;
using Quendra.Tests.Screens;
using Xunit.Abstractions;
using static Quendra.Tests.Model.Make;
using static Quendra.Tests.Model.StoredSave;

namespace Quendra.Tests.Model;

/// <summary>Damages a real save in its bytes and in its values. QUENDRA_TEST_MUTATIONS sets how often.</summary>
public class SaveMutationTests(ITestOutputHelper output)
{
    /// <summary>The opening and some twenty seconds of fighting.</summary>
    const float BattleSeconds = 25;

    /// <summary>
    /// Each entry is JSON source, parsed when it is used, so strings carry their own quotes.
    /// 4294967297 is 2^32 + 1, which becomes 1 if it is cut down to 32 bits, and 1e300 is too large
    /// for a float.
    /// </summary>
    static readonly string[] OddValues =
    [
        "-2147483648", "-2", "-1", "0", "1", "4", "7", "8", "13", "29", "46", "74", "99", "101", "267", "9999", "2147483647",
        "4294967297", "9223372036854775807", "1.5", "1e30", "1e300", "\"\"", "\"3\"", "\"1.5\"", "\"x\"", "\"NaN\"",
        "true", "null", "[]", "[0]", "{}", "{\"0\":0}",
    ];

    /// <summary>
    /// "00" and "+1" can be read as numbers but are not how those numbers are normally written, and
    /// 99999999999 does not fit an int.
    /// </summary>
    static readonly string[] OddKeys = ["", "x", "-1", "-7", "00", "+1", "3", "12", "73", "500", "2147483647", "99999999999"];

    [Fact]
    public void AMutatedSaveEitherPlaysOrIsSetAside()
    {
        using var game = new TestGame();
        StoreEveryPart(characters: 5, items: 60);
        var (original, tree) = (Bytes, Tree);

        int count = TestSize.Of("MUTATIONS", 300), played = 0;
        for (int seed = 0; seed < count; seed++)
        {
            var random = new Random(seed);
            game.Restart();
            // Every fourth seed damages bytes, which makes 75 of 300. The tree is cloned because
            // MutateTree changes it in place, and later seeds need the original.
            byte[] mutated = seed % 4 == 0 ? MutateBytes(original, random) : Encrypt(MutateTree(tree.DeepClone(), random));
            Bytes = mutated;
            try
            {
                if (Director.SetAsideSavePath is { } aside)
                {
                    AssertSetAside(mutated);
                    Assert.Single(game.TakeErrors());
                    // Removes the file set aside, so that the rounds do not pile up files in the
                    // data folder.
                    File.Delete(aside);
                    continue;
                }

                // Loading alone must not rewrite a save that was accepted.
                Assert.Equal(mutated, Bytes);
                Visit(game, random);
                ChangeEverything();
                Assert.Empty(game.TakeErrors());
                game.Restart();
                // This loads what ChangeEverything stored, and so shows that the game does not
                // write a save it would itself reject.
                Assert.Null(Director.SetAsideSavePath);
                played++;
            }
            catch (Exception e)
            {
                // Failed assertions land here too. The seed in the message is enough to repeat the
                // round.
                Assert.Fail($"Seed {seed}: {e}");
            }
        }
        output.WriteLine($"{played} played, {count - played} set aside");
        // For 300 rounds, between 30 and 270 must have played. Outside that range the damage would
        // be too mild or too severe to test both outcomes.
        Assert.InRange(played, count / 10, count * 9 / 10);
    }

    static byte[] MutateBytes(byte[] original, Random random)
    {
        // The block offset is a multiple of 16 from 16 up to the last block, so the slices one
        // block before and after it stay within the array.
        int at = random.Next(1, original.Length), block = random.Next(1, original.Length / 16) * 16;
        return random.Next(5) switch
        {
            0 => original[..at],
            1 => [.. original[..at], (byte)(original[at] ^ (1 << random.Next(8))), .. original[(at + 1)..]],
            // Whole blocks still decrypt to readable text, and so get further than the rest.
            2 => [.. original[..block], .. original[(block + 16)..]],
            3 => [.. original[..block], .. original[(block - 16)..]],
            _ => [.. original[..block], .. original.AsSpan(at / 16 * 16, 16), .. original[(block + 16)..]],
        };
    }

    static string MutateTree(JsonNode tree, Random random)
    {
        for (int changes = random.Next(1, 4); changes > 0; changes--)
        {
            // Collected anew and in full before each change, since the previous one may have
            // removed nodes and a tree must not change while it is being walked.
            var node = Pick([.. Descendants(tree)]);
            switch (node.Parent, random.Next(6))
            {
                case (JsonObject parent, 0):
                    parent.Remove(node.GetPropertyName());
                    break;
                case (JsonObject parent, 1):
                    // A JsonNode can have one parent at a time, so it has to leave its old place
                    // before it gets the new key. If that key exists already, its value is
                    // overwritten.
                    parent.Remove(node.GetPropertyName());
                    parent[Pick(OddKeys)] = node;
                    break;
                default:
                    // Parsing "null" gives a C# null, which is stored as a JSON null. Elements of
                    // arrays always end up here, as the other two cases need an object as parent.
                    node.ReplaceWith(JsonNode.Parse(Pick(OddValues)));
                    break;
            }
        }
        return tree.ToJsonString();

        T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
    }

    /// <summary>
    /// Leaves out the root and JSON nulls, so every node returned has a parent to be removed from
    /// or replaced in.
    /// </summary>
    static IEnumerable<JsonNode> Descendants(JsonNode node) =>
        (node as JsonArray ?? (node as JsonObject)?.Select(entry => entry.Value) ?? [])
        .OfType<JsonNode>().SelectMany(child => Descendants(child).Prepend(child));

    /// <summary>Opens the home screens that show the save, fights for some seconds and sees the results.</summary>
    static void Visit(TestGame game, Random random)
    {
        game.Open("TopScene");
        for (int place = 0; place < Director.CurrentParty.Count; place++)
            game.TapPlace(place);
        game.Tap("Detail");
        game.Tap("OK");
        game.TapNth<SkillCell>(0);
        game.Tap("back");
        game.Tap("Custom");
        foreach (string list in (string[])["BUTTON_ITEM_LIST", "BUTTON_MATERIAL_LIST", "BUTTON_ITEM_CRAFT"])
        {
            game.Tap("shop");
            game.TapKey(list);
        }
        game.Tap("dungeon");

        // In the rift, enemies last long enough to strike back.
        Director.CurrentStage = new(Journey.Rift, GameSettings.GameLevel.Hell, random.Next(GameSettings.RiftLevelMax) + 1);
        game.Open("BattleScene");
        var battle = Scene.Get<BattleScene>();
        // Ends early if a dialog opens, as the battle clock might then not reach the limit. The
        // longest permitted frame keeps the number of steps low.
        game.WaitUntil(
            () => battle.Director.BattleStats.ClearTime > BattleSeconds || battle.Find<DialogBase>() is not null,
            frameSeconds: Clock.LongestFrame);
        game.Draw();
        battle.ChangeResultScene();
        game.WaitForScene("ResultScene");
        game.Draw();
    }

    /// <summary>Reads and changes the rest of the save, which would take many more taps to get at.</summary>
    static void ChangeEverything()
    {
        foreach (var hero in Save.GetAllPlayer())
        {
            // Whatever level, class or equipment the damaged save holds, a full recovery must
            // leave the hero alive.
            hero.UpdateStatus(isFullRecovery: true);
            Assert.True(hero.IsAlive());
            Assert.NotEmpty(hero.Class.GetName() + hero.GetParameterDetailText() + hero.GetPexaOrder());
            Assert.All(hero.GetActiveActionSkill(), skill => Assert.NotEmpty(skill.GetSkillAction()));
            hero.GetAdditionalDamageAction();
            hero.AddExp(1000);
            hero.AddMasterExp(1000);
        }
        Director.RemovePartyCharacter(Director.CurrentParty.GetParty()[0]);
        // The leader removed above is waiting by now, so this brings at least that character back.
        Save.GetWaitingCharacters().ForEach(Director.AddPartyCharacter);
        Director.CreateNewPlayer(0, new());

        foreach (var material in Save.GetMaterialList()) Save.AddMaterial(new(material.Key, 0), 1);
        // Worn items are left out. ToList settles the choice before the first sale changes the
        // inventory.
        Save.RemoveUsesEquip(Save.GetAllInventory()).Take(2).ToList().ForEach(item => Save.ItemSell(item.GetUid()));
        foreach (var item in Save.GetAllInventory())
        {
            Assert.NotEmpty(item.GetForgedName() + item.GetMainValue() + item.GetRequiredLevel());
            Assert.All(item.GetAdditionalEffects(), e => Assert.NotEmpty(e.GetDetailText() + e.GetCraftSlotName()));
            Save.ItemForge(item);
        }
        Director.SetEquip(Director.CurrentParty.GetParty()[0], ItemGenerator.GenerateItem(new()));

        // The results do not matter here; the calls just have to get through odd stored values
        // without throwing.
        _ = (Save.GetLastSelectStage(), Save.GetUnlockLevel(), Save.IsUnlockStage(1, GameSettings.GameLevel.Normal));
        Save.GetClearStats(15, GameSettings.GameLevel.Hell, 5);
        Assert.True(Director.Save());
    }
}
