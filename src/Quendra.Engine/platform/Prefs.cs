/*
 * Keeps the preferences in one in-memory dictionary, which the first access in a run fills from
 * the file. Getting and setting touch only that dictionary, and Flush writes it out whole. Changes
 * not flushed before App.Stop are lost, because the next run reads the file afresh.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quendra.Engine;

/// <summary>The player's preferences: whole numbers by name, kept as JSON in the data folder.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    static readonly PerRun<Dictionary<string, int>> Values = new(Read);

    /// <summary>
    /// Throws InvalidOperationException while no host is running, and neither catch below covers
    /// that.
    /// </summary>
    static string FilePath => Path.Combine(App.DataFolder, FileName);

    public static int GetInt(string key, int defaultValue = 0) => Values.Value.GetValueOrDefault(key, defaultValue);

    /// <summary>Sets the value for this run; <see cref="Flush"/> keeps it for the next.</summary>
    public static void SetInt(string key, int value) => Values.Value[key] = value;

    public static void Flush()
    {
        try
        {
            AtomicFile.Write(
                FilePath, JsonSerializer.SerializeToUtf8Bytes(Values.Value, PrefsJson.Default.DictionaryStringInt32));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The values stay in memory, so a later Flush can try again.
            Log.Error($"The preferences could not be written: {error.Message}");
        }
    }

    static Dictionary<string, int> Read()
    {
        // No file yet is an ordinary first start, so nothing is logged.
        if (!File.Exists(FilePath))
            return [];
        try
        {
            // A file holding just null gives an empty map. A single value that is no int, such as
            // 1.5, throws and drops all the others too.
            return JsonSerializer.Deserialize(File.ReadAllBytes(FilePath), PrefsJson.Default.DictionaryStringInt32) ?? [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be read, so the defaults apply: {error.Message}");
            return [];
        }
    }
}

[JsonSerializable(typeof(Dictionary<string, int>))]
sealed partial class PrefsJson : JsonSerializerContext;
