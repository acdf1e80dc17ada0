/*
 * Paints the pictures of a scene file and writes each as a sheet with a rig. A "backdrop" or
 * "picture" line starts a Landscape, and the painting lines after it go to that one until the next
 * start. All landscapes share the dictionary of pictures, so a later one can copy from an earlier
 * one. Props must be included before the picture that uses them, as Start hands over the
 * dictionary of that moment.
 */
namespace Quendra.Assets;

/// <summary>Bakes the landscapes of <c>.scene</c> files (see docs/assets.md).</summary>
sealed class SceneKind : ISourceKind
{
    public string Extension => ".scene";

    public void Bake(BakeJob job)
    {
        var art = new ArtFile(job);
        Dictionary<string, Picture> props = [], pictures = [];
        Dictionary<string, float> densities = [];
        Landscape? landscape = null;
        foreach (var line in job.Read())
        {
            switch (line.Keyword)
            {
                case "include":
                    art.Read(line);
                    // Replaces the dictionary instead of adding to it, so a landscape already
                    // begun keeps its old props.
                    props = art.PaintAll().ToDictionary(prop => prop.Key, prop => prop.Value.Picture);
                    break;
                case "backdrop":
                    Start(line, line.Word("a path"), new Picture(Backdrop.Width, Backdrop.Height), Backdrop.Density);
                    break;
                case "picture":
                    Start(line, line.Word("a path"), new Picture(line.Int(), line.Int()), Backdrop.ShownDensity);
                    break;
                default:
                    (landscape ?? throw line.Error($"'{line.Keyword}' needs a backdrop or picture")).Paint(line);
                    break;
            }
            line.End();
        }
        // Written only after the last line, so an error in any line stops the bake before these
        // files are written.
        foreach (var (path, picture) in pictures)
            Write(job, path, picture, densities[path]);

        void Start(SourceLine line, string path, Picture picture, float density)
        {
            // The path is both the name for "copy" and the place of the output, so it may occur
            // only once.
            if (!pictures.TryAdd(path, picture))
                throw line.Error($"there is already a picture '{path}'");
            densities[path] = density;
            landscape = new Landscape(picture, art.Palette, props, pictures);
        }
    }

    /// <summary>The rig of one layer lets the game instantiate the picture as well as load it.</summary>
    static void Write(BakeJob job, string path, Picture picture, float density)
    {
        string name = Path.GetFileName(path);
        // Slice and layer carry the same name, the last part of the path. The pivot is the middle,
        // 296 by 172 for a backdrop.
        job.WriteSheet(path, density, [new Cutout(name, picture, new Vector2(picture.Width, picture.Height) / 2)]);
        var rig = new RigData(density, [new BoneData("root", -1, 0, 0)], [new LayerData(name, 0, name)], []);
        job.WriteJson(path + ".rig.json", rig, ResourceJson.Default.RigData);
    }
}
