using System.Collections.Concurrent;

namespace Quendra.Assets;

/// <summary>Brings a folder of resources up to date with the sources. After a mistake the folder is as it was.</summary>
/// <param name="version">Whatever another version baked is baked again.</param>
sealed class Baker(string assets, ISourceKind[] kinds, string version)
{
    /// <returns>How many sources had to be baked.</returns>
    public int Bake(string folder)
    {
        Directory.CreateDirectory(folder);
        using var turn = WaitForTurn(folder);

        var before = BakeRecord.Load(folder);
        SortedDictionary<string, BakeRecord> records = new(StringComparer.Ordinal);
        List<BakeJob> jobs = [];
        foreach (string source in Sources())
        {
            if (before.TryGetValue(source, out var record) && IsCurrent(record, folder))
                records[source] = record;
            else
                jobs.Add(new BakeJob(assets, source));
        }

        Run(jobs);
        foreach (var job in jobs)
            records[job.Source] = new(version, job.Inputs, [.. job.Outputs.Select(file => file.Path)]);
        RejectClashes(records);

        var wanted = records.Values.SelectMany(record => record.Outputs);
        foreach (string stale in before.Values.SelectMany(record => record.Outputs).Except(wanted))
            if (File.Exists(Path.Combine(folder, stale)))
                File.Delete(Path.Combine(folder, stale));
        foreach (var (path, bytes) in jobs.SelectMany(job => job.Outputs))
            WriteIfChanged(new FileInfo(Path.Combine(folder, path)), bytes);
        BakeRecord.Save(folder, records);
        return jobs.Count;
    }

    IEnumerable<string> Sources() => Directory.EnumerateFiles(assets, "*", SearchOption.AllDirectories)
        .Where(file => kinds.Any(kind => kind.Extension == Path.GetExtension(file)))
        .Select(file => Path.GetRelativePath(assets, file).Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    bool IsCurrent(BakeRecord record, string folder) =>
        record.Version == version
        && record.Inputs.All(input => Fingerprint.Of(Path.Combine(assets, input.Key)) == input.Value)
        && record.Outputs.All(output => File.Exists(Path.Combine(folder, output)));

    void Run(List<BakeJob> jobs)
    {
        ConcurrentDictionary<BakeJob, SourceException> mistakes = [];
        // One job at a time to each worker: a score takes a thousand times as long as an icon.
        Parallel.ForEach(Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering), job =>
        {
            try
            {
                kinds.First(kind => kind.Extension == Path.GetExtension(job.Source)).Bake(job);
            }
            catch (SourceException mistake)
            {
                mistakes[job] = mistake;
            }
        });
        if (jobs.Find(mistakes.ContainsKey) is { } first)
            throw mistakes[first];
    }

    void RejectClashes(SortedDictionary<string, BakeRecord> records)
    {
        // Paths that differ only in case are one file on Windows and macOS.
        Dictionary<string, string> makers = new(StringComparer.OrdinalIgnoreCase);
        foreach (var (source, record) in records)
            foreach (string output in record.Outputs)
                if (!makers.TryAdd(output, source))
                    throw new SourceException(Path.Combine(assets, source), 1, $"'{output}' is also made by {makers[output]}");
    }

    /// <summary>An unchanged file keeps its date, which spares the build from copying it.</summary>
    static void WriteIfChanged(FileInfo file, byte[] bytes)
    {
        if (file.Exists && file.Length == bytes.Length && File.ReadAllBytes(file.FullName).AsSpan().SequenceEqual(bytes))
            return;
        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, bytes);
    }

    /// <summary>The game and the tests are built side by side, and both ask for the bake.</summary>
    static FileStream WaitForTurn(string folder)
    {
        for (int attempt = 0; ; attempt++)
        {
            try
            {
                return File.Open(Path.Combine(folder, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (attempt < 3000)
            {
                Thread.Sleep(100);
            }
        }
    }
}
