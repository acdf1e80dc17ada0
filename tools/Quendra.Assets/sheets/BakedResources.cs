using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quendra.Assets;

/// <summary>Reads a folder of baked resources back, so that contact sheets show what the game gets.</summary>
sealed class BakedResources(string folder)
{
    public string FileOf(string path) => Path.Combine(folder, path);

    public bool Has(string path) => File.Exists(FileOf(path));

    /// <summary>The resource paths that have a file with this ending, in order and without it.</summary>
    public IEnumerable<string> Paths(string ending) => Directory.EnumerateFiles(folder, "*" + ending, SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/')[..^ending.Length])
        .Order(StringComparer.Ordinal);

    public T Json<T>(string path, JsonTypeInfo<T> type) =>
        JsonSerializer.Deserialize(File.ReadAllBytes(FileOf(path)), type)
        ?? throw new InvalidDataException($"'{path}' is empty.");

    public SheetData Sheet(string path) => Json(path + ".json", ResourceJson.Default.SheetData);

    public RigData Rig(string path) => Json(path + ".rig.json", ResourceJson.Default.RigData);

    public Picture Picture(string path) => Assets.Picture.Load(FileOf(path + ".png"));

    public List<Cutout> Sprites(string path)
    {
        var picture = Picture(path);
        return [.. Sheet(path).Slices.Select(slice => new Cutout(
            slice.Name, picture.Crop(slice.X, slice.Y, slice.Width, slice.Height),
            new(slice.PivotX, slice.PivotY), slice.Border))];
    }
}
