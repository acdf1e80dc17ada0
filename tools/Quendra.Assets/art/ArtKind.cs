/*
 * Bakes one art file: ArtFile reads all its lines, then each sheet is written as an atlas if it
 * has cells or as a plain sheet if not, with any rig beside it as JSON.
 */
namespace Quendra.Assets;

/// <summary>Bakes the sheets and rigs of <c>.art</c> files.</summary>
sealed class ArtKind : ISourceKind
{
    public string Extension => ".art";

    public void Bake(BakeJob job)
    {
        var file = new ArtFile(job);
        file.Read(job.Read());
        foreach (var sheet in file.Sheets)
        {
            if (sheet.Cells is { } cells)
                job.WriteAtlas(sheet, cells);
            else
                job.WriteSheet(sheet.Path, sheet.Density, sheet.Paint());
            if (sheet.Motion != null)
                job.WriteJson(sheet.Path + ".rig.json", sheet.Motion.Dress(sheet), ResourceJson.Default.RigData);
        }
    }
}
