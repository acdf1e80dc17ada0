using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quendra.Engine;

/// <summary>
/// Loads baked resources by their path without extension. The same path gives the same object; a missing one, none.
/// </summary>
public static class Content
{
    static readonly PerRun<Cache> Loaded = new(() => new Cache());

    /// <summary>Sets the JSON readers up ahead of the first load; any thread may do it.</summary>
    public static void WarmUp()
    {
        JsonSerializer.Deserialize("""{ "slices": [{ "border": [0] }] }"""u8, ResourceJson.Default.SheetData);
        JsonSerializer.Deserialize(
            """{ "bones": [{}], "layers": [{}], "clips": [{ "tracks": [{}] }] }"""u8, ResourceJson.Default.RigData);
    }

    public static Bitmap? LoadTexture(string path) =>
        Cached(Loaded.Value.Textures, path, static path => Read(path + ".png") is { } file ? App.Host.DecodeImage(file) : null);

    /// <summary>All sprites of a sheet, in its order. A picture without a description is one sprite.</summary>
    public static IReadOnlyList<Sprite> LoadSprites(string path) => Cached(Loaded.Value.Sheets, path, CutSheet);

    /// <summary>The first sprite of a sheet.</summary>
    public static Sprite? LoadSprite(string path) => LoadSprites(path) is [var first, ..] ? first : null;

    /// <summary>The first sprite of a sheet that the game cannot be without.</summary>
    public static Sprite GetSprite(string path) => LoadSprite(path) ?? throw Missing(path);

    /// <summary>A clip stays loaded only while something holds it: music is large.</summary>
    public static AudioClip? LoadSound(string path)
    {
        if (Loaded.Value.Sounds.TryGetValue(path, out var held) && held.TryGetTarget(out var clip))
            return clip;
        if (Locate(path + ".wav") is not { } file)
            return null;
        clip = AudioClip.ReadWave(file);
        Loaded.Value.Sounds[path] = new WeakReference<AudioClip>(clip);
        return clip;
    }

    /// <summary>What builds copies of the object at a path.</summary>
    public static Func<Node>? LoadTemplate(string path) => Cached(Loaded.Value.Templates, path, ReadTemplate);

    /// <summary>A new copy of the object at a path, not yet in any scene.</summary>
    public static Node Instantiate(string path) => (LoadTemplate(path) ?? throw Missing(path))();

    public static T Instantiate<T>(string path) where T : Node => (T)Instantiate(path);

    static Func<Node>? ReadTemplate(string path)
    {
        string name = Path.GetFileName(path);
        if (ReadJson(path + ".effect.json", ResourceJson.Default.EffectData) is { } effect)
            return () => new ParticleEffect(effect, LoadSprites(path)) { Name = name };
        if (ReadJson(path + ".rig.json", ResourceJson.Default.RigData) is { } rig)
        {
            return LayeredCharacter.IsBody(rig)
                ? () => new LayeredCharacter(rig, LoadSprites(path)) { Name = name }
                : () => new Rig(rig, LoadSprites(path)) { Name = name };
        }
        return null;
    }

    static Sprite[] CutSheet(string path)
    {
        if (LoadTexture(path) is not { } texture)
            return [];
        if (ReadJson(path + ".json", ResourceJson.Default.SheetData) is { } sheet)
            return Array.ConvertAll(sheet.Slices, slice => Cut(texture, slice, sheet.PixelsPerUnit));
        var whole = new Rect(0, 0, texture.Width, texture.Height);
        return [new Sprite(texture, whole, whole.Center) { Name = Path.GetFileName(path) }];
    }

    static Sprite Cut(Bitmap texture, SliceData slice, float pixelsPerUnit) =>
        new(texture, new Rect(slice.X, slice.Y, slice.Width, slice.Height), new(slice.PivotX, slice.PivotY), pixelsPerUnit)
        {
            Name = slice.Name,
            Border = slice.Border is [var left, var top, var right, var bottom] ? new Edges(left, top, right, bottom) : default,
        };

    static T Cached<T>(Dictionary<string, T> cache, string path, Func<string, T> load) =>
        cache.TryGetValue(path, out var value) ? value : cache[path] = load(path);

    static T? ReadJson<T>(string file, JsonTypeInfo<T> type) where T : class =>
        Read(file) is { } bytes ? JsonSerializer.Deserialize(bytes, type) : null;

    static byte[]? Read(string file) => Locate(file) is { } found ? File.ReadAllBytes(found) : null;

    static string? Locate(string file) => Path.Join(App.Host.ResourceFolder, file) is var full && File.Exists(full) ? full : null;

    static FileNotFoundException Missing(string path) => new($"The resource \"{path}\" is missing.");

    sealed class Cache
    {
        public readonly Dictionary<string, Bitmap?> Textures = [];
        public readonly Dictionary<string, Sprite[]> Sheets = [];
        public readonly Dictionary<string, Func<Node>?> Templates = [];
        public readonly Dictionary<string, WeakReference<AudioClip>> Sounds = [];
    }
}
