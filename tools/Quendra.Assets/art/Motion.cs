/*
 * Builds a skeleton line by line: bones, the layers hung on them, and clips whose tracks move
 * them. Layers, tracks and child bones refer to a bone by its index, so bones are replaced in
 * place and never removed or reordered. A key applies to the clip opened last. Reading a name
 * again changes the earlier item, which lets a copied motion be adapted. Dress finally joins the
 * result with a sheet's sprites.
 */
namespace Quendra.Assets;

/// <summary>A skeleton with its layers and clips, and the reading of the lines that build one.</summary>
sealed class Motion
{
    List<BoneData> bones = [];
    List<LayerData> layers = [];
    List<ClipData> clips = [];
    /// <summary>
    /// Index of the clip that keys go to, or -1 before the first. Copy does not carry it over, so a
    /// copy needs a 'clip' line before its first key.
    /// </summary>
    int openClip = -1;

    public static bool Knows(string keyword) => keyword is "bone" or "layer" or "clip" or "key";

    /// <summary>
    /// New lists are enough, as the items are replaced by changed copies and not edited.
    /// </summary>
    public Motion Copy() => new() { bones = [.. bones], layers = [.. layers], clips = [.. clips] };

    public void Read(SourceLine line)
    {
        Action<SourceLine> read = line.Keyword switch
        {
            "bone" => ReadBone,
            "layer" => ReadLayer,
            "clip" => ReadClip,
            _ => ReadKey,
        };
        read(line);
    }

    /// <summary>Fills the layers with a sheet's sprites.</summary>
    public RigData Dress(SheetSource sheet) => new(sheet.Density, [.. bones], [.. layers.Select(layer => layer with
    {
        Sprite = sheet.Find(layer.Sprite ?? layer.Name)?.Name,
    })], [.. clips]);

    void ReadBone(SourceLine line)
    {
        string name = line.Word("a name");
        var bone = new BoneData(name, line.Take("-") ? -1 : Bone(line), line.Float(), line.Float());
        // A root has parent -1 and always passes. A new bone cannot name itself, but one that is
        // read again could name itself or a later bone, which is caught here.
        if (bone.Parent >= Place(bones, bone, other => other.Name == name))
            throw line.Error("a bone's parent must come before it");
    }

    void ReadLayer(SourceLine line)
    {
        var layer = new LayerData(line.Word("a name"), Bone(line));
        int index = Place(layers, layer, other => other.Name == layer.Name);
        // Taken out before the options are read, so that 'before' and 'after' count positions
        // without it. With a, b, c, moving a after c gives index 2 in b, c, and so b, c, a.
        // Without either option it returns to its old place, or to the end if new.
        layers.RemoveAt(index);
        while (line.HasMore)
        {
            if (line.Take("sprite"))
                layer = layer with { Sprite = line.Word("a sprite") };
            else if (line.Take("additive"))
                layer = layer with { Additive = true };
            else if (line.Take("before"))
                index = Layer(line);
            else if (line.Take("after"))
                index = Layer(line) + 1;
            else
                throw line.Unexpected();
        }
        layers.Insert(index, layer);
    }

    void ReadClip(SourceLine line)
    {
        string name = line.Word("a name");
        float? seconds = line.Peek is "" or "like" ? null : line.Float();
        // Without 'like', a clip that already exists is its own model, so naming it again keeps
        // its tracks.
        var model = line.Take("like")
            ? clips[Find(line, clips, clip => clip.Name, "clip")]
            : clips.Find(clip => clip.Name == name);
        float length = seconds ?? model?.Length ?? 0;
        if (length <= 0)
            throw line.Error("a new clip needs its length in seconds");

        // Key times keep their share of the clip: from 2 s to 1 s, a key at 1.5 moves to 0.75.
        float stretch = length / (model?.Length ?? length);
        var tracks = model?.Tracks.Select(track => track with { Times = [.. track.Times.Select(time => time * stretch)] });
        openClip = Place(clips, new ClipData(name, length, [.. tracks ?? []]), clip => clip.Name == name);
    }

    void ReadKey(SourceLine line)
    {
        var clip = openClip >= 0 ? clips[openClip] : throw line.Error("a key belongs under a 'clip'");
        int bone = Bone(line);
        BoneChannel[] channels = line.Word("a channel") switch
        {
            "x" => [BoneChannel.X],
            "y" => [BoneChannel.Y],
            "rot" => [BoneChannel.Rotation],
            "sx" => [BoneChannel.ScaleX],
            "sy" => [BoneChannel.ScaleY],
            "scale" => [BoneChannel.ScaleX, BoneChannel.ScaleY],
            "alpha" => [BoneChannel.Alpha],
            var other => throw line.Error($"there is no channel '{other}'"),
        };

        List<float> times = [], values = [];
        do
        {
            if (line.Word("TIME:VALUE").Split(':') is not [var when, var value])
                throw line.Error("a key is TIME:VALUE");
            float time = when is [.. var percent, '%'] ? line.ToFloat(percent) / 100 * clip.Length : line.ToFloat(when);
            // Equal times are allowed. The empty list counts as 0, which refuses a negative first
            // time, and the small margin forgives rounding at the clip's end.
            if (time < times.LastOrDefault() || time > clip.Length + 0.001f)
                throw line.Error($"the time {when} is out of order or beyond the clip");
            times.Add(time);
            values.Add(line.ToFloat(value));
        }
        while (line.Peek is not ("" or "step"));

        bool stepped = line.Take("step");
        // A key line replaces the whole track of its bone and channels; it does not add keys to
        // it.
        var kept = clip.Tracks.Where(track => track.Bone != bone || !channels.Contains(track.Channel));
        var added = channels.Select(channel => new TrackData(bone, channel, [.. times], [.. values], stepped));
        clips[openClip] = clip with { Tracks = [.. kept, .. added] };
    }

    int Bone(SourceLine line) => Find(line, bones, bone => bone.Name, "bone");

    int Layer(SourceLine line) => Find(line, layers, layer => layer.Name, "layer");

    static int Find<T>(SourceLine line, List<T> list, Func<T, string> nameOf, string kind)
    {
        string name = line.Word($"a {kind}");
        int index = list.FindIndex(item => nameOf(item) == name);
        return index >= 0 ? index : throw line.Error($"there is no {kind} '{name}'");
    }

    /// <summary>Replaces the matching item, or appends; gives its index.</summary>
    static int Place<T>(List<T> list, T item, Predicate<T> matches)
    {
        // The index of a replaced item stays the same, so references to it still hold.
        int index = list.FindIndex(matches);
        if (index < 0)
        {
            list.Add(item);
            return list.Count - 1;
        }
        list[index] = item;
        return index;
    }
}
