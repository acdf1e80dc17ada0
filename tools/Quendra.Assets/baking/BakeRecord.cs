using System.Text.Json;

namespace Quendra.Assets;

/// <summary>What the last bake made of one source: the fingerprints of what it read, and the files that it wrote.</summary>
sealed record BakeRecord(string Version, SortedDictionary<string, string> Inputs, string[] Outputs)
{
    const string FileName = ".baked";

    public static Dictionary<string, BakeRecord> Load(string folder)
    {
        try
        {
            byte[] json = File.ReadAllBytes(Path.Combine(folder, FileName));
            return JsonSerializer.Deserialize<Dictionary<string, BakeRecord>>(json) ?? [];
        }
        catch (Exception failure) when (failure is FileNotFoundException or JsonException)
        {
            return [];
        }
    }

    public static void Save(string folder, SortedDictionary<string, BakeRecord> records) =>
        File.WriteAllBytes(Path.Combine(folder, FileName), JsonSerializer.SerializeToUtf8Bytes(records));
}
