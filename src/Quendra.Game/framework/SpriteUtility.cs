namespace BaseSystem.Utility;

/// <summary>Loads sprites, and cuts cells out of atlases once. Rectangles count from the texture's lower left corner.</summary>
public static partial class SpriteUtility
{
    static readonly PerRun<Dictionary<string, Sprite>> Cells = new(() => []);

    public static IReadOnlyDictionary<string, Sprite> SpriteCache => Cells.Value;

    public static Sprite? CreateSpriteFromResources(string path) => Content.LoadSprite(path);

    public static Sprite? CreateSpriteFromResources(SpriteInfo info) =>
        CreateSpriteFromResources(info.File, info.X, info.Y, info.W, info.H);

    /// <summary>The cell, or a new sprite of the whole texture when the rectangle is empty or negative.</summary>
    public static Sprite? CreateSpriteFromResources(string path, int x, int y, int w, int h)
    {
        string key = $"{path}-{x}-{y}-{w}-{h}";
        if (Cells.Value.TryGetValue(key, out var cached))
            return cached;
        if (Content.LoadTexture(path) is not { } texture)
            return null;
        if (x < 0 || y < 0 || w < 1 || h < 1)
            return Cut(texture, 0, 0, texture.Width, texture.Height, pivot: Vector2.Zero);
        if (x + w > texture.Width || y + h > texture.Height)
            return null;
        return Cells.Value[key] = Cut(texture, x, y, w, h, pivot: new(0, 0.5f));
    }

    /// <summary>The frames of a sheet, row by row from its top left.</summary>
    public static Sprite[] LoadEffectFromResources(string file, int xcnt, int ycnt)
    {
        if (Content.LoadTexture(file) is not { } texture)
            return [];
        int w = texture.Width / xcnt, h = texture.Height / ycnt;
        return
        [
            .. Enumerable.Range(0, xcnt * ycnt)
                .Select(i => Cut(texture, i % xcnt * w, texture.Height - (i / xcnt + 1) * h, w, h, pivot: new(0.5f))),
        ];
    }

    // The engine counts rows from the top, and pivots in pixels.
    static Sprite Cut(Bitmap texture, int x, int y, int w, int h, Vector2 pivot) =>
        new(texture, new Rect(x, texture.Height - y - h, w, h), new Vector2(pivot.X * w, (1 - pivot.Y) * h));
}
