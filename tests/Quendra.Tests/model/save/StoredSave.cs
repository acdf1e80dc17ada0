using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using static Quendra.Tests.Model.Make;

namespace Quendra.Tests.Model;

/// <summary>The save file of the running game, from outside.</summary>
static class StoredSave
{
    /// <summary>A small save as another program would write it.</summary>
    public const string Sample = """
        {
          "coin": 5000000000, "equip_count_id": 1, "party_order": [2], "from_the_future": { "list": [1.5, "two", true, null] },
          "equip_dict": {
            "7": { "uid": 7, "item_type": 0, "item_id": 4, "item_level": "10", "quality": 0.0, "engraving": "for Ann",
                   "prop_slot_0": 46, "prop_slot_0_grade": 1, "prop_slot_0_value": 3e0, "prop_slot_0_target_skill": 9 }
          },
          "uses_dict": { "7": "1" }, "material_dict": { "4": 2 }, "stats_dict": { "15_2_1_time": 3.5, "15_2_1_damage": 9 },
          "player_stock": {
            "2": { "uid": 2, "name": "アン", "class": 1, "level": 5, "equip_info": { "eq_0_0": 7 }, "title": "the Bold",
                   "skill_info": { "sk_0": 9 }, "skill_level": { "9": 2 } },
            "0": { "name": "Bo" }
          }
        }
        """;

    public static byte[] Bytes
    {
        get => File.ReadAllBytes(GameSettings.SaveFilePath);
        set => File.WriteAllBytes(GameSettings.SaveFilePath, value);
    }

    /// <summary>The stored tree, read by the format alone.</summary>
    public static JsonNode Tree
    {
        get
        {
            using var cipher = Cipher();
            return Parse(Encoding.UTF8.GetString(cipher.DecryptEcb(Bytes, PaddingMode.None)).TrimEnd('\0'));
        }
    }

    /// <summary>Stores a late game, and in it something of every part of a save that such a game leaves unused.</summary>
    public static void StoreEveryPart(int characters, int items)
    {
        LateGame.Fill(characters, items - 1);
        var leader = Save.GetPlayer(0);
        leader.AddMasterExp(4000);
        Wear(leader,
            Item(ItemBase.ItemType.Accessory, 0, 100, (/* skill level */ 76, 1), (/* hits */ 46, 1), (/* element */ 29, 5)));
        Save.AddCoin(5_000_000_000);
        Save.ItemForge(Save.GetAllInventory()[0]);
        Save.CheckEquipFavorite(1);
        Save.SetStageClear(15, GameSettings.GameLevel.Hell, 5, new() { ClearTime = 81.3f, TotalDamage = 6_000_000_000 });
        Save.SetLastSelectStage(15, GameSettings.GameLevel.Hell, 5);
        Director.CurrentParty.UpdateStatus(isFullRecovery: true);
        Assert.True(Director.Save());
    }

    /// <summary>A file as another program would write it from the format alone: UTF-8 padded with zeros, in AES-128-ECB.</summary>
    public static byte[] Encrypt(string text)
    {
        byte[] plain = Encoding.UTF8.GetBytes(text);
        Array.Resize(ref plain, (plain.Length + 15) / 16 * 16);
        using var cipher = Cipher();
        return cipher.EncryptEcb(plain, PaddingMode.None);
    }

    static Aes Cipher()
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(GameSettings.EncryptKey);
        return cipher;
    }

    /// <summary>The sample's file with one value replaced; the path names it by its keys, with dots between them.</summary>
    public static byte[] SampleWith(string path, string value)
    {
        var tree = Parse(Sample);
        string[] keys = path.Split('.');
        var parent = keys[..^1].Aggregate(tree, (node, key) => node[key] ?? throw new KeyNotFoundException(key));
        parent[keys[^1]] = JsonNode.Parse(value);
        return Encrypt(tree.ToJsonString());
    }

    public static JsonNode Parse(string text) => JsonNode.Parse(text) ?? throw new ArgumentException(text);

    /// <summary>The file with these bytes was moved aside unchanged, and a new game has taken its place.</summary>
    public static void AssertSetAside(byte[] original)
    {
        Assert.NotNull(Director.SetAsideSavePath);
        Assert.Equal(original, File.ReadAllBytes(Director.SetAsideSavePath));
        Assert.Equal(3, Tree["equip_dict"]?.AsObject().Count);
    }
}
