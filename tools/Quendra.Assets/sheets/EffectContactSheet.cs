/*
 * Plays each matching effect over the same resting monster and lays ten moments of it side by side
 * as one labelled strip. Draw builds each cell from the back: landscape, monster, then the
 * particles that the emitters yield for that moment. Everything is drawn at the final size here,
 * so the pages take the strip at zoom 1.
 */
using BaseSystem.AssetsHelper.Master;
using Quendra.MasterData;

namespace Quendra.Assets;

/// <summary>A film strip of every effect on a monster, over three landscapes in turn.</summary>
sealed class EffectContactSheet : IContactSheet
{
    const int Frames = 10, Zoom = 2, CellWidth = 64, CellHeight = 76, Feet = 64;

    public void Draw(SheetRequest request)
    {
        using var pages = new ContactPages(request, "effects");
        var resources = request.Resources;
        Picture[] grounds = [Ground(resources, "VastForest"), Ground(resources, "Desert"), Ground(resources, "CrystalCave")];
        var enemy = EnemyMasterZv.Enemy.Dates[40];
        var monster = new RigCompositor(resources, "monsters/" + MonsterResources.Monsters.Dates[enemy.fg_id].file);
        // The point (32, 64) of the cell becomes (64, 128) after enlarging; monster and effect
        // share it as their origin.
        var feet = new Vector2(CellWidth / 2, Feet) * Zoom;

        foreach (string path in request.Paths(".effect.json"))
        {
            var effect = resources.Json(path + ".effect.json", ResourceJson.Default.EffectData);
            var sprites = resources.Sprites(path);
            // The table row is found by file name alone, without the folder, and an effect without
            // a row gets no shift.
            float pivot = Array.Find(ResourceMasterZv.Effect.Dates, row => row.file == Path.GetFileName(path))?.adj_y ?? 0;
            var strip = new Picture(CellWidth * Zoom * Frames, CellHeight * Zoom);
            for (int frame = 0; frame < Frames; frame++)
            {
                var cell = grounds[frame % grounds.Length].Enlarged(Zoom);
                monster.Draw(cell, null, 0, feet, Zoom);
                // Samples the middle of each tenth, from 5% to 95% of the duration, and so skips
                // the very start and end.
                DrawParticles(cell, effect, sprites, effect.Duration() * (frame + 0.5f) / Frames, feet, pivot);
                strip.Draw(cell, frame * cell.Width, 0);
            }
            pages.Add($"{path} {effect.Duration():0.00} s", strip, zoom: 1);
        }
    }

    static Picture Ground(BakedResources resources, string name) =>
        resources.Picture("bg/" + name).Crop(210, 140, CellWidth, CellHeight);

    static void DrawParticles(Picture cell, EffectData effect, List<Cutout> sprites, float time, Vector2 origin, float pivot)
    {
        // Particles are placed with y pointing up, pictures have it pointing down, hence the
        // negative scale.
        var toCell = Matrix3x2.CreateScale(Zoom, -Zoom) * Matrix3x2.CreateTranslation(origin);
        foreach (var (seed, emitter) in effect.Emitters.Index())
            for (int i = 0; i < emitter.Count; i++)
                if (emitter.Sample(i, time, seed) is { } particle)
                {
                    var sprite = sprites[particle.Frame];
                    // Moves the pivot to the origin before the flip, so that the placement turns
                    // and scales the sprite around it. A shift of 0.5 on a sprite 16 pixels high
                    // lifts it by 8.
                    var upright = Matrix3x2.CreateTranslation(-sprite.Pivot - new Vector2(0, pivot * sprite.Picture.Height))
                        * Matrix3x2.CreateScale(1, -1);
                    RigCompositor.Stamp(cell, sprite, upright * particle.Placement * toCell, particle.Alpha, emitter.Additive);
                }
    }
}
