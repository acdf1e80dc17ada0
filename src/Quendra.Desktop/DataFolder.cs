namespace Quendra.Desktop;

/// <summary>The folder of the player's files, held by this copy of the game alone for as long as it runs.</summary>
sealed class DataFolder(string path, FileStream claim) : IDisposable
{
    public string FullPath => path;

    public static DataFolder Claim(string folder)
    {
        folder = Path.GetFullPath(folder);
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new FatalException($"The data folder {folder} cannot be written: {error.Message}", error);
        }

        try
        {
            // The system lets go of the lock however the process ends, so a crash leaves nothing to clean up.
            var claim = File.Open(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return new DataFolder(folder, claim);
        }
        catch (IOException error)
        {
            throw new FatalException($"The game is already running on the data folder {folder}.", error);
        }
    }

    /// <summary>Adds the error to the log and returns the log's path; none when even that fails.</summary>
    public string? LogError(Exception error)
    {
        string log = Path.Combine(path, "error.log");
        try
        {
            File.AppendAllText(log, $"{DateTimeOffset.Now:O}\n{error}\n\n");
            return log;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Dispose() => claim.Dispose();
}
