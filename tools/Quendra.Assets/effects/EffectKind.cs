/*
 * Reads a source line by line, painting the art it includes and gathering its effects, and writes
 * the effects once the last line is read. An effect is given the frames painted so far, so its
 * includes come first, and each emit line goes to the latest effect.
 */
namespace Quendra.Assets;

/// <summary>Bakes the particle effects of <c>.effect</c> files (see docs/assets.md).</summary>
sealed class EffectKind : ISourceKind
{
    public string Extension => ".effect";

    public void Bake(BakeJob job)
    {
        var art = new ArtFile(job);
        Dictionary<string, Cutout> frames = [];
        List<EffectSource> effects = [];
        foreach (var line in job.Read())
        {
            switch (line.Keyword)
            {
                case "include":
                    art.Read(line);
                    frames = art.PaintAll();
                    break;
                case "effect":
                    effects.Add(new EffectSource(line, frames, art.Palette));
                    break;
                case "emit":
                    (effects.LastOrDefault() ?? throw line.Error($"'{line.Keyword}' needs an effect")).Emit(line);
                    break;
                default:
                    throw line.Error($"there is no keyword '{line.Keyword}'");
            }
            // Words that the keyword's own case left untaken are an error.
            line.End();
        }
        foreach (var effect in effects)
            effect.Write(job);
    }
}
