/*
 * Bakes the assets into a folder, or bakes them into the repository's own resources and draws
 * contact sheets from the result. It exits with 0 on success, 1 when a SourceException reaches the
 * top and 2 on wrong usage.
 */
using System.Diagnostics;
using Quendra.Assets;

try
{
    switch (args)
    {
        case ["bake", var folder]:
            Bake(folder);
            return 0;
        case ["sheets", var folder, .. var filter] when filter.Length <= 1:
            // The sheets are drawn from baked resources, so these must be brought up to date
            // first.
            Bake(Repository.Resources);
            DrawSheets(folder, filter.FirstOrDefault(""));
            return 0;
        default:
            Console.Error.WriteLine("usage: Quendra.Assets bake DIR | sheets DIR [FILTER]");
            return 2;
    }
}
catch (SourceException mistake)
{
    Console.Error.WriteLine(mistake.Message);
    return 1;
}

static void Bake(string folder)
{
    var watch = Stopwatch.StartNew();
    int baked = new Baker(Repository.Assets, Catalogue.SourceKinds, Repository.BakerVersion).Bake(folder);
    Console.WriteLine($"Baked {baked} changed sources in {watch.Elapsed.TotalSeconds:0.00} s");
}

static void DrawSheets(string folder, string filter)
{
    var request = new SheetRequest(new BakedResources(Repository.Resources), Directory.CreateDirectory(folder).FullName, filter);
    Parallel.ForEach(Catalogue.ContactSheets, sheet => sheet.Draw(request));
}
