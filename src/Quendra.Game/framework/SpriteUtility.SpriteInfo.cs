namespace BaseSystem.Utility;

public static partial class SpriteUtility
{
    /// <summary>A cell of a texture, in pixels from its lower-left corner. A size of 0 stands for the whole texture.</summary>
    public sealed class SpriteInfo(string file, int x, int y, int w, int h)
    {
        public SpriteInfo(string file) : this(file, 0, 0, 0, 0) { }

        public string File { get; set; } = file;
        public int X { get; set; } = x;
        public int Y { get; set; } = y;
        public int W { get; set; } = w;
        public int H { get; set; } = h;
    }
}
