/*
 * Draws each distinct pair of monster and scale once in a line-up and once as strips of its clips.
 * The zoom comes from the enemy's scale and the rig's resolution, so sizes can be compared across
 * the page, and the pages must not enlarge the pictures again.
 */
using BaseSystem.AssetsHelper.Master;
using Quendra.MasterData;

namespace Quendra.Assets;

/// <summary>Every enemy at the size it has in battle: all in a line-up, and each through its three animations.</summary>
sealed class MonsterContactSheet : IContactSheet
{
    const float CanvasUnitsPerWorldUnit = 100;
    static readonly (string Name, int Frames)[] Clips = [("Walk", 3), ("Attack", 7), ("Dead", 4)];

    public void Draw(SheetRequest request)
    {
        using var lineUp = new ContactPages(request, "monsters");
        using var strips = new ContactPages(request, "monster-clips");
        foreach (var enemy in EnemyMasterZv.Enemy.Dates.DistinctBy(row => (row.fg_id, row.scale)))
        {
            string file = MonsterResources.Monsters.Dates[enemy.fg_id].file, path = "monsters/" + file;
            if (!request.Matches(path) || !request.Resources.Has(path + ".rig.json"))
                continue;

            var figure = new RigCompositor(request.Resources, path);
            // A scale of 0.5 with 16 pixels per unit gives 100 * 0.5 / 16 = 3.125; the zoom need
            // not be whole.
            float zoom = CanvasUnitsPerWorldUnit * enemy.scale / figure.Rig.PixelsPerUnit;
            // Without an underscore LastIndexOf gives -1, and the label is the whole file name.
            string label = file[(file.LastIndexOf('_') + 1)..] + (enemy.boss == 1 ? " (boss)" : "");
            // A missing clip gives null, which Strip draws as the resting figure in each frame.
            ClipData? Clip(string name) => Array.Find(figure.Rig.Clips, clip => clip.Name == name);

            lineUp.Add(label, figure.Strip(Clip("Walk"), 1, zoom), zoom: 1);
            foreach (var (name, frames) in Clips)
                strips.Add($"{label}: {name}", figure.Strip(Clip(name), frames, zoom), zoom: 1);
            strips.NewRow();
        }
    }
}
