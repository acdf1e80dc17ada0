using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quendra.Assets;

/// <summary>The baking of one source. What it reads is noted, so that it runs again when any of that changes.</summary>
/// <param name="source">Relative to the assets folder, with forward slashes.</param>
sealed class BakeJob(string assets, string source)
{
    public string Source => source;
    public SortedDictionary<string, string> Inputs { get; } = new(StringComparer.Ordinal);
    public List<(string Path, byte[] Bytes)> Outputs { get; } = [];

    /// <summary>The lines of the source itself.</summary>
    public List<SourceLine> Read() => Read(source);

    /// <summary>The lines of another file, named from the assets folder.</summary>
    public List<SourceLine> Read(string path)
    {
        string file = Path.Combine(assets, path);
        Inputs[path] = Fingerprint.Of(file);
        return SourceLine.Parse(file, File.ReadAllText(file));
    }

    /// <summary>The lines of a file that a line names from its own folder.</summary>
    public List<SourceLine> Include(SourceLine line, string name)
    {
        string file = Path.Combine(Path.GetDirectoryName(line.File) ?? "", name);
        return File.Exists(file)
            ? Read(Path.GetRelativePath(assets, file).Replace('\\', '/'))
            : throw line.Error($"there is no file '{name}'");
    }

    /// <param name="path">A resource path with its extension.</param>
    public void Write(string path, byte[] bytes)
    {
        lock (Outputs)
            Outputs.Add((path, bytes));
    }

    public void WriteJson<T>(string path, T value, JsonTypeInfo<T> type) =>
        Write(path, JsonSerializer.SerializeToUtf8Bytes(value, type));

    /// <summary>Writes a picture and its slices under a resource path without extension.</summary>
    public void WriteSheet(string path, Picture picture, SheetData sheet)
    {
        Write(path + ".png", picture.ToPng());
        WriteJson(path + ".json", sheet, ResourceJson.Default.SheetData);
    }
}
