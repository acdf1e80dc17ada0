using System.Collections;
using System.Text.Json;

namespace Quendra.Scripts.Data;

/// <summary>The save on disk: the tree's JSON text, padded with zeros and encrypted, with no header.</summary>
static class SaveFile
{
    const int BlockSize = 16;

    /// <summary>False when the file could not be written; the earlier one is then still whole.</summary>
    public static bool Write(SaveData save) =>
        CommonUtility.WriteFile(CommonUtility.Encrypt(save.ToJsonString(), GameSettings.EncryptKey), GameSettings.SaveFilePath);

    /// <summary>The stored save; null when the file is missing or empty.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    /// <exception cref="FatalException">The file is there, but cannot be read.</exception>
    public static SaveData? Read()
    {
        string path = GameSettings.SaveFilePath;
        if (!Path.Exists(path)) return null;

        byte[] bytes = CommonUtility.ReadByteFile(path, out _)
            ?? throw new FatalException($"The save file {path} cannot be read. It has been left as it is.");
        if (bytes.Length == 0) return null;

        var tree = Decode(bytes);
        SaveValidator.Check(tree);
        var save = new SaveData();
        save.Load(tree);
        return save;
    }

    /// <summary>Moves a damaged file out of a new game's way, to a name that no file has yet, and returns its new path.</summary>
    public static string SetAside()
    {
        string path = GameSettings.SaveFilePath;
        string target = Enumerable.InfiniteSequence(1, 1)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}{Path.GetExtension(path)}"))
            .First(candidate => !Path.Exists(candidate));
        try
        {
            File.Move(path, target, overwrite: false);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new FatalException($"The save file {path} is damaged and cannot be moved aside. It has been left as it is.", e);
        }
    }

    static IDictionary Decode(byte[] bytes)
    {
        if (bytes.Length % BlockSize != 0) throw new InvalidDataException("its length is wrong");

        try
        {
            return Json.Deserialize(CommonUtility.Decrypt(bytes, GameSettings.EncryptKey)) as IDictionary
                ?? throw new InvalidDataException("it holds no JSON object");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException("it is garbled, or was written with another key", e);
        }
    }
}
